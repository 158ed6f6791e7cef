namespace Blabbit.Engine;

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer : Component
{
    public Material Material = Material.Lit;

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Color Color = Color.White;

    /// <summary>Transparent materials never do.</summary>
    public bool CastsShadows = true;

    /// <summary>See <see cref="DrawItem.Order"/>.</summary>
    public int SortingOrder;

    private int slot;

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Within the view of some camera right now, whether or not frames are being drawn.</summary>
    public bool IsVisible => IsRunning && Visibility.IsSeen(Bounds, Entity.Layer);

    /// <summary>Adds everything in a view to <paramref name="items"/>.</summary>
    public static void CollectAll(in View view, List<DrawItem> items)
    {
        foreach (var renderer in Launch.State<Running>())
        {
            if (view.IsShadowPass && (!renderer.CastsShadows || renderer.Material.IsTransparent))
                continue;
            if (view.Sees.Has(renderer.Entity.Layer) && view.Contains(renderer.Bounds))
                renderer.Collect(view, items);
        }
    }

    protected abstract void Collect(in View view, List<DrawItem> items);

    protected DrawItem Item(Mesh mesh, in Matrix4x4 placement) =>
        new(mesh, Material, placement, Color) { Order = SortingOrder };

    protected DrawItem Item(in DetailLevel level, ArraySegment<Instance> instances) =>
        Item(level.Mesh, instances[0].Placement) with
        {
            Material = level.Material ?? Material,
            Instances = instances,
        };

    protected override void OnEnable()
    {
        var running = Launch.State<Running>();
        slot = running.Count;
        running.Add(this);
    }

    protected override void OnDisable()
    {
        var running = Launch.State<Running>();
        (running[slot] = running[^1]).slot = slot;
        running.RemoveAt(running.Count - 1);
    }

    private sealed class Running : List<Renderer>;
}
