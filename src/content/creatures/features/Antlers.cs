/*
 * Builds one thick beam and five tines that grow from it. AddTo sweeps the same knots that shape
 * the beam, so each tine's root is found on the beam's own line. Moving a knot in Beam therefore
 * moves the tines too.
 */
namespace Blabbit.Content.Creatures;

/// <summary>Broad palms on short beams, fringed with tines. Measures are in head space.</summary>
public sealed record Antlers : IFeature
{
    private static readonly Paint Velvet = Paint.Fade(_ => Color.Hex(0xD9B27C), _ => Color.Hex(0xEBCF9F));
    private static readonly Paint Tine = Paint.Fade(_ => Color.Hex(0xE6C896), _ => Color.Hex(0xFFF6DF));

    private static readonly Vector3 Front = new(0.45f, 0.1f, 1);

    private static readonly Knot[] Beam =
    [
        (0.4, 0.75, -0.15, 0.2),
        (0.85, 1.2, -0.25, 0.2),
        (1.55, 1.5, -0.55, 0.46),
        (2.3, 1.85, -0.95, 0.42),
    ];

    public void AddTo(Maquette maquette)
    {
        var (head, beam) = (maquette.Head, new Sweep(Beam));
        maquette.Add(head.Growth(Beam, Velvet, (12, 16), Front, 0.45f));
        foreach (
            var (share, degrees, length) in new[]
            {
                (0.3f, -22, 0.6f),
                (0.58f, -10, 1),
                (0.8f, 6, 1.1f),
                (0.97f, 30, 1.05f),
                (1, 72, 0.9f),
            }
        )
        {
            // Degrees count from straight up toward +x, and z falls as x grows. The last tine, 72
            // degrees at length 0.9, runs about (0.86, 0.28, -0.39).
            var (root, run) = (
                beam.At(share),
                new Vector3(Maths.Sin(degrees), Maths.Cos(degrees), Maths.Sin(degrees) * -0.45f) * length
            );
            // The fixed offset at the tip pulls it off the straight run, which gives the tine its
            // curve.
            Knot[] knots =
            [
                root.Swollen(0.7f),
                new(root.At + run * 0.6f, 0.14f),
                new(root.At + run * 1.05f + new Vector3(-0.1f, 0.1f, 0.1f), 0.07f),
            ];
            maquette.Add(head.Growth(knots, Tine, (8, 9), Front, 0.62f));
        }
    }
}
