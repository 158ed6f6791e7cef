namespace Blabbit.Playthrough;

/// <summary>A sound card that listens only while a scenario records.</summary>
public sealed class TapeRecorder : ISpeaker
{
    private List<Vector2>? tape;

    public bool IsListening => tape is not null;

    /// <summary>Where the latest recording jumps from one launch of the game to the next, in samples.</summary>
    public List<int> Breaks { get; } = [];

    /// <summary>All that the game puts out during some frames, as (left, right) samples.</summary>
    public List<Vector2> Record(Action play)
    {
        var recorded = tape = [];
        Breaks.Clear();
        play();
        tape = null;
        return recorded;
    }

    public void Play(ReadOnlySpan<Vector2> block) => tape?.AddRange(block);

    /// <summary>The game has quit, and what follows comes from another launch.</summary>
    public void Break()
    {
        if (tape is not null)
            Breaks.Add(tape.Count);
    }
}
