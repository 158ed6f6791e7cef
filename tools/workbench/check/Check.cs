using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>Checks one kind of content without a window. Implementing this is all it takes to have it run.</summary>
internal interface IContentCheck
{
    /// <summary>Each owner, with the work that builds it and lists its faults. They run side by side.</summary>
    IEnumerable<(string Owner, Func<IEnumerable<string>> Faults)> Subjects { get; }
}

internal static class Check
{
    public static bool Run(string only)
    {
        var subjects = Discovery.AllOf<IContentCheck>().SelectMany(check => check.Subjects).Named(s => s.Owner, only);
        return Jobs.TryAll("check", [.. subjects.Select(s => (s.Owner, (Action)(() => Demand(s.Faults()))))]);
    }

    private static void Demand(IEnumerable<string> faults)
    {
        if (faults.Distinct().ToList() is [_, ..] found)
            throw new ScenarioException(string.Join("\n    ", found));
    }
}
