using Blabbit.Content.Creatures;

namespace Blabbit.Content;

/// <summary>One single-species version of the game. <paramref name="Name"/> is what <c>--edition</c> takes.</summary>
public sealed record Edition(string Name, string ProductName, Species Species)
{
    public string PackageId => $"com.blabbit.{Name}";
    public string FirstScene { get; init; } = "Logo";

    /// <summary>How its species is played in the open world; null for the glider, which is no creature.</summary>
    public Role? Role { get; init; }

    public float CameraDistance { get; init; } = 34;

    /// <summary>On land the player runs at a little under this many units a second; in air or water at four times it.</summary>
    public float Thrust { get; init; } = 20;

    public Game ToGame() => new(ProductName, PackageId, SceneList.Of(this));
}
