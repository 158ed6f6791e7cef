/*
 * Turns a PetPlan and a species into a baked animation graph. Of adds the entrance, the idle
 * chain, talking and the reactions, then lets each show chart its own states through Action, Cued,
 * Once and Loop. States refer to one another by name, and triggers and parameters such as
 * "EnterTouch" and "TouchType" choose between them.
 */
using Blabbit.Content.Creatures;

namespace Blabbit.Content.Pet;

/// <summary>
/// Puts a pet's animation graph together. Reactions and actions end without a fade: during one the pet would still
/// count as busy, and the next press would find no way in.
/// </summary>
internal sealed class PetGraph
{
    public const string Idle = "idle";
    public const string Asleep = "sleep";

    private const string ActionTag = "BigAction";
    private const string EntranceTag = "EnterGame";

    /// <summary>Whatever it does next opens a sleeper's eyes.</summary>
    private static readonly ClipEvent Wakes = new("ExitSleep", 0);

    private readonly AnimationGraph graph = new AnimationGraph().Declare(Pacer.Pace, Pacer.Drift, "Move", "MoveSpeed");

    private PetGraph(Species species) => Figure = Creatures.Figure.Of(species);

    public Creatures.Figure Figure { get; }

    public static AnimationGraph Of(PetPlan plan, Species species)
    {
        var pet = new PetGraph(species);
        pet.AddEntrance(plan.Greeting);
        pet.AddIdling();
        pet.AddTalking();
        // Touch types count from 1, so a reaction's place in Reactions.All decides which touch it
        // answers.
        foreach (var (index, reaction) in Reactions.All.Index())
            pet.AddReaction(reaction, type: index + 1);
        foreach (var (index, show) in plan.Shows.Index())
            show.Chart(pet, number: index + 1);
        // Baking waits until every state is in, because transitions name states that are added
        // later: "enter" leads to "greet" before that exists.
        pet.graph.Bake();
        return pet.graph;
    }

    /// <summary>
    /// The stance goes on first and the performance adds to it, so a performance that is back at
    /// zero leaves exactly the stance.
    /// </summary>
    public static Act OverStance(Performance performance) => p => performance(p.Stance(), p.Now);

    public PoseClip Once(string name, float seconds, Performance performance, params ClipEvent[] events) =>
        Figure.Once(name, seconds, OverStance(performance), events);

    public PoseClip Loop(string name, float seconds, Performance performance, params ClipEvent[] events) =>
        Figure.Loop(name, seconds, OverStance(performance), events);

    /// <summary>The state in which a big action starts; it gives way to any other action.</summary>
    public AnimationState Action(int number, AnimationClip clip)
    {
        // The state gets switches to the other actions but no way back to Idle; that is left to
        // the caller. The switches cover action1 to action5, so a number beyond 5 could not be
        // reached by them.
        var state = graph.State($"action{number}", clip, ActionTag);
        graph.FromAny(
            new Transition(state.Name, When.Trigger("EnterAction"), When.Is("ActionType", number)) { Restarts = true }
        );
        return WithSwitches(state, "ActionType", number, Enumerable.Range(1, 5).Select(other => $"action{other}"));
    }

    /// <summary>A further state of a big action, which a prop calls up by the trigger of its name.</summary>
    public AnimationState Cued(string trigger, AnimationClip clip)
    {
        // The trigger's name is also the state's name. Unlike Action, this adds no switches to
        // other actions.
        graph.FromAny(new Transition(trigger, When.Trigger(trigger)) { Restarts = true, Fade = 0.15f });
        return graph.State(trigger, clip, ActionTag);
    }

    /// <summary>The rules send no trigger from one reaction to another, or one action to another: the number decides.</summary>
    private static AnimationState WithSwitches(
        AnimationState state,
        string parameter,
        int own,
        IEnumerable<string> targets
    )
    {
        // The state's own number is left out, since its condition holds the whole time the state
        // plays and would send it back into itself. With own = 2, index 1 is skipped and targets
        // 1, 3, 4 and so on remain.
        foreach (var (index, target) in targets.Index().Where(target => target.Index + 1 != own))
            state.To(new Transition(target, When.Is(parameter, index + 1)) { Interrupts = true });
        return state;
    }

