namespace Blabbit.Content.Creatures;

/// <summary>Sets bodies in motion.</summary>
public static class Animating
{
    // In legs per second: close enough together that a blend of two neighbours keeps the feet planted.
    private static readonly float[] Paces = [-2.4f, -0.9f, 0, 0.7f, 1.5f, 2.6f, 4.2f, 7, 13];

    // A single cycle passes too quickly for that to show, and each pace costs memory.
    private static readonly float[] FewerPaces = [-1.2f, 0, 0.7f, 1.7f, 4.2f, 13];
    private static readonly float[] Drifts = [-3, -0.7f, 0, 0.7f, 3];

    /// <summary>
    /// Plays a graph of its figure's clips on a body. The animator goes on the entity that the body was mounted on,
    /// which is what root motion moves.
    /// </summary>
    public static Animator Animate(this CreatureModel model, AnimationGraph graph)
    {
        var animator = model.Entity.Parent!.Add(new Animator(graph, [.. model.Bones]));
        animator.Channels =
        [
            .. Enum.GetValues<Expression>().Select(face => (Action<float>)(amount => model.Show(face, amount))),
        ];
        if (animator.HasParameter(Pacer.Pace) && animator.HasParameter(Pacer.Drift))
            model.Entity.Add(new Pacer(animator));
        return animator;
    }

    /// <summary>A gait that fits itself to the body's real speed, with an act laid over it. Raises "Step".</summary>
    /// <param name="seconds">A fixed length, for a cycle that plays once; otherwise it loops at its natural rate.</param>
    public static PacedClip Paced(this Figure figure, string name, Gait gait, Act? over = null, float? seconds = null)
    {
        var speeds =
            gait.IsSideways ? Drifts
            : seconds is null ? Paces
            : FewerPaces;
        var cycles = speeds.Select(speed => (speed * figure.Leg, Cycle(speed)));
        return new(name, seconds ?? gait.CycleAt(figure, 0), gait.IsSideways ? Pacer.Drift : Pacer.Pace, [.. cycles])
        {
            Loops = seconds is null,
            ShortestCycle = seconds ?? Gait.ShortestCycle,
            Events = gait.Steps,
        };

        PoseClip Cycle(float speed) =>
            figure.Once(
                name,
                seconds ?? gait.CycleAt(figure, speed),
                p =>
                {
                    gait.Apply(p, speed);
                    over?.Invoke(p);
                }
            );
    }
}
