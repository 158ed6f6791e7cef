/*
 * Checks that a mesh renderer's world bounds follow its parent's place, its mesh and that mesh's
 * contents, by changing each in turn on one live renderer and reading the bounds after each
 * change.
 */
namespace Blabbit.Tests;

public sealed class MeshRendererTests
{
    private static Mesh Cube(float size) => new MeshBuilder().Box(Vector3.Zero, new(size), Color.White).ToMesh();

    [Fact]
    public void Its_bounds_follow_a_moved_parent_a_new_mesh_and_a_refilled_one()
    {
        var (small, big) = (Cube(2), Cube(6));
        MeshRenderer renderer = null!;
        using var app = TestApp.Sandbox(() =>
        {
            var parent = new Entity("Cart");
            renderer = new Entity("Load").Add(new MeshRenderer(small));
            renderer.Transform.SetParent(parent.Transform);
        });
        Assert.Equal(new Bounds(new(-1), new(1)), renderer.Bounds);

        renderer.Transform.Parent!.Position = new(10, 0, 0);
        Assert.Equal(new Bounds(new(9, -1, -1), new(11, 1, 1)), renderer.Bounds);

        renderer.Mesh = big;
        // The cube of 6 reaches 3 from its middle, which the parent still holds at x = 10, so x
        // runs from 7 to 13.
        Assert.Equal(new Bounds(new(7, -3, -3), new(13, 3, 3)), renderer.Bounds);

        // Refilled in place with only its first corner counting: the box shrinks to a point.
        big.Changed(1, 0);
        Assert.Equal(big.Positions[0] + new Vector3(10, 0, 0), renderer.Bounds.Min);
        Assert.Equal(renderer.Bounds.Min, renderer.Bounds.Max);
    }
}
