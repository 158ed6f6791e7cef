using static Blabbit.Tests.PhysicsProps;

namespace Blabbit.Tests;

public sealed class QueryTests
{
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
        Assert.Null(Hit(3));
        Assert.Equal("Trigger", Hit(20));
        Assert.Equal("Water", Hit(20, triggers: false));
        Assert.Equal("Wall", Hit(20, Layer.Default, triggers: false));
    }

    [Fact]
    public void Spheres_and_points_find_shapes_not_their_bounds()
    {
        using var app = TestApp.Sandbox();
        var ball = Ball(Vector3.Zero).Entity.Require<Collider>();
        var card = Block(new(0, 0, 3), new(2, 2, 0));
        var found = new List<Collider>();
        Physics.OverlapSphere(new(0, 0, 2), 1.6f, found);

        Assert.Equal([ball, card], found);
        Assert.False(Physics.CheckSphere(new(0.5f, 0.5f, 0), 0.2f));
        Assert.Equal(ball, Physics.ColliderAt(new(0.2f, 0.2f)));
        Assert.Equal(card, Physics.ColliderAt(new(0.45f, 0.45f)));
        Assert.Null(Physics.ColliderAt(new(1.1f, 0)));
    }

    [Fact]
    public void Rays_meet_the_terrain_where_its_heights_say_also_beyond_the_map()
    {
        using var app = TestApp.Sandbox();
        var (hills, dice) = (Hills(), new Dice(1));
        for (var i = 0; i < 200; i++)
        {
            var origin = new Vector3(dice.Range(-40, 40) * 2, 12, dice.Range(-40, 40) * 2);
            var direction = i % 2 == 0 ? Vector3.Down : dice.OnSphere() with { Y = -0.2f };
            Assert.True(Physics.Raycast(origin, direction, out var hit));
            Near.Equal(hills.GroundAt(hit.Point), hit.Point);
            Assert.False(Physics.Linecast(origin, Maths.Lerp(origin, hit.Point, 0.99f), out _));
        }
        Assert.False(Physics.Raycast(new(0, 12, 0), Vector3.Right, out _));
    }
}