    private void AddEntrance(Greeting greeting)
    {
        graph
            .State("enter", Approach(), EntranceTag)
            .To("greet", 0.25f, When.Trigger("ExitPrologue"))
            .To("greet", 0.25f, When.Trigger("EnterIdle"));
        graph.State(Once("greet", Greeting.Seconds, greeting.Perform), EntranceTag).Then(Idle, 0);
        graph.FromAny(new Transition("enter", When.Trigger("EnterGame")) { Restarts = true, Fade = 0 });
    }

    /// <summary>
    /// Only the swimmer goes through this class's Loop and so moves over its stance; the other two
    /// build their clip straight from the figure.
    /// </summary>
    private AnimationClip Approach() =>
        Figure.Plan switch
        {
            BodyPlan.Flyer => Figure.Loop("enter", 0.55f, p => p.Hover().Happy(1)),
            BodyPlan.Swimmer => Loop("enter", 0.7f, (p, _) => p.Spin(35).Swim(0.7f).Happy(1)),
            _ => Figure.Paced("enter", Gait.Run(6, 13), p => p.Jaw(0.3f).Look(0, 8)),
        };

    /// <summary>One pastime after another, and at last sleep.</summary>
    private void AddIdling()
    {
        // One standing clip fills five places in the chain. With the other pastimes it takes 41
        // seconds to reach sleep.
        var standing = Once(Idle, 4, Pastimes.Stand);
        AnimationClip[] chain =
        [
            standing,
            Once("lookAbout", 5, Pastimes.LookAbout),
            standing,
            Once("beckon", 3, Pastimes.Beckon),
            standing,
            Once("hum", 5, Pastimes.Sway),
            standing,
            Once("wonder", 3, Pastimes.Wonder),
            standing,
            Once("doze", 5, Pastimes.Doze, new("Yawn", 0.04f), new("EnterSleep", 0.9f)),
        ];
        // The place in the name keeps repeated clips apart as states: "idle", "lookAbout1",
        // "idle2" and so on to "doze9", then "sleep". Pastimes end in the stance and can join
        // without a fade; dozing ends slumped, so sleep gets 0.1.
        for (var i = 0; i < chain.Length; i++)
            Attentive(NameAt(i), chain[i]).Then(NameAt(i + 1), i + 1 < chain.Length ? 0 : 0.1f);
        Attentive(Asleep, Loop(Asleep, 3.4f, Pastimes.Sleep), fade: 0.45f);

        string NameAt(int place) =>
            place == 0 ? Idle
            : place == chain.Length ? Asleep
            : $"{chain[place].Name}{place}";
    }

    private AnimationState Attentive(string name, AnimationClip clip, float fade = 0.25f) =>
        graph
            .State(name, clip, "Idle")
            .To(new Transition("listen", When.True("Listen")) { Fade = fade, Interrupts = true });

    private void AddTalking()
    {
        graph
            .State(Loop("listen", 2.4f, Pastimes.Listen, Wakes), "Talk")
            .To("talk", When.True("Speak"))
            .To(Idle, When.False("Listen"));
        // Talking always returns to Idle. If "Listen" still holds, the transition that Attentive
        // put there leads on to listening.
        graph.State(Loop("talk", 3, Pastimes.Talk), "Talk").To(Idle, 0.3f, When.False("Speak"));
    }

    private void AddReaction(Reaction reaction, int type)
    {
        var seconds = reaction.Seconds / reaction.States.Length;
        foreach (var (part, name) in reaction.States.Index())
        {
            // Each state plays its slice of one performance. Halfway through the second of two
            // states the share is (1 + 0.5) / 2 = 0.75, or 1.8 of 2.4 seconds, so the motion runs
            // on across the seam. The stance is applied inside the layer, which is why this calls
            // Figure.Once directly.
            var clip = Figure.Once(
                name,
                seconds,
                p => p.Layer(OverStance(reaction.Perform), (part + p.Phase) / reaction.States.Length, reaction.Seconds),
                Wakes
            );
            // Past the last part ElementAtOrDefault gives null, and the reaction hands over to
            // Idle.
            WithSwitches(
                    graph.State(clip, "PartsAni"),
                    "TouchType",
                    type,
                    Reactions.All.Select(other => other.States[0])
                )
                .Then(reaction.States.ElementAtOrDefault(part + 1) ?? Idle, 0);
        }
        // A touch enters at the first state only; further parts are reached by playing through.
        graph.FromAny(
            new Transition(reaction.States[0], When.Trigger("EnterTouch"), When.Is("TouchType", type))
            {
                Restarts = true,
                Fade = 0.15f,
            }
        );
    }
}
