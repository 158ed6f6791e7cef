/*
 * Keeps a list of components that override either visibility hook and, on each Update, calls a
 * hook where the entity's renderer has changed between seen and unseen since the last call. IsSeen
 * is a separate test of a box against the cameras.
 */
namespace Blabbit.Engine;

/// <summary>Tells components when their entity's renderer enters or leaves the cameras' views.</summary>
internal static class Visibility
{
    public static bool IsSeen(in Bounds bounds, Layer layer)
    {
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Sees.Has(layer) && cameras[i].ViewAt(cameras[i].Aspect).Contains(bounds))
                return true;
        }
        return false;
    }

    public static void Offer(Component component)
    {
        if (component.Overrides("OnBecameVisible") || component.Overrides("OnBecameInvisible"))
            Launch.State<Watchers>().Add(new(component, component.Enabling));
    }

    public static void Update()
    {
        var watchers = Launch.State<Watchers>();
        // Indexed, since a hook may add a watcher, which would break a foreach.
        for (var i = 0; i < watchers.Count; i++)
        {
            var watcher = watchers[i];
            // An entity without a renderer counts as unseen.
            if (watcher.IsOutdated || watcher.WasSeen == (watcher.Component.Entity.Get<Renderer>()?.IsVisible == true))
                continue;
            // Flipped before the call, so the hook matches the new state.
            watcher.WasSeen = !watcher.WasSeen;
            watcher.Component.Call(watcher.WasSeen ? Hook.BecameVisible : Hook.BecameInvisible);
        }
        // Removal waits until here to keep the loop's indices valid.
        watchers.RemoveAll(static watcher => watcher.IsOutdated);
    }

    private sealed record Watcher(Component Component, int Enabling)
    {
        public bool WasSeen;

        public bool IsOutdated => Component.Enabling != Enabling;
    }

    private sealed class Watchers : List<Watcher>;
}
