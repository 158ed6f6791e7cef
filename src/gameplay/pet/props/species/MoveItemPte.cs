namespace Blabbit.Gameplay.Pet;

/// <summary>Lifts a flying pet for actions 2 and 3; anything else sets it down.</summary>
public sealed class MoveItemPte : PetProp
{
    private const float LiftSeconds = 1;

    /// <summary>Seconds until it comes down, for each action from the first on.</summary>
    public float[] ActionTime = [];
    public Transform PlayerTrans = null!;

    /// <summary>Only the height counts.</summary>
    public Vector3 ActionPos_2;
    public Vector3 ActionPos_3;

    private Vector3 DefaultPos;

    public override void HandleMoveComplete(object sender, int e)
    {
        CancelCalls();
        if (e is 2 or 3)
        {
            CallAfter(ActionTime[e - 1], ResetPos);
            LiftTo(e == 2 ? ActionPos_2 : ActionPos_3);
        }
        else
            ResetPos();
    }

    public void ResetPos() => LiftTo(DefaultPos);

    protected override void Remember() => DefaultPos = PlayerTrans.Position;

    private void LiftTo(Vector3 place) => PlayerTrans.MoveAxisTo(Axis.Y, place.Y, LiftSeconds);
}
