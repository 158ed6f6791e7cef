/*
 * Flies the rocket by forecast: Choose compares coasting with taps in thirteen directions, Worth
 * scores the flight that would follow, and Steer turns the winner into a mouse click. Launch comes
 * first, then FlyTo steers frame by frame until a height is reached and passes a video whenever
 * the ship has stopped. Choose refills nearby and sets goal before it calls Worth, which reads
 * both, so Worth means nothing without that step.
 */
using Blabbit.Gameplay.Minigames.Rocket;

namespace Blabbit.Playthrough;

/// <summary>A fair player of the rocket game: looks ahead, taps toward the clearest way up, and watches a video after a crash.</summary>
public sealed class RocketFlyer(Pilot pilot)
{
    private const int FramesPerTap = 12;
    private const float CruisingSpeed = 4.5f;

    /// <summary>How much better than coasting a tap has to be.</summary>
    private const float Thrift = 0.8f;

    /// <summary>Seconds that it looks ahead.</summary>
    private const float Foresight = 0.9f;

    private readonly ObstacleCreator course = pilot.Find<ObstacleCreator>();
    private readonly List<Entity> nearby = [];
    private Vector3 goal;

    /// <summary>How far off an obstacle feels safe. The less, the faster it flies.</summary>
    public float SafeGap { get; init; } = 1.3f;

    public ShipController Ship { get; } = pilot.Find<ShipController>();

    /// <summary>
    /// False as well while the state machine has no current state.
    /// </summary>
    public bool IsStopped => Ship.stateMachine.CurrentState?.name == "ADS_SHOW";

    public void Launch()
    {
        pilot.Reach("Sky");
        pilot.TapOn(Ship.Transform.Position + Vector3.Up * 5);
    }

    public void FlyTo(float metres)
    {
        while (Ship.currentHeight < metres)
        {
            if (IsStopped)
            {
                pilot.Press("Watch");
                pilot.PassAd();
            }
            Steer();
            pilot.Frames(1);
        }
    }

    /// <summary>Queues this frame's tap, if it is time for one.</summary>
    public void Steer()
    {
        // The cheap tests come first, so the forecasts run on one frame in twelve and not while
        // the ship is stopped.
        if (Clock.FrameCount % FramesPerTap != 0 || IsStopped || Choose() is not { } direction)
            return;
        pilot.Input.MoveMouse(
            Camera.Main.WorldToScreen(Ship.Transform.Position + direction * 2.5f).XY + Screen.Viewport.Min
        );
        pilot.Input.SetMouseButton(true);
        pilot.Input.SetMouseButton(false);
    }

    /// <summary>Null when coasting is best.</summary>
    private Vector3? Choose()
    {
        var (position, body) = (Ship.Transform.Position, Ship.Entity.Require<Body>());
        nearby.Clear();
        nearby.AddRange(
            course.Tracked.Where(thing => thing.IsAlive && Vector3.Distance(thing.Transform.Position, position) < 7)
        );
        // Fuel counts if it lies less than 45 degrees off straight up: a gap of (2, 3) passes, (3,
        // 2) doesn't. Find takes the first match, not the nearest.
        var can = nearby.Find(thing =>
            thing.Name == "Fuel" && thing.Transform.Position - position is var gap && gap.Y > MathF.Abs(gap.X)
        );
        // With the tank at 80% or more, or no fuel in reach, the goal is 12 above the ship at x =
        // 0, which also draws it back to the middle.
        goal =
            can is not null && Ship.currentGas < Ship.totalGas * 0.8f
                ? can.Transform.Position
                : new(0, position.Y + 12, 0);
        // Coasting opens the contest with Thrift on top, so a tap that scores just 0.5 better
        // loses to it.
        var (best, bestWorth) = ((Vector3?)null, Worth(position, body.Velocity, body.Drag) + Thrift);
        for (var degrees = -90; degrees <= 90; degrees += 15)
        {
            // 0 degrees is straight up and 90 either way is level, so no tap downward is tried.
            var direction = new Vector3(Maths.Sin(degrees), Maths.Cos(degrees), 0);
            var worth = Worth(position, body.Velocity + direction * Ship.jumpForce * Clock.PhysicsStep, body.Drag);
            if (worth > bestWorth)
                (best, bestWorth) = (direction, worth);
        }
        return best;
    }

    private float Worth(Vector3 position, Vector3 velocity, float drag)
    {
        const float Step = 0.075f;
        // Zero is the best start, for a velocity that already points at the goal at CruisingSpeed;
        // the further off it is, the lower the score.
        var worth = -Vector3.Distance(velocity, (goal - position).Normalized * CruisingSpeed);
        for (var time = 0f; time < Foresight; time += Step)
        {
            velocity += (Vector3.Down * Ship.gravityForce * 1.2f - velocity * drag) * Step;
            velocity = velocity.ClampLength(Ship.maxVelocity);
            position += velocity * Step;
            foreach (var thing in nearby)
            {
                var closeness = MathF.Max(SafeGap - Vector3.Distance(thing.Transform.Position, position), 0);
                // Obstacles cost the square of their closeness, and more the sooner they come: 0.5
                // inside the gap costs 12 * 0.25 * 1.2 = 3.6 at time 0 and 1.8 at 0.6. The last
                // factor stays above zero because time stays below Foresight.
                worth +=
                    thing.Tag == ShipController.PickupTag
                        ? closeness * 0.3f
                        : -12 * closeness * closeness * (1.2f - time);
            }
        }
        return worth;
    }
}
