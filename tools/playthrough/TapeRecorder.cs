namespace Blabbit.Playthrough;

/// <summary>A sound card that listens only while a scenario records.</summary>
public sealed class TapeRecorder : ISpeaker
{
    private List<Vector2>? tape;

    public bool IsListening => tape is not null;

    /// <summary>All that the game puts out during some frames, as (left, right) samples.</summary>
    public List<Vector2> Record(Action play)
    {
        var recorded = tape = [];
        play();
        tape = null;
        return recorded;
    }

    public void Play(ReadOnlySpan<Vector2> block) => tape?.AddRange(block);
}
