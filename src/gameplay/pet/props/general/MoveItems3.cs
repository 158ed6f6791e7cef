namespace Blabbit.Gameplay.Pet;

/// <summary>Starts and stops the animation of something that is always in the scene.</summary>
public sealed class MoveItems3() : ItemProp(usualCode: 4)
{
    /// <summary>Seconds.</summary>
    public float MoveTime = 10;

    public override void HideChildItem() => IsMove = false;

    protected override void Begin()
    {
        ScheduleClips();
        Tell("Play");
        CallAfter(MoveTime, HideChildItem);
    }

    /// <summary>One that answers a touch plays out whatever the pet does next.</summary>
    protected override bool IsCancelledBy(int code) =>
        CurrentAniType <= PetCodes.LastAction ? IsMove || IsItemShown : IsMove && code == PetCodes.Reset;

    protected override void Cancel(int code)
    {
        DropPending();
        Tell("Stop");
        Home.Place(MainCamera);
    }

    private void Tell(string trigger)
    {
        if (ChildItem is not null)
            ChildAni!.SetTrigger(trigger);
    }
}
