namespace Blabbit.Engine;

/// <summary>The sound card.</summary>
public interface ISpeaker
{
    /// <summary>While false, the game does not spend time on mixing.</summary>
    bool IsListening { get; }

    /// <summary>One game frame of (left, right) samples at <see cref="Listener.Rate"/>.</summary>
    void Play(ReadOnlySpan<Vector2> block);
}
