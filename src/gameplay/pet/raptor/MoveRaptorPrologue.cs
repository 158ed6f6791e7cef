namespace Blabbit.Gameplay.Pet;

/// <summary>Walks the raptor in, once in a visit to the scene.</summary>
public sealed class MoveRaptorPrologue : PetProp
{
    /// <summary>Seconds after arriving until root motion is back on.</summary>
    private const float SettleTime = 0.5f;

    public Transform PlayerTrans = null!;
    public Animator animator = null!;

    /// <summary>Waypoints in the world.</summary>
    public Vector3[] Path = [];

    /// <summary>Seconds.</summary>
    public float MoveTime = 10;

    public PlayerAniController PlayerControl
    {
        get => playerControl;
        set => playerControl = value;
    }

    public bool IsMove { get; private set; }

    protected override PetEvent Answers => PetEvent.MovesFromEntry;

    public override void HandleMoveComplete(object sender, int e)
    {
        if (e != PetCodes.Reset || IsMove)
            return;
        IsMove = true;
        PlayerTrans.KillTweens();
        PlayerTrans.Follow(Path, MoveTime, facing: Facing.Ahead).Then(Arrive);
    }

    public void Delay() => animator.ApplyRootMotion = true;

    private void Arrive()
    {
        PlayerTrans.Rotation = Quaternion.Identity;
        animator.SetTrigger("EnterIdle");
        playerControl.ResetPlayerIdlePos();
        CallAfter(SettleTime, Delay);
    }
}
