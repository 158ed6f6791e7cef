namespace Blabbit.Engine;

/// <summary>
/// A clip of bone poses. Its recipe turns a copy of the rest pose into the pose at a phase (0..1); it is run for every
/// frame once, when the clip is first needed, and must not touch the running app. Any number of animators can share it.
/// </summary>
public sealed class PoseClip : AnimationClip, IBakeable
{
    private const float FramesPerSecond = 30;

    // A quick stride still needs enough frames for a foot to stay where it was put.
    private const int LeastFrames = 30;

    private readonly Baked<PoseFilm> frames;

    public PoseClip(string name, float length, Pose rest, Action<float, Pose> recipe)
        : base(name, length)
    {
        Rest = rest;
        var steps = Math.Max(LeastFrames, (int)MathF.Ceiling(length * FramesPerSecond));
        frames = new(() => new(rest, steps, recipe));
    }

    public override Pose Rest { get; }

    public void Bake() => frames.Bake();

    public void Sample(float normalizedTime, Pose into) => frames.Value.Sample(PhaseAt(normalizedTime), into);

    /// <summary>The root motion between two normalised times, in the entity's own space at the first.</summary>
    internal (Vector3 Move, float Turn) TravelBetween(float from, float to)
    {
        var (start, end) = (PhaseAt(from), PhaseAt(to));
        if (!Loops || end >= start)
            return TravelWithin(start, end);
        var (tail, head) = (TravelWithin(start, 1), TravelWithin(0, end));
        return (tail.Move + Quaternion.Euler(0, tail.Turn, 0) * head.Move, tail.Turn + head.Turn);
    }

    private (Vector3 Move, float Turn) TravelWithin(float start, float end)
    {
        var (from, to) = (frames.Value.TravelAt(start), frames.Value.TravelAt(end));
        return (Quaternion.Euler(0, -from.Yaw, 0) * (to.Place - from.Place), to.Yaw - from.Yaw);
    }
}
