/*
 * Checks what colliders report and do when they touch, overlap, ignore each other or are pressed.
 * Most tests let time pass in a sandbox app and then compare the calls that a TouchLog wrote down,
 * in order. Where colliders sit on child entities, the listener sits on the body's entity. The two
 * capsule tests run each case with a gap of 0.05 and then an overlap of 0.05, so that a shape
 * reaching too far shows as well as one falling short.
 */
using static Blabbit.Tests.PhysicsProps;

namespace Blabbit.Tests;

public sealed class ContactTests
{
    [Fact]
    public void A_contact_begins_stays_and_ends_once_and_names_the_bone_that_touched()
    {
        using var app = TestApp.Sandbox();
        var floorLog = Floor().Entity.Add(new TouchLog());
        var animal = new Entity("Animal").At(0, 2, 0);
        var body = animal.Add(new Body { Velocity = new(0, -5, 0) });
        var jaw = animal.Child("jaw0").At(1, 0, 0).Add(new SphereCollider());
        var log = animal.Add(new TouchLog());
        app.Seconds(0.6f);
        // Thrown upwards so that the contact ends; an upward speed of 10 keeps it off the floor
        // for the half second left.
        body.Velocity = Vector3.Up * 10;
        app.Seconds(0.5f);

        Assert.Equal(["begin Floor", "end Floor"], log.Calls.Where(call => call != "stay"));
        // The fall of 1.5 takes about 0.24 s, which leaves some 18 steps of 0.02 s on the floor.
        // With the begin and the end that is about 20 calls, and the range allows for a few more
        // or less.
        Assert.InRange(log.Calls.Count, 12, 25);
        // The floor hears both the very collider that touched it and the entity of the body which
        // that collider belongs to, not the bone's own entity.
        Assert.Equal((jaw, animal), (floorLog.First.Other, floorLog.First.Entity));
        Near.Equal(Vector3.Up, log.First.Normal);
        // The jaw's middle is at x = 1 and the floor's top at height 0, so they touch at (1, 0,
        // 0).
        Near.Equal(Vector3.Right, log.First.Point);
        // Gravity adds to the starting fall of 5, so this is the speed before the floor stopped
        // it. It is positive although the body falls: the floor moves upwards as seen from the
        // body.
        Assert.True(log.First.RelativeVelocity.Y > 5);
    }

    [Fact]
    public void A_trigger_reports_to_both_sides_and_stops_nothing()
    {
        using var app = TestApp.Sandbox();
        var zone = Block(new(0, -3, 0), new(2), "Zone");
        zone.IsTrigger = true;
        var zoneLog = zone.Entity.Add(new TouchLog());
        // Overlaps the zone but has no body, so the zone must not report it. Its near side at x =
        // 0.7 leaves the ball, which reaches to 0.5, a free fall.
        Block(new(1.2f, -3, 0), Vector3.One, "Scenery");
        var ballLog = Ball(Vector3.Zero).Entity.Add(new TouchLog());
        app.Seconds(2);
        Assert.Equal(["enter Ball", "exit Ball"], zoneLog.Calls);
        Assert.Equal(["enter Zone", "exit Zone"], ballLog.Calls);
    }

    [Fact]
    public void A_trigger_hears_only_of_the_layers_that_set_it_off()
    {
        using var app = TestApp.Sandbox();
        var zone = Block(new(0, -3, 0), new(8, 2, 2), "Zone");
        (zone.IsTrigger, zone.SetOffBy) = (true, new Layer(10));
        var zoneLog = zone.Entity.Add(new TouchLog());
        // Falls through the same zone on the default layer, so neither side may hear of it.
        var strayLog = Ball(new(-2, 0, 0)).Entity.Add(new TouchLog());
        var walker = Ball(new(2, 0, 0));
        walker.Entity.Name = "Walker";
        walker.Entity.Layer = new(10);
        var walkerLog = walker.Entity.Add(new TouchLog());
        app.Seconds(2);
        Assert.Equal(["enter Walker", "exit Walker"], zoneLog.Calls);
        Assert.Equal(["enter Zone", "exit Zone"], walkerLog.Calls);
        Assert.Empty(strayLog.Calls);
    }

    [Fact]
    public void A_hook_filled_in_by_a_base_class_is_heard_on_the_body_of_the_part_that_touched()
    {
        using var app = TestApp.Sandbox();
        Floor();
        var animal = new Entity("Animal").At(0, 2, 0);
        animal.Add(new Body());
        animal.Child("foot").Add(new SphereCollider());
        var heard = animal.Add(new InheritedCount());
        app.Seconds(1.5f);
        Assert.Equal(1, heard.Begun);
    }

