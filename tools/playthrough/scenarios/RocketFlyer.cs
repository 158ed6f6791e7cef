using Blabbit.Gameplay.Minigames.Rocket;

namespace Blabbit.Playthrough;

/// <summary>A fair player of the rocket game: looks ahead, taps toward the clearest way up, and watches a video after a crash.</summary>
public sealed class RocketFlyer(Pilot pilot, int framesPerTap = 14)
{
    private const float CruisingSpeed = 4.6f;

    /// <summary>Seconds that it looks ahead, and how far off an obstacle then feels safe.</summary>
    private const float Foresight = 0.9f;

    private const float SafeGap = 1.5f;

    private readonly ObstacleCreator course = pilot.Find<ObstacleCreator>();
    private readonly List<Entity> nearby = [];

    public ShipController Ship { get; } = pilot.Find<ShipController>();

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
                pilot.CloseAd();
            }
            Steer();
            pilot.Frames(1);
        }
    }

    /// <summary>Queues this frame's tap, if it is time for one.</summary>
    public void Steer()
    {
        if (Clock.FrameCount % framesPerTap != 0 || IsStopped || Choose() is not { } direction)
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
        var (best, bestWorth) = ((Vector3?)null, Worth(position, body.Velocity, body.Drag) + 1);
        for (var degrees = -90; degrees <= 90; degrees += 15)
        {
            var direction = new Vector3(Maths.Sin(degrees), Maths.Cos(degrees), 0);
            var worth = Worth(position, body.Velocity + direction * Ship.jumpForce * Clock.PhysicsStep, body.Drag);
            if (worth > bestWorth)
                (best, bestWorth) = (direction, worth);
        }
        return best;
    }

    private float Worth(Vector3 position, Vector3 velocity, float drag)
    {
        const float Step = 0.06f;
        var worth = -MathF.Abs(velocity.Y - CruisingSpeed) - 0.5f * MathF.Abs(position.X + velocity.X) / 4;
        for (var time = 0f; time < Foresight; time += Step)
        {
            velocity += (Vector3.Down * Ship.gravityForce * 1.2f - velocity * drag) * Step;
            velocity = velocity.ClampLength(Ship.maxVelocity);
            position += velocity * Step;
            foreach (var thing in nearby)
            {
                var closeness = MathF.Max(SafeGap - Vector3.Distance(thing.Transform.Position, position), 0);
                worth +=
                    thing.Tag == ShipController.PickupTag
                        ? closeness * (thing.Name == "Fuel" ? 1 : 0.4f)
                        : -12 * closeness * closeness * (1.2f - time);
            }
        }
        return worth;
    }
}
