namespace Blabbit.Engine;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on bones, given in the order of its clips' poses. Every bone is posed anew each
/// frame, even at speed 0. Deactivating the entity takes it back to the first state and clears the parameters.
/// </summary>
public sealed partial class Animator : Component
{
    public float Speed = 1;

    /// <summary>While set, the animator neither advances nor poses.</summary>
    public bool IsCulled;

    /// <summary>For panels that move while the game is paused.</summary>
    public bool UsesRealTime;

    /// <summary>The clips' <see cref="Pose.Travel"/> moves the entity; otherwise it is left out.</summary>
    public bool ApplyRootMotion;

    /// <summary>If set, it is given each frame's root motion, in the world, and the entity is left alone.</summary>
    public Action<Vector3, Quaternion>? RootMotionHandler;

    /// <summary>Where the poses' channels go, in their order.</summary>
    public Action<float>[] Channels = [];

    private readonly Transform[] bones;
    private readonly Dictionary<string, Action> listeners = [];
    private readonly Pose rest;
    private readonly Pose shown;
    private readonly Pose incoming;
    private readonly Pose spare;

    // What was on show when a cross-fade was broken into: the new one starts from there, without a jump.
    private readonly Pose frozen;
    private bool fadesFromFrozen;
    private bool holdsNext;
    private float fadeLength;
    private float fadeTime;
    private (Transition? Transition, float Seconds) waiting;

    public Animator(AnimationGraph graph, params Transform[] bones)
    {
        Graph = graph;
        this.bones = bones;
        parameterNames = graph.Parameters;
        parameters = new float[parameterNames.Length];
        rest = graph.States.Select(state => state.Clip?.Rest).FirstOrDefault(pose => pose is not null) ?? new([]);
        if (rest.Bones.Length != bones.Length)
            throw new ArgumentException($"The clips pose {rest.Bones.Length} bones, not {bones.Length}.");
        (shown, incoming, spare, frozen) = (rest.Copy(), rest.Copy(), rest.Copy(), rest.Copy());
        Reset();
    }

    public AnimationGraph Graph { get; }

    /// <summary>During a cross-fade, the state that is being left.</summary>
    public StateInfo Current { get; private set; }

    /// <summary>The state being faded into, or no state.</summary>
    public StateInfo Next { get; private set; }

    public bool IsInTransition => Next.State is not null;

    /// <summary>How far the cross-fade is, 0..1; 0 when there is none.</summary>
    public float TransitionProgress => IsInTransition ? fadeTime / fadeLength : 0;

    /// <summary>Cuts to a state at once.</summary>
    public void Play(AnimationName state, float normalizedTime = 0) => CrossFade(state, 0, normalizedTime);

    public void CrossFade(AnimationName state, float seconds = Transition.UsualFade, float normalizedTime = 0)
    {
        var target = Graph.Find(state) ?? throw new ArgumentException($"{this} has no state {state}.");
        fadesFromFrozen = IsInTransition;
        if (IsInTransition)
        {
            frozen.CopyFrom(shown);
            Current = Next;
        }
        (Next, fadeLength, fadeTime, holdsNext) = (new(target, normalizedTime), seconds, 0, false);
        if (seconds <= 0)
            EndFade();
    }

    /// <summary>Calls <paramref name="listener"/> whenever a playing clip passes a <see cref="ClipEvent"/> of that name.</summary>
    public void On(string clipEvent, Action listener) =>
        listeners[clipEvent] = listeners.GetValueOrDefault(clipEvent) + listener;

    /// <summary>Back to the first state, with every parameter as it started.</summary>
    public void Reset()
    {
        Array.Clear(parameters);
        foreach (var (name, value) in Graph.Presets)
            SetFloat(name, value);
        Play(Graph.States[0].Name);
    }

