/*
 * Chains the action from end to end: Begin follows Path_1, whose end calls Climb, and Climb's
 * timers call Roar and then JumpStoneEnd. The leap follows Path_2 while another timer runs towards
 * PathTwoEnd, whose Path_3 ends in Arrive. Root motion is off for the run-up and on from the
 * climb.
 */
namespace Blabbit.Gameplay.Pet;

/// <summary>The raptor climbs a rock, roars and leaps off. Paths are in the world, times in seconds.</summary>
public sealed class MoveRaptorTwo : RaptorProp
{
    private const int RunUpWaypoint = 3;
    private const float RoarDelay = 1.5f;
    private const float LeapDelay = 4.5f;
    private const float RestAfterLeap = 2;

    public Vector3[] Path_1 = [];
    public float MoveTime1 = 10;
    public Vector3[] Path_2 = [];
    public float MoveTime2 = 10;
    public Vector3[] Path_3 = [];
    public float MoveTime3 = 10;

    public void Roar() => Say(Audio_3);

    public void JumpStoneEnd()
    {
        Trigger("action_2_jumpdown");
        PlayerTrans.Follow(Path_2, MoveTime2, curved: false).Eased(Ease.Linear);
        // This timer, not the end of Path_2, starts the last path, whatever MoveTime2 is.
        CallAfter(RestAfterLeap, PathTwoEnd);
    }

    public void PathTwoEnd() => PlayerTrans.Follow(Path_3, MoveTime3, curved: false, Facing.Ahead).Then(Arrive);

    protected override void Begin()
    {
        TakePet(rootMotion: false);
        PlayerTrans.Follow(Path_1, MoveTime1, facing: Facing.Ahead, reached: RunUp).Eased(Ease.Linear).Then(Climb);
    }

    private void RunUp(int waypoint)
    {
        if (waypoint == RunUpWaypoint)
            Trigger("action_2_runF");
    }

    private void Climb()
    {
        SetRootMotion(true);
        Trigger("action_2_climb", Audio_2);
        // Both delays count from here, so the leap comes 3 seconds after the roar.
        CallAfter(RoarDelay, Roar);
        CallAfter(LeapDelay, JumpStoneEnd);
    }

    private void Arrive()
    {
        HideChildItem();
        Trigger("action_2_end");
    }
}
