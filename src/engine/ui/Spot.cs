namespace Blabbit.Engine;

/// <summary>What a widget hangs on: a point of its parent, or a span that it stretches with. (0, 0) is bottom left, (1, 1) top right.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor Center = At(0.5f, 0.5f);
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y));
}

/// <summary>
/// Where to put a widget: an anchor, the offset of its centre from there (+x right, +y up) and a size, in layout
/// units. A height that is left out equals the width.
/// </summary>
public readonly record struct Spot(Anchor Anchor, Vector2 Position, Vector2 Size)
{
    public static Spot Center(float x, float y, float width, float? height = null) =>
        At(0.5f, 0.5f, x, y, width, height);

    public static Spot Top(float x, float y, float width, float? height = null) => At(0.5f, 1, x, y, width, height);

    public static Spot Bottom(float x, float y, float width, float? height = null) => At(0.5f, 0, x, y, width, height);

    public static Spot Left(float x, float y, float width, float? height = null) => At(0, 0.5f, x, y, width, height);

    public static Spot Right(float x, float y, float width, float? height = null) => At(1, 0.5f, x, y, width, height);

    public static Spot TopLeft(float x, float y, float width, float? height = null) => At(0, 1, x, y, width, height);

    public static Spot TopRight(float x, float y, float width, float? height = null) => At(1, 1, x, y, width, height);

    public static Spot BottomLeft(float x, float y, float width, float? height = null) => At(0, 0, x, y, width, height);

    public static Spot BottomRight(float x, float y, float width, float? height = null) =>
        At(1, 0, x, y, width, height);

    /// <summary>All of the parent but a margin; a negative one reaches beyond it.</summary>
    public static Spot Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Spot Fill(float left, float bottom, float right, float top) =>
        new(Anchor.Fill, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, bottom + top));

    /// <summary>A strip as wide as the parent less a margin, hung on its top.</summary>
    public static Spot AcrossTop(float y, float height, float margin = 0) =>
        new(new(Vector2.UnitY, Vector2.One), new(0, y), new(-2 * margin, height));

    public static Spot AcrossBottom(float y, float height, float margin = 0) =>
        new(new(Vector2.Zero, Vector2.UnitX), new(0, y), new(-2 * margin, height));

    private static Spot At(float anchorX, float anchorY, float x, float y, float width, float? height) =>
        new(Anchor.At(anchorX, anchorY), new(x, y), new(width, height ?? width));
}
