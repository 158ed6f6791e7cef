namespace Blabbit.Gameplay.Pet;

/// <summary>Shows a tree and moves the camera over to it. Only a reset brings the camera back early.</summary>
/// <param name="cameraDelay">Seconds from the start until the camera sets out.</param>
/// <param name="backDelay">Seconds from then until it turns back.</param>
public abstract class TreeProp(float cameraDelay, float backDelay) : ItemProp(usualCode: 4)
{
    public void MoveCamera()
    {
        GoToTree();
        CallAfter(backDelay, MoveCameraBack);
    }

    public void MoveCameraBack() => GoHome().Then(HideChildItem);

    protected abstract void GoToTree();

    protected abstract Tween GoHome();

    protected override void Begin()
    {
        Home.RestorePosition(MainCamera);
        ShowItem();
        CallAfter(cameraDelay, MoveCamera);
    }

    protected override bool IsCancelledBy(int code) => IsItemShown || (IsMove && code == PetCodes.Reset);

    protected override void Cancel(int code)
    {
        CancelCalls();
        if (code == PetCodes.Reset && IsMove)
            Home.RestorePosition(MainCamera);
        HideItem();
    }
}

/// <summary>The tree stands straight ahead, deep in the scene.</summary>
public sealed class MoveItemsTree() : TreeProp(cameraDelay: 2.3f, backDelay: 6)
{
    public const float Dolly = 21;

    private const float CameraTime = 1.5f;

    protected override void GoToTree() => MainCamera.MoveAxisTo(Axis.Z, Home.Position.Z + Dolly, CameraTime);

    protected override Tween GoHome() => MainCamera.MoveAxisTo(Axis.Z, Home.Position.Z, CameraTime);
}

/// <summary>The tree stands back and to the left, and the pet says two things under it.</summary>
public sealed class MoveItemsAppleTree() : TreeProp(cameraDelay: 0.5f, backDelay: 7)
{
    public static readonly Vector3 CameraOffset = new(-8, 2, 8);

    // All in seconds.
    private const float TimeThere = 0.5f;
    private const float TimeBack = 1;
    private const float FirstClipDelay = 3;
    private const float Breath = 0.3f;

    public void PlayerAudio()
    {
        Say(Clips[0]);
        CallAfter(Clips[0].Seconds + Breath, PlayerAudio2);
    }

    public void PlayerAudio2() => Say(Clips[1]);

    protected override void Begin()
    {
        base.Begin();
        CallAfter(FirstClipDelay, PlayerAudio);
    }

    protected override void GoToTree() => MainCamera.MoveTo(Home.Position + CameraOffset, TimeThere);

    protected override Tween GoHome() => MainCamera.MoveTo(Home.Position, TimeBack);
}
