using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>
/// The plants that dip under a visitor, one for each kind of place. Each is grown upright and reaches the perch, where
/// the visitor's feet go; a dip squashes it from the top.
/// </summary>
internal static class Perches
{
    /// <summary>The visitor's feet, with y up, in units of the plant's mesh.</summary>
    private static readonly Vector3 Top = Decor.Perch with { Y = Decor.Perch.Z, Z = -Decor.Perch.Y };

    /// <summary>A broad leaf on a stalk, for the jungle.</summary>
    public static readonly Baked<Mesh> Leaf = Grown(() =>
    {
        var green = new Shades(0x2E9A45, 0x9BE05A);
        var stalk = Top * new Vector3(0.3f, 0.93f, 0.3f);
        return new MeshBuilder()
            .Limb(Vector3.Zero, new(1.2f, 2.8f, 0.8f), stalk, 0.09f, green, 7, 5)
            .Leaf(stalk, 160, new(3, 2.2f, 16, 85), green, 6)
            .Rosette(Vector3.Zero, 5, new(1.7f, 0.8f, 70, 70), 45, green, 4);
    });

    /// <summary>A sea anemone on a stone, whose crown of fat tentacles cups a fish.</summary>
    public static readonly Baked<Mesh> Anemone = Grown(() =>
    {
        // Low enough that the fish floats over the tentacles rather than among them.
        var crown = Top - Vector3.Up * 0.3f;
        var plant = new MeshBuilder()
            .Blob(new(0.1f, 0.25f, 0.1f), new(1.5f, 0.75f, 1.3f), new(0x6F62A8, 0xC0AED8), 12, Grain.Stone)
            .Blob(new(-1.1f, 0.15f, -0.7f), new(0.6f, 0.4f, 0.55f), new(0x6F62A8, 0xC0AED8), 9, Grain.Stone)
            .Stem(
                t => Growth.Bend(new(0, 0.6f, 0), new(0.2f, 2.8f, -0.3f), crown, t),
                t => 0.5f - 0.14f * t + 0.08f * MathF.Sin(t * 9),
                new(0xC23A78, 0xFF8CC0),
                10,
                10,
                Grain.Plain
            )
            .Blob(crown, new(0.72f, 0.16f, 0.72f), new(0xFF9CCB, 0xFFE0EF), 12);
        foreach (var (ring, count, reach, rise) in new[] { (0, 12, 0.7f, 0.4f), (1, 9, 0.52f, 0.5f) })
        {
            for (var i = 0; i < count; i++)
            {
                var outward = Growth.Toward(i * 360f / count + ring * 20);
                var root = crown + outward * reach + Vector3.Up * 0.05f;
                plant.Limb(
                    root,
                    root + outward * 0.3f + Vector3.Up * rise * 0.7f,
                    root + outward * (0.5f - 0.1f * ring) + Vector3.Up * rise,
                    0.11f,
                    new(0x8A4FD8, 0xFFD2F2),
                    6,
                    6
                );
            }
        }
        return plant;
    });

