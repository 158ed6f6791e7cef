namespace Blabbit.Engine;

/// <summary>Where an entity of the interface ends up on the screen, with all that it inherits from its parents.</summary>
public readonly record struct Placement
{
    /// <summary>All of a texture. Texture coordinates run from the top left.</summary>
    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    /// <summary>From its own layout units to screen pixels.</summary>
    public Matrix3x2 ToScreen { get; private init; }

    /// <summary>Its rectangle, in its own layout units around its pivot.</summary>
    public Rect Area { get; private init; }

    /// <summary>The part of the screen that it may cover.</summary>
    public Rect Clip { get; private init; }

    public Color Tint { get; private init; }
    public bool TakesPointer { get; private init; }
    public float CanvasScale { get; private init; }

    public float PixelsPerUnit => new Vector2(ToScreen.M21, ToScreen.M22).Length();

    /// <summary>The upright rectangle of screen pixels around it.</summary>
    public Rect ScreenRect
    {
        get
        {
            var reach =
                Vector2.Abs(new(ToScreen.M11, ToScreen.M12)) * Area.Width / 2
                + Vector2.Abs(new(ToScreen.M21, ToScreen.M22)) * Area.Height / 2;
            var center = Vector2.Transform(Area.Center, ToScreen);
            return Rect.Between(center - reach, center + reach);
        }
    }

    public static Placement Of(Entity entity) =>
        entity.Get<Canvas>() is { } canvas
            ? Of(canvas)
            : Of(entity.Parent ?? throw new InvalidOperationException($"{entity} is on no canvas."))
                .Inside(entity, out _);

    /// <summary>A point of the screen in its own layout units; infinitely far away while it is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : new(float.MaxValue);

    public OverlayVertex Vertex(Vector2 point, Vector2 uv, Color color) =>
        new(Vector2.Transform(point, ToScreen), uv, (color * Tint).Packed);

    public void Quad(Overlay overlay, Texture? texture, Rect area, Rect uv, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        overlay.Quad(
            texture,
            Vertex(new(area.X, area.Max.Y), uv.Min, color),
            Vertex(area.Max, new(uv.Max.X, uv.Y), color),
            Vertex(new(area.Max.X, area.Y), uv.Max, color),
            Vertex(area.Min, new(uv.X, uv.Max.Y), color)
        );
    }

    internal static Placement Of(Canvas canvas) =>
        new()
        {
            ToScreen = Matrix3x2.CreateScale(canvas.ScaleFactor) * Matrix3x2.CreateTranslation(Screen.Size / 2),
            Area = Rect.Between(-canvas.Size / 2, canvas.Size / 2),
            Clip = new(0, 0, Screen.Width, Screen.Height),
            Tint = Color.White,
            TakesPointer = true,
            CanvasScale = canvas.ScaleFactor,
        };

    /// <summary>The nearest point that lies on a pixel's corner, unless it is turned or scaled.</summary>
    internal Vector2 Snapped(Vector2 point)
    {
        if (ToScreen.M11 != CanvasScale || ToScreen.M22 != CanvasScale)
            return point;
        var pixel = Vector2.Transform(point, ToScreen);
        return point + (Vector2.Round(pixel) - pixel) / CanvasScale;
    }

    /// <summary>The placement of a child. One without a widget fills its parent.</summary>
    internal Placement Inside(Entity child, out Widget? widget)
    {
        widget = child.Get<Widget>();
        var (anchor, pivot) = (widget?.Anchor ?? Anchor.Fill, widget?.Pivot ?? new(0.5f));
        var size = Vector2.Max((anchor.Max - anchor.Min) * Area.Size + (widget?.Size ?? default), Vector2.Zero);
        var origin = Area.Min + (anchor.Min + (anchor.Max - anchor.Min) * pivot) * Area.Size;

        var transform = child.Transform;
        var right = (transform.LocalRotation * Vector3.Right).XY * transform.LocalScale.X;
        var up = (transform.LocalRotation * Vector3.Up).XY * transform.LocalScale.Y;
        origin += transform.LocalPosition.XY;
        var place = this with
        {
            ToScreen = new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y) * ToScreen,
            Area = Rect.Between(-size * pivot, size * (Vector2.One - pivot)),
        };
        if (child.Get<FadeGroup>() is { } group)
        {
            var tint = Tint * group.Tint.WithAlpha(Maths.Clamp01(group.Alpha));
            place = place with { Tint = tint, TakesPointer = TakesPointer && group.BlocksPointer };
        }
        return widget is { Clips: true } ? place with { Clip = Shared(Clip, place.ScreenRect) } : place;
    }

    private static Rect Shared(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return Rect.Between(min, Vector2.Max(Vector2.Min(a.Max, b.Max), min));
    }
}
