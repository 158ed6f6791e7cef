namespace Blabbit.Gameplay.Minigames.Zigzag;

/// <summary>A pickup, and how many chances it has in each draw.</summary>
public sealed record ItemDrop(Prefab droppedObject, int dropChance = 1);

// The road, which grows ahead of the runner, and what follows the runner along it.
public sealed partial class ZIRGameController
{
    private const float AlongX = 90;

    /// <summary>The road grows when the runner is this near to its end.</summary>
    private const float Foresight = 10;

    /// <summary>Repeats of the ground's pattern in one unit.</summary>
    public const float GroundScroll = -0.4f;

    public Transform? cameraObject;
    public Transform? groundObject;
    public List<Prefab> groundDetails = [];

    /// <summary>The width of the band beside the road in which decorations land.</summary>
    public float detailsOffset = 4;

    /// <summary>The last piece that was placed.</summary>
    public required Transform nextRoadSection;

    public int defaultRoadSize = 2;
    public Prefab? roadStraight;
    public Prefab? roadTurn;

    /// <summary>The fewest and the most pieces of a straight run.</summary>
    public Vector2 roadSectionLength = new(0, 5);

    public int precreateRoads = 20;
    public List<ItemDrop> itemDrops = [];
    public float itemDropOffset = 0.5f;

    /// <summary>0 while the road grows along +z, 90 along +x.</summary>
    public float roadDirection;

    public bool previousWasATurn;

    private Prefab[] pickups = [];

    /// <summary>Adds corners and straight runs in turn.</summary>
    public void createSection(int sectionCount)
    {
        for (var i = 0; i < sectionCount; i++)
        {
            if (!previousWasATurn && roadTurn is not null)
                AddCorner(roadTurn);
            else if (roadStraight is not null)
                AddRun(roadStraight);
        }
    }

    protected override void AfterAnimation()
    {
        if (Runner?.Transform.Position is { } runner)
        {
            if (nextRoadSection.IsAlive && Vector3.Distance(runner, nextRoadSection.Position) < Foresight)
                createSection(1);
            cameraObject?.Position = runner with { Y = cameraObject.Position.Y };
            messageObject?.Position = runner;
        }
        if (cameraObject is null || groundObject is null)
            return;
        groundObject.Position = cameraObject.Position with { Y = groundObject.Position.Y };
        groundObject.Entity.Get<MeshRenderer>()?.TextureOffset = cameraObject.Position.XZ * GroundScroll;
    }

    private void BeginRoad()
    {
        pickups = [.. itemDrops.SelectMany(drop => Enumerable.Repeat(drop.droppedObject, drop.dropChance))];
        cameraObject ??= World.FindTagged(ZigzagTags.Camera)?.Transform;
        createSection(precreateRoads);
    }

    private void AddCorner(Prefab corner)
    {
        Extend(corner, yawAlongX: 180);
        (roadDirection, previousWasATurn) = (roadDirection == AlongX ? 0 : AlongX, true);
    }

    private void AddRun(Prefab straight)
    {
        var length = MathF.Round(Dice.Game.Range(roadSectionLength.X, roadSectionLength.Y));
        var offset = Dice.Game.Range(-itemDropOffset, itemDropOffset);
        for (var i = 0; i < length; i++)
        {
            Extend(straight, yawAlongX: AlongX);
            var (place, right) = (nextRoadSection.Position, nextRoadSection.Right);
            if (pickups.Length > 0)
                Dice.Game.Pick(pickups).Spawn(place).Transform.Translate(right * offset);
            if (groundDetails.Count > 0)
                Decorate(place, roadDirection == AlongX ? -right : right);
        }
        previousWasATurn = false;
    }

    private void Extend(Prefab piece, float yawAlongX)
    {
        var isAlongX = roadDirection == AlongX;
        var place = nextRoadSection.Position + (isAlongX ? Vector3.Right : Vector3.Forward) * defaultRoadSize;
        nextRoadSection = piece.Spawn(place, isAlongX ? Quaternion.Euler(0, yawAlongX, 0) : null).Transform;
    }

    private void Decorate(Vector3 place, Vector3 side)
    {
        var detail = Dice.Cosmetic.Pick(groundDetails).Spawn(place + Vector3.Up * (groundObject?.Position.Y ?? 0));
        detail.Transform.Translate(side * (defaultRoadSize + Dice.Cosmetic.Range(0, detailsOffset)));
    }
}
