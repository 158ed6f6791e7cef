namespace Blabbit.Engine;

/// <summary>The moments at which the engine calls a component without arguments.</summary>
internal enum Hook
{
    // These are called on every component that has them, so each has a list of its own.
    Frame,
    PhysicsStep,
    Animate,
    AfterAnimation,
    AppPause,
    AppResume,

    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    BecameVisible,
    BecameInvisible,
}

/// <summary>The components that override one hook, in the order in which they were enabled.</summary>
internal sealed class HookList(Hook hook, string method)
{
    // Disabling a component only outdates its entry, so that the list can change while it runs.
    private readonly List<(Component Component, int Enabling)> entries = [];

    public void Offer(Component component)
    {
        if (component.Overrides(method))
            entries.Add((component, component.Enabling));
    }

    public void Run()
    {
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var (component, enabling) = entries[i];
            if (component.Enabling == enabling && component.HasStarted && !component.IsHeld)
                component.Call(hook);
        }
    }

    public void Prune() => entries.RemoveAll(static entry => entry.Component.Enabling != entry.Enabling);
}
