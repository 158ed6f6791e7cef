/*
 * The run is a chain in which the end of each leg starts the next: Begin, Climb, Slide, a 2 s
 * rest, MoveFour and Arrive, which calls HideChildItem 0.2 s later. During the climb and the
 * slide, ChangeGrip and RunOut switch the animation at fixed waypoint numbers. Adding or removing
 * points in Path_2 or Path_3 therefore shifts where those switches happen.
 */
namespace Blabbit.Gameplay.Pet;

/// <summary>The raptor runs off, climbs, slides down and runs home. Paths are in the world, times in seconds.</summary>
public sealed class MoveRaptorOne : RaptorProp
{
    private const float RestAfterSlide = 2;
    private const float SettleTime = 0.2f;

    public Vector3[] Path_1 = [];
    public float MoveTime1 = 10;
    public Vector3[] Path_2 = [];
    public float MoveTime2 = 10;
    public Vector3[] Path_3 = [];
    public float MoveTime3 = 10;
    public Vector3[] Path_4 = [];
    public float MoveTime4 = 10;

    public void MoveFour()
    {
        Say(Audio_1);
        PlayerTrans.Follow(Path_4, MoveTime4, facing: Facing.Ahead).Then(Arrive);
    }

    protected override void Begin()
    {
        TakePet(rootMotion: false);
        PlayerTrans.Follow(Path_1, MoveTime1, facing: Facing.Ahead).Eased(Ease.Linear).Then(Climb);
    }

    private void Climb() =>
        PlayerTrans.Follow(Path_2, MoveTime2, curved: false, reached: ChangeGrip).Eased(Ease.Linear).Then(Slide);

    private void ChangeGrip(int waypoint)
    {
        // Waypoints other than 1, 4 and 5 leave the animation alone; 5 returns to the first climb
        // trigger, this time without a clip.
        if (waypoint == 1)
            Trigger("action_1_climb", Audio_2);
        else if (waypoint == 4)
            Trigger("action_1_climbR", Audio_2);
        else if (waypoint == 5)
            Trigger("action_1_climb");
    }

    private void Slide()
    {
        Trigger("action_1_slide", Audio_3);
        PlayerTrans
            .Follow(Path_3, MoveTime3, curved: false, reached: RunOut)
            .Then(() => CallAfter(RestAfterSlide, MoveFour));
    }

    private void RunOut(int waypoint)
    {
        if (waypoint == 1)
            Trigger("action_1_slideEnd");
    }

    private void Arrive()
    {
        Trigger("action_1_end");
        CallAfter(SettleTime, HideChildItem);
    }
}
