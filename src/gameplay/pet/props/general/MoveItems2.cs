namespace Blabbit.Gameplay.Pet;

/// <summary>The all-purpose prop: an item, clips, a camera move and a backdrop that goes with it, each optional.</summary>
public sealed class MoveItems2 : ExcursionProp
{
    public bool IsDelayShow;

    /// <summary>Seconds.</summary>
    public float DelayShowTime;

    /// <summary>The effect ends as soon as the camera is back.</summary>
    public bool IsHideAfterMove = true;
    public bool IsCameraMove;

    /// <summary>Seconds of the way back.</summary>
    public float MoveCameraBackTime;

    /// <summary>The backdrop moves with the camera. A cancel leaves it where it is.</summary>
    public bool IsBGMove;
    public Transform? BGTrans;
    public Vector3 MoveBGPos;

    /// <summary>A backdrop that moves is scaled too.</summary>
    public bool IsBGScale;
    public Vector3 ScaleBGSize;

    private Vector3 DefaultBGPos;
    private Vector3 DefaultBGSize;

    protected override Transform? Traveller => IsCameraMove ? MainCamera : null;

    public void DelayShowItems() => ShowItem();

    public override void MoveCamera()
    {
        base.MoveCamera();
        MoveBackdrop(MoveBGPos, ScaleBGSize, MoveCameraTime);
    }

    public override void MoveCameraBack()
    {
        var back = Home.Bring(MainCamera, MoveCameraBackTime);
        if (IsHideAfterMove)
            back.Then(HideChildItem);
        MoveBackdrop(DefaultBGPos, DefaultBGSize, MoveCameraBackTime);
    }

    /// <summary>Whatever was still to come is dropped, the camera's way back included.</summary>
    public override void HideChildItem()
    {
        DropPending();
        base.HideChildItem();
    }

    protected override void Remember()
    {
        base.Remember();
        if (BGTrans is not null)
            (DefaultBGPos, DefaultBGSize) = (BGTrans.Position, BGTrans.LocalScale);
    }

    protected override void PresentItem()
    {
        if (IsDelayShow)
            CallAfter(DelayShowTime, DelayShowItems);
        else
            ShowItem();
    }

    private void MoveBackdrop(Vector3 position, Vector3 size, float seconds)
    {
        if (!IsBGMove)
            return;
        BGTrans!.MoveTo(position, seconds);
        if (IsBGScale)
            BGTrans!.ScaleTo(size, seconds);
    }
}
