namespace Blabbit.Content;

/// <summary>A sprite or a backdrop that is painted once, when first used or as a scene's ingredient. It converts to its texture.</summary>
/// <param name="width">In the brush's units.</param>
/// <param name="sharpness">Pixels to a unit.</param>
/// <param name="keeps">Kept once painted, for a small picture that paints a model and would be slow to paint again.</param>
public class Picture(float width, float height, Action<Brush> paint, float sharpness = 2, bool keeps = false)
    : IBakeable
{
    private readonly Baked<Texture> texture = new(
        () =>
            Texture.Packed(
                (int)(width * sharpness),
                (int)(height * sharpness),
                picture => picture.Paint(canvas => new Brush(canvas).At(0, 0, sharpness, paint)),
                untilUploaded: true
            ),
        keeps
    );

    public Vector2 Size => new(width, height);
    public Texture Texture => texture;

    public static implicit operator Texture(Picture picture) => picture.Texture;

    /// <summary>Its texture without the wait: one that stays clear until another thread has painted it.</summary>
    public Texture Soon()
    {
        if (texture.IsBaked || App.Current.Host.Lockstep)
            return texture;
        var blank = new Texture((int)(width * sharpness), (int)(height * sharpness));
        Task.Run(() =>
        {
            Texture.Pixels.CopyTo(blank.Pixels, 0);
            blank.Changed();
        });
        return blank;
    }

    /// <summary>As a scene's ingredient it is about to be drawn, so it is unpacked here, beside the game.</summary>
    public void Bake()
    {
        texture.Bake();
        Texture.Unpack();
    }
}

/// <summary>A sticker on a 100 × 100 grid. Keep between 6 and 94: the dark rim is added around whatever is painted.</summary>
public sealed class Icon(Action<Brush> paint) : Picture(100, 100, brush => brush.Sticker(5, paint), 1.6f)
{
    /// <summary>A plain white symbol.</summary>
    public static Icon Glyph(Func<Figure> figure) => new(brush => brush.Solid(figure(), Color.White));
}
