/*
 * Fans Count feathers along the arm's line, with one set of directions for a flyer's wing and
 * another for other body plans. AddTo picks the root, run and length of each, and Add turns them
 * into a tube shaped by Ridge.Quill. A wing also gets a half-length layer of fur from the same
 * roots.
 */
namespace Blabbit.Content.Creatures;

/// <summary>Feathers that fan out behind an arm or wing. The length of the longest is in the anatomy's own units.</summary>
public sealed record ArmFeathers(int Count, float Length) : IFeature
{
    public void AddTo(Maquette maquette)
    {
        var (isWing, slope) = (maquette.Rig.Plan == BodyPlan.Flyer, maquette.Anatomy.BackSlope);
        for (var i = 0; i < Count; i++)
        {
            var t = (float)i / (Count - 1);
            var share = float.Lerp(isWing ? 0.12f : 0.42f, 0.97f, t);
            // Squaring t keeps the first wing feathers close to straight back: the turn is 17.5
            // degrees at t = 0.5 and 70 at t = 1.
            var (run, face) = isWing
                ? (
                    slope * Quaternion.Euler(0, -70 * t * t, 0) * new Vector3(0, -0.1f, -1),
                    slope * new Vector3(0.14f, 1, 0)
                )
                : (new Vector3(0.85f, -0.15f - t * 0.6f, t * 0.6f - 0.6f).Normalized, new Vector3(0.6f, 0.6f, 0.7f));
            var length = Length * maquette.Anatomy.Unit * float.Lerp(0.72f, 1, t);
            Add(maquette, share, run * length, face, (Paint.Feather, Reach.Far));
            if (isWing)
                Add(maquette, share, run * length * 0.5f, face, (Paint.Fur, Reach.Near), thickness: 0.75f);
        }
    }

    private static void Add(
        Maquette maquette,
        float share,
        Vector3 run,
        Vector3 face,
        (Paint Paint, Reach Reach) look,
        float thickness = 0.2f
    )
    {
        var (root, steps) = (maquette.Arm.Line.At(share).At, Ridge.Quill.Length - 1);
        Knot[] knots = [.. Ridge.Quill.Select((width, i) => new Knot(root + run * i / steps, width * run.Length()))];
        // The whole feather takes the weights at its root, so it moves as one piece and does not
        // bend along its length.
        var patch = Maquette.Tube(knots, Bindings.To(maquette.Arm.WeightsAt(share)), (8, 11), face, thickness);
        maquette.Add(new(patch, look.Paint) { Reach = look.Reach });
    }
}
