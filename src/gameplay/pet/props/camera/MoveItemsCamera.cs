namespace Blabbit.Gameplay.Pet;

/// <summary>Shakes the camera and plays clips at the pet's entrance. Nothing cancels it.</summary>
public sealed class MoveItemsCamera : PetProp
{
    /// <summary>The rig that carries the camera.</summary>
    public Transform CameraSet = null!;
    public bool IsShakeCamera = true;
    public int MaxShakeCount = 15;

    /// <summary>The largest jolt along each axis.</summary>
    public float radio = 0.2f;

    /// <summary>Seconds of one jolt.</summary>
    public float ShakeInterval = 0.1f;

    protected override PetEvent Answers => PetEvent.Prologue;

    public override void HandleMoveComplete(object sender, int e)
    {
        if (IsShakeCamera)
            StartRoutine(Shake());
        ScheduleClips();
    }

    public IEnumerator<Wait> Shake() =>
        RigShake.Steps(CameraSet, CameraSet.Position, MaxShakeCount, radio, ShakeInterval);
}
