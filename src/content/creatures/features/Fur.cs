namespace Blabbit.Content.Creatures;

/// <summary>Overlapping locks of fur or down, in rows along a stretch. Their length is in the anatomy's own units.</summary>
/// <param name="Stretch">Where they grow.</param>
/// <param name="Count">Locks in each row.</param>
/// <param name="Length">Of an average lock.</param>
/// <param name="Rows">Where each row lies, from the back (0) to the belly (1).</param>
public sealed record Fur(Stretch Stretch, int Count, float Length, params double[] Rows) : IFeature
{
    /// <summary>0 for locks that stream toward the tail, 1 for ones that hang straight down.</summary>
    public float Droop { get; init; } = 0.3f;

    /// <summary>How far the tips stand off the hide, as a share of the length.</summary>
    public float Lift { get; init; } = 0.12f;

    /// <summary>Null for the colours and markings of the hide beneath.</summary>
    public Paint? Paint { get; init; }

    public void AddTo(Maquette maquette)
    {
        foreach (var (row, around) in Rows.Index())
        {
            for (var i = 0; i < Count; i++)
            {
                var root = Stretch.On(maquette, (i + 0.25f + row % 2 * 0.5f) / Count, (float)around);
                var length = Length * maquette.Anatomy.Unit * (0.82f + 0.36f * Noise.Hash(i, row, Count));
                var paint = Paint ?? (Stretch.From < 0 ? Paint.Fur : Marked(maquette.Painter, (float)around));
                var reach = (i + row) % 2 == 0 ? Reach.Middle : Reach.Near;
                maquette.Add(new(Lock(root, length), paint) { IsPaired = around is > 0 and < 1, Reach = reach });
            }
        }
    }

    private static Paint Marked(HidePainter painter, float around) =>
        new(
            40,
            32,
            (coat, fleck) =>
                painter.Back(coat, fleck, -fleck.Position.Z, MathF.Min(around + 0.15f, 0.6f))
                * (0.94f + fleck.V * 0.22f + Paint.Strand(fleck))
        );

    private Patch Lock(Site root, float length)
    {
        var fall = Vector3.Lerp(root.Flow, Vector3.Down, Droop);
        var run = (fall - root.Normal * Vector3.Dot(fall, root.Normal)).Normalized;
        var sag = Vector3.Down * Droop * 0.22f;
        Knot At(Vector3 offset, float lift, float radius) =>
            new(root.Position + (offset + root.Normal * lift) * length, radius * length);
        Knot[] knots =
        [
            At(run * -0.1f, -0.16f, 0.28f),
            At(run * 0.35f, Lift * 0.2f, 0.29f),
            At(run * 0.68f + sag * 0.45f, Lift * 0.55f, 0.17f),
            At(run * 0.9f + sag, Lift, 0.035f),
        ];
        var patch = Maquette.Tube(knots, Bindings.To(root.Weights), (6, 7), root.Normal, 0.6f + Lift * 0.5f);
        // Lit much as the hide beneath, the locks read as one coat.
        return patch.Facing(root.Normal, 0.55f);
    }
}
