namespace Blabbit.Playthrough;

/// <summary>A short story of play. The tests run each one headless, and the tour runs it in a window.</summary>
public sealed record Scenario(string Name, Setup Setup, Action<Pilot> Play)
{
    /// <summary>False for a long one that has nothing to show: the tour leaves it out unless asked for it by name.</summary>
    public bool IsOnTour { get; init; } = true;

    public static IEnumerable<Scenario> All => Discovery.AllOf<IScenarios>().SelectMany(source => source.Scenarios);
}

/// <summary>The scenarios of one area of the game. Implementing this is all it takes to have them run.</summary>
public interface IScenarios
{
    IEnumerable<Scenario> Scenarios { get; }
}
