namespace Blabbit.Gameplay.Pet;

/// <summary>Walks the pet in along a path, and plays clips. Nothing cancels it.</summary>
public sealed class MoveItemsPrologue : PetProp
{
    /// <summary>It only ever walks with <see cref="PetCodes.Prologue"/>.</summary>
    public int CurrentAniType = 4;
    public bool IsTweenMove;
    public Transform? StartPos;

    /// <summary>Waypoints in the world.</summary>
    public Vector3[] PathSet = [];

    /// <summary>Seconds until the pet sets out.</summary>
    public float DelayTweenTime;

    /// <summary>Seconds of the walk.</summary>
    public float DurationTime;

    protected override PetEvent Answers => PetEvent.Prologue;

    private Transform Pet => playerControl.Transform;

    public override void HandleMoveComplete(object sender, int e)
    {
        if (e != CurrentAniType)
            return;
        ScheduleClips();
        if (!IsTweenMove)
            return;
        Pet.Position = StartPos!.Position;
        Pet.Follow(PathSet, DurationTime, facing: Facing.AheadUpright)
            .Eased(Ease.Linear)
            .After(DelayTweenTime)
            .Then(HideChildItem);
    }

    public void HideChildItem()
    {
        playerControl.playerAni.SetTrigger("ExitPrologue");
        (Pet.LocalPosition, Pet.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