    /// <summary>A bare twig with caps of snow and a bunch of red berries, for a bird to sit on.</summary>
    public static readonly Baked<Mesh> SnowyTwig = Grown(() =>
    {
        var (bark, snow) = (new Shades(0x5E3A22, 0xA8743E), new Shades(0xC9DCF5, 0xFFFFFF));
        var (holly, berries) = (new Shades(0x17603A, 0x3FAE5E), new Shades(0xB5141F, 0xFF5A48));
        var tip = Top - Vector3.Up * 0.16f;
        Vector3 Along(float t) => Growth.Bend(Vector3.Zero, new(-0.5f, 2.8f, -0.2f), tip, t);

        var twig = new MeshBuilder()
            .Limb(Vector3.Zero, new(-0.5f, 2.8f, -0.2f), tip, 0.14f, bark, 9, 6, Grain.Bark)
            .Blob(Top - Vector3.Up * 0.05f, new(0.5f, 0.16f, 0.42f), snow, 10)
            .Blob(new(0, 0.1f, 0), new(0.9f, 0.3f, 0.8f), snow, 10);
        foreach (var (at, yaw, length) in new[] { (0.45f, 70f, 1.3f), (0.7f, 250f, 1.1f) })
        {
            var (from, outward) = (Along(at), Growth.Toward(yaw));
            var end = from + outward * length + Vector3.Up * length * 0.7f;
            twig.Limb(from, from + outward * length * 0.6f + Vector3.Up * 0.2f, end, 0.08f, bark, 6, 5, Grain.Bark)
                .Blob(end + Vector3.Up * 0.08f, new(0.3f, 0.12f, 0.26f), snow, 8)
                .Blob(from + outward * length * 0.55f + Vector3.Up * 0.32f, new(0.34f, 0.1f, 0.2f), snow, 8);
        }

        // Berries and leaves hang just below the bird, where they are seen beside it.
        var bunch = Along(0.86f) + new Vector3(0.05f, -0.15f, -0.35f);
        for (var i = 0; i < 6; i++)
        {
            var place = bunch + Growth.Toward(i * 125) * (i == 0 ? 0 : 0.2f) + Vector3.Down * (i % 2) * 0.14f;
            twig.Blob(place, new(0.14f), berries, 8);
        }
        foreach (var yaw in new[] { 110f, 200f, 300f })
            twig.Leaf(bunch + Vector3.Up * 0.12f, yaw, new(0.95f, 0.5f, 25, 40) { Notch = 0.55f }, holly, 8);
        return twig;
    });

    /// <summary>A sunflower that turns its face up and to the front, for a sunny ledge.</summary>
    public static readonly Baked<Mesh> Sunflower = Grown(() =>
    {
        var green = new Shades(0x2F7E2A, 0x8ED34A);
        var face = Top - Vector3.Up * 0.2f;
        Vector3 Along(float t) => Growth.Bend(Vector3.Zero, new(0.5f, 2.6f, 0.1f), face, t);

        var flower = new MeshBuilder()
            .Limb(Vector3.Zero, new(0.5f, 2.6f, 0.1f), face - Vector3.Up * 0.1f, 0.13f, green, 9, 6)
            .Leaf(Along(0.35f), 80, new(1.7f, 1.05f, 35, 75), green, 6)
            .Leaf(Along(0.6f), 255, new(1.5f, 0.95f, 40, 75), green, 6)
            .Rosette(Vector3.Zero, 5, new(1.2f, 0.6f, 60, 60), 35, green, 4);

        var head = new MeshBuilder();
        foreach (
            var (layer, count, shape, shades) in new[]
            {
                (0, 14, new LeafShape(0.85f, 0.4f, 8, 18), new Shades(0xF29A0C, 0xFFD63A)),
                (1, 12, new LeafShape(0.68f, 0.36f, 16, 22), new Shades(0xF7B718, 0xFFEC6A)),
            }
        )
        {
            for (var i = 0; i < count; i++)
                head.Leaf(Vector3.Up * 0.04f * layer, (i + layer * 0.5f) * 360f / count, shape, shades, 4);
        }
        head.Blob(Vector3.Zero, new(0.56f, 0.17f, 0.56f), new(0x4A240E, 0x9A5A26), 14, Grain.Stone);
        // Tipped toward the camera, which looks on from the front and above.
        return flower.Add(head.ToMesh(), face, Quaternion.Euler(-28, 0, 0), new(1.35f));
    });

    /// <summary>Turned so that the plant's entity, which is tipped onto its back, stands it upright.</summary>
    private static Baked<Mesh> Grown(Func<MeshBuilder> grow) =>
        new(() => new MeshBuilder().Add(grow().ToMesh(), Vector3.Zero, Quaternion.Euler(90, 0, 0)).ToMesh());
}
