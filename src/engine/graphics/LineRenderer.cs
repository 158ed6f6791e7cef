/*
 * Rebuilds a ribbon of quads on each collection, one between each two neighbouring points,
 * flattened against the view direction. Collect walks the points in order, and Joint gives the
 * sideways offset and colour at each. The trail has no drawing of its own: after animation it
 * edits the inherited points, newest first, so the start width and colour are those at the entity.
 */
using System.Runtime.InteropServices;

namespace Blabbit.Engine;

/// <summary>Draws a ribbon through points in the world, turned toward the camera.</summary>
public class LineRenderer : Renderer
{
    public float StartWidth = 0.1f;
    public float EndWidth = 0.1f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    private readonly QuadBatch quads = new();

    public LineRenderer() => Material = Material.Flat;

    public List<Vector3> Points { get; } = [];

    public override Bounds Bounds =>
        Bounds.Of(CollectionsMarshal.AsSpan(Points)).Grown(MathF.Max(StartWidth, EndWidth));

    protected override void Collect(in View view, List<DrawItem> items)
    {
        if (Points.Count < 2)
            return;
        var forward = view.Rotation * Vector3.Forward;
        quads.Begin(Points.Count - 1);
        var (side, color) = Joint(0, forward);
        for (var i = 1; i < Points.Count; i++)
        {
            // Neighbouring quads share a joint's offset and colour, so the ribbon bends without
            // gaps.
            var (nextSide, nextColor) = Joint(i, forward);
            quads.Add(
                Points[i - 1] + side,
                Points[i] + nextSide,
                Points[i] - nextSide,
                Points[i - 1] - side,
                color,
                nextColor
            );
            (side, color) = (nextSide, nextColor);
        }
        items.Add(Item(quads.End(), Matrix4x4.Identity));
    }

    /// <summary>
    /// Needs at least two points, or the share would be 0/0. The direction spans both neighbours,
    /// and just one at an end: of five points, joint 2 uses point 3 minus point 1, joint 0 point 1
    /// minus point 0.
    /// </summary>
    private (Vector3 Side, Color Color) Joint(int index, Vector3 forward)
    {
        var along = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        var share = (float)index / (Points.Count - 1);
        var side = Vector3.Cross(forward, along).Normalized * Maths.Lerp(StartWidth, EndWidth, share) / 2;
        return (side, Color.Lerp(StartColor, EndColor, share));
    }
}

/// <summary>A line that starts at its entity and ends where that was a moment ago.</summary>
public sealed class TrailRenderer : LineRenderer
{
    /// <summary>How many frames it reaches back.</summary>
    public int Length = 15;

    protected override void AfterAnimation()
    {
        // Without this, a pause would pile up points in one place until the trail had shrunk to
        // nothing.
        if (Clock.DeltaTime <= 0)
            return;
        Points.Insert(0, Transform.Position);
        if (Points.Count > Length)
            Points.RemoveAt(Points.Count - 1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Otherwise a trail enabled again elsewhere would draw a streak from its old place.
        Points.Clear();
    }
}