    [Theory]
    [InlineData("water")]
    [InlineData("layers")]
    [InlineData("pair")]
    [InlineData("switched off")]
    public void A_ball_falls_through_what_it_ignores(string reason)
    {
        using var app = TestApp.Sandbox();
        var (floor, ball) = (Floor(), Ball(Vector3.Up));
        floor.Entity.Layer = reason == "water" ? Layer.Water : new(9);
        floor.Enabled = reason != "switched off";
        // Both calls are made in each case, with false where they are not the reason, so that one
        // cause at a time lets the ball through.
        Physics.IgnoreLayers(Layer.Default, new(9), reason == "layers");
        Physics.Ignore(floor, ball.Entity.Require<Collider>(), reason == "pair");
        app.Seconds(1.5f);
        // A free fall of 1.5 s covers about 11 units and ends near -10, while a ball held by the
        // floor would rest at 0.5.
        Assert.True(ball.Transform.Position.Y < -5);
    }

    /// <summary>Points by a tilted capsule's side, beyond its tip and by the curve of its end, in its own frame.</summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(0.7071f, 0.7071f)]
    public void A_ball_sets_off_a_tilted_capsule_only_once_their_surfaces_meet(float across, float beyondEnd)
    {
        const float Gap = 0.05f;
        foreach (var (gap, meets) in new[] { (Gap, false), (-Gap, true) })
        {
            using var app = TestApp.Sandbox();
            var rod = new Entity("Rod").At(3, 2, -1);
            rod.Transform.Rotation = Quaternion.Euler(20, 35, 30);
            rod.Add(
                new CapsuleCollider
                {
                    Height = 6,
                    Radius = 0.5f,
                    IsTrigger = true,
                }
            );
            var log = rod.Add(new TouchLog());
            // The ball's radius and the capsule's together are 1, and the capsule's core ends 2.5 from its middle.
            var local = new Vector3(across, beyondEnd, 0) * (1 + gap) + new Vector3(0, beyondEnd > 0 ? 2.5f : 0, 0);
            // For the slanted case with a gap of 0.05 the point is (0.742, 3.242), which is 1.05
            // from the core's end at (0, 2.5) and so leaves the surfaces 0.05 apart.
            Ball(rod.Transform.TransformPoint(local), new() { UseGravity = false });
            app.Seconds(0.1f);
            Assert.Equal(meets ? ["enter Ball"] : [], log.Calls);
        }
    }

    /// <summary>
    /// Two capsules with cores 5 long and radii of 0.5, whose cores come 1 apart at the point given (the second's
    /// middle, or its lower end) and part along the direction given: crossing, side by side, end to end, an end by the
    /// other's side, and a tilted end by an end.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0, 0, 1, 90, false)]
    [InlineData(1, 0.7f, 0, 1, 0, 0, 0, false)]
    [InlineData(0, 6, 0, 0, 1, 0, 0, false)]
    [InlineData(0, 3.5f, 0, 0, 1, 0, 90, false)]
    [InlineData(0, 3.5f, 0, 0, 1, 0, 45, true)]
    public void Two_capsules_set_each_other_off_only_once_their_surfaces_meet(
        float x,
        float y,
        float z,
        float awayX,
        float awayY,
        float awayZ,
        float roll,
        bool byItsEnd
    )
    {
        // Tilt and place move both capsules together, so a case is described in the first one's
        // frame while neither lies along the world's axes.
        var (tilt, place, turn) = (Quaternion.Euler(20, 35, 30), new Vector3(3, 2, -1), Quaternion.Euler(0, 0, roll));
        // Where the point is the second's lower end, its middle lies 2.5 further up its own turned
        // axis. With a roll of 45 and a point at height 3.5 the middle is at 3.5 + 1.77 = 5.27.
        var middle = new Vector3(x, y, z) - (byItsEnd ? turn * new Vector3(0, -2.5f, 0) : Vector3.Zero);
        foreach (var (gap, meets) in new[] { (0.05f, false), (-0.05f, true) })
        {
            using var app = TestApp.Sandbox();
            var first = new Entity("First").At(place);
            first.Transform.Rotation = tilt;
            first.Add(
                new CapsuleCollider
                {
                    Height = 6,
                    Radius = 0.5f,
                    IsTrigger = true,
                }
            );
            var log = first.Add(new TouchLog());
            var second = new Entity("Second").At(place + tilt * (middle + new Vector3(awayX, awayY, awayZ) * gap));
            second.Transform.Rotation = tilt * turn;
            second.Add(new CapsuleCollider { Height = 6, Radius = 0.5f });
            // Without gravity it stays where it was put; a fall of 0.1 s would shift it by about
            // 0.05, as much as the gap being tested.
            second.Add(new Body { UseGravity = false });
            app.Seconds(0.1f);
            Assert.Equal(meets ? ["enter Second"] : [], log.Calls);
        }
    }

