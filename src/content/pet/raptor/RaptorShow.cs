using Blabbit.Content.Creatures;

namespace Blabbit.Content.Pet;

/// <summary>A show in which a prop moves the raptor along paths, and calls up each of its poses by a trigger.</summary>
/// <param name="seconds">As long as the prop's moves and pauses add up to, and a moment to settle.</param>
internal abstract class RaptorShow(float seconds, Picture icon) : Show(seconds, icon)
{
    /// <summary>Seconds of the last state, after the last path.</summary>
    protected const float Settling = 1.2f;

    /// <summary>Its poses are in states of their own.</summary>
    public sealed override void Perform(Poser p, Instant t) { }

    protected static AnimationClip Running(PetGraph graph, Act? over = null) =>
        graph.Figure.Paced("run", Gait.Run(6, 13), over);

    protected static void EndOn(PetGraph graph, string trigger) =>
        graph
            .Cued(trigger, graph.Once(trigger, Settling, (p, t) => p.Triumph(t.During(0, Settling))))
            .Then(PetGraph.Idle, 0);

    /// <summary>The last waypoints of a way home, on which it comes to face as it stands there.</summary>
    protected static Vector3[] WayHome(ShowSet set) => [set.Frame.Position - set.Frame.Forward * 5, set.Frame.Position];
}
