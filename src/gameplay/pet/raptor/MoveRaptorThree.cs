/*
 * Begin sends the raptor along Path_1 and the prey along Path_2_1 at the same time. The raptor's
 * arrival starts the Attack routine, which paces the strikes and the prey's hit triggers, hides
 * the prey and sends the raptor along Path_2. Arrive then ends the action.
 */
namespace Blabbit.Gameplay.Pet;

/// <summary>The raptor hunts its item down in three strikes. Paths are in the world, times in seconds.</summary>
public sealed class MoveRaptorThree : RaptorProp
{
    private const float FirstStrikeDelay = 0.5f;
    private const float StrikeToHit = 0.3f;
    private const float BetweenStrikes = 2;
    private const float VictoryDelay = 2;
    private const float LeaveDelay = 6;

    /// <summary>The local pose in which the prey starts.</summary>
    public Transform ItemPos = null!;
    public Animator ItemAni = null!;
    public SoundClip? Audio_4;
    public SoundClip? Audio_5;
    public Vector3[] Path_1 = [];
    public float MoveTime1 = 10;
    public Vector3[] Path_2 = [];
    public float MoveTime2 = 10;

    /// <summary>The prey's way.</summary>
    public Vector3[] Path_2_1 = [];
    public float MoveTime2_1 = 10;

    public void DeadCall() => Say(Audio_5);

    protected override void Begin()
    {
        TakePet(rootMotion: false);
        PlayerTrans.Follow(Path_1, MoveTime1).Eased(Ease.Linear).Then(() => StartRoutine(Attack()));

        var prey = Item!.Transform;
        ItemAni.SetTrigger("Start");
        ItemAni.ApplyRootMotion = false;
        (prey.LocalPosition, prey.LocalRotation) = (ItemPos.LocalPosition, ItemPos.LocalRotation);
        // Nothing waits for this run to end, so MoveTime1 and MoveTime2_1 together decide how far
        // the prey has come when the attack starts.
        prey.Follow(Path_2_1, MoveTime2_1, facing: Facing.Ahead).Eased(Ease.Linear);
    }

    private IEnumerator<Wait> Attack()
    {
        Trigger("action3_idle");
        ItemAni.SetTrigger("action3_idle");
        SoundClip?[] cries = [Audio_2, Audio_3, Audio_4];
        for (var strike = 1; strike <= cries.Length; strike++)
        {
            // Counted from the raptor's arrival, the strikes fall at 0.5, 2.8 and 5.1 s and the
            // hits 0.3 s after each.
            yield return Wait.Seconds(strike == 1 ? FirstStrikeDelay : BetweenStrikes);
            Trigger($"action3_attack{strike}", cries[strike - 1]);
            yield return Wait.Seconds(StrikeToHit);
            ItemAni.SetTrigger($"hit{strike}");
        }

        // This call does not hold up the routine, so both delays count from the last hit: the clip
        // comes after 2 s, and the prey vanishes after 6, not 8.
        CallAfter(VictoryDelay, DeadCall);
        yield return Wait.Seconds(LeaveDelay);
        Item!.SetActive(false);
        Trigger("action3_move");
        PlayerTrans.Follow(Path_2, MoveTime2, curved: false, Facing.Ahead).Then(Arrive);
    }

    private void Arrive()
    {
        HideChildItem();
        Trigger("action3_end");
    }
}
