namespace Blabbit.Engine;

/// <summary>How a collider grips and bounces. <paramref name="Bounce"/> is the share of the speed that comes back.</summary>
public sealed record Surface(float Friction, float Bounce = 0)
{
    public static readonly Surface Ordinary = new(0.6f);
    public static readonly Surface Slippery = new(0);

    /// <summary>One slippery side is enough to slide, and one bouncy side enough to bounce.</summary>
    internal static (float Friction, float Bounce) Between(Surface a, Surface b) =>
        (MathF.Sqrt(a.Friction * b.Friction), MathF.Max(a.Bounce, b.Bounce));
}
