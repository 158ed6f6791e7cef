namespace Blabbit.Engine;

/// <summary>
/// States and the transitions between them; the first state is where an animator starts. Once an animator uses it, it
/// must not change, and any number of animators can share it.
/// </summary>
public sealed class AnimationGraph : IBakeable
{
    internal readonly List<Transition> AnyStateExits = [];
    internal readonly List<(AnimationName Name, float Value)> Presets = [];

    private readonly List<AnimationState> states = [];
    private readonly List<AnimationName> declared = [];
    private readonly Lazy<AnimationName[]> parameters;

    public AnimationGraph() => parameters = new(Link);

    public IReadOnlyList<AnimationState> States => states;

    /// <summary>Those that a condition tests, a gait goes by, or that were declared.</summary>
    internal AnimationName[] Parameters => parameters.Value;

    public AnimationState State(string name, AnimationClip? clip = null, string tag = "", float speed = 1)
    {
        if (Find(name) is not null)
            throw new InvalidOperationException($"There are two states named {name}.");
        states.Add(new(name, clip) { Tag = tag, Speed = speed });
        return states[^1];
    }

    /// <summary>A state named like its clip.</summary>
    public AnimationState State(AnimationClip clip, string tag = "", float speed = 1) =>
        State(clip.Name, clip, tag, speed);

    /// <summary>Comes before the states' own transitions, and always breaks into a cross-fade.</summary>
    public AnimationGraph FromAny(Transition transition)
    {
        AnyStateExits.Add(transition);
        return this;
    }

    public AnimationGraph FromAny(string target, params Condition[] conditions) =>
        FromAny(new Transition(target, conditions));

    /// <summary>Adds parameters that are set or read although no condition tests them.</summary>
    public AnimationGraph Declare(params AnimationName[] names)
    {
        declared.AddRange(names);
        return this;
    }

    /// <summary>Gives a parameter another value than 0 to start with.</summary>
    public AnimationGraph Preset(AnimationName name, float value)
    {
        Presets.Add((name, value));
        return Declare(name);
    }

    public AnimationState? Find(AnimationName name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    public void Bake()
    {
        foreach (var state in states)
            (state.Clip as IBakeable)?.Bake();
    }

    private AnimationName[] Link()
    {
        var transitions = states.SelectMany(state => state.Exits).Concat(AnyStateExits).ToList();
        if (transitions.Find(transition => Find(transition.Target) is null) is { } broken)
            throw new InvalidOperationException($"A transition leads to {broken.Target}, which is no state.");
        var tested = transitions.SelectMany(exit => exit.Conditions).Select(test => test.Parameter);
        var paces = states.Select(state => state.Clip).OfType<PacedClip>().Select(clip => clip.Parameter);
        return [.. tested.Union(paces).Union(declared)];
    }
}
