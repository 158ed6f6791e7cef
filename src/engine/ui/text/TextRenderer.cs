/*
 * Draws text as one flat quad whose texture is painted at a fixed resolution and then scaled to
 * world size. Drawing and bounds both go through a picture lookup that paints on a miss, so
 * changed text needs no refresh call. Renderers with equal text, outline and OnTop share one
 * material.
 */
namespace Blabbit.Engine;

/// <summary>Text in the world, centred on its entity. It reads right for a camera that looks along the entity's +z.</summary>
public sealed class TextRenderer : Renderer
{
    private const float PixelsPerEm = 64;
    private const int MostPictures = 128;

    public string Text = "";

    /// <summary>World units of one em.</summary>
    public float FontSize = 1;

    /// <summary>In ems.</summary>
    public float Outline = 0.1f;

    public Color OutlineColor = Color.Hex(0x2B1A12);

    /// <summary>It turns to whichever camera looks at it.</summary>
    public bool FacesCamera;

    public bool OnTop;

    public TextRenderer() => CastsShadows = false;

    /// <summary>
    /// The quad's diagonal serves on every axis because a quad that faces the camera has no fixed
    /// rotation to bound.
    /// </summary>
    public override Bounds Bounds => Bounds.Around(Transform.Position, new(Stretch(Picture().Texture!).Length()));

    protected override void Collect(in View view, List<DrawItem> items)
    {
        Material = Picture();
        var rotation = FacesCamera ? view.Rotation : Transform.Rotation;
        items.Add(Item(Solids.Quad, Matrix4x4.Place(Transform.Position, rotation, Stretch(Material.Texture!))));
    }

    /// <summary>
    /// With FontSize 1, a picture 128 pixels wide becomes 2 world units, before the entity's scale.
    /// </summary>
    private Vector3 Stretch(Texture picture) =>
        new Vector3(picture.Width, picture.Height, 1) * (FontSize / PixelsPerEm) * Transform.Scale;

    private Material Picture()
    {
        var pictures = Launch.State<Pictures>();
        // FontSize is left out because it only stretches the quad; whatever alters the material
        // must be in the key.
        var key = (Text, Outline, OutlineColor, OnTop);
        if (pictures.TryGetValue(key, out var picture))
            return picture;
        if (pictures.Count >= MostPictures)
            pictures.Clear();
        return pictures[key] = Material.Unlit with { Blend = Blend.Alpha, Texture = Paint(), OnTop = OnTop };
    }

    private Texture Paint()
    {
        var lines = Text.Split('\n');
        // The extra 0.1 em leaves room beyond the outline: at Outline 0.1 the margin is 12.8
        // pixels.
        var (margin, pitch) = ((Outline + 0.1f) * PixelsPerEm, Typeface.LineHeight * PixelsPerEm);
        var width = lines.Max(line => Typeface.Width(line)) * PixelsPerEm + 2 * margin;
        return Texture.Painted(
            (int)width,
            (int)(lines.Length * pitch + 2 * margin),
            canvas =>
            {
                for (var i = 0; i < lines.Length; i++)
                {
                    var y = margin + (i + 0.5f) * pitch;
                    canvas.Write(lines[i], width / 2, y, PixelsPerEm, Color.White, Outline * PixelsPerEm, OutlineColor);
                }
            }
        );
    }

    private sealed class Pictures : Dictionary<(string, float, Color, bool), Material>;
}
