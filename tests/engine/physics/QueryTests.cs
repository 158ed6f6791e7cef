/*
 * Checks what rays, glances, overlap searches and point lookups find, and how far off. Each test
 * places named shapes in a sandbox app and compares the answers with values worked out from where
 * the shapes stand. Some move a shape after frames have run, because a ray must see its present
 * place, while a glance goes by what the last step or ray took in. The last test checks that
 * queries do not keep a scene alive.
 */
using static Blabbit.Tests.PhysicsProps;

namespace Blabbit.Tests;

public sealed class QueryTests
{
    /// <summary>
    /// Scaled by 2 at z = 10, sphere, box and upright capsule reach 1 towards the ray, which gives
    /// 9, and the capsule along z reaches 2, which gives 8. At height 1.6 the ray is 0.6 above the
    /// end of the capsule's core, where the cap is sqrt(1 - 0.36) = 0.8 deep: 9.2. At 2.1 it passes
    /// over the tip at 2.
    /// </summary>
    [Theory]
    [InlineData("sphere", 0, 9)]
    [InlineData("box", 0.9f, 9)]
    [InlineData("capsule", 0.9f, 9)]
    [InlineData("capsule", 1.6f, 9.2f)]
    [InlineData("capsule along z", 0, 8)]
    [InlineData("capsule", 2.1f, 0)]
    public void A_ray_meets_a_scaled_shape_where_it_stands_now(string kind, float height, float distance)
    {
        using var app = TestApp.Sandbox();
        var parent = new Entity("Parent").At(30, 0, 0);
        parent
            .Child("Shape")
            .Add<Collider>(
                kind switch
                {
                    "sphere" => new SphereCollider(),
                    "box" => new BoxCollider(),
                    _ => new CapsuleCollider { Axis = kind == "capsule" ? Axis.Y : Axis.Z },
                }
            );
        // The shape is first taken in at its old place, so that the ray has to notice the later
        // move and scaling.
        app.Frames(2);
        parent.At(0, 0, 10).Scaled(2);

        Assert.Equal(distance > 0, Physics.Raycast(new(0, height, 0), Vector3.Forward, out var hit));
        Assert.Equal(distance, hit.Distance, 1e-3f);
    }

    [Fact]
    public void A_ray_skips_what_it_starts_in_and_what_it_is_told_to_skip()
    {
        using var app = TestApp.Sandbox();
        Block(Vector3.Zero, Vector3.One, "Around");
        Block(new(2, 0, 0), Vector3.One, "Hidden").Entity.Layer = Layer.IgnoreRays;
        Block(new(4, 0, 0), Vector3.One, "Trigger").IsTrigger = true;
        Block(new(6, 0, 0), Vector3.One, "Water").Entity.Layer = Layer.Water;
        Block(new(8, 0, 0), Vector3.One, "Wall");

        static string? Hit(float length, LayerMask? layers = null, bool triggers = true) =>
            Physics.Linecast(Vector3.Zero, Vector3.Right * length, out var hit, layers, triggers)
                ? hit.Entity.Name
                : null;
        // Each call leaves out more: the first skips the block around the start and the one on
        // IgnoreRays, then triggers go, and last the water by its layer.
        Assert.Null(Hit(3));
        Assert.Equal("Trigger", Hit(20));
        Assert.Equal("Water", Hit(20, triggers: false));
        Assert.Equal("Wall", Hit(20, Layer.Default, triggers: false));
    }

    [Fact]
    public void A_ray_sees_what_moved_on_its_layers_and_a_glance_sees_what_the_last_step_saw()
    {
        using var app = TestApp.Sandbox();
        var wall = Block(new(0, 0, 10), Vector3.One, "Wall").Entity;
        var post = Block(new(0, 0, 20), Vector3.One, "Post").Entity;
        app.Frames(2);
        wall.At(0, 0, 5);
        // Moved while on one layer, and then put on another.
        post.At(0, 0, 8);
        post.Layer = Layer.Water;

        static float? Ray(LayerMask layers) =>
            Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit, layers: layers) ? hit.Distance : null;
        static float? Glance() => Physics.Glance(Vector3.Zero, Vector3.Forward * 30, out var hit) ? hit.Distance : null;
        // Neither move has been taken in yet, so the wall still counts as standing at z = 10 with
        // its face at 9.5.
        Assert.Equal(9.5f, Glance());
        Assert.Equal(7.5f, Ray(Layer.Water));
        // The ray brought only its own layer up to date: the glance now sees the post at 8, but
        // not yet the wall, whose face would be at 4.5.
        Assert.Equal(7.5f, Glance());
        Assert.Equal(4.5f, Ray(Layer.Default));
        Assert.Equal(4.5f, Glance());

