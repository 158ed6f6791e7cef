namespace Blabbit.Engine;

/// <summary>A way out of a state, taken when all its conditions hold.</summary>
public sealed record Transition(AnimationName Target, params Condition[] Conditions)
{
    public const float UsualFade = 0.2f;

    /// <summary>Seconds of cross-fade.</summary>
    public float Fade { get; init; } = UsualFade;

    /// <summary>
    /// The normalised time to wait for. Up to 1, a looping state offers the transition as it passes that place in each
    /// round; otherwise the offer stands from then on.
    /// </summary>
    public float? ExitTime { get; init; }

    /// <summary>The normalised time at which the target starts.</summary>
    public float Offset { get; init; }

    /// <summary>The target starts at the place the old state has reached, so that legs stay in step.</summary>
    public bool KeepsPhase { get; init; }

    /// <summary>The target holds its first pose until the cross-fade is over, so that all of it plays as the current state.</summary>
    public bool HoldsTarget { get; init; }

    /// <summary>It can be taken while its state is still fading in; it must have no exit time.</summary>
    public bool Interrupts { get; init; }

    /// <summary>Seconds for which its conditions must have held without a break; it must test no trigger.</summary>
    public float Patience { get; init; }

    /// <summary>An any-state transition may lead to the state that is playing already.</summary>
    public bool Restarts { get; init; }
}

/// <summary>A state of an <see cref="AnimationGraph"/>. One without a clip lasts a second and shows the rest pose.</summary>
public sealed class AnimationState(AnimationName name, AnimationClip? clip)
{
    internal readonly List<Transition> Exits = [];

    public AnimationName Name => name;
    public AnimationClip? Clip => clip;
    public AnimationName Tag { get; init; }
    public float Speed { get; init; } = 1;

    /// <summary>Seconds, at the state's own speed.</summary>
    public float Length => (clip?.Length ?? 1) / Speed;

    /// <summary>In order of precedence.</summary>
    public IReadOnlyList<Transition> Transitions => Exits;

    public AnimationState To(Transition transition)
    {
        Exits.Add(transition);
        return this;
    }

    /// <summary>Leaves as soon as the conditions hold.</summary>
    public AnimationState To(string target, params Condition[] conditions) => To(new Transition(target, conditions));

    public AnimationState To(string target, float fade, params Condition[] conditions) =>
        To(new Transition(target, conditions) { Fade = fade });

    /// <summary>Plays to its end first: the cross-fade ends as the clip does.</summary>
    public AnimationState Then(string target, params Condition[] conditions) =>
        Then(target, Transition.UsualFade, conditions);

    public AnimationState Then(string target, float fade, params Condition[] conditions) =>
        To(new Transition(target, conditions) { Fade = fade, ExitTime = MathF.Max(0, 1 - fade / Length) });

    public override string ToString() => name.ToString();
}

/// <summary>A state and how far it has played. The default value is "no state", which has no name and no tag.</summary>
/// <param name="NormalizedTime">Lengths played so far: it counts past 1, whether or not the clip loops.</param>
public readonly record struct StateInfo(AnimationState? State, float NormalizedTime)
{
    public AnimationName Name => State?.Name ?? default;
    public float Length => State?.Length ?? 0;

    public bool IsName(AnimationName name) => State is not null && State.Name == name;

    public bool IsTag(AnimationName tag) => State is not null && State.Tag == tag;
}
