namespace Blabbit.Content.Creatures;

/// <summary>When a way out of a state is taken.</summary>
internal enum Timing
{
    AtOnce,
    AtEnd,
}

/// <summary>A way out of a state.</summary>
/// <param name="NormalizedTime">If set, it is not taken before the state has played that long.</param>
internal sealed record Exit(string Target, Condition[] Conditions, Timing Timing, float? NormalizedTime = null)
{
    /// <summary>Seconds for which the conditions must hold.</summary>
    public float Patience { get; init; }

    public static Exit To(string target, params Condition[] conditions) => new(target, conditions, Timing.AtOnce);

    public static Exit Then(string target, params Condition[] conditions) => new(target, conditions, Timing.AtEnd);

    public static Exit After(float lengths, string target, params Condition[] conditions) =>
        new(target, conditions, Timing.AtEnd, lengths);
}

/// <summary>
/// Draws up a creature's animation graph from states and their exits. It gives every name the species' prefix, and
/// chooses each cross-fade by what it joins.
/// </summary>
internal sealed class Chart(Figure figure, string prefix)
{
    // Seconds of cross-fade.
    private const float QuickFade = 0.12f;
    private const float SlowFade = 0.28f;

    // Seconds. A wild creature halts for a few frames at each turn of its path, and walks through that.
    private const float HaltPatience = 0.12f;

    private readonly List<Node> nodes = [];

    public Figure Figure => figure;

    /// <summary>Exits that come before those of each state added from now on.</summary>
    public Exit[] Overriding { get; set; } = [];

    public void Loop(string name, float seconds, Act act, params Exit[] exits) =>
        Add(name, figure.Loop(name, seconds, act), null, exits);

    public void Once(string name, float seconds, Act act, params Exit[] exits) =>
        Add(name, figure.Once(name, seconds, act), null, exits);

    /// <summary>A gait that goes on and on.</summary>
    public void Cycle(string name, Gait gait, Act? over, params Exit[] exits) =>
        Add(name, figure.Paced(name, gait, over), gait, exits);

    /// <summary>One cycle of a gait.</summary>
    public void Steps(string name, float seconds, Gait gait, Act over, params Exit[] exits) =>
        Add(name, figure.Paced(name, gait, over, seconds), gait, exits);

    public void Add(string name, AnimationClip clip, Gait? gait, Exit[] exits, string tag = "") =>
        nodes.Add(new(name, clip, gait, [.. Overriding, .. exits], tag));

    public AnimationGraph ToGraph()
    {
        var graph = new AnimationGraph().Declare(Pacer.Pace, Pacer.Drift);
        foreach (var node in nodes)
        {
            var state = graph.State(prefix + node.Name, node.Clip, node.Tag);
            foreach (var exit in node.Exits.Where(exit => exit.Target != node.Name || exit.Timing == Timing.AtEnd))
                state.To(Join(node, exit));
        }
        return graph;
    }

    // All of a state's ways out fall due together, so that their order decides.
    private static float EndOf(Node node) => MathF.Max(0.9f, 1 - QuickFade / node.Clip.Length);

    // A state that has ended must be gone before its first cue frames come round again.
    private static float FadeBetween(Node from, Node to, Timing timing)
    {
        var fade =
            !to.Clip.Loops ? QuickFade
            : to.Gait is null ? SlowFade
            : Transition.UsualFade;
        return timing == Timing.AtEnd && !from.Clip.Loops ? Maths.Clamp(from.Clip.Length / 5, QuickFade, fade) : fade;
    }

    private Transition Join(Node from, Exit exit)
    {
        var to =
            nodes.Find(node => node.Name == exit.Target) ?? throw new ArgumentException($"No state {exit.Target}.");
        var staysInStep = from.Gait is not null && to.Gait is not null && to.Clip.Loops;
        return new(prefix + to.Name, exit.Conditions)
        {
            Fade = FadeBetween(from, to, exit.Timing),
            ExitTime = exit.Timing == Timing.AtOnce ? null : exit.NormalizedTime ?? EndOf(from),
            Interrupts = exit.Timing == Timing.AtOnce,
            Patience = exit.Conditions.Contains(Orders.Halt) ? HaltPatience : exit.Patience,

            // Otherwise its first cue frames would pass while it is not yet the current state.
            HoldsTarget = !to.Clip.Loops,
            KeepsPhase = staysInStep,
            Offset = staysInStep ? Maths.Repeat((to.Gait!.First - from.Gait!.First) / Poser.CueFrames, 1) : 0,
        };
    }

    private sealed record Node(string Name, AnimationClip Clip, Gait? Gait, Exit[] Exits, string Tag);
}
