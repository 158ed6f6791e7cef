namespace Blabbit.Engine;

/// <summary>Draws a terrain from its corner at the entity, each part as coarsely as its distance allows.</summary>
public sealed class TerrainRenderer : Renderer
{
    /// <summary>How far the drawn ground may lie from the true one, as a share of its distance.</summary>
    public float Tolerance = 0.005f;

    /// <summary>The distance at which the tolerance has doubled: there the haze hides more, and nothing is seen to stand.</summary>
    private const float Far = 400;

    private readonly TerrainPatch whole;

    public TerrainRenderer(TerrainPatch whole)
    {
        this.whole = whole;
        CastsShadows = false;
        // After what stands on it, so that only the ground that shows is shaded.
        SortingOrder = 900;
    }

    public override Bounds Bounds => whole.Bounds.Transformed(Transform.Matrix);

    protected override void Collect(in View view, List<DrawItem> items) => Collect(whole, view, items);

    private void Collect(TerrainPatch patch, in View view, List<DrawItem> items)
    {
        // Closer than this, feet and plants would be seen to float or sink, wherever the camera stands.
        const float Nearest = 25;
        var bounds = patch.Bounds.Transformed(Transform.Matrix);
        if (!view.Contains(bounds))
            return;
        var distance = MathF.Max(Vector3.Distance(view.Eye, bounds.ClosestPoint(view.Eye)), Nearest);
        if (patch.Error <= distance * Tolerance * (1 + distance * view.DetailBias / Far))
        {
            items.Add(Item(patch.Mesh, Transform.Matrix));
            return;
        }
        foreach (var quarter in patch.Quarters)
            Collect(quarter, view, items);
    }
}
