namespace Blabbit.Gameplay.Walk;

/// <summary>The settings and lists that all creatures of a scene share. It sits on the main camera.</summary>
public sealed class Manager : Component
{
    /// <summary>Every creature counts as unseen, and stops unless <see cref="RealtimeGame"/> is set.</summary>
    public bool IsPause;

    /// <summary>Every creature runs, whether it is seen or not.</summary>
    public bool RealtimeGame;

    /// <summary>Physics steps that a corpse stays; 0 is for ever.</summary>
    public int TimeAfterDead = 10000;

    /// <summary>The upward part of the normal of the steepest ground that can be walked on.</summary>
    public float MaxSlope = 0.7f;

    /// <summary>The ground is found by rays against <see cref="walkableLayer"/>, not read from the terrain.</summary>
    public bool UseRaycast;

    public bool HaveWater = true;

    /// <summary>Plant-eaters get hungry; meat-eaters always do.</summary>
    public bool HaveFood = true;

    public LayerMask walkableLayer = WalkLayers.WalkLayer;
    public LayerMask treeLayer = WalkLayers.Tree;
    public Layer waterLayer = Layer.Water;

    /// <summary>The puff that shows a hit.</summary>
    public Prefab? blood;

    /// <summary>Cells along a side of the grass map; 0 takes the resolution of the terrain's heights.</summary>
    public float tres = 512;

    /// <summary>Corpses stay in it until they are removed.</summary>
    public List<Creature> creaturesList { get; } = [];

    public List<Creature> deadList { get; } = [];
    public Terrain? t { get; private set; }

    /// <summary>Where a point lies on the grass map, in cells.</summary>
    public Vector2 GrassCell(Vector3 point) => (point - t!.Position).XZ / t.Data.Size * tres;

    public Vector3 GroundAtCell(Vector2 cell)
    {
        var place = cell / tres * t!.Data.Size;
        return t.GroundAt(t.Position + new Vector3(place.X, 0, place.Y));
    }

    /// <summary>Nothing grows beyond the map.</summary>
    public bool HasGrass(Vector2 cell)
    {
        if (cell.X < 0 || cell.Y < 0)
            return false;
        for (var layer = 0; layer < t!.Data.DetailLayers.Count; layer++)
        {
            if (t.Data.DetailAt(layer, (int)cell.X, (int)cell.Y) > 0)
                return true;
        }
        return false;
    }

    protected override void OnEnable()
    {
        t = Terrain.Active;
        if (tres == 0 && t is not null)
            tres = t.Data.Heights.Resolution;
    }
}
