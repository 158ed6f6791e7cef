using Blabbit.Content.Creatures;

namespace Blabbit.Content.Pet;

/// <summary>
/// One of the pet's big actions, written for any body. Its things start and end at no size or out of sight, and it
/// leaves the pet as it found it.
/// </summary>
internal abstract class Show(float seconds, Picture icon)
{
    public string Name => GetType().Name;
    public float Seconds => seconds;
    public Picture Icon => icon;

    /// <summary>What is too heavy to make while the scene is built.</summary>
    public virtual IEnumerable<IBakeable> Ingredients => [];

    /// <summary>What the pet does.</summary>
    public abstract void Perform(Poser p, Instant t);

    /// <summary>What happens around it.</summary>
    public abstract void Stage(ShowSet set);

    /// <summary>Gives the pet's graph the states of this show, as the action of a number.</summary>
    public virtual void Chart(PetGraph graph, int number) =>
        graph.Action(number, graph.Once(Name, seconds, Perform)).Then(PetGraph.Idle, 0);
}
