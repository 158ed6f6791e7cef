namespace Blabbit.Engine;

/// <summary>Draws a mesh where its entity is.</summary>
public class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh = mesh;

    /// <summary>When set, these are drawn in place of <see cref="Mesh"/>, finest first.</summary>
    public DetailLevel[]? Levels;

    public Vector2 TextureScale = Vector2.One;
    public Vector2 TextureOffset;

    // A town asks this of thousands of still things several times a frame: it is worked out again only once the mesh
    // or its place has changed.
    private (Mesh? Mesh, int MeshVersion, int Placement, Bounds Bounds) known;

    public override Bounds Bounds
    {
        get
        {
            var placement = Transform.Version;
            if (known.Mesh != Mesh || known.MeshVersion != Mesh.Version || known.Placement != placement)
                known = (Mesh, Mesh.Version, placement, Mesh.Bounds.Transformed(Transform.Matrix));
            return known.Bounds;
        }
    }

    protected override void Collect(in View view, List<DrawItem> items)
    {
        var level = Levels is null ? 0 : view.LevelAt(Levels, Bounds.Center);
        if (level >= 0)
            items.Add(ItemFor(Levels?[level].Mesh ?? Mesh) with { Material = Levels?[level].Material ?? Material });
    }

    protected virtual DrawItem ItemFor(Mesh chosen) =>
        Item(chosen, Transform.Matrix) with
        {
            UvTransform = new(TextureScale.X, TextureScale.Y, TextureOffset.X, TextureOffset.Y),
        };
}

public static class MeshRenderers
{
    /// <summary>Gives the entity a mesh to show; returns the entity, for building.</summary>
    public static Entity Showing(this Entity entity, Mesh mesh, Material? material = null)
    {
        entity.Add(new MeshRenderer(mesh) { Material = material ?? Material.Lit });
        return entity;
    }
}
