namespace Blabbit.Gameplay.Pet;

/// <summary>A prop that shows an item, and meanwhile takes the camera or the pet to a target and back.</summary>
public abstract class ExcursionProp() : ItemProp(usualCode: 4)
{
    /// <summary>Seconds of the whole effect.</summary>
    public float MoveTime = 10;
    public Transform? Movetarget;

    /// <summary>Seconds from the start until it sets out.</summary>
    public float DelayTime;

    /// <summary>Seconds of the way there.</summary>
    public float MoveCameraTime;

    /// <summary>Seconds from setting out until it turns back.</summary>
    public float DelayBackTime;

    /// <summary>What goes on the excursion; null when there is none.</summary>
    protected abstract Transform? Traveller { get; }

    public virtual void MoveCamera()
    {
        Vantage.Of(Movetarget!).Bring(Traveller!, MoveCameraTime);
        CallAfter(DelayBackTime, MoveCameraBack);
    }

    public abstract void MoveCameraBack();

    protected override void Remember() => Home = Traveller is null ? default : Vantage.Of(Traveller);

    protected override void Begin()
    {
        ScheduleClips();
        PresentItem();
        CallAfter(MoveTime, HideChildItem);
        if (Traveller is not null)
            CallAfter(DelayTime, MoveCamera);
    }

    protected virtual void PresentItem() => ShowItem();

    protected override bool IsCancelledBy(int code) => IsMove || IsItemShown;

    protected override void Cancel(int code)
    {
        HideItem();
        BreakOff();
    }

    protected void BreakOff()
    {
        DropPending();
        if (Traveller is not null)
            Home.Restore(Traveller);
    }
}