        wall.At(0, 0, 12);
        app.Frames(1);
        Assert.Equal(7.5f, Glance());
    }

    [Fact]
    public void Spheres_and_points_find_shapes_not_their_bounds()
    {
        using var app = TestApp.Sandbox();
        var ball = Ball(Vector3.Zero).Entity.Require<Collider>();
        var card = Block(new(0, 0, 3), new(2, 2, 0));
        var found = new List<Collider>();
        // From z = 2 the ball's surface is 1.5 away and the flat card 1, both within 1.6.
        Physics.OverlapSphere(new(0, 0, 2), 1.6f, found);

        Assert.Equal([ball, card], found);
        // The point lies on a corner of the ball's bounds but 0.707 from its middle, so 0.207 from
        // its surface: just out of reach.
        Assert.False(Physics.CheckSphere(new(0.5f, 0.5f, 0), 0.2f));
        Assert.Equal(ball, Physics.ColliderAt(new(0.2f, 0.2f)));
        // Here the point is 0.636 from the ball's middle, past its radius of 0.5, so the card
        // behind it is found.
        Assert.Equal(card, Physics.ColliderAt(new(0.45f, 0.45f)));
        Assert.Null(Physics.ColliderAt(new(1.1f, 0)));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(40)]
    public void A_sphere_finds_shapes_oldest_first_wherever_they_lie(int count)
    {
        using var app = TestApp.Sandbox();
        // Strewn across the ground, so that no walk of its columns comes upon them in the order they were made.
        List<Collider> balls =
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => Ball(new((count - i) * 37 % 50 - 25, 0, i * 23 % 30 - 15)).Entity.Require<Collider>()),
        ];
        var found = new List<Collider>();
        // The balls lie within 25 of the origin along x and 15 along z, so a radius of 60 takes in
        // all of them and only their order is in question.
        Physics.OverlapSphere(Vector3.Zero, 60, found);

        Assert.Equal(balls, found);
    }

    [Fact]
    public void Rays_meet_the_terrain_where_its_heights_say_also_beyond_the_map()
    {
        using var app = TestApp.Sandbox();
        var (hills, dice) = (Hills(), new Dice(1));
        for (var i = 0; i < 200; i++)
        {
            // Starts reach 80 from the middle while the map ends at 64, so some rays begin beyond
            // its edge.
            var origin = new Vector3(dice.Range(-40, 40) * 2, 12, dice.Range(-40, 40) * 2);
            // The fixed fall of -0.2 makes sure that a slanting ray comes down to the ground.
            var direction = i % 2 == 0 ? Vector3.Down : dice.OnSphere() with { Y = -0.2f };
            Assert.True(Physics.Raycast(origin, direction, out var hit));
            Near.Equal(hills.GroundAt(hit.Point), hit.Point);
            // A line that stops just short of the hit must find nothing, which shows that the hit
            // was the first meeting and not a later one.
            Assert.False(Physics.Linecast(origin, Maths.Lerp(origin, hit.Point, 0.99f), out _));
        }
        Assert.False(Physics.Raycast(new(0, 12, 0), Vector3.Right, out _));
    }

    /// <summary>
    /// Distances are in world units whatever the direction's length. From (89.8, 55) along (-1, -1)
    /// the ray goes 49 in z to the wall's face at 6, so 49 * sqrt(2) = 69.296.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 0, 0, "Near", 19.5f)]
    [InlineData(25, 0, 0, 1, 0, 0, "Far", 274.5f)]
    [InlineData(-40, 0, 5.5f, 1, 0, 0, "Wall", 10)]
    [InlineData(89.8f, 0, 55, -1, 0, -1, "Wall", 69.296f)]
    [InlineData(-40, 0, 0.5f, 1, 0, 0.2f, "Post", 17.847f)]
    [InlineData(289.8f, 0, 10, 1, 0, -1, "Far", 13.718f)]
    [InlineData(-900, 0, 700, 0, -1, 0, "Ground", 9)]
    [InlineData(100, 0, 30, 0, 0, -1, "Mover", 9.5f)]
    [InlineData(0, 0, -40, 0, 0, -1, null, 0)]
    public void A_ray_finds_the_nearest_of_colliders_spread_far_and_wide(
        float x,
        float y,
        float z,
        float dx,
        float dy,
        float dz,
        string? name,
        float distance
    )
    {
        using var app = TestApp.Sandbox();
        Block(new(20, 0, 0), Vector3.One, "Near");
        Block(new(300, 0, 0), Vector3.One, "Far");
        Block(new(30, 0, 5.5f), new(120, 2, 1), "Wall");
        Block(new(-22, 0, 4.1f), Vector3.One, "Post");
        Block(new(0, -10, 0), new(4000, 2, 4000), "Ground");
        var mover = Block(new(0, 0, -50), Vector3.One, "Mover");
        // Enough others out of the way that rays are followed across the ground rather than tried against all.
        for (var i = 0; i < 400; i++)
            Block(new(i * 3, 100, -500), Vector3.One, "Crowd");
        app.Frames(1);
        // Moved after the frame, so the mover must be found at z = 20. The case that expects no
        // hit looks towards its old place at -50.
        mover.Entity.At(100, 0, 20);

        var found = Physics.Raycast(new Vector3(x, y, z), new(dx, dy, dz), out var hit, maxDistance: 400);
        Assert.Equal(name, found ? hit.Entity.Name : null);
        Assert.Equal(distance, found ? hit.Distance : 0, 1e-3f);
        Assert.False(Physics.CheckSphere(new(0, 0, -50), 1));
        Assert.True(Physics.CheckSphere(new(100, 0, 20), 1));
    }

    [Fact]
    public void A_scene_left_behind_is_held_neither_by_its_last_ray_nor_by_its_last_search()
    {
        using var app = TestApp.Sandbox();
        var (caster, found) = SearchFromABall();

        // The frame after it lets the change of scene take place before memory is collected.
        SceneLoader.Load("Sandbox");
        app.Frames(1);
        GC.Collect();

        Assert.Equal((false, false), (caster.IsAlive, found.IsAlive));
    }

    /// <summary>
    /// Kept from being inlined, so that its locals do not live on in the test's own frame and hold
    /// the entities through the collection. The weak references it returns do not hold them either.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static (WeakReference Caster, WeakReference Found) SearchFromABall()
    {
        var (ball, block) = (Ball(Vector3.Zero), Block(new(0, 0, 3), Vector3.One));
        Assert.True(Physics.Raycast(new(Vector3.Zero, new(0, 0, 1)), out _, ignore: ball));
        var near = new List<Collider>();
        Physics.OverlapSphere(block.Transform.Position, 0.5f, near);
        Assert.Equal([block], near);
        return (new(ball.Entity), new(block.Entity));
    }
}
