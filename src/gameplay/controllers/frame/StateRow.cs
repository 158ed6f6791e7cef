using Blabbit.Gameplay.Walk;

namespace Blabbit.Gameplay.Controllers;

/// <summary>The creature's flags that a state raises for one physics step.</summary>
[Flags]
public enum Marks
{
    None = 0,
    Attack = 1,
    TailAttack = 2,
    Reset = 4,
    Constrained = 8,
    Levitation = 16,

    /// <summary>Held in place with every bend eased out: asleep, or at a meal.</summary>
    Still = Reset | Constrained,
}

/// <summary>One line of a <see cref="StateTable"/>: the states that it is for, and what a physics step in them does.</summary>
public sealed record StateRow
{
    /// <summary>As the frame of a cue: whichever the animation is on.</summary>
    public const int EveryFrame = -1;

    /// <summary>It holds while one of these plays, or one of <see cref="NextStates"/> is being faded into.</summary>
    public string[] States { get; private init; } = [];
    public string[] NextStates { get; private init; } = [];

    /// <summary>With it, one of <see cref="States"/> only counts while it is fading into this one.</summary>
    public string? Sequel { get; private init; }

    /// <summary>With it, one of <see cref="States"/> only counts while this is true.</summary>
    public Func<SpeciesController, bool>? Condition { get; private init; }

    public (string Name, int Frame)[] Cues { get; private init; } = [];

    private Marks Flags { get; init; }
    private Action<SpeciesController>? Effects { get; init; }
    private Action<SpeciesController>? Entries { get; init; }
    private bool IsSilentOnceDead { get; init; }

    public static StateRow Row(params string[] states) => new() { States = states };

    public static StateRow Next(params string[] states) => new() { NextStates = states };

    /// <summary>A fall, which is heard once. Its cue <see cref="Controllers.Cue.Die"/> marks the creature dead.</summary>
    public static StateRow Death(params string[] states) =>
        Row(states).Set(Marks.Reset) with
        {
            IsSilentOnceDead = true,
        };

    public static StateRow Revival(params string[] states) => Row(states).Do(creature => creature.IsDead = false);

    /// <summary>It also holds during a fade into these states; with none named, into its own.</summary>
    public StateRow OrNext(params string[] states) => this with { NextStates = states.Length > 0 ? states : States };

    public StateRow Into(string state) => this with { Sequel = state };

    public StateRow When(Func<SpeciesController, bool> condition) => this with { Condition = condition };

    /// <summary>The normalised time lies strictly between the two.</summary>
    public StateRow Between(float after, float before) =>
        When(creature => creature.CurrAnm.NormalizedTime is var time && time > after && time < before);

    public StateRow Before(float time) => Between(float.NegativeInfinity, time);

    public StateRow After(float time) => Between(time, float.PositiveInfinity);

    public StateRow Set(Marks marks) => this with { Flags = Flags | marks };

    public StateRow Do(Action<SpeciesController> effect) => this with { Effects = Effects + effect };

    /// <summary>Only in the first physics step of a stretch in which this row holds, however long the state loops.</summary>
    public StateRow OnEntry(Action<SpeciesController> effect) => this with { Entries = Entries + effect };

    public StateRow Lean() => Do(creature => creature.LeanIntoTurn());

    /// <summary>Only for a creature that its states move, as are the pushes.</summary>
    public StateRow Turn() => Move(creature => creature.Turn());

    public StateRow Push(Gait gait, PushMode mode = PushMode.Force) =>
        Turn().Move(creature => creature.Drive(gait, mode));

    public StateRow Move(Action<SpeciesController> motion) =>
        Do(creature =>
        {
            if (creature.MovesByState)
                motion(creature);
        });

    public StateRow Cue(string name, params int[] frames) =>
        this with
        {
            Cues = [.. Cues, .. frames.Select(frame => (name, frame))],
        };

    public void Play(SpeciesController creature, bool isEntry)
    {
        creature.OnAttack = Has(Marks.Attack);
        creature.OnTailAttack = Has(Marks.TailAttack);
        creature.OnReset = Has(Marks.Reset);
        creature.IsConstrained = Has(Marks.Constrained);
        creature.IsOnLevitation |= Has(Marks.Levitation);
        Effects?.Invoke(creature);
        if (isEntry)
            Entries?.Invoke(creature);
        if (IsSilentOnceDead && creature.IsDead)
            return;
        foreach (var (name, frame) in Cues)
            creature.PlaySound(name, frame == EveryFrame ? creature.currframe : frame);
    }

    private bool Has(Marks mark) => (Flags & mark) != 0;
}
