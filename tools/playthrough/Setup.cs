using Blabbit.Content;

namespace Blabbit.Playthrough;

/// <summary>How a <see cref="Pilot"/> starts the game.</summary>
public sealed record Setup
{
    public Edition Edition { get; init; } = Editions.Default;

    /// <summary>A scene on its own; null starts as a player does.</summary>
    public string? Scene { get; init; }

    /// <summary>Scenes besides the edition's, or in place of those of the same name.</summary>
    public IReadOnlyList<SceneRecipe> ExtraScenes { get; init; } = [];

    /// <summary>What the wallet holds at launch; null leaves it as it was.</summary>
    public int? Coins { get; init; }

    public int Seed { get; init; } = 1;
    public (int Width, int Height) Size { get; init; } = (540, 900);

    /// <summary>The date at launch; it moves on with the frames.</summary>
    public DateTime Date { get; init; } = new(2026, 6, 15, 10, 0, 0);

    /// <summary>Runs in the new app before its first scene: the place to put what earlier play would have saved.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Swaps parts of the host.</summary>
    public Func<Host, Host> Devices { get; init; } = host => host;

    /// <summary>Only what <paramref name="build"/> makes, in a scene called "Sandbox".</summary>
    public static Setup Sandbox(Action? build = null) =>
        new() { Scene = "Sandbox", ExtraScenes = [new SandboxScene(build)] };

    private sealed class SandboxScene(Action? build) : SceneRecipe("Sandbox")
    {
        public override bool AllowsLandscape => true;

        public override void Build() => build?.Invoke();
    }
}