    [Fact]
    public void A_collider_moved_by_its_transform_wakes_and_shoves_a_sleeper()
    {
        using var app = TestApp.Sandbox(() => Floor());
        var ball = Ball(new(0, 0.5f, 0), new() { Drag = 5 });
        var paddle = Block(new(-2, 0.5f, 0), Vector3.One);
        app.WaitUntil(() => ball.IsSleeping);
        // The paddle has no body and is moved by its transform alone, 0.05 a step or 2.5 a second.
        paddle.Entity.Add(new StepAction(() => paddle.Transform.Translate(Vector3.Right * 0.05f)));
        app.Seconds(2);
        // In 2 s the paddle goes from -2 to about 3, past where the ball slept, so the ball can
        // only be beyond its face if it was woken and pushed along.
        Assert.True(ball.Transform.Position.X > paddle.Transform.Position.X + 0.5f);
    }

    [Fact]
    public void A_press_goes_to_the_nearest_collider_only()
    {
        using var app = TestApp.Sandbox(() => new Entity("Camera").At(0, 0, -10).Add(new Camera()));
        var front = Block(Vector3.Zero, Vector3.One).Entity.Add(new TouchLog());
        var back = Block(new(0, 0, 3), Vector3.One).Entity.Add(new TouchLog());
        app.TapOn(Vector3.Zero);
        Assert.Equal(["press"], front.Calls);
        Assert.Empty(back.Calls);
    }

    [Fact]
    public void A_mover_stays_on_hills_slides_along_walls_and_sets_off_triggers()
    {
        using var app = TestApp.Sandbox();
        var hills = Hills();
        Block(new(10, 0, 0), new(1, 40, 100));
        var zone = Block(new(0, 0, 10), new(100, 40, 2), "Zone");
        zone.IsTrigger = true;
        var mover = new Entity("Walker").At(0, 10, 0).Add(new CharacterMover { Center = Vector3.Up });
        var log = mover.Entity.Add(new TouchLog());
        for (var i = 0; i < 100; i++)
        {
            // The 2 downwards keep the mover on the ground where the hills fall away; the 0.2
            // along x and z would bring it to 20 on both axes after 100 moves.
            mover.Move(new(0.2f, -2, 0.2f));
            app.Frames(1);
        }
        Assert.True(mover.IsGrounded);
        // The wall's face at x = 9.5 stops it near 9, while z still reaches the full 20: it slides
        // instead of sticking.
        Near.Equal(hills.GroundAt(new(9, 0, 20)), mover.Transform.Position, 0.1f);
        Assert.Equal(["enter Zone", "exit Zone"], log.Calls);
    }

    [Fact]
    public void A_herd_of_many_boned_bodies_costs_one_search_per_body_and_still_lands()
    {
        using var app = TestApp.Sandbox();
        Floor();
        var herd = new List<Body>();
        for (var i = 0; i < 12; i++)
        {
            var animal = new Entity($"Animal {i}").At(i % 4 * 2.5f, 1.5f, i / 4 * 2.5f);
            for (var bone = 0; bone < 5; bone++)
                animal.Child($"bone{bone}").At(bone * 0.4f - 0.8f, 0, 0).Add(new SphereCollider { Radius = 0.3f });
            herd.Add(animal.Add(new Body()));
        }
        // The first steps are left out of the count, so that only the steady cost is measured.
        app.Steps(2);
        var before = Physics.Searches;
        app.Steps(10);
        // Twelve bodies in ten steps make 120 searches; one for each bone's collider would make
        // 600.
        Assert.Equal(herd.Count * 10, Physics.Searches - before);

        app.Seconds(2);
        // Spheres with a radius of 0.3 rest with their middles at 0.3.
        Assert.All(herd, body => Assert.InRange(body.Transform.Position.Y, 0.25f, 0.35f));
    }
}

internal class BeginCount : Component
{
    public int Begun { get; private set; }

    protected override void OnContactBegin(Contact contact) => Begun++;
}

/// <summary>
/// Has no hook of its own, so it counts only if the override in its base class is found.
/// </summary>
internal sealed class InheritedCount : BeginCount;
