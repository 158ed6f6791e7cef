namespace Blabbit.Gameplay.Pet;

/// <summary>
/// A prop that lays all its camera moves down at the start, as delayed tweens. Any prop that restores the camera
/// afterwards, even on the same code, takes them away.
/// </summary>
public abstract class PlannedCameraProp() : ItemProp(usualCode: 1)
{
    public Transform MoveTarget = null!;

    /// <summary>Seconds of the way there.</summary>
    public float MoveCameraTime;

    /// <summary>Seconds until the way back.</summary>
    public float BackDelayTime;

    /// <summary>Seconds of the way back.</summary>
    public float BackCameraTime;

    public void ResetCamera() => Home.Restore(MainCamera);

    /// <summary>Both times count from now.</summary>
    protected void Plan(float setsOut, float turnsBack)
    {
        ShowItem();
        ResetCamera();
        Vantage.Of(MoveTarget).Bring(MainCamera, MoveCameraTime, setsOut);
        Home.Bring(MainCamera, BackCameraTime, turnsBack).Then(HideChildItem);
        ScheduleClips();
    }

    /// <summary>Unless the scene is reset, the camera plays out its moves.</summary>
    protected override void Cancel(int code)
    {
        if (code == PetCodes.Reset)
            ResetCamera();
        HideItem();
        StopRoutines();
    }
}

/// <summary>Its camera sets out at once, and its delay counts from the arrival.</summary>
public sealed class MoveItemArchOne : PlannedCameraProp
{
    protected override void Begin() => Plan(0, MoveCameraTime + BackDelayTime);

    protected override void Cancel(int code)
    {
        ResetCamera();
        base.Cancel(code);
    }
}

public sealed class MoveItemMengTwo : PlannedCameraProp
{
    /// <summary>Seconds until the camera sets out.</summary>
    public float DelayMoveCamera;

    protected override void Begin() => Plan(DelayMoveCamera, BackDelayTime);
}

/// <summary>It ends with a crash that shakes the camera.</summary>
public sealed class MoveItemWooThree : PlannedCameraProp
{
    /// <summary>Seconds from the start.</summary>
    public const float CrashTime = 11.05f;

    /// <summary>Seconds until the camera sets out.</summary>
    public float MoveCameraDelay;

    protected override void Begin()
    {
        Plan(MoveCameraDelay, BackDelayTime);
        MainCamera.Shake(seconds: 0.4f, strength: 1, jolts: 10, randomness: 90).After(CrashTime);
    }
}
