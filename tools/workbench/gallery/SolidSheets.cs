/*
 * Joins five shapes into one mesh, stands it on the studio floor and shoots it from two yaws, one
 * picture above the other.
 */
namespace Blabbit.Workbench;

/// <summary>The basic shapes under the default light: the first place to look when the renderer changes.</summary>
internal sealed class SolidSheets : ISheets
{
    public IEnumerable<Sheet> Sheets => [new("solids", Solids)];

    private static Texture Solids(Studio studio)
    {
        // The boxes and the sphere are 2 high and centred at height 1, so they rest on the floor's
        // top at 0. The tube's radius shrinks from 0.7 to 0 at its tip.
        var shapes = new MeshBuilder()
            .Box(new(-5, 1, 0), new(2), Color.Hex(0xE8553E))
            .Box(new(-2.4f, 1, 0), new(2), Color.Hex(0xF7B731), bevel: 0.3f)
            .Sphere(new(0, 1, 0), 1, Color.Hex(0x45AAF2), segments: 32)
            .Cone(new(2.4f, 0, 0), new(2.4f, 2.5f, 0), 1, 0.3f, Color.Hex(0xA55EEA), segments: 24)
            .Tube(t => new(4.5f + t * t * 2, t * 3, 0), t => 0.7f * (1 - t), _ => Color.White, segments: 16)
            .ToMesh();
        studio.AddFloor();
        new Entity("Shapes").Showing(shapes, new() { Gloss = 0.5f });
        return Studio.Grid(
            1,
            [studio.Shoot(shapes.Bounds, 15, 20, 900, 320), studio.Shoot(shapes.Bounds, 160, 40, 900, 320)]
        );
    }
}
