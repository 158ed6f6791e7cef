/*
 * Advances a small state machine once a frame to move a mole between two heights. Up starts a
 * cycle, OnFrame carries it through UP, ON_GROUND and DOWN, and Stop ends a movement by fixing the
 * height and entering the next state. Hit cuts the cycle short.
 */
namespace Blabbit.Gameplay.Minigames.WhackMole;

/// <summary>One mole: it rises when told to, stands a moment and sinks again.</summary>
public sealed class MoleController : Component
{
    public const float Bottom = -1.65f;
    public const float Top = -0.1f;

    /// <summary>Units per frame, also in a pause.</summary>
    public float moveSpeed = 0.1f;

    /// <summary>Seconds above ground.</summary>
    public float waitTime = 1;

    public int Number;
    public State state;

    private float tmpTime;

    public event Action? Raised;
    public event Action? Knocked;

    public enum State
    {
        UNDER_GROUND,
        UP,
        ON_GROUND,
        DOWN,
        HIT,
    }

    public void Up()
    {
        // MoleManager picks at random, so a pick can fall on a mole that is already up; the batch
        // then raises one fewer.
        if (state != State.UNDER_GROUND)
            return;
        state = State.UP;
        Raised?.Invoke();
    }

    /// <summary>False for a mole under ground.</summary>
    public bool Hit()
    {
        if (state == State.UNDER_GROUND)
            return false;
        // The state changes before Knocked fires, so a second hit on the same rise returns false.
        Stop(Bottom, State.UNDER_GROUND);
        Knocked?.Invoke();
        return true;
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case State.UP:
                Transform.Translate(Vector3.Up * moveSpeed);
                // From -1.65 in steps of 0.1, the 16th frame reaches -0.05 and Stop pulls it back
                // to -0.1.
                if (Transform.Position.Y > Top)
                    Stop(Top, State.ON_GROUND);
                break;
            case State.ON_GROUND:
                tmpTime += Clock.DeltaTime;
                if (tmpTime > waitTime)
                    state = State.DOWN;
                break;
            case State.DOWN:
                Transform.Translate(Vector3.Down * moveSpeed);
                if (Transform.Position.Y < Bottom)
                    Stop(Bottom, State.UNDER_GROUND);
                break;
        }
    }

    private void Stop(float height, State next)
    {
        Transform.Position = Transform.Position with { Y = height };
        (state, tmpTime) = (next, 0);
    }
}
