/*
 * Blends spine, neck and tail into one clay, wraps a patch around it along a single axis, and
 * binds the patch to the backbone's bones. The constructor's order matters: clay and axis shape
 * the patch, which is then measured to find the stations. Sculpt later hands the patch over with
 * Brush as its paint, and SiteAt turns stations into points on the same surface.
 */
namespace Blabbit.Content.Creatures;

/// <summary>Neck, trunk and tail as one surface. Its u runs from the ridge of the back to the middle of the belly.</summary>
public sealed class TrunkSculpt
{
    /// <summary>The u at which the pale underside begins.</summary>
    private const float BellyLine = 0.68f;

    private readonly Maquette maquette;
    private readonly Sweep axis;
    private readonly float[] stations;
    private readonly float length;

    public TrunkSculpt(Maquette maquette)
    {
        this.maquette = maquette;
        var body = maquette.Anatomy;
        var blend = body.Chest.Radius * 0.3f;
        Clay = new Clay()
            .Add(body.SpineLine.Knots(4), 0, body.Width)
            .Add(body.NeckLine.Knots(body.Neck.Length * 3), blend, body.Width)
            .Add(body.TailLine.Knots(body.Tail.Length * 3), MathF.Min(blend, body.Tail[0].Radius / 2), body.Width);
        axis = new([body.NeckLine.At(1), .. body.Neck[1..].Reverse(), body.Chest, body.Hips, .. body.Tail[1..]]);
        // Seven rows per hip radius: an axis eight radii long gets 56.
        var rows = (int)Maths.Clamp(axis.Length / body.Hips.Radius * 7, 44, 70);
        Patch = Patch.Spread(14, rows, Forms.Wrap(Clay, axis, Vector3.Right, 180), Backbone());
        // Needs the finished Patch, because ShareBeside searches its rows.
        stations = [0, ShareBeside(body.Chest), ShareBeside(body.Hips), 1];
        length = axis.Length + body.Hips.Radius;
    }

    public Clay Clay { get; }
    public Patch Patch { get; }

    /// <summary>See <see cref="Stretch.On"/>.</summary>
    public Site SiteAt(Stretch stretch, float along, float around)
    {
        // Measured on the hide itself, which is shorter on the inside of a bend.
        const int Steps = 16;
        var (from, to) = (ShareAt((float)stretch.From), ShareAt((float)stretch.To));
        Vector3 PointAt(float step) => Patch.At(around, float.Lerp(from, to, step / Steps)).Position;
        var lengths = new float[Steps + 1];
        for (var step = 1; step <= Steps; step++)
            lengths[step] = lengths[step - 1] + Vector3.Distance(PointAt(step - 1), PointAt(step));
        // If half the hide's length is reached at step 6.5 of 16, half way along becomes 0.41 of
        // the way between the two shares.
        var (index, onward) = lengths.Locate(lengths[^1] * along);
        var share = float.Lerp(from, to, (index + onward) / Steps);
        var node = Patch.At(around, share);
        var flow = Patch.At(around, share + 0.02f).Position - Patch.At(around, share - 0.02f).Position;
        return new(node.Position, node.Normal, flow.Normalized, node.Weights);
    }

    /// <summary>
    /// Cannot move into the constructor, since the maquette has no head, leg or arm until the trunk
    /// exists.
    /// </summary>
    public void Sculpt() =>
        maquette.Add(
            new(Patch, new(176, 512, Brush)) { ShadedBy = [maquette.Head.Bulk, maquette.Leg.Clay, maquette.Arm.Clay] }
        );

    /// <summary>
    /// Station 1.5 falls midway between the shares of chest and hips; the clamp lets station 3 end
    /// the last interval.
    /// </summary>
    private float ShareAt(float station)
    {
        var index = Math.Clamp((int)station, 0, 2);
        return Maths.Lerp(stations[index], stations[index + 1], station - index);
    }

    private float ShareBeside(Knot knot)
    {
        var beside = knot.At + Vector3.Right * knot.Radius;
        var rows = Enumerable.Range(0, Patch.Rows);
        return Patch.ShareOf(rows.MinBy(row => Vector3.Distance(Patch[Patch.Columns / 2, row].Position, beside)));
    }

    private Binding Backbone()
    {
        var rig = maquette.Rig;
        Bone[] front = [rig.Head, .. rig.Neck.Reverse(), .. rig.Spine.Reverse()];
        Bone[] chain = [.. front, rig.Pelvis, .. rig.Tail];
        // The front bones reach toward the head and the rest toward the tail, so the hips' joint is listed once.
        Vector3[] joints = [rig.Head.Position, .. front.Concat(rig.Tail).Select(bone => bone.Position), rig.TailTip];
        // Bone i spans joints i and i + 1. Middles must keep rising, so one found at 0.298 after
        // 0.300 becomes 0.304.
        var middles = new float[chain.Length];
        for (var i = 1; i < chain.Length; i++)
            middles[i] = MathF.Max(axis.ShareNearest((joints[i] + joints[i + 1]) / 2), middles[i - 1] + 0.004f);
        return (_, t, _) => Bindings.Supple(chain, middles, Forms.ShareAt(t));
    }

    private Color Brush(Coat coat, Fleck fleck)
    {
        var (painter, along) = (maquette.Painter, fleck.V * length);
        var narrowing = Maths.SmoothStep(stations[1], stations[1] * 0.6f, fleck.V) * 0.07f;
        // The belly narrows from the chest toward the head, and nearly closes at the tail's tip,
        // where the line nears 0.68 + 0.3 = 0.98.
        var line = BellyLine + narrowing + painter.Fringe(along) * 0.018f + Maths.SmoothStep(0.86f, 1, fleck.V) * 0.3f;
        var belly = Paint.Edge(fleck.U - line, 0.012f);
        // Both painters run only within the soft edge; elsewhere the skipped one has no weight.
        return Color.Lerp(
            belly < 1 ? painter.Back(coat, fleck, along, fleck.U / BellyLine) : default,
            belly > 0 ? painter.Belly(coat, fleck, along) : default,
            belly
        );
    }
}
