namespace Blabbit.Gameplay.Walk;

/// <summary>
/// A player's body that is no <see cref="Creature"/>: it glides or walks where the stick turns it, fights only when it
/// has landed, and is always getting thirsty.
/// </summary>
public sealed class PlayerMoveController : Component
{
    public const PadAction AttackButton = PadAction.Action1;
    public const PadAction HowlButton = PadAction.Action4;

    private const float FullWater = 100;
    private const int Unhurt = 100;

    /// <summary>Water lost in each of the intervals, which are in seconds.</summary>
    private const float Thirst = 0.005f;
    private const float ThirstInterval = 0.05f;

    /// <summary>Units a frame by which it is pressed to the ground.</summary>
    private const float RestingDrop = 2;
    private const float MovingDrop = 1;

    private static readonly AnimationName SpeedName = "MoveSpeed";
    private static readonly AnimationName MoveName = "Move";
    private static readonly AnimationName AttackName = "Attack";
    private static readonly AnimationName HowlName = "Howling";
    private static readonly AnimationName HurtName = "BeAttack";

    public bool IsFlying = true;

    /// <summary>At full stick it moves this times the physics step, each frame.</summary>
    public float PlayerMoveSpeed = 30;

    /// <summary>The camera's pitch in degrees, in flight and on land.</summary>
    public float RotateX = 8.6f;
    public float LandRotateX = 8.6f;

    /// <summary>Degrees a second for each radian of the stick's angle.</summary>
    public float m_MovingTurnSpeed = 60;
    public float m_StationaryTurnSpeed = 40;

    public int MaxHealth = 100;

    /// <summary>An attack turns it toward an enemy within this sphere.</summary>
    public float AttackRadius = 6;
    public Vector3 RadiusOffset;

    private readonly List<Collider> nearby = [];
    private CharacterMover playerChara = null!;
    private Animator playerAnimator = null!;
    private float m_TurnAmount;
    private float m_ForwardAmount;

    public int Health { get; set; } = 100;
    public float WaterValue { get; set; } = FullWater;

    /// <summary>It has died of its wounds; thirst ends the game without this.</summary>
    public bool IsDead { get; private set; }

    private bool IsAttacking => playerAnimator.Current.IsTag(AttackName);

    public void InitData()
    {
        WaterValue = FullWater;
        CancelCalls();
        CallRepeatedly(0, ThirstInterval, WaterValueDown);
    }

    public void Attack()
    {
        if (IsFlying || IsDead)
            return;
        playerAnimator.SetBool(MoveName, false);
        if (IsAttacking)
            return;
        playerAnimator.SetTrigger(AttackName);
        Physics.OverlapSphere(Transform.Position + RadiusOffset, AttackRadius, nearby);
        if (nearby.FindLast(static collider => collider.Entity.Tag == WalkTags.Enemy) is { } enemy)
            Transform.LookAt(enemy.Transform.Position with { Y = Transform.Position.Y });
    }

    public void Howling()
    {
        if (!IsDead && !IsFlying && !playerAnimator.Current.IsName(HowlName) && !playerAnimator.Next.IsName(HowlName))
            playerAnimator.SetTrigger(HowlName);
    }

    public void BeAttack(int Damage)
    {
        if (IsDead || IsFlying)
            return;
        Health = Math.Max(0, Health - Damage);
        ShowHealth();
        if (Health == 0)
            Die();
        else if (!playerAnimator.Current.IsTag(HurtName) && !IsAttacking && Health != Unhurt)
            playerAnimator.SetTrigger(HurtName);
    }

    public void FlyLand()
    {
        IsFlying = !IsFlying;
        playerAnimator.SetBool("LandTree", !IsFlying);
        if (!IsFlying)
            playerAnimator.SetTrigger("EnterLand");
        (playerChara.Radius, playerChara.Height) = IsFlying ? (2, 10) : (2.5f, 5);
        playerChara.Center = Vector3.Up * playerChara.Height / 2;
        TiltCamera(IsFlying ? RotateX : LandRotateX);
    }

    public void AddWater(float value)
    {
        WaterValue = MathF.Min(WaterValue + value, FullWater);
        ShowWater();
    }

    public void WaterValueDown()
    {
        WaterValue -= Thirst;
        ShowWater();
        if (WaterValue > 0)
            return;
        CancelCalls();
        UIWalkScene.Instance?.GameOver();
    }

    /// <summary>Fills the water up but leaves the drain as it is: after a death of thirst it stays stopped.</summary>
    public void RevivalPlayer()
    {
        (IsDead, Health, WaterValue) = (false, MaxHealth, FullWater);
        playerAnimator.SetTrigger("Revival");
        ShowHealth();
        ShowWater();
    }

    public void ApplyExtraTurnRotation()
    {
        var turnSpeed = Maths.Lerp(m_StationaryTurnSpeed, m_MovingTurnSpeed, m_ForwardAmount);
        Transform.Rotate(0, turnSpeed * m_TurnAmount * Clock.DeltaTime, 0);
    }

    protected override void OnCreate()
    {
        playerChara = Entity.Require<CharacterMover>();
        playerAnimator = Entity.GetInChildren<Animator>()!;
    }

    protected override void OnStart()
    {
        TiltCamera(RotateX);
        Health = MaxHealth;
        InitData();
    }

    protected override void OnFrame()
    {
        if (IsDead)
            return;
        if (VirtualController.IsHeld(AttackButton))
            Attack();
        if (VirtualController.IsHeld(HowlButton))
            Howling();

        var stick = VirtualController.Stick;
        if (stick == Vector2.Zero)
            Stand(RestingDrop);
        else if (IsAttacking)
            Stand(MovingDrop);
        else
            Travel(stick);
    }

    private static void TiltCamera(float pitch) => Camera.Main.Transform.LocalEulerAngles = new(pitch, 0, 0);

    private void Stand(float drop)
    {
        playerChara.Move(Vector3.Down * drop);
        playerAnimator.SetFloat(SpeedName, 0);
    }

    private void Travel(Vector2 stick)
    {
        var stride = Transform.Forward * stick.Y * Clock.PhysicsStep * PlayerMoveSpeed;
        playerChara.Move(stride with { Y = -MovingDrop });
        m_TurnAmount = stick.Y >= 0 ? MathF.Atan2(stick.X, stick.Y) : MathF.Atan2(-stick.X, -stick.Y);
        m_ForwardAmount = stick.Y;
        ApplyExtraTurnRotation();
        playerAnimator.SetFloat(SpeedName, MathF.Abs(stick.X) + MathF.Abs(stick.Y));
    }

    private void Die()
    {
        IsDead = true;
        UIWalkScene.Instance?.PlayDeadSound();
        // A continue after thirst leaves this set, and it would undo the fall at once.
        playerAnimator.ResetTrigger("Revival");
        playerAnimator.SetTrigger("Dead");
        UIWalkScene.Instance?.GameOver();
    }

    private void ShowHealth() => UIWalkScene.Instance?.UpdateData("Health", Health, MaxHealth);

    private void ShowWater() => UIWalkScene.Instance?.UpdateData("Water", MathF.Max(WaterValue, 0), FullWater);
}
