using Blabbit.Gameplay.Minigames.GameJump.Tessaro;

namespace Blabbit.Gameplay.Minigames.GameJump;

public enum GameEvent
{
    Start,
    Paused,
    GameOver,
}

/// <summary>Runs the jump game: rows of rafts are added ahead of the player and sent away behind, until a hop misses.</summary>
public sealed class GameJumpManager : Component
{
    private const float SecondsToMenu = 1;
    private const float FreezeSeconds = 2;

    /// <summary>Units per second at which a passed row leaves.</summary>
    private const float RowBackSpeed = 20;

    /// <summary>The row that is this many behind the player is sent away.</summary>
    private const int RowsKeptBehind = 2;

    public required PlayerController playerController;
    public required UIManager uiManager;
    public required Prefab spawnerPrefab;
    public required Prefab[] planes;
    public required Prefab gold;

    /// <summary>Its height is that of every row.</summary>
    public required Transform firstPlane;

    public float jumpDistance = 3;

    /// <summary>Units per second.</summary>
    public float minSpeedOfPlane = 4;

    public float maxSpeedOfPlane = 6;

    /// <summary>Seconds between two rafts of the fastest row.</summary>
    public float minPlaneSpawningInterval = 0.95f;

    /// <summary>The same for the slowest.</summary>
    public float maxPlaneSpawningInterval = 1.3f;

    /// <summary>The chance that a raft carries a coin.</summary>
    public float goldFrequency;

    /// <summary>For each direction.</summary>
    public int initialRows = 3;

    /// <summary>Where the rafts that move to the left set out.</summary>
    public float leftSpawnerX = 20;

    public float rightSpawnerX = -30;
    public int disappearZ = -20;
    public bool reuseObjects;
    public int maxFreePlanes = 20;
    public int maxFreeSpawners = 10;
    public bool playerHasFallen;

    // The rows that have not been sent away, nearest first.
    private readonly Queue<SpawnerController> leftSpawnerList = [];
    private readonly Queue<SpawnerController> rightSpawnerList = [];
    private readonly Stack<SpawnerController> freeSpawners = [];
    private Vector3 randomLeftPosition;
    private Vector3 randomRightPosition;
    private int handledHops;

    public event Action<GameEvent>? NewGameEvent;

    public static GameJumpManager Instance => Launch.Instance<GameJumpManager>()!;

    public bool gameOver { get; private set; }
    public bool freezeAllMovement { get; private set; }
    internal List<PlaneController> freePlanes { get; } = [];

    /// <summary>Adds the next row that moves to the left or, for any other direction, to the right.</summary>
    public void CreateSpawner(Vector3 direction)
    {
        var isLeft = direction == Vector3.Left;
        ref var next = ref isLeft ? ref randomLeftPosition : ref randomRightPosition;
        var row = freeSpawners.TryPop(out var spare) ? spare : spawnerPrefab.Spawn().Require<SpawnerController>();
        row.Entity.At(next).SetActive(true);
        row.planeMoveDirection = isLeft ? Vector3.Left : Vector3.Right;
        row.GetStarted();
        (isLeft ? leftSpawnerList : rightSpawnerList).Enqueue(row);
        next.Z += 2 * jumpDistance;
    }

    /// <summary>Only the first call counts.</summary>
    public void SetGameOver()
    {
        if (gameOver)
            return;
        gameOver = true;
        StartRoutine(CRGameOver());
    }

    protected override void OnCreate()
    {
        Launch.SetInstance(this);
        ScoreManager.Instance.Reset();
        if (!reuseObjects)
            maxFreePlanes = maxFreeSpawners = 0;
    }

    protected override void OnStart() => StartRoutine(CRStartGame(initialRows));

    protected override void OnFrame()
    {
        if (gameOver)
            return;
        if (handledHops < playerController.count)
            ShiftRows(++handledHops);
        if (playerHasFallen)
            SetGameOver();
    }

    private IEnumerator<Wait> CRStartGame(int initialSpawners)
    {
        uiManager.ShowLoading();
        randomLeftPosition = new(leftSpawnerX, firstPlane.Position.Y, jumpDistance);
        randomRightPosition = new(rightSpawnerX, firstPlane.Position.Y, 2 * jumpDistance);
        for (var i = 0; i < 2 * initialSpawners; i++)
        {
            CreateSpawner(i < initialSpawners ? Vector3.Left : Vector3.Right);
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(SecondsToMenu);
        uiManager.FinishLoading();
        NewGameEvent?.Invoke(GameEvent.Start);
    }

    private void ShiftRows(int hop)
    {
        var isLeft = hop % 2 == 1;
        CreateSpawner(isLeft ? Vector3.Left : Vector3.Right);
        if (hop <= RowsKeptBehind)
            return;
        var row = (isLeft ? leftSpawnerList : rightSpawnerList).Dequeue();
        row.Stop();
        StartRoutine(MoveRowBack(row));
    }

    private IEnumerator<Wait> MoveRowBack(SpawnerController row)
    {
        while (row.Transform.Position.Z > disappearZ)
        {
            row.Transform.Position += Vector3.Back * RowBackSpeed * Clock.DeltaTime;
            yield return Wait.NextFrame;
        }
        while (row.Transform.Children is [.., var plane])
            plane.SetParent(null);
        row.Entity.SetActive(false);
        if (freeSpawners.Count < maxFreeSpawners)
            freeSpawners.Push(row);
        else
            row.Entity.Remove();
    }

    private IEnumerator<Wait> CRGameOver()
    {
        SoundManager.Instance.PlaySound(SoundManager.Instance.gameOver);
        NewGameEvent?.Invoke(GameEvent.GameOver);
        freezeAllMovement = playerHasFallen;
        yield return Wait.Seconds(FreezeSeconds);
        freezeAllMovement = false;
    }
}
