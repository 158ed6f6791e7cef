namespace Blabbit.Gameplay.Pet;

/// <summary>Rolls the camera onto its side, and jumps it toward the pet for a pounce.</summary>
public sealed class MoveItemSmiTwo() : ActionProp(usualCode: 1)
{
    /// <summary>The backdrop's scale, and the one that still fills the picture while the camera lies on its side.</summary>
    public const float BackdropScale = 9.5f;
    private const float RolledBackdropScale = 12;

    // Seconds from the start.
    private const float RollsAt = 1.5f;
    private const float JumpsAt = 5;
    private const float RollsBackAt = 6.15f;
    private const float ReturnsAt = 6.5f;

    /// <summary>Seconds.</summary>
    public float MoveTime;

    /// <summary>Only its depth counts.</summary>
    public Transform MoveTarget = null!;
    public Transform? BG;

    public void ResetCamera()
    {
        Home.Restore(MainCamera);
        ResumeBG();
    }

    public void SetBG() => BG?.LocalScale = new(RolledBackdropScale);

    public void ResumeBG() => BG?.LocalScale = new(BackdropScale);

    public override void HideChildItem()
    {
        ResumeBG();
        base.HideChildItem();
    }

    protected override void Begin()
    {
        ResetCamera();
        MainCamera.TurnLocalTo(Quaternion.Euler(0, 0, -90), seconds: 0.5f).After(RollsAt);
        MainCamera.TurnTo(Home.Rotation, seconds: 0.3f).After(RollsBackAt);
        MainCamera.MoveAxisTo(Axis.Z, MoveTarget.Position.Z, seconds: 0.2f).After(JumpsAt);
        MainCamera.MoveAxisTo(Axis.Z, Home.Position.Z, seconds: 2).After(ReturnsAt);
        CallAfter(MoveTime, HideChildItem);
        CallAfter(RollsAt, SetBG);
        CallAfter(RollsBackAt, ResumeBG);
    }

    /// <summary>Unless the scene is reset, the camera plays out its moves.</summary>
    protected override void Cancel(int code)
    {
        if (code == PetCodes.Reset)
            ResetCamera();
        ResumeBG();
        DropPending();
    }
}
