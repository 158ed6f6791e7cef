/*
 * Begin puts the camera at its home position, MoveCamera takes it to TargetPoint 0.2 s later, and
 * 6 s after that MoveCameraBack returns it and ends with HideChildItem.
 */
namespace Blabbit.Gameplay.Pet;

/// <summary>Takes the camera to a target and back.</summary>
public sealed class MoveItemsSpi() : ActionProp(usualCode: 4)
{
    // All in seconds.
    private const float CameraDelay = 0.2f;
    private const float CameraTime = 1.5f;
    private const float BackDelay = 6;

    public Transform TargetPoint = null!;

    public void MoveCamera()
    {
        // Takes the camera's present position as the one to return to, while the rest of Home
        // stays as it was.
        Home = Home with { Position = MainCamera.Position };
        Vantage.Of(TargetPoint).Bring(MainCamera, CameraTime);
        CallAfter(BackDelay, MoveCameraBack);
    }

    public void MoveCameraBack() => Home.Bring(MainCamera, CameraTime).Then(HideChildItem);

    protected override void Begin()
    {
        Home.RestorePosition(MainCamera);
        CallAfter(CameraDelay, MoveCamera);
    }

    protected override void Cancel(int code)
    {
        Home.Restore(MainCamera);
        DropPending();
    }
}
