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

    /// <summary>The top-ups' arrivals that are still waiting their turn, with their rows.</summary>
    private readonly List<(DinosState Row, Routine Arrival)> arriving = [];

    public static SpawnManager? Instance => Launch.Instance<SpawnManager>();

    /// <summary>Arrivals that are waiting their turn.</summary>
    public int SpawnerNumber { get; private set; }

    public ObjectPool EffectPool { get; private set; } = null!;
    public Manager? CreatureManager { get; private set; }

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
        if (spawncreature.Get<Creature>() is { } creature)
            Awaken(creature, state);
        else if (spawncreature.Get<EnemyAI>() is { } enemy)
            (enemy.CurrentState, enemy.IsSpawned) = (EnemyAI.ActionState.Idle, true);
        spawncreature.GetInChildren<MinimapMarker>()?.Enabled = true;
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
        CreatureManager = Camera.Main.Entity.Get<Manager>();
        CallRepeatedly(SpawnStartTime, SpawnTime, RespawnRange);
    }

    private static int SomeOfAStat() => Dice.Game.Range(25, 100);

    private void Awaken(Creature creature, DinosState row)
    {
        creature.IsSpawned = creature.UseAI = creature.IsFirstDead = true;
        creature.IsClosed = false;
        creature.Health = creature.beforeHealth = creature.MaxHealth;
        if (row.IsAutoHide)
            (creature.IsAutoHide, creature.AutoHideTime) = (true, Clock.Time);
        creature.ResetTarget();
        creature.Water = creature.Food = creature.Stamina = Creature.Full;
        creature.SetBlood();
        if (CreatureManager?.creaturesList.Contains(creature) == false)
            CreatureManager.creaturesList.Add(creature);
        if (row.rndSkin)
            creature.SetMaterials(Dice.Game.Range(0, creature.skin.Length), Dice.Game.Range(0, creature.eyes.Length));
        if (row.rndSetting)
        {
            (creature.Health, creature.Stamina) = (SomeOfAStat(), SomeOfAStat());
            (creature.Food, creature.Water) = (SomeOfAStat(), SomeOfAStat());
        }
        creature.body.Velocity = Vector3.Zero;
    }

    private DinosState? RowOf(string name) => Dinos.Find(row => name.Contains(row.DinoName));

    /// <summary>
    /// A top-up counts the arrivals that an earlier one sent on their way as already there. A crowd that takes longer
    /// to arrive than the time between top-ups would otherwise be sent for again at each one: hundreds of routines
    /// that wait their turn only to find their row full, and that hold back every later arrival behind them.
    /// </summary>
    private void TopUp(DinosState row, bool isQuest, int number)
    {
        arriving.RemoveAll(static pending => !pending.Arrival.IsRunning);
        var onTheWay = isQuest ? 0 : arriving.Count(pending => pending.Row == row);
        for (var missing = number - row.CurrentNumber - onTheWay; missing > 0; missing--)
        {
            var arrival = StartRoutine(SpawnerDinos(row, isQuest, number));
            if (!isQuest)
                arriving.Add((row, arrival));
        }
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
