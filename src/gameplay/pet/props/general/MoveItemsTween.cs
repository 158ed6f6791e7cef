namespace Blabbit.Gameplay.Pet;

/// <summary>Sends its item along a path.</summary>
public sealed class MoveItemsTween : ExcursionProp
{
    /// <summary>Waypoints in the world.</summary>
    public Vector3[] PathSet = [];

    /// <summary>The item is hidden afterwards, and starts from its first place each time.</summary>
    public bool IsHideAfterEnd;
    public bool IsCameraMove;

    /// <summary>Seconds until the item sets out.</summary>
    public float DelayTweenTime;

    /// <summary>Seconds that the item is on its way.</summary>
    public float DurationTime;

    private Vector3 StartIdlePos;

    protected override Transform? Traveller => IsCameraMove ? MainCamera : null;

    private Transform Item => ChildItem!.Transform;

    public override void MoveCameraBack() => Home.Bring(MainCamera, MoveCameraTime).Then(HideChildItem);

    public override void HideChildItem()
    {
        IsMove = false;
        if (IsHideAfterEnd)
            HideItem();
        playerControl.ResetPlayerIdlePos();
    }

    protected override void Remember()
    {
        base.Remember();
        StartIdlePos = Item.Position;
    }

    protected override void PresentItem()
    {
        if (IsHideAfterEnd)
            Item.Position = StartIdlePos;
        Item.Follow(PathSet, DurationTime, facing: Facing.AheadUpright)
            .Eased(Ease.InOutCubic)
            .After(DelayTweenTime)
            .Then(HideChildItem);
        ShowItem();
    }

    protected override void Cancel(int code)
    {
        var isReset = code == PetCodes.Reset && IsMove;
        if (isReset || IsItemShown)
            Item.KillTweens();
        if (isReset || IsHideAfterEnd)
            HideItem();
        BreakOff();
    }
}
