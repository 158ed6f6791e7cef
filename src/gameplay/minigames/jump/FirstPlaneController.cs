/*
 * Goes through its stages by a chain of routines: it waits out of place until the Start event,
 * slides in once the first load is over, stays until the first hop, then moves back until it is
 * out of view and removed.
 */
namespace Blabbit.Gameplay.Minigames.GameJump;

/// <summary>The platform that slides in under the dropping player, and away after the first hop.</summary>
public sealed class FirstPlaneController : Component
{
    private const float WaitingDistance = 20;
    private const float SecondsToLeave = 0.5f;
    private const float LeavingSpeed = 15;

    public required PlayerController playerController;

    private Vector3 initialPos;

    public void OnNewGameEvent(GameEvent gameEvent)
    {
        if (gameEvent == GameEvent.Start)
            StartRoutine(WaitAndAppear());
    }

    protected override void OnCreate()
    {
        // Taken before the shift, as it is where the platform later slides to.
        initialPos = Transform.Position;
        Transform.Position += Vector3.Back * WaitingDistance;
    }

    /// <summary>
    /// The manager registers its Instance in its own OnCreate, so it is first used here.
    /// </summary>
    protected override void OnStart() => GameJumpManager.Instance.NewGameEvent += OnNewGameEvent;

    protected override void OnBecameInvisible() => Entity.Remove();

    private IEnumerator<Wait> WaitAndAppear()
    {
        yield return Wait.Until(() => !GameJumpManager.Instance.uiManager.firstLoad);
        // The slide takes exactly waitTimeToEnableTouch, and only its end starts the wait for a
        // hop.
        Transform
            .MoveTo(initialPos, playerController.waitTimeToEnableTouch)
            .Eased(Ease.Linear)
            .Then(() => StartRoutine(WaitAndHide()));
    }

    private IEnumerator<Wait> WaitAndHide()
    {
        yield return Wait.Until(() => playerController.count > 0);
        yield return Wait.Seconds(SecondsToLeave);
        // Has no exit of its own; OnBecameInvisible removes the entity.
        while (true)
        {
            // Scaled by the frame's time, so the speed holds at any frame rate: 0.25 units a frame
            // at 60 frames per second.
            Transform.Position += Vector3.Back * LeavingSpeed * Clock.DeltaTime;
            yield return Wait.NextFrame;
        }
    }
}
