namespace Blabbit.Engine;

/// <summary>
/// Questions about the colliders, as they stand at this moment, and the settings of the scene's simulation. Where no
/// layers are named, all count but <see cref="Layer.IgnoreRays"/>.
/// </summary>
public static class Physics
{
    /// <summary>No ray is followed further.</summary>
    public const float Far = 10000;

    public static readonly LayerMask DefaultLayers = LayerMask.All.Without(Layer.IgnoreRays);

    private static readonly Vector3 EarthGravity = new(0, -9.81f, 0);

    /// <summary>Like the ignored layers and pairs, it returns to its default with each scene.</summary>
    public static Vector3 Gravity
    {
        get => Launch.State<Settings>().Gravity;
        set => Launch.State<Settings>().Gravity = value;
    }

    /// <summary>Colliders of the two layers pass through each other and set off no triggers.</summary>
    public static void IgnoreLayers(Layer a, Layer b, bool ignore = true) => PairFilter.Current.Ignore(a, b, ignore);

    public static void Ignore(Collider a, Collider b, bool ignore = true) => PairFilter.Current.Ignore(a, b, ignore);

    /// <summary>The nearest collider along a ray, not counting one that the ray starts in.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = Far,
        LayerMask? layers = null,
        bool hitTriggers = true,
        Body? ignore = null
    ) => Cast(ray, out hit, maxDistance, layers, hitTriggers, ignore, asItStood: false);

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = Far,
        LayerMask? layers = null,
        bool hitTriggers = true
    ) => Raycast(new(origin, direction), out hit, maxDistance, layers, hitTriggers);

    public static bool Linecast(
        Vector3 from,
        Vector3 to,
        out RayHit hit,
        LayerMask? layers = null,
        bool hitTriggers = true,
        Body? ignore = null
    ) => Raycast(new(from, to - from), out hit, Vector3.Distance(from, to), layers, hitTriggers, ignore);

    /// <summary>
    /// A linecast against the colliders where the last physics step, or a later query, found them. Bones and bodies
    /// that have moved since are not worked out again, which a crowd's do every frame; a look that may be a frame
    /// behind costs no more than the ray.
    /// </summary>
    public static bool Glance(
        Vector3 from,
        Vector3 to,
        out RayHit hit,
        LayerMask? layers = null,
        bool hitTriggers = true,
        Body? ignore = null
    ) => Cast(new(from, to - from), out hit, Vector3.Distance(from, to), layers, hitTriggers, ignore, asItStood: true);

    /// <summary>How often the colliders have been searched for those in a box, by queries and by the contact search.</summary>
    public static long Searches => ColliderIndex.Current.Searches;

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that reach into a sphere, oldest first.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> found, LayerMask? layers = null)
    {
        found.Clear();
        var (index, mask) = (ColliderIndex.Current, layers ?? DefaultLayers);
        foreach (var ground in index.Terrains)
        {
            if (mask.Has(ground.Entity.Layer) && center.Y - radius <= ground.Terrain.HeightAt(center))
                found.Add(ground);
        }
        foreach (var entry in index.Near(new Bounds(center, center).Grown(radius)))
        {
            if (mask.Has(entry.Collider.Entity.Layer) && entry.Shape.DistanceTo(center, out _) <= radius)
                found.Add(entry.Collider);
        }
    }

    /// <summary>Whether any collider reaches into a sphere.</summary>
    public static bool CheckSphere(Vector3 center, float radius, LayerMask? layers = null)
    {
        var found = Launch.State<Settings>().Scratch;
        OverlapSphere(center, radius, found, layers);
        return found.Count > 0;
    }

    /// <summary>For flat games: the foremost (lowest z) collider that covers a point of the xy plane.</summary>
    public static Collider? ColliderAt(Vector2 point, LayerMask? layers = null)
    {
        ColliderEntry? foremost = null;
        foreach (var entry in ColliderIndex.Current.Near(new(new(point, -Far), new(point, Far))))
        {
            var depth = entry.Shape.Center.Z;
            if (
                (layers ?? DefaultLayers).Has(entry.Collider.Entity.Layer)
                && depth < (foremost?.Shape.Center.Z ?? Far)
                && entry.Shape.DistanceTo(new(point, depth), out _) <= 1e-5f
            )
                foremost = entry;
        }
        return foremost?.Collider;
    }

    internal static void Reset()
    {
        Gravity = EarthGravity;
        PairFilter.Current.Reset();
        ColliderIndex.Current.Forget();
    }

    private static bool Cast(
        Ray ray,
        out RayHit hit,
        float maxDistance,
        LayerMask? layers,
        bool hitTriggers,
        Body? ignore,
        bool asItStood
    )
    {
        hit = default;
        return ray.Direction != Vector3.Zero
            && maxDistance > 0
            && ColliderIndex.Current.Cast(
                ray,
                MathF.Min(maxDistance, Far),
                new(layers ?? DefaultLayers, hitTriggers, ignore),
                out hit,
                asItStood
            );
    }

    /// <summary>Puts everything at its true place, for the step's hooks to find.</summary>
    internal static void BeginStep()
    {
        foreach (var pose in SteppedPose.All)
            pose.BeginStep();
    }

    internal static void Simulate() => Simulation.Current.Step();

    /// <summary>Puts everything where this frame shows it.</summary>
    internal static void Interpolate()
    {
        var fraction = Clock.StepFraction;
        foreach (var pose in SteppedPose.All)
            pose.Blend(fraction);
    }

    internal static void DeliverPress()
    {
        if (
            Input.PointerPressed
            && Camera.MainOrNull is { } camera
            && Raycast(
                camera.ScreenToRay(Input.PointerPosition),
                out var hit,
                camera.Far,
                camera.Sees.Without(Layer.IgnoreRays)
            )
        )
            Component.Tell(hit.Entity, hit.Collider.Body, ContactHook.Press, default);
    }

    private sealed class Settings
    {
        public Vector3 Gravity = EarthGravity;
        public readonly List<Collider> Scratch = [];
    }
}
