namespace Blabbit.Gameplay.Minigames.Rocket;

/// <summary>Lays the course out above the climbing ship, one row to a unit of height, and clears it away below.</summary>
public sealed class ObstacleCreator : Component
{
    /// <summary>Rows between the start of a new block and the floor that is laid with it.</summary>
    private const int FloorDepth = 20;

    private const float ClearedRadius = 10;

    /// <summary>How far to either side obstacles lie.</summary>
    private const int ObstacleReach = 15;

    /// <summary>The same for each kind of pickup.</summary>
    private static readonly int[] PowerUpReach = [5, 10, 8];

    /// <summary>The first kind also makes the walls and the floors.</summary>
    public required Prefab[] obstacles;

    /// <summary>Three kinds.</summary>
    public required Prefab[] powerUps;

    /// <summary>Each kind's chance in each row.</summary>
    public required float[] powerUpsProbabilities;

    public int wallPosition = 16;

    /// <summary>The rows above it have a second obstacle.</summary>
    public int rowIndexToSpawnEnemies = 30;

    /// <summary>The rows from it on have a third.</summary>
    public int rowIndexToSpawnNewEnemies = 80;

    /// <summary>After each of these rows there is one more kind of obstacle to draw from.</summary>
    public int[] rowIndexesForNewEnemies = [120, 180, 220, 340];

    /// <summary>Rows in a block.</summary>
    public int obstacleSpawnBuffer = 10;

    private readonly List<Entity> previous = [];
    private int maxAvailable;
    private int lastSpawnedBlock = -1;

    /// <summary>All that it has made and not cleared away, with the pickups that have been taken since.</summary>
    public IReadOnlyList<Entity> Tracked => previous;

    /// <summary>Makes the rows from <paramref name="index"/> on, unless it has made them or higher ones.</summary>
    public void SpawnBlock(int index)
    {
        if (index <= lastSpawnedBlock)
            return;
        LayFloor(index - FloorDepth);
        for (var i = index; i < index + obstacleSpawnBuffer; i++)
            SpawnRow(i);
        lastSpawnedBlock = index;
    }

    public void DestroyObstaclesAt(Vector3 position) =>
        Clear(thing => Vector3.Distance(thing.Transform.Position, position) < ClearedRadius);

    public void SpawnRow(int i)
    {
        SpawnEnemy(i, maxAvailable);
        SpawnLateral(i);
        if (i > rowIndexToSpawnEnemies)
            SpawnEnemy(i, 0);
        if (i >= rowIndexToSpawnNewEnemies)
            SpawnEnemy(i, maxAvailable);
        SpawnPowerUps(i);
        if (Array.LastIndexOf(rowIndexesForNewEnemies, i) is >= 0 and var stage)
            maxAvailable = stage + 1;
    }

    public void SpawnEnemy(int height, int maxEnemy) =>
        Place(
            obstacles[Dice.Game.Range(0, maxEnemy)],
            Dice.Game.Range(-ObstacleReach, ObstacleReach),
            height,
            Transform
        );

    public void SpawnLateral(int height)
    {
        Place(obstacles[0], -wallPosition, height, Transform);
        Place(obstacles[0], wallPosition, height, Transform);
    }

    public void SpawnPowerUps(int height)
    {
        for (var kind = 0; kind < PowerUpReach.Length; kind++)
        {
            if (Dice.Game.Chance(powerUpsProbabilities[kind]))
                Place(powerUps[kind], Dice.Game.Range(-PowerUpReach[kind], PowerUpReach[kind]), height, parent: null);
        }
    }

    private void LayFloor(int height)
    {
        Clear(thing => thing.Transform.Position.Y <= height);
        for (var x = 1 - wallPosition; height > 0 && x <= wallPosition - 2; x++)
            Place(obstacles[0], x, height, Transform);
    }

    private void Place(Prefab kind, int x, int height, Transform? parent) =>
        previous.Add(kind.Spawn(new(x, height, 0), Quaternion.Identity, parent));

    private void Clear(Func<Entity, bool> goes)
    {
        foreach (var thing in previous.Where(goes))
            thing.RemoveNow();
        previous.RemoveAll(thing => !thing.IsAlive);
    }
}
