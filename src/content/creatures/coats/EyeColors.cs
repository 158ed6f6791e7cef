namespace Blabbit.Content.Creatures;

public enum Iris
{
    Amber,
    Hazel,
    Brown,
    Gold,
    Lime,
    Emerald,
    Teal,
    Aqua,
    Sky,
    Sapphire,
    Violet,
    Orchid,
    Rose,
    Ruby,
    Copper,
    Silver,
}

/// <summary>The eyes that all species share: white, iris, pupil and two glints, in sixteen colours.</summary>
public static class EyeColors
{
    public const int Count = 16;

    /// <summary>The radius of the eyeball in its texture.</summary>
    public const float Radius = 0.36f;

    private const float IrisRadius = 0.78f;
    private const float PupilRadius = 0.54f;
    private const float Soft = 0.03f;

    private static readonly Color Ink = Color.Hex(0x1B1220);

    private static readonly uint[] Hues =
    [
        .. new uint[] { 0xF59B1E, 0xB08A35, 0x94552B, 0xF7CE2E, 0x9BD62F, 0x2DB85C, 0x1FB5A2, 0x45DCE6 },
        .. new uint[] { 0x4FAEF7, 0x3B66E8, 0x8B5CE8, 0xCC5FDB, 0xF76FA3, 0xE23B3B, 0xDB6A2C, 0xA9B7C6 },
    ];

    private static readonly Baked<int, Material> Materials = new(index =>
        new()
        {
            Texture = Texture.Computed(192, 192, (u, v) => At(new Vector2(u - 0.5f, 0.5f - v) / Radius, Hues[index])),
            Color = Color.White * 1.14f,
        }
    );

    public static Material Material(int index) => Materials[index];

    /// <summary>Every colour, for a scene whose creatures may be given any of them as they arrive.</summary>
    public static IEnumerable<IBakeable> Ingredients => Enumerable.Range(0, Count).Select(Materials.For);

    private static Color At(Vector2 point, uint hue)
    {
        var (radius, iris) = (point.Length(), Color.Hex(hue));
        // Light falls in from above and gathers in the bottom of the iris.
        iris = Color.Lerp(iris.Darker(0.45f), iris.Lighter(0.25f), Maths.SmoothStep(0.5f, -0.65f, point.Y));
        iris = Color.Lerp(iris, Ink, Maths.SmoothStep(IrisRadius - 0.09f, IrisRadius, radius) * 0.75f);
        var white = Color.Lerp(Color.White, Color.Hex(0xC9CDE3), Maths.SmoothStep(0.1f, 1.1f, point.Y));
        var color = Color.Lerp(white, iris, Paint.Edge(IrisRadius - radius, Soft));
        color = Color.Lerp(color, Ink, Paint.Edge(PupilRadius - radius, Soft));
        var glint = MathF.Max(
            0.2f - Vector2.Distance(point, new(-0.25f, 0.27f)),
            0.09f - Vector2.Distance(point, new(0.27f, -0.26f))
        );
        return Color.Lerp(color, Color.White, Paint.Edge(glint, Soft));
    }
}
