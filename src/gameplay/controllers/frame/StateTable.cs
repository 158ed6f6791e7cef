namespace Blabbit.Gameplay.Controllers;

/// <summary>What a family's animation states do. In each physics step the first row that holds is played.</summary>
public sealed class StateTable(params StateRow[] rows)
{
    public IReadOnlyList<StateRow> Rows => rows;

    /// <summary>A copy in which each given row replaces the last one that begins with the same state.</summary>
    public StateTable With(params StateRow[] changes)
    {
        var copy = rows.ToArray();
        foreach (var change in changes)
            copy[Array.FindLastIndex(rows, row => row.States.FirstOrDefault() == change.States[0])] = change;
        return new(copy);
    }

    internal BoundRow[] Bind(string prefix) => [.. rows.Select(row => new BoundRow(row, prefix))];
}

/// <summary>A row with its states' full names, for one species.</summary>
internal sealed class BoundRow(StateRow row, string prefix)
{
    private readonly AnimationName[] states = Named(prefix, row.States);
    private readonly AnimationName[] nextStates = Named(prefix, row.NextStates);
    private readonly AnimationName[] sequels = Named(prefix, row.Sequel is null ? [] : [row.Sequel]);

    public StateRow Row => row;

    public bool Matches(SpeciesController creature) =>
        IsAmong(creature.NextAnm, nextStates)
        || (
            IsAmong(creature.CurrAnm, states)
            && (sequels.Length == 0 || IsAmong(creature.NextAnm, sequels))
            && row.Condition?.Invoke(creature) != false
        );

    public static AnimationName[] Named(string prefix, string[] states) =>
        [.. states.Select(state => new AnimationName($"{prefix}|{state}"))];

    private static bool IsAmong(StateInfo state, AnimationName[] names) => names.AsSpan().Contains(state.Name);
}
