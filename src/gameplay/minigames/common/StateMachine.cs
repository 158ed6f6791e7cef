namespace Blabbit.Gameplay.Minigames;

public delegate void SMDelegate();

public sealed class State(string name)
{
    public readonly string name = name;
    public SMDelegate? onUpdate;

    public void Update() => onUpdate?.Invoke();
}

public sealed record Transition(
    State source,
    State target,
    string triggerAction,
    SMDelegate? onTransiteOut,
    SMDelegate? onTransiteIn
)
{
    public void Execute()
    {
        onTransiteOut?.Invoke();
        onTransiteIn?.Invoke();
    }
}

/// <summary>States and triggers named by strings. Its owner builds it, and calls <see cref="Update"/> every frame.</summary>
public sealed class StateMachine
{
    private readonly Dictionary<string, State> states = [];
    private readonly Dictionary<State, List<Transition>> transitions = [];

    /// <summary>During a transition's callbacks it is still the source.</summary>
    public State? CurrentState { get; private set; }

    public void CreateState(string name, SMDelegate? onUpdateDelegate)
    {
        var state = new State(name) { onUpdate = onUpdateDelegate };
        states.Add(name, state);
        transitions.Add(state, []);
    }

    public void CreateTransition(
        string source,
        string target,
        string triggerEvent,
        SMDelegate? onTransiteOut = null,
        SMDelegate? onTransiteIn = null
    ) =>
        transitions[states[source]].Add(new(states[source], states[target], triggerEvent, onTransiteOut, onTransiteIn));

    /// <summary>Runs no callback.</summary>
    public void SetCurrentState(string name) => CurrentState = states[name];

    /// <summary>Fires every transition of the current state that has this trigger; the last one's target stays.</summary>
    public void ProcessTriggerEvent(string triggerName)
    {
        ArgumentNullException.ThrowIfNull(CurrentState);
        foreach (var transition in transitions[CurrentState])
        {
            if (transition.triggerAction != triggerName)
                continue;
            transition.Execute();
            CurrentState = transition.target;
        }
    }

    public void Update() => CurrentState?.Update();
}
