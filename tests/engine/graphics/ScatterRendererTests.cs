namespace Blabbit.Tests;

public sealed class ScatterRendererTests
{
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Up / 2, Vector3.One, Color.White).ToMesh();

    [Theory]
    // Solid copies come near first, so that they hide those behind before these are shaded.
    [InlineData(Blend.Opaque, new[] { 5f, 30, 90, 140, 200 })]
    // What is seen through goes over what lies behind it.
    [InlineData(Blend.Alpha, new[] { 200f, 140, 90, 30, 5 })]
    public void Copies_are_drawn_in_order_of_distance_across_the_whole_field(Blend blend, float[] expected)
    {
        // Spread over several cells of the field, and out of order within them.
        float[] placed = [30, 200, 5, 140, 90];
        using var app = TestApp.Sandbox(() =>
            new Entity("Field").Add(
                new ScatterRenderer(
                    [new(Cube, 1000)],
                    placed.Select(z => new Instance(Matrix4x4.CreateTranslation(0, 0, z), Color.White))
                )
                {
                    Material = Material.Lit with { Blend = blend },
                }
            )
        );
        var camera = new Entity("Camera").At(0, 1, 0).Add(new Camera { Far = 1000 });
        List<DrawItem> items = [];

        Renderer.CollectAll(camera.ViewAt(1), items);

        var copies = Assert.Single(items).Instances;
        Assert.Equal(expected, copies.Select(copy => copy.Placement.Translation.Z));
    }
}
