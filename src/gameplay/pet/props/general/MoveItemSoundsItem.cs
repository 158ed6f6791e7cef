namespace Blabbit.Gameplay.Pet;

/// <summary>Shows an item for a while and plays clips.</summary>
public sealed class MoveItemSoundsItem() : ItemProp(usualCode: 1)
{
    /// <summary>Seconds.</summary>
    public float MoveTime = 10;

    protected override void Begin()
    {
        ShowItem();
        Home.RestorePosition(MainCamera);
        CallAfter(MoveTime, HideChildItem);
        ScheduleClips();
    }

    protected override void Cancel(int code)
    {
        HideChildItem();
        DropPending();
    }
}
