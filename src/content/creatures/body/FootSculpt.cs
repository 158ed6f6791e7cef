/*
 * Builds the foot or hand at the end of a limb from short tubes between balls, and adds each to
 * the maquette. Sculpt picks the parts: Digits for talons and hands, Sole and then Toes for the
 * standing feet. All sizes follow from the ankle and tip, and every piece goes through Grounded,
 * which gives it the one binding, to the limb's End.
 */
namespace Blabbit.Content.Creatures;

/// <summary>What a limb ends in, from its <paramref name="ankle"/> to its <paramref name="tip"/>.</summary>
internal sealed class FootSculpt(Maquette maquette, LimbSculpt limb, Knot ankle, Knot tip)
{
    private readonly Binding binding = Bindings.To(limb.Limb.End);

    public void Sculpt(Extremity extremity)
    {
        // Flipper and Wing match no case, so nothing is added for them here.
        switch (extremity)
        {
            case Extremity.Talons:
                Digits([-27, 0, 27], tip.Radius, ankle.At with { Y = ankle.Radius * 0.72f }, ankle.Radius * 0.9f);
                break;
            case Extremity.Hand:
                Digits([-34, 0, 34], tip.Radius, ankle.At, ankle.Radius * 0.8f);
                break;
            case Extremity.Pad:
                Sole(ankle.Radius * 1.16f);
                // Measured from the heel, the toes end at 0.92 + 0.34 = 1.26 ankle radii against
                // the sole's 1.16, so only a rim of nail shows.
                Toes([-40, 0, 40], ankle.Radius * 0.92f, ankle.Radius * 0.34f, Paint.Ivory);
                break;
            case Extremity.Paw:
                Sole(ankle.Radius * 1.15f);
                Toes([-40, 0, 40], ankle.Radius * 0.95f, ankle.Radius * 0.52f, Paint.Belly);
                break;
            case Extremity.Hoof:
                Sole(ankle.Radius * 1.05f);
                // The two halves lie 2 * 0.55 * sin 50° = 0.84 ankle radii apart, less than one's
                // radius of 0.92, so they overlap into a cloven hoof.
                Toes([-50, 50], ankle.Radius * 0.55f, ankle.Radius * 0.92f, Paint.Dark);
                break;
        }
    }

    private Vector3 Heel => new(ankle.At.X, 0, ankle.At.Z + ankle.Radius * 0.15f);

    /// <summary>Toes or fingers that fan out from one point, each with a blunt claw.</summary>
    private void Digits(float[] bearings, float radius, Vector3 root, float rootRadius)
    {
        foreach (var bearing in bearings)
        {
            var run = Quaternion.Euler(0, bearing, 0) * (tip.At - root);
            // The middle digit keeps its full reach ahead; the side ones are drawn in a little,
            // both sideways and ahead.
            var end = root + run * new Vector3(0.9f, 1, bearing == 0 ? 1 : 0.92f);
            var digit = Grounded([new(root, rootRadius), new(end, radius)], (10, 10));
            maquette.Add(new(digit.MeltedInto(limb.Clay, radius * 0.7f), Paint.Main));
            var ahead = run.Normalized * radius;
            // The claw's first ball is centred within the digit's end ball, so no gap opens
            // between them; its point comes about 1.6 radii past that ball's centre.
            Knot[] claw =
            [
                new(end + ahead * 0.55f, radius * 0.58f),
                new(end + ahead * 1.35f + Vector3.Down * radius * 0.3f, radius * 0.26f),
            ];
            maquette.Add(new(Grounded(claw, (8, 6)), Paint.Ivory) { Reach = Reach.Near, Gloss = 1 });
        }
    }

    private void Sole(float radius)
    {
        Knot[] knots = [ankle.Swollen(0.98f), new(Heel + Vector3.Up * radius * 0.3f, radius)];
        maquette.Add(new(Grounded(knots, (16, 12)).MeltedInto(limb.Clay, radius * 0.1f), Paint.Main));
    }

    private void Toes(float[] bearings, float reach, float radius, Paint paint)
    {
        foreach (var bearing in bearings)
        {
            var outward = Quaternion.Euler(0, bearing, 0) * Vector3.Forward * reach;
            Knot[] knots =
            [
                new(Heel + outward * 0.85f + Vector3.Up * radius * 1.1f, radius * 0.9f),
                new(Heel + outward + Vector3.Up * radius * 0.5f, radius),
            ];
            maquette.Add(new(Grounded(knots, (8, 7)), paint) { Reach = Reach.Near });
        }
    }

    private Patch Grounded(Knot[] knots, (int Columns, int Rows) grid) =>
        Patch.Spread(grid.Columns, grid.Rows, Forms.Tube(new(knots), Vector3.Right).Grounded(), binding);
}
