namespace Blabbit.Engine;

/// <summary>Draws a picture in its entity's xy plane, the right way round for a camera that looks along +z.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>In local units.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>The point of the picture that lies on the entity: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Vector2 Pivot = new(0.5f);

    public bool FacesCamera;

    public SpriteRenderer(Texture? sprite = null) => Material = Material.Flat with { Texture = sprite };

    /// <summary>Null draws nothing.</summary>
    public Texture? Sprite
    {
        get => Material.Texture;
        set => Material = value == Sprite ? Material : Material with { Texture = value };
    }

    public override Bounds Bounds =>
        FacesCamera
            ? Bounds.Around(Transform.Position, new((new Vector3(Size, 0) * Transform.Scale).Length() * 2))
            : Solids.Quad.Bounds.Transformed(Sheet * Transform.Matrix);

    private Matrix4x4 Sheet =>
        Matrix4x4.Place(new((new Vector2(0.5f) - Pivot) * Size, 0), Quaternion.Identity, new(Size, 1));

    protected override void Collect(in View view, List<DrawItem> items)
    {
        if (Sprite is null || Color.A <= 0)
            return;
        var placement = FacesCamera
            ? Matrix4x4.Place(Transform.Position, view.Rotation, Transform.Scale)
            : Transform.Matrix;
        items.Add(Item(Solids.Quad, Sheet * placement));
    }
}
