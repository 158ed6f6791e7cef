using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>One situation to measure. Its load time is that of a cold start of its setup, and of <see cref="Load"/>.</summary>
internal sealed record BenchCase(string Name, Setup Setup)
{
    /// <summary>The scenes that a player comes through first. With any, the load time is that of the last step alone.</summary>
    public string[] Via { get; init; } = [];

    /// <summary>More that counts as loading.</summary>
    public Action<Pilot>? Load { get; init; }

    /// <summary>Plays up to the situation; not measured.</summary>
    public Action<Pilot>? Arrive { get; init; }

    /// <summary>Queues input before each measured frame. It runs no frames itself.</summary>
    public Action<Pilot>? Steer { get; init; }

    /// <summary>A long visit played after the measured frames; its figures are reported beside the others.</summary>
    public Func<Pilot, Dictionary<string, double>>? Session { get; init; }

    /// <summary>How many cores its process may use, as on a smaller machine; all of ours if none are given.</summary>
    public int? Cores { get; init; }

    /// <summary>Frames measured without drawing. The drawn ones are measured in a second run from the start.</summary>
    public int Frames { get; init; } = 600;

    /// <summary>
    /// Worlds in which as many frames each are measured, from the setup's seed on. Where chance sets a crowd down, and
    /// what it then does, moves its cost by up to a tenth from one world to the next: more than the difference that a
    /// comparison of two crowds looks for.
    /// </summary>
    public int Worlds { get; init; } = 1;

    /// <summary>The same case from a later seed.</summary>
    public BenchCase InWorld(int world) => this with { Setup = Setup with { Seed = Setup.Seed + world } };

    public static IEnumerable<BenchCase> All => Discovery.AllOf<IBenchCases>().SelectMany(source => source.Cases);

    /// <summary>A scene on its own, left alone.</summary>
    public static BenchCase Scene(string name) => new(name, new() { Scene = name });

    /// <summary>
    /// A mini-game, reached as a player reaches it. As in play, what it paints after it opens, such as the tiles of the
    /// bigger numbers, does not hold up its loading.
    /// </summary>
    public static BenchCase Minigame(string name) =>
        new(name, new() { Scene = name, Devices = host => host with { Lockstep = false } })
        {
            Via = ["OutDoor", "Games"],
        };
}

/// <summary>The cases of one area of the game. Implementing this is all it takes to have them measured.</summary>
internal interface IBenchCases
{
    IEnumerable<BenchCase> Cases { get; }
}
