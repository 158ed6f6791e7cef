namespace Blabbit.Content.Creatures;

/// <summary>The ways to get a surface. A tube's u starts at cross(side, direction) and turns through its side.</summary>
public static class Forms
{
    /// <summary>The share of a tube's t that each of its round ends takes.</summary>
    private const float Cap = 0.15f;

    /// <summary>How far along its line a tube's t is.</summary>
    public static float ShareAt(float t) => Maths.InverseLerp(Cap, 1 - Cap, t);

    /// <summary>A tube with round ends that is as thick as its line says, times <paramref name="flat"/> toward its side.</summary>
    public static Form Tube(Sweep line, Vector3 side, float flat = 1) =>
        (u, t) =>
        {
            var knot = line.At(ShareAt(t));
            return knot.At + Spoke(line.Direction(ShareAt(t)), side, u * 360, t, flat) * knot.Radius;
        };

    /// <summary>The surface of some clay, found by casting rays from a line inside it.</summary>
    public static Form Wrap(Clay clay, Sweep line, Vector3 side, float degrees = 360) =>
        (u, t) =>
        {
            var share = ShareAt(t);
            var knot = line.At(share);
            // Rings that turned as sharply as the line would cross each other inside a thick bend.
            var direction = line.Direction(share, knot.Radius * 1.3f / line.Length);
            return clay.Exit(knot.At, Spoke(direction, side, u * degrees, t, 1));
        };

    /// <summary>
    /// Pads a sheet out to a cushion that is thickest in the middle. Its u runs over the front and returns over the back.
    /// </summary>
    public static Form Cushion(Form sheet, Vector3 front, float thickness) =>
        (u, t) =>
            sheet(Across(u), t)
            + front * (thickness / 2 * Maths.Sin(u * 360) * MathF.Sqrt(MathF.Max(Maths.Sin(t * 180), 0)));

    /// <summary>How far across its sheet a cushion's u is.</summary>
    public static float Across(float u) => 0.5f - Maths.Cos(u * 360) / 2;

    /// <summary>The same surface, facing the other way.</summary>
    public static Form Reversed(this Form form) => (u, t) => form(1 - u, t);

    /// <summary>With a flat sole where it would dip into the ground.</summary>
    public static Form Grounded(this Form form) =>
        (u, t) =>
        {
            var point = form(u, t);
            return point with { Y = MathF.Max(point.Y, 0) };
        };

    private static Vector3 Spoke(Vector3 direction, Vector3 side, float degrees, float t, float flat)
    {
        var top = Vector3.Cross(side, direction).Normalized;
        var around = top * Maths.Cos(degrees) + Vector3.Cross(direction, top) * (Maths.Sin(degrees) * flat);
        var latitude = 90 * (Maths.InverseLerp(1 - Cap, 1, t) - Maths.InverseLerp(Cap, 0, t));
        return around * Maths.Cos(latitude) + direction * Maths.Sin(latitude);
    }
}
