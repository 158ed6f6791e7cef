namespace Blabbit.Engine;

/// <summary>All entities of a running app, and the order in which their components' hooks are called.</summary>
public sealed class World
{
    /// <summary>The lists are swept once this share of their length, at most, lies dead in them.</summary>
    private const int SweepShare = 16;

    private readonly HookList[] hooks =
    [
        new(Hook.Frame, "OnFrame"),
        new(Hook.PhysicsStep, "OnPhysicsStep"),
        new(Hook.Animate, "OnAnimate"),
        new(Hook.AfterAnimation, "AfterAnimation"),
        new(Hook.AppPause, "OnAppPause"),
        new(Hook.AppResume, "OnAppResume"),
    ];

    private readonly List<Component> waking = [];
    private readonly List<Component> starting = [];
    private readonly List<(IMortal Thing, double Due)> doomed = [];
    private int deferrals;

    /// <summary>Entities removed and components switched off since the lists were last swept.</summary>
    private int removals;

    internal World() { }

    /// <summary>Every entity, active or not, oldest first.</summary>
    public static IEnumerable<Entity> All => App.Current.World.Entities.Where(entity => entity.IsAlive);

    internal List<Entity> Entities { get; } = [];

    /// <summary>The oldest active entity of that name. Like every search here it is slow: keep the result.</summary>
    public static Entity? Find(string name) => All.FirstOrDefault(entity => entity.IsActive && entity.Name == name);

    public static Entity? FindTagged(string tag) => All.FirstOrDefault(entity => entity.IsActive && entity.Tag == tag);

    public static List<Entity> FindAllTagged(string tag) =>
        [.. All.Where(entity => entity.IsActive && entity.Tag == tag)];

    /// <summary>The first such component on an active entity.</summary>
    public static T? Find<T>()
        where T : class => Active<T>().FirstOrDefault();

    public static List<T> FindAll<T>() => [.. Active<T>()];

    /// <summary>Builds entities at run time as a scene is built: no hook runs until they are whole.</summary>
    public static T Build<T>(Func<T> build)
    {
        using (App.Current.World.DeferHooks())
            return build();
    }

    internal Deferral DeferHooks()
    {
        deferrals++;
        return new(this, waking.Count);
    }

    /// <summary>Gives a component the hooks that its change of state calls for.</summary>
    internal void Wake(Component component)
    {
        using (DeferHooks())
            waking.Add(component);
    }

    internal void Enlist(Component component)
    {
        foreach (var list in hooks)
            list.Offer(component);
        Visibility.Offer(component);
        if (!component.HasStarted)
            starting.Add(component);
    }

    internal void RunStarts()
    {
        var waiting = 0;
        for (var i = 0; i < starting.Count; i++)
        {
            if (starting[i].IsHeld)
                starting[waiting++] = starting[i];
            else
                starting[i].StartIfDue();
        }
        starting.RemoveRange(waiting, starting.Count - waiting);
    }

    internal void Run(Hook hook)
    {
        RunStarts();
        hooks[(int)hook].Run();
    }

    internal void RemoveLater(IMortal thing, float delay) => doomed.Add((thing, Clock.ExactTime + delay));

    internal void NoteRemoval() => removals++;

    internal void FlushRemovals()
    {
        var now = Clock.ExactTime + Clock.Tolerance;
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due > now)
                continue;
            if (doomed[i].Thing is Component component)
            {
                component.End();
                component.Entity.Detach(component);
            }
            else
                ((Entity)doomed[i].Thing).RemoveNow();
        }
        doomed.RemoveAll(static entry => !entry.Thing.IsAlive);
        // A crowd switches something off in most frames, and a sweep walks every entity: the dead wait for company.
        if (removals * SweepShare >= Entities.Count)
            Prune();
    }

    internal void Clear(bool keepPersistent)
    {
        // By index, since a dying component may leave a new entity behind.
        for (var i = 0; i < Entities.Count; i++)
        {
            if (Entities[i].Parent is null && !(keepPersistent && Entities[i].IsPersistent))
                Entities[i].RemoveNow();
        }
        Prune();
    }

    private static IEnumerable<T> Active<T>() =>
        All.Where(entity => entity.IsActive).SelectMany(entity => entity.Components.OfType<T>());

    private void Prune()
    {
        if (removals == 0)
            return;
        removals = 0;
        Entities.RemoveAll(static entity => !entity.IsAlive);
        foreach (var list in hooks)
            list.Prune();
    }

    private void EndDeferral(int first)
    {
        if (--deferrals > 0)
            return;
        // Hooks may wake further components; those are dealt with, and taken off the list, before the hook returns.
        var end = waking.Count;
        for (var i = first; i < end; i++)
            waking[i].CreateIfDue();
        for (var i = first; i < end; i++)
            waking[i].SwitchIfDue();
        waking.RemoveRange(first, end - first);
    }

    internal readonly struct Deferral(World world, int first) : IDisposable
    {
        public void Dispose() => world.EndDeferral(first);
    }
}
