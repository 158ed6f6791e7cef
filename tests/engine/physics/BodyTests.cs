/*
 * Runs bodies in a sandbox app and checks how they move, rest, bounce and repeat themselves, and
 * how little they allocate. Each test opens its own app, builds props with the helpers of
 * PhysicsProps, lets steps, frames or seconds pass, and then reads velocities or positions. The
 * expected numbers rest on a physics step of 0.02 seconds.
 */
using static Blabbit.Tests.PhysicsProps;

namespace Blabbit.Tests;

public sealed class BodyTests
{
    /// <summary>
    /// A push of 10 on a mass of 2 for one step of 0.02 s: Force gives 10 / 2 * 0.02 = 0.1,
    /// Acceleration 10 * 0.02 = 0.2, Impulse 10 / 2 = 5 and VelocityChange the full 10.
    /// </summary>
    [Theory]
    [InlineData(PushMode.Force, 0.1f)]
    [InlineData(PushMode.Acceleration, 0.2f)]
    [InlineData(PushMode.Impulse, 5)]
    [InlineData(PushMode.VelocityChange, 10)]
    public void A_push_acts_once_in_the_next_step_even_if_the_velocity_is_set_after_it(PushMode mode, float speed)
    {
        using var app = TestApp.Sandbox();
        var body = Ball(Vector3.Zero, new() { Mass = 2, UseGravity = false });
        body.Push(Vector3.Right * 10, mode);
        // Set after the push, so the push has to wait for the step and be added to this velocity,
        // or its share along x would be lost.
        body.Velocity = Vector3.Up;

        app.Steps(1);
        Near.Equal(new(speed, 1, 0), body.Velocity);
        app.Steps(3);
        Near.Equal(new(speed, 1, 0), body.Velocity);
    }

    /// <summary>
    /// A step keeps 1 - drag * 0.02 of the velocity and never less than nothing: 4 keeps 0.92,
    /// while 80 would come to -0.6 and keeps 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 0.92f)]
    [InlineData(80, 0)]
    public void Drag_takes_its_share_after_gravity(float drag, float kept)
    {
        using var app = TestApp.Sandbox();
        var body = Ball(Vector3.Zero, new() { Drag = drag, Velocity = new(10, 0, 0) });
        app.Steps(1);
        Near.Equal(new Vector3(10, -9.81f * 0.02f, 0) * kept, body.Velocity);
    }

    /// <summary>
    /// The numbers are the speeds left along and then about x, y and z: 0 where a flag freezes the
    /// axis, otherwise the 1 it was given.
    /// </summary>
    [Theory]
    [InlineData(Freeze.PositionX | Freeze.RotationY, 0, 1, 1, 1, 0, 1)]
    [InlineData(Freeze.PositionZ | Freeze.RotationX, 1, 1, 0, 0, 1, 1)]
    [InlineData(Freeze.PositionY | Freeze.RotationZ, 1, 0, 1, 1, 1, 0)]
    public void Frozen_axes_stay_still(Freeze frozen, int x, int y, int z, int aboutX, int aboutY, int aboutZ)
    {
        using var app = TestApp.Sandbox();
        var body = Ball(
            Vector3.Zero,
            new()
            {
                UseGravity = false,
                AngularDrag = 0,
                Frozen = frozen,
            }
        );
        body.Velocity = body.AngularVelocity = Vector3.One;
        app.Steps(2);
        Near.Equal(new(x, y, z), body.Velocity);
        Near.Equal(new(aboutX, aboutY, aboutZ), body.AngularVelocity);
    }

    [Fact]
    public void It_glides_evenly_while_the_rules_turn_it_every_frame()
    {
        using var app = TestApp.Sandbox();
        var body = Ball(Vector3.Zero, new() { UseGravity = false, Velocity = new(6, 0, 0) });
        app.Frames(5);
        for (var frame = 1; frame <= 30; frame++)
        {
            var before = body.Transform.Position;
            body.Transform.Rotate(0, 2, 0);
            app.Frames(1);
            // A frame is 1/60 s, so a speed of 6 makes 0.1 a frame. Steps come every 0.02 s, out
            // of time with the frames, so the position shown has to be smoothed between steps.
            Near.Equal(before + Vector3.Right * 0.1f, body.Transform.Position);
            // The turns must add up to 2 degrees a frame; smoothing that wrote back an older
            // rotation would lose some of them.
            Assert.Equal(frame * 2, body.Transform.EulerAngles.Y, 0.01f);
        }

        (body.Transform.Position, body.Velocity) = (new(0, 50, 0), Vector3.Zero);
        app.Frames(1);
        // A place set by hand is taken as it is, with no glide from the old one.
        Near.Equal(new(0, 50, 0), body.Transform.Position);
    }

