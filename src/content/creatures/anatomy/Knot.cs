namespace Blabbit.Content.Creatures;

/// <summary>A ball of flesh. Written (y, z, radius) on the midline, and (x, y, z, radius) on the right side.</summary>
public readonly record struct Knot(Vector3 At, float Radius)
{
    public float Top => At.Y + Radius;

    public static implicit operator Knot((double Y, double Z, double Radius) k) => (0, k.Y, k.Z, k.Radius);

    public static implicit operator Knot((double X, double Y, double Z, double Radius) k) =>
        new(new((float)k.X, (float)k.Y, (float)k.Z), (float)k.Radius);

    public static Knot operator *(Knot knot, float scale) => new(knot.At * scale, knot.Radius * scale);

    public static Knot Lerp(Knot from, Knot to, float t) =>
        new(Vector3.Lerp(from.At, to.At, t), float.Lerp(from.Radius, to.Radius, t));

    /// <summary>Mirrored for side -1.</summary>
    public Knot On(int side) => this with { At = At with { X = At.X * side } };

    public Knot Moved(Vector3 offset) => this with { At = At + offset };

    public Knot Swollen(float factor) => this with { Radius = Radius * factor };
}
