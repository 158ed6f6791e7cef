namespace Blabbit.Content.Creatures;

/// <summary>What any species can do. All loop but <see cref="Die"/>, which holds its last pose.</summary>
public enum Move
{
    Idle,

    /// <summary>The gaits fit themselves to the speed at which the body is moved, forward or back.</summary>
    Walk,
    Run,
    Charge,
    Hop,

    /// <summary>In mid-jump, or flying.</summary>
    Air,
    Cheer,
    Dance,
    Roar,
    Attack,
    Hurt,
    Sad,
    Dizzy,
    Wonder,
    Eat,
    Sleep,
    Die,
}

/// <summary>Stock clips for any species, each named after its <see cref="Move"/>.</summary>
public static class Moves
{
    private const float HitFrame = 6;

    private static readonly Baked<Species, AnimationGraph> Graphs = new(species =>
    {
        var graph = new AnimationGraph().Declare(Pacer.Pace, Pacer.Drift);
        foreach (var move in Enum.GetValues<Move>())
            graph.State(Make(Figure.Of(species), move));
        graph.Bake();
        return graph;
    });

    /// <summary>For the ingredients of a scene with a <see cref="Performer"/>.</summary>
    public static Baked<AnimationGraph> Of(Species species) => Graphs.For(species);

    /// <summary>A clip for a graph of one's own. It shares the others' bone axes, the plain ones.</summary>
    public static AnimationClip Clip(Species species, Move move) => Graphs[species].States[(int)move].Clip!;

    public static Performer Perform(this CreatureModel model, Move move = Move.Idle)
    {
        var animator = model.Animate(Graphs[model.Species]);
        var performer = animator.Entity.Add(new Performer(animator));
        performer.Play(move);
        animator.Play(move.ToString());
        return performer;
    }

    private static AnimationClip Make(Figure figure, Move move)
    {
        var name = move.ToString();
        var swims = figure.Plan == BodyPlan.Swimmer;
        return move switch
        {
            Move.Idle => Loop(4, p => p.Stand()),
            Move.Walk => Going(Gait.Walk(6, 13), 1.3f, _ => { }),
            Move.Run => Going(Gait.Run(6, 13), 0.7f, _ => { }),
            Move.Charge => Going(Gait.Run(6, 13), 0.5f, p => p.Charge(1)),
            Move.Hop => Loop(0.7f, p => p.Hop(0.45f)),
            Move.Air => figure.Plan == BodyPlan.Flyer ? Loop(0.6f, p => p.Fly()) : Loop(0.8f, p => p.Soar(0.7f)),
            Move.Cheer => Loop(0.8f, p => p.Cheer()),
            Move.Dance => Loop(1.1f, p => p.Dance()),
            Move.Roar => Loop(2.2f, p => p.Roar()),
            Move.Attack => Loop(
                0.9f,
                p => p.Strike(HitFrame, 1).Lunge(4, 1),
                new ClipEvent("Hit", Poser.Cue(HitFrame))
            ),
            Move.Hurt => Loop(0.6f, p => p.Flinch()),
            Move.Sad => Loop(2.8f, p => p.Mope()),
            Move.Dizzy => Loop(1.1f, p => p.Reel()),
            Move.Wonder => Loop(2.4f, p => p.Wonder()),
            Move.Eat => Loop(1.4f, p => p.Tear(5)),
            Move.Sleep => Loop(3, p => p.Sleep()),
            _ => figure.Once(name, 1.4f, p => _ = swims ? p.Capsize(p.Ramp(0, 1)) : p.KeelOver(11, 1)),
        };

        PoseClip Loop(float seconds, Act act, params ClipEvent[] events) =>
            figure.Loop(name, seconds, swims ? act + (p => p.Swim(0.4f, MathF.Ceiling(seconds / 2))) : act, events);

        AnimationClip Going(Gait gait, float strokeSeconds, Act over) =>
            swims ? figure.Loop(name, strokeSeconds, over + (p => p.Swim(1))) : figure.Paced(name, gait, over);
    }
}
