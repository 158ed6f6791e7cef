namespace Blabbit.Engine;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>All of the picture shows, with room to spare.</summary>
    Contain,

    /// <summary>All of the rectangle is covered, and the picture is cropped.</summary>
    Cover,
}

public enum FillDirection
{
    Rightward,
    Upward,

    /// <summary>Like a clock's hand from twelve.</summary>
    Clockwise,
}

/// <summary>A picture, or without one a plain rectangle.</summary>
public sealed class Image : Widget
{
    public Texture? Texture;
    public ImageFit Fit;

    /// <summary>The part of the texture that is shown, from its top left; beyond 0..1 a repeating texture tiles.</summary>
    public Rect Uv = Placement.WholeTexture;

    /// <summary>
    /// Above 0 the picture is nine-sliced: each of its quarters is a corner this many layout units wide, and its middle
    /// row and column stretch. Corners shrink where the rectangle is too small for them.
    /// </summary>
    public float Corner;

    /// <summary>How much of it is drawn, 0..1. A nine-sliced picture gets shorter, and any other is cut off.</summary>
    public float FillAmount = 1;

    public FillDirection FillDirection;

    protected internal override void Draw(in Placement place, Overlay overlay)
    {
        var fill = Maths.Clamp01(FillAmount);
        if (fill <= 0)
            return;
        var (area, uv) = Fitted(place.Area);
        if (FillDirection == FillDirection.Clockwise && fill < 1)
        {
            DrawSector(place, overlay, area, uv, fill);
            return;
        }
        var share = FillDirection == FillDirection.Upward ? new Vector2(1, fill) : new(fill, 1);
        area = Rect.Between(area.Min, area.Min + area.Size * share);
        if (Corner > 0 && Texture is not null)
            DrawSliced(place, overlay, area, Texture);
        else
        {
            uv = new(uv.X, uv.Y + uv.Height * (1 - share.Y), uv.Width * share.X, uv.Height * share.Y);
            place.Quad(overlay, Texture, area, uv, Color);
        }
    }

    private static Rect Scaled(Rect rect, Vector2 factor) =>
        Rect.Between(rect.Center - rect.Size * factor / 2, rect.Center + rect.Size * factor / 2);

    private (Rect Area, Rect Uv) Fitted(Rect area)
    {
        if (Fit == ImageFit.Stretch || Texture is null || area.Width <= 0 || area.Height <= 0)
            return (area, Uv);
        var zoom = area.Size / (new Vector2(Texture.Width, Texture.Height) * Uv.Size);
        return Fit == ImageFit.Contain
            ? (Scaled(area, new Vector2(MathF.Min(zoom.X, zoom.Y)) / zoom), Uv)
            : (area, Scaled(Uv, zoom / MathF.Max(zoom.X, zoom.Y)));
    }

    private void DrawSliced(in Placement place, Overlay overlay, Rect area, Texture texture)
    {
        var corner = new Vector2(Corner, Corner * texture.Height / texture.Width);
        var room = area.Size / 2 / corner;
        corner *= MathF.Min(MathF.Min(room.X, room.Y), 1);
        ReadOnlySpan<float> xs = [area.X, area.X + corner.X, area.Max.X - corner.X, area.Max.X];
        ReadOnlySpan<float> ys = [area.Y, area.Y + corner.Y, area.Max.Y - corner.Y, area.Max.Y];
        ReadOnlySpan<float> cuts = [0, 0.5f, 0.5f, 1];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var piece = Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]));
            var uv = Rect.Between(new(cuts[column], cuts[2 - row]), new(cuts[column + 1], cuts[3 - row]));
            place.Quad(overlay, texture, piece, uv, Color);
        }
    }

    private void DrawSector(Placement place, Overlay overlay, Rect area, Rect uv, float fill)
    {
        OverlayVertex Toward(float degrees)
        {
            var ray = new Vector2(Maths.Sin(degrees), Maths.Cos(degrees));
            ray /= 2 * MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y));
            return place.Vertex(area.Center + ray * area.Size, uv.Center + new Vector2(ray.X, -ray.Y) * uv.Size, Color);
        }

        var middle = place.Vertex(area.Center, uv.Center, Color);
        for (var from = 0f; from < fill * 360; from += 45)
            overlay.Triangle(Texture, middle, Toward(from), Toward(MathF.Min(from + 45, fill * 360)));
    }
}
