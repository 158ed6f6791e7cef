/*
 * Builds the two moving props that Setting.Build adds to each place: a scatter of waving grass,
 * and a plant that dips with a small animal on it. The grass is one mesh of upright cards that
 * share a texture, and GrassAni gets the painted frames to run through, so the tufts sway
 * together. The frames are baked per Shades, and Setting names them among its Ingredients. The
 * plant goes to LeafMove along with the animal's transform, and Perch is the point that both must
 * agree on, since Perches grows its meshes up to it.
 */
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>The small things that move by themselves in every setting.</summary>
internal static class Decor
{
    /// <summary>
    /// Phases run from 0 to 11/12 and stop short of 1, which would paint the first frame again and
    /// make the loop stutter.
    /// </summary>
    private const int FrameCount = 12;
    /// <summary>
    /// The last blade, 12, takes its lighter shade at 0.55 + 0.035 * 12 = 0.97; a fourteenth blade
    /// would go past 1.
    /// </summary>
    private const int Blades = 13;

    /// <summary>A tuft of grass through one sway.</summary>
    public static readonly Baked<Shades, Texture[]> GrassFrames = new(shades =>
        [.. Enumerable.Range(0, FrameCount).Select(frame => PaintTuft(shades, (float)frame / FrameCount))]
    );

    private static readonly (float X, float Z, float Size)[] Tufts =
    [
        (-4.2f, -14.5f, 2.2f),
        (3.4f, -15.5f, 2),
        (6.6f, -9.5f, 2.6f),
        (-8.4f, -4.5f, 3),
        (10, -1, 3),
        (-11.5f, 6, 3.4f),
        (10, 13, 3.6f),
        (-8, 17, 3.4f),
        (-15, 1, 3),
        (-15, 27, 4),
        (12, 33, 4),
        (-6, 38, 4),
    ];

    /// <summary>The leaf's scale at rest. Its own z points up, so a dip squashes that.</summary>
    private static readonly Vector3 LeafScale = new(0.7f);

    /// <summary>Where the percher sits, in the leaf's mesh: the place that a dip takes to its target.</summary>
    public static readonly Vector3 Perch = LeafMove.targetPot / LeafMove.targetScale;

    public static Renderer AddWavingGrass(Shades shades)
    {
        var cards = new MeshBuilder();
        foreach (var (x, z, size) in Tufts)
            cards.Add(Solids.Quad, new(x, size * 0.48f, z), scale: new Vector3(size * 1.3f, size, 1));
        var grass = new Entity("Grass");
        var look = Material.Unlit with { Blend = Blend.Alpha, DoubleSided = true };
        var renderer = grass.Add(new MeshRenderer(cards.ToMesh()) { Material = look });
        grass.Add(
            new GrassAni
            {
                rend = renderer,
                fps = 8,
                frames = GrassFrames[shades],
            }
        );
        return renderer;
    }

    /// <summary>A plant of <see cref="Perches"/>, and a small animal on it.</summary>
    public static Transform AddDippingLeaf(Mesh leaf, Mesh percher)
    {
        // Tipped onto its back, so that the mesh's z points up; Perches.Grown turns its meshes the
        // other way to match.
        var plant = new Entity("DippingPlant").At(-7.2f, 0, -4.8f).Turned(-90, 0, 0).Scaled(1.6f);
        // A sibling of the leaf and not its child, so a dip does not squash the animal; the leaf's
        // scale must therefore be applied here by hand.
        var dragon = plant.Child("Dragonfly").At(Perch * LeafScale);
        dragon.Child("Body").Turned(90, 0, 0).Child("Heading").Turned(20, 135, 0).Showing(percher, Toys.TwoSided);
        plant
            .Child("Leaf")
            .Scaled(LeafScale)
            .Showing(leaf, Plants.BigLeaf.Material with { Sway = 0 })
            .Add(new LeafMove { Dragon = dragon.Transform });
        return plant.Transform;
    }

    private static Texture PaintTuft(Shades shades, float phase) =>
        new Picture(
            128,
            100,
            brush =>
            {
                for (var i = 0; i < Blades; i++)
                {
                    // Hashed from the index alone, so a blade keeps its root and height in every
                    // frame and only its tip moves.
                    var (side, own) = (Noise.Hash(i, 1) * 2 - 1, Noise.Hash(i, 2));
                    var (root, top) = (64 + side * 22, 6 + 45 * MathF.Abs(side) * own + 14 * own);
                    // The outermost tip stays on the 128 wide picture: 64 + 22 + 24 + 11 = 121.
                    // The lag by side lets the sway travel across the tuft.
                    var tip = root + side * 24 + 11 * MathF.Sin((phase - 0.15f * side) * MathF.Tau);
                    Figure blade = $"M{root - 4} 100Q{root - 4} 50 {tip} {top}Q{root + 4} 50 {root + 4} 100Z";
                    brush.Fill(blade, shades.At(0.55f + 0.035f * i), shades.At(0.025f * i));
                }
            },
            sharpness: 1.25f
        );
}