    [Fact]
    public void A_tumbling_box_comes_to_rest_and_falls_again_when_its_floor_goes()
    {
        using var app = TestApp.Sandbox();
        var floor = Floor();
        var box = new Entity("Box").At(0, 3, 0).Turned(30, 10, 20);
        box.Add(new BoxCollider { Center = new(2, 0, 0) });
        var body = box.Add(new Body());

        app.WaitUntil(() => body.IsSleeping, 6);
        // The collider sits 2 to the side of the entity, so the height is read at the centre of
        // mass: half a unit box above the floor's top at 0.
        Assert.Equal(0.5f, body.WorldCenterOfMass.Y, 0.03f);
        // Losing its floor has to wake the body; left asleep it would hang at 0.5 and the wait
        // would run out.
        floor.Entity.Remove();
        app.WaitUntil(() => body.WorldCenterOfMass.Y < -1, 2);
    }

    /// <summary>
    /// The ball starts with its middle on the floor's surface, half a unit deep. Ten steps last 0.2
    /// s, so a limit of 1 lifts it by 0.2, while a limit of 0 or a body frozen on all axes stays
    /// put.
    /// </summary>
    [Theory]
    [InlineData(0, Freeze.None, 0)]
    [InlineData(1, Freeze.None, 0.2f)]
    [InlineData(10, Freeze.All, 0)]
    public void It_leaves_what_it_overlaps_no_faster_than_its_limit(float limit, Freeze frozen, float rise)
    {
        using var app = TestApp.Sandbox(() => Floor());
        var body = Ball(Vector3.Zero, new() { MaxDepenetrationSpeed = limit, Frozen = frozen });
        app.Steps(10);
        Assert.Equal(rise, body.Transform.Position.Y, 0.03f);
    }

    /// <summary>
    /// At 90 units a second the ball covers 1.8 in a step, far more than the walls' thickness of
    /// 0.1, so looking only at where each step ends would miss them.
    /// </summary>
    [Theory]
    [InlineData(90, 7)]
    [InlineData(0.6f, 30)]
    public void A_fast_ball_never_leaves_a_thin_box_nor_loses_speed(float across, float along)
    {
        using var app = TestApp.Sandbox();
        foreach (var side in new[] { -4, 4 })
        {
            Block(new(side, 0, 0), new(0.1f, 2, 9));
            Block(new(0, 0, side), new(9, 2, 0.1f));
        }
        var ball = Ball(
            Vector3.Zero,
            new()
            {
                UseGravity = false,
                IsFast = true,
                Velocity = new(across, 0, along),
            },
            new(0, 1)
        );
        app.Seconds(30);
        Assert.True(Bounds.Around(default, new(8)).Contains(ball.Transform.Position));
        // Bounces turn the signs around, so sizes are compared, axis by axis.
        Near.Equal(new(across, 0, along), Vector3.Abs(ball.Velocity), 0.2f);
    }

    [Fact]
    public void The_same_pile_falls_the_same_way_and_stays_on_the_ground()
    {
        // Each call opens a new app and seeds its dice with 3, so both piles start alike and their
        // final places must match exactly, without a tolerance.
        static Vector3[] Pile()
        {
            using var app = TestApp.Sandbox();
            var (hills, dice) = (Hills(), new Dice(3));
            var bodies = new List<Body>();
            for (var i = 0; i < 30; i++)
            {
                var entity = new Entity("Piece").At(dice.InSphere() * 3 + Vector3.Up * 10);
                entity.Add<Collider>(i % 3 == 0 ? new CapsuleCollider() : new BoxCollider());
                // Each piece falls 4 faster than the one before; the last, at 116 units a second,
                // covers over 2 units a step and must still not pass through the ground.
                bodies.Add(entity.Add(new Body { Velocity = Vector3.Down * 4 * i }));
            }
            app.Seconds(4);
            Assert.All(
                bodies,
                body => Assert.True(body.Transform.Position.Y > hills.HeightAt(body.Transform.Position))
            );
            return [.. bodies.Select(body => body.Transform.Position)];
        }
        Assert.Equal(Pile(), Pile());
    }

    [Fact]
    public void A_jostling_herd_with_colliders_on_its_bones_allocates_next_to_nothing()
    {
        using var app = TestApp.Sandbox(() => Hills());
        for (var i = 0; i < 40; i++)
        {
            var animal = new Entity("Animal").At(i % 8 * 6 - 24, 6, i / 8 * 6 - 15);
            var body = animal.Add(new Body { Drag = 4, Frozen = Freeze.Rotation });
            var bone = animal;
            // Each bone is a child of the one before, so the chain reaches 5 along z and its five
            // colliders all hang under the one body.
            for (var j = 0; j < 5; j++)
                (bone = bone.Child("Bone").At(0, 0, 1)).Add(new CapsuleCollider { Axis = Axis.Z });
            var spine = animal.Transform.Children[0];
            animal.Add(
                new StepAction(() =>
                {
                    // Turning the first bone swings the whole chain each step, and the push
                    // towards the origin keeps the animals crowding together.
                    spine.Rotate(0, 2, 0);
                    body.Push(-animal.Transform.Position.Normalized * 20);
                })
            );
        }
        app.DrawEvery = 0;
        // Lists grow to their working size in this time, so that the count taken after it shows
        // only the steady cost.
        app.Seconds(20);
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Frames(300);
        // A list may still grow to a new high. A single object for each animal would be over 900 bytes a frame.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 300, 0, 400);
    }
}
