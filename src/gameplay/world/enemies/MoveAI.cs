/*
 * Alternates ten seconds of rest with a walk to a random point, on the timer and steering of
 * Roamer.
 */
namespace Blabbit.Gameplay.Walk;

/// <summary>A harmless wanderer.</summary>
public sealed class MoveAI : Roamer
{
    private const float TurnRate = 5;

    public enum ActionState
    {
        Idle,
        Patrol,
    }

    public ActionState CurrentState { get; private set; }

    protected override void OnFrame()
    {
        if (CurrentState == ActionState.Patrol)
        {
            // Arriving and finding the way barred both end in a rest.
            if (!Patrol(TurnRate))
                CurrentState = ActionState.Idle;
        }
        else if (HasRested())
        {
            CurrentState = ActionState.Patrol;
            ChoosePatrolPoint();
        }
    }
}
