namespace Blabbit.Content;

/// <summary>A tree, plant or stone with its levels of detail. Its origin is where it meets the ground.</summary>
public sealed class SceneryModel : IBakeable
{
    private const float CardReach = 1500;

    private readonly Baked<DetailLevel[]> levels;
    private readonly Baked<Material> material;

    public SceneryModel(Func<Detail, MeshBuilder> grow)
    {
        material = new(() =>
            new()
            {
                Shading = Shading.Scenery,
                Texture = Grains.Texture,
                DoubleSided = true,
                Sway = Sway,
            }
        );
        levels = new(() => Grow(grow));
    }

    /// <summary>The distance up to which it is drawn as a mesh, at scale 1.</summary>
    public required float Reach { get; init; }

    /// <summary>Beyond its reach a flat picture stands in for it.</summary>
    public bool HasCard { get; init; }

    /// <summary>See <see cref="Material.Sway"/>.</summary>
    public float Sway { get; init; }

    /// <summary>The radius of what a walker bumps into; 0 for something that is walked through.</summary>
    public float Girth { get; init; }

    public bool CastsShadows { get; init; } = true;

    /// <summary>Finest first.</summary>
    public DetailLevel[] Levels => levels;

    public Mesh Mesh => Levels[0].Mesh;
    public Material Material => material;

    public void Bake() => levels.Bake();

    /// <summary>One copy on an entity of its own, which may move. It has no collider.</summary>
    public Entity Place(Vector3 position, float yaw = 0, float scale = 1, Entity? parent = null)
    {
        var entity = new Entity("Scenery", parent).At(position).Turned(0, yaw, 0).Scaled(scale);
        entity.Add(
            new MeshRenderer(Mesh)
            {
                Levels = LevelsAt(scale),
                Material = Material,
                CastsShadows = CastsShadows,
            }
        );
        return entity;
    }

    /// <summary>Many unmoving copies, drawn together. A larger <paramref name="detail"/> keeps them fine for further.</summary>
    public Entity Scatter(IEnumerable<Instance> copies, float detail = 1, Entity? parent = null)
    {
        var entity = new Entity("Scenery", parent);
        entity.Add(new ScatterRenderer(LevelsAt(detail), copies) { Material = Material, CastsShadows = CastsShadows });
        return entity;
    }

    /// <summary>A placement for <see cref="Scatter"/>.</summary>
    public static Instance Copy(Vector3 position, float yaw = 0, float scale = 1, Color? tint = null) =>
        new(Matrix4x4.Place(position, Quaternion.Euler(0, yaw, 0), new(scale)), tint ?? Color.White);

    private DetailLevel[] LevelsAt(float scale) =>
        [.. Levels.Select(level => level with { MaxDistance = level.MaxDistance * scale })];

    private DetailLevel[] Grow(Func<Detail, MeshBuilder> grow)
    {
        const float LowestObstacle = 4.2f;
        var close = grow(new(0)).ToMesh();
        DetailLevel[] meshes =
        [
            // Only the closest can come between a camera and its subject, and seeing through has its price.
            new(close, Reach * 0.3f)
            {
                Material = close.Bounds.Max.Y > LowestObstacle ? Material with { Blend = Blend.Cutout } : null,
            },
            new(grow(new(1)).ToMesh(), Reach * 0.6f),
            new(grow(new(2)).ToMesh(), Reach),
        ];
        return HasCard ? [.. meshes, Cards.Of(close, CardReach)] : meshes;
    }
}
