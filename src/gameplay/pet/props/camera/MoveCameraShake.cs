namespace Blabbit.Gameplay.Pet;

/// <summary>Shakes the camera some way into an action.</summary>
public sealed class MoveCameraShake() : ActionProp(usualCode: 4)
{
    /// <summary>The rig that carries the camera.</summary>
    public Transform CameraSet = null!;

    /// <summary>Seconds until it shakes.</summary>
    public float DelayTime;
    public int MaxShakeCount = 15;

    /// <summary>The largest jolt along each axis.</summary>
    public float radio = 0.2f;

    /// <summary>Seconds of one jolt.</summary>
    public float ShakeInterval = 0.1f;

    private Vector3 mCurPos;

    public IEnumerator<Wait> Shake()
    {
        yield return Wait.Seconds(DelayTime);
        StartRoutine(RigShake.Steps(CameraSet, mCurPos, MaxShakeCount, radio, ShakeInterval, MoveEnd));
    }

    public void MoveEnd()
    {
        IsMove = false;
        DropPending();
    }

    protected override void Remember() => mCurPos = CameraSet.Position;

    protected override void Begin() => StartRoutine(Shake());

    protected override void Cancel(int code)
    {
        DropPending();
        CameraSet.KillTweens();
        CameraSet.Position = mCurPos;
    }
}
