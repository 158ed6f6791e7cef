namespace Blabbit.Gameplay.Walk;

/// <summary>Keeps the open world populated from the pool, and shows its popups.</summary>
public sealed partial class SpawnManager : Component
{
    /// <summary>Seconds between arrivals that were asked for together.</summary>
    public const float Stagger = 0.5f;

    private const int Tries = 5;
    private const float SearchFrom = 200;
    private const float SearchDepth = 400;
    private const float DropHeight = 2;

    /// <summary>Seconds before the first top-up, and between the later ones.</summary>
    public float SpawnStartTime = 2;
    public float SpawnTime = 15;

    /// <summary>Nothing arrives outside this range of x and z.</summary>
    public float MinPos = 100;
    public float MaxPos = 1945;

    /// <summary>Half the side of the square in which creatures arrive: around the player, and around a row's point.</summary>
    public float RandomSize = 300;
    public float SpawnSize = 200;

    /// <summary>A name that fits several rows belongs to the first.</summary>
    public List<DinosState> Dinos = [];

    public Transform PlayerTrans = null!;

    public static SpawnManager? Instance => Launch.Instance<SpawnManager>();

    /// <summary>Arrivals that are waiting their turn.</summary>
    public int SpawnerNumber { get; private set; }

    public ObjectPool EffectPool { get; private set; } = null!;

    public void RespawnRange()
    {
        for (var index = 0; index < Dinos.Count; index++)
            RespawnEnter(index);
    }

    public void RespawnEnter(int index) => TopUp(Dinos[index], isQuest: false, Dinos[index].MinNumber);

    public void QuestSpawner(string Name, int number)
    {
        if (RowOf(Name) is { } row)
            TopUp(row, isQuest: true, number);
    }

    public IEnumerator<Wait> SpawnerDinos(DinosState state, bool isQuest, int questNumber)
    {
        yield return Wait.Seconds(++SpawnerNumber * Stagger);
        SpawnerNumber = Math.Max(SpawnerNumber - 1, 0);
        if (state.CurrentNumber >= (isQuest ? questNumber : state.MinNumber) || FindGround(state) is not { } ground)
            yield break;
        var arrival = EffectPool.Spawn(state.DinoName, ground + Vector3.Up * DropHeight, Quaternion.Identity);
        state.CurrentNumber++;
        SetDinoState(arrival, state);
    }

    public void SetDinoState(Entity spawncreature, DinosState state)
    {
        spawncreature.SetActive(IsAlive);
    }

    public void DespawnCall(Transform? obj, bool IsSpawn)
    {
        if (!obj.Exists())
            return;
        ResetDinosNumber(obj.Entity.Name);
        if (IsSpawn)
            EffectPool.Despawn(obj.Entity);
    }

    public void ResetDinosNumber(string dinoName)
    {
        if (RowOf(dinoName) is { CurrentNumber: > 0 } row)
            row.CurrentNumber--;
    }

    protected override void OnCreate() => Launch.SetInstance(this);

    protected override void OnStart()
    {
        EffectPool = ObjectPool.Named("EffectPool")!;
        if (!SceneLoader.ActiveName.Contains("WalkScene"))
            return;
        CallRepeatedly(SpawnStartTime, SpawnTime, RespawnRange);
    }

    private DinosState? RowOf(string name) => Dinos.Find(row => name.Contains(row.DinoName));

    private void TopUp(DinosState row, bool isQuest, int number)
    {
        for (var missing = number - row.CurrentNumber; missing > 0; missing--)
            StartRoutine(SpawnerDinos(row, isQuest, number));
    }

    private Vector3? FindGround(DinosState row)
    {
        var (dice, reach) = (Dice.Game, row.IsRandomPoint ? RandomSize : SpawnSize);
        var surfaces = WalkLayers.WalkLayer | Layer.Water;
        for (var i = 0; i < Tries; i++)
        {
            var above = new Vector3(dice.Range(-reach, reach), SearchFrom, dice.Range(-reach, reach));
            above += (row.IsRandomPoint ? PlayerTrans : dice.Pick(row.SpawnerPoints)).Position;
            (above.X, above.Z) = (Maths.Clamp(above.X, MinPos, MaxPos), Maths.Clamp(above.Z, MinPos, MaxPos));
            if (Physics.Raycast(above, Vector3.Down, out var hit, SearchDepth, surfaces))
                return hit.Point;
        }
        return null;
    }
}
