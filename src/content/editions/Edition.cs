using Blabbit.Content.Creatures;

namespace Blabbit.Content;

/// <summary>One single-species version of the game. <paramref name="Name"/> is what <c>--edition</c> takes.</summary>
public sealed record Edition(string Name, string ProductName, Species Species)
{
    public string PackageId => $"com.blabbit.{Name}";
    public string FirstScene { get; init; } = "Logo";

    public Game ToGame() => new(ProductName, PackageId, SceneList.Of(this));
}
