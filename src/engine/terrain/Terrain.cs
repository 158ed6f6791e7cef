namespace Blabbit.Engine;

/// <summary>
/// Lays a <see cref="TerrainData"/> into the world with its corner at the entity, which is never turned or scaled.
/// Its look-ups take and give places in the world.
/// </summary>
public sealed class Terrain(TerrainData data) : Component
{
    /// <summary>The scene's terrain, if it has one. It is known before any component's <c>OnEnable</c>.</summary>
    public static Terrain? Active => Launch.Instance<Terrain>();

    public TerrainData Data => data;
    public Vector3 Position => Transform.Position;

    public bool Contains(Vector3 point) => new Rect(0, 0, data.Size.X, data.Size.Y).Contains(Place(point));

    public float HeightAt(Vector3 point) => Position.Y + data.HeightAt(Place(point));

    /// <summary>The point of the ground straight above or below another.</summary>
    public Vector3 GroundAt(Vector3 point) => point with { Y = HeightAt(point) };

    public Vector3 NormalAt(Vector3 point) => data.NormalAt(Place(point));

    public float WeightAt(int layer, Vector3 point) => data.WeightAt(layer, Place(point));

    protected override void OnCreate() => Launch.SetInstance(this);

    private Vector2 Place(Vector3 point) => (point - Position).XZ;
}
