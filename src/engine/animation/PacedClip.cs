namespace Blabbit.Engine;

/// <summary>
/// One cycle of a gait, made for several speeds over the ground. It blends the two nearest the speed that an animator
/// parameter gives, and plays at the rate at which their stride covers that ground, so that feet do not slide.
/// </summary>
/// <param name="length">Seconds, when there is no speed to go by.</param>
/// <param name="cycles">In order of speed; one of them should be for speed 0.</param>
public sealed class PacedClip(
    string name,
    float length,
    AnimationName parameter,
    params (float Speed, PoseClip Clip)[] cycles
) : AnimationClip(name, length), IBakeable
{
    /// <summary>Seconds. Beyond this the feet slide rather than blur.</summary>
    public float ShortestCycle { get; init; }

    public AnimationName Parameter => parameter;
    public override Pose Rest => cycles[0].Clip.Rest;

    public void Bake()
    {
        foreach (var cycle in cycles)
            cycle.Clip.Bake();
    }

    /// <summary>The cycle that was made for this speed, or for the next below it.</summary>
    public PoseClip CycleFor(float speed) => cycles[Around(speed).Index].Clip;

    /// <summary>How many seconds a cycle takes at a speed.</summary>
    public float LengthAt(float speed)
    {
        var (index, share) = Around(speed);
        var stride = float.Lerp(Stride(index), Stride(index + 1), share);
        return MathF.Abs(speed) < 1e-3f ? Length : MathF.Max(stride / speed, ShortestCycle);
    }

    internal void Sample(float normalizedTime, float speed, Pose into, Pose spare)
    {
        var (index, share) = Around(speed);
        var phase = PhaseAt(normalizedTime);
        cycles[index].Clip.Sample(phase, into);
        if (share == 0)
            return;
        cycles[index + 1].Clip.Sample(phase, spare);
        into.Blend(into, spare, share);
    }

    private float Stride(int index) => cycles[index].Speed * cycles[index].Clip.Length;

    private (int Index, float Share) Around(float speed)
    {
        var index = 0;
        while (index < cycles.Length - 2 && cycles[index + 1].Speed <= speed)
            index++;
        return (index, Maths.InverseLerp(cycles[index].Speed, cycles[index + 1].Speed, speed));
    }
}