    /// <summary>Plays on by some seconds and poses the bones. The engine does this once a frame.</summary>
    public void Advance(float seconds)
    {
        var chosen = ChooseTransition(seconds);
        waiting = (chosen, ReferenceEquals(chosen, waiting.Transition) ? waiting.Seconds + seconds : 0);
        if (chosen is { } taken && waiting.Seconds >= taken.Patience)
        {
            var phase = taken.KeepsPhase ? Maths.Repeat(Current.NormalizedTime, 1) : 0;
            CrossFade(taken.Target, taken.Fade, phase + taken.Offset);
            holdsNext = taken.HoldsTarget;
        }

        var (current, next) = (Current, Next);
        (Current, Next) = (Advanced(current, seconds), holdsNext ? next : Advanced(next, seconds));
        var (currentReached, nextReached) = (Current.NormalizedTime, Next.NormalizedTime);
        fadeTime += seconds;
        var weight = Maths.SmoothStep(0, 1, TransitionProgress);
        if (ApplyRootMotion || RootMotionHandler is not null)
            MoveRoot(Travel(current, currentReached), Travel(next, nextReached), weight);
        ShowPose(weight);
        if (IsInTransition && fadeTime >= fadeLength)
            EndFade();

        RaiseEvents(current, currentReached);
        RaiseEvents(next, nextReached);
    }

    private protected override void OnAnimate()
    {
        if (!IsCulled)
            Advance((UsesRealTime ? Clock.FrameTime : Clock.DeltaTime) * Speed);
    }

    protected override void OnDisable()
    {
        if (!Entity.IsActive)
            Reset();
    }

    private static (Vector3 Move, float Turn) Travel(StateInfo from, float to) =>
        (from.State?.Clip as PoseClip)?.TravelBetween(from.NormalizedTime, to) ?? default;

    private StateInfo Advanced(StateInfo info, float seconds)
    {
        if (info.State is not { } state)
            return info;
        var length = state.Clip is PacedClip gait
            ? gait.LengthAt(GetFloat(gait.Parameter)) / state.Speed
            : state.Length;
        return new(state, info.NormalizedTime + seconds / length);
    }

    private void EndFade() => (Current, Next, fadesFromFrozen) = (Next, default, false);

    private Transition? ChooseTransition(float seconds)
    {
        var heading = IsInTransition ? Next : Current;
        foreach (var transition in Graph.AnyStateExits)
        {
            if ((transition.Restarts || !heading.IsName(transition.Target)) && Satisfy(transition))
                return transition;
        }
        foreach (var transition in heading.State!.Exits)
        {
            if ((IsInTransition ? transition.Interrupts : IsDue(transition, seconds)) && Satisfy(transition))
                return transition;
        }
        return null;
    }

    private bool IsDue(Transition transition, float seconds)
    {
        if (transition.ExitTime is not { } exit)
            return true;
        var reached = Advanced(Current, seconds).NormalizedTime;
        return Current.State!.Clip is { Loops: true } clip && exit <= 1
            ? clip.Passes(exit, Current.NormalizedTime, reached)
            : reached > exit;
    }

    private void MoveRoot((Vector3 Move, float Turn) leaving, (Vector3 Move, float Turn) coming, float weight)
    {
        var move = Transform.Rotation * (Vector3.Lerp(leaving.Move, coming.Move, weight) * Transform.Scale);
        var turn = Quaternion.Euler(0, float.Lerp(leaving.Turn, coming.Turn, weight), 0);
        if (RootMotionHandler is not null)
            RootMotionHandler(move, turn);
        else if (move != Vector3.Zero || !turn.IsIdentity)
            (Transform.Position, Transform.Rotation) = (Transform.Position + move, Transform.Rotation * turn);
    }

    private void ShowPose(float weight)
    {
        if (fadesFromFrozen)
            shown.CopyFrom(frozen);
        else
            Sample(Current, shown);
        if (IsInTransition)
        {
            Sample(Next, incoming);
            shown.Blend(shown, incoming, weight);
        }

        var poses = shown.Bones;
        for (var i = 0; i < bones.Length; i++)
            bones[i].SetLocal(poses[i].Position, poses[i].Rotation, poses[i].Scale);
        for (var i = 0; i < Channels.Length; i++)
            Channels[i](shown.Channels[i]);
    }

    private void Sample(StateInfo info, Pose into)
    {
        if (info.State!.Clip is PoseClip clip)
            clip.Sample(info.NormalizedTime, into);
        else if (info.State.Clip is PacedClip gait)
            gait.Sample(info.NormalizedTime, GetFloat(gait.Parameter), into, spare);
        else
        {
            into.CopyFrom(rest);
            (info.State.Clip as ScriptedClip)?.Show(info.NormalizedTime);
        }
    }

    private void RaiseEvents(StateInfo from, float to)
    {
        if (from.State?.Clip is not { } clip)
            return;
        foreach (var mark in clip.Events)
        {
            if (clip.Passes(mark.At, from.NormalizedTime, to))
                listeners.GetValueOrDefault(mark.Name)?.Invoke();
        }
    }
}
