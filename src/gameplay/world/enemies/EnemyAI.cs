/*
 * Runs an enemy as a state machine: OnFrame calls one handler for CurrentState, and the Enter
 * methods switch state and animation together. It rests and patrols until the player comes near,
 * then chases and strikes, using the steering and walking of Roamer. AddDamage can end in the Dead
 * state, after which LieDead waits and hands the body to the spawner. PlayerTrans must be set by
 * OnStart before the first frame is handled.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Walk;

/// <summary>A hostile animal that is no dinosaur. Its blows, and the player's, are dealt by <see cref="GiveAttack"/>.</summary>
public sealed class EnemyAI : Roamer
{
    /// <summary>Distances to the player at which it starts and stops chasing, and starts and stops attacking.</summary>
    private const float Notices = 50;
    /// <summary>
    /// Wider than Notices so that it doesn't waver at the edge: at 60, a resting enemy stays at
    /// rest but a chasing one goes on.
    /// </summary>
    private const float GivesUp = 80;
    private const float Strikes = 12;
    private const float Reaches = 15;

    private const float TurnRate = 10;
    /// <summary>
    /// Lower than TurnRate because Fight turns in each frame, while Chase turns once per stride,
    /// about every quarter second at a moveSpeed of 2.
    /// </summary>
    private const float FightingTurnRate = 2;
    private const float CorpseSeconds = 6;

    /// <summary>
    /// Checked just when noticing the player; clearing it doesn't break off a chase or fight under
    /// way.
    /// </summary>
    public bool CanAttack = true;

    /// <summary>Seconds between attacks.</summary>
    public float attackFrequency = 5;

    public float MaxHealth = 100;
    public int LevelExperience = 10;
    public int Coins = 5;
    public SoundClip? DeadClip;

    private Animator EnemyAni = null!;
    private GetFollowBlood? FollowBlood;
    private Transform PlayerTrans = null!;
    private float lastAttackTime;
    private float DeadTime;
    /// <summary>
    /// Set once the corpse has been handed over, so that later frames don't do it again; OnEnable
    /// clears it for the next life.
    /// </summary>
    private bool IsRemove;

    /// <summary>It took a blow.</summary>
    public event Action? Hurt;

    public enum ActionState
    {
        Idle,
        Target,
        Patrol,
        Attack,
        Dead,
    }

    public ActionState CurrentState { get; set; }
    public float Health { get; private set; } = 100;

    /// <summary>It came from the spawner's pool, and goes back there.</summary>
    public bool IsSpawned { get; set; }

    private float PlayerDistance => Vector3.Distance(Transform.Position, PlayerTrans.Position);
    private bool NoticesPlayer => CanAttack && PlayerDistance < Notices;

    /// <summary>
    /// Call it only while Health is above 0, as GiveAttack does: a further blow would run EnterDead
    /// again, rewards included.
    /// </summary>
    public void AddDamage(float Damage)
    {
        Health = MathF.Max(Health - Damage, 0);
        // Listeners see the new Health, but CurrentState is still the one from before the blow.
        Hurt?.Invoke();
        if (Health == 0)
            EnterDead();
        else
            FollowBlood?.Show();
        FollowBlood?.SetBloodProgress(Health / MaxHealth);
    }

    protected override void OnCreate()
    {
        EnemyAni = Entity.GetInChildren<Animator>()!;
        FollowBlood = Entity.GetInChildren<GetFollowBlood>();
    }

    protected override void OnEnable()
    {
        (IsRemove, Health) = (false, MaxHealth);
        // Back from the pool it must not wear its last life's empty bar.
        FollowBlood?.SetBloodProgress(1);
        FollowBlood?.Show();
    }

    protected override void OnStart() => PlayerTrans = Player.Instance!.Transform;

    protected override void OnFrame()
    {
        // csharpier-ignore
        switch (CurrentState)
        {
            case ActionState.Idle: Rest(); break;
            case ActionState.Patrol: Wander(); break;
            case ActionState.Target: Chase(); break;
            case ActionState.Attack: Fight(); break;
            case ActionState.Dead: LieDead(); break;
        }
    }

    private void Rest()
    {
        if (HasRested())
        {
            SetOff(ActionState.Patrol);
            ChoosePatrolPoint();
        }
        // Tested after the patrol begins, so a player close by wins over it in the same frame.
        if (NoticesPlayer)
            EnterTarget();
    }

    private void Wander()
    {
        if (NoticesPlayer)
            EnterTarget();
        else if (!Patrol(TurnRate))
            EnterIdle();
    }

    private void Chase()
    {
        if (PlayerDistance > GivesUp)
        {
            EnterIdle();
            return;
        }
        TargetPos = PlayerTrans.Position;
        if (IsTimeToSteer())
        {
            // IsTimeToSteer has just levelled TargetPos, so height doesn't count here, though it
            // does in PlayerDistance.
            if (Vector3.Distance(Transform.Position, TargetPos) < Strikes)
                EnterAttack();
            Turn(TurnRate);
        }
        Walk();
    }

    private void Fight()
    {
        if (PlayerDistance > Reaches)
        {
            EnterTarget();
            return;
        }
        if (Clock.Time - lastAttackTime >= attackFrequency)
            Strike();
        // Levelled here because Fight doesn't go through IsTimeToSteer; otherwise it would tilt
        // towards a player higher or lower.
        TargetPos = Level(PlayerTrans.Position);
        Turn(FightingTurnRate);
    }

    private void LieDead()
    {
        if (IsRemove || Clock.Time - DeadTime < CorpseSeconds)
            return;
        IsRemove = true;
        // A pooled enemy keeps its bar for its next life; any other has it destroyed.
        if (IsSpawned)
            FollowBlood?.Hide();
        else
            FollowBlood?.Dead();
        SpawnManager.Instance?.DespawnCall(Transform, IsSpawned);
        if (!IsSpawned)
            Entity.Remove();
    }

    /// <summary>
    /// Without the reset, a rest broken off after 7 seconds would leave just 3 for the next one.
    /// </summary>
    private void EnterIdle()
    {
        (CurrentState, IdleTime) = (ActionState.Idle, 0);
        EnemyAni.SetBool("Move", false);
    }

    private void EnterTarget()
    {
        SetOff(ActionState.Target);
        TargetPos = PlayerTrans.Position;
    }

    private void SetOff(ActionState state)
    {
        CurrentState = state;
        EnemyAni.SetInteger("MoveType", Dice.Game.Range(0, 2));
        EnemyAni.SetBool("Move", true);
    }

    private void EnterAttack()
    {
        CurrentState = ActionState.Attack;
        EnemyAni.SetBool("Move", false);
        // The first blow comes at once, and attackFrequency counts from it.
        Strike();
    }

    /// <summary>
    /// Starts the animation and the interval; the damage itself is dealt in GiveAttack.AttackCall.
    /// </summary>
    private void Strike()
    {
        lastAttackTime = Clock.Time;
        EnemyAni.SetTrigger("Attack");
    }

    private void EnterDead()
    {
        Log.Info("EnterDead");
        (CurrentState, DeadTime) = (ActionState.Dead, Clock.Time);
        FollowBlood?.Hide();
        EnemyAni.SetTrigger("Dead");
        Player.Instance?.AddLevelExp(LevelExperience);
        PlayerPrefsKey.AddGameCoins(Coins);
        Entity.Get<QuestMessenger>()?.Send(0);
        Entity.GetInChildren<MinimapMarker>()?.Enabled = false;
        AudioController.Instance?.PlaySoundAt(DeadClip, 1, Transform.Position);
    }
}
