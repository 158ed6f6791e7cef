namespace Blabbit.Engine;

/// <summary>A named mark in a clip, at a share (0..1) of its length; see <see cref="Animator.On"/>.</summary>
public readonly record struct ClipEvent(string Name, float At);

/// <summary>A motion of a fixed length, in seconds.</summary>
public abstract class AnimationClip(string name, float length)
{
    public string Name => name;
    public float Length => length;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    public ClipEvent[] Events { get; init; } = [];

    /// <summary>The pose that the clip's own start from, if it poses bones.</summary>
    public virtual Pose? Rest => null;

    /// <summary>The place in the clip, 0..1, after it has played for this many lengths.</summary>
    internal float PhaseAt(float normalizedTime) =>
        Loops ? Maths.Repeat(normalizedTime, 1) : Maths.Clamp01(normalizedTime);

    /// <summary>Whether playing from one normalised time up to, but not onto, another passes a place in the clip.</summary>
    internal bool Passes(float phase, float from, float to)
    {
        var due = Loops ? phase + MathF.Max(0, MathF.Ceiling(from - phase)) : phase;
        return from <= due && due < to;
    }
}

/// <summary>
/// A clip for props and panels, which moves or tints things itself: <paramref name="show"/> gets the phase, 0..1. It
/// belongs to the entities it holds on to, and cannot be blended.
/// </summary>
public sealed class ScriptedClip(string name, float length, Action<float> show) : AnimationClip(name, length)
{
    internal void Show(float normalizedTime) => show(PhaseAt(normalizedTime));
}
