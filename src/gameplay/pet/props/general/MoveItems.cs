namespace Blabbit.Gameplay.Pet;

/// <summary>Brings the camera home and shows an item for a while.</summary>
public sealed class MoveItems() : ItemProp(usualCode: 4)
{
    /// <summary>Seconds.</summary>
    public float MoveTime = 10;

    protected override void Begin()
    {
        Home.Restore(MainCamera);
        ShowItem();
        CallAfter(MoveTime, HideChildItem);
    }

    protected override bool IsCancelledBy(int code) => IsItemShown || (IsMove && code == PetCodes.Reset);

    protected override void Cancel(int code)
    {
        CancelCalls();
        HideItem();
    }
}
