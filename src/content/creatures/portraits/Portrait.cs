namespace Blabbit.Content.Creatures;

public enum Framing
{
    /// <summary>The head alone, with all that grows on it.</summary>
    Face,

    Whole,
}

/// <summary>A picture of a species on a clear ground, for cards, tiles and icons. It needs no window.</summary>
public sealed record Portrait(Species Species)
{
    private const float Margin = 1.05f;

    private static readonly Baked<Portrait, Texture> Pictures = new(portrait => portrait.Draw());

    /// <summary>Pixels along each side.</summary>
    public int Size { get; init; } = 256;

    public Framing Framing { get; init; }

    /// <summary>Degrees by which it turns from the viewer toward the picture's right; 90 is its profile.</summary>
    public float Yaw { get; init; } = 30;

    /// <summary>Degrees from which it is seen from above.</summary>
    public float Pitch { get; init; } = 3;

    /// <summary>Null for its usual one.</summary>
    public Baked<Material>? Skin { get; init; }

    /// <summary>Degrees by which the mouth is open.</summary>
    public float Jaw { get; init; }

    public Expression? Expression { get; init; }

    public Baked<Texture> Picture => Pictures.For(this);

    public static Baked<Texture> Face(Species species) => new Portrait(species).Picture;

    public static Baked<Texture> Whole(Species species) =>
        new Portrait(species) { Framing = Framing.Whole, Yaw = 48 }.Picture;

    private Texture Draw()
    {
        var view = Quaternion.Euler(Pitch, 180 + Yaw, 0).Inverted;
        // The picture is all that the scene keeps: the model goes once it is drawn, unless the scene has it anyway.
        var sculpture = Species.Glimpse;
        var (body, eyes) = (sculpture.Body, sculpture.Eyes);
        var points = Array.ConvertAll(Posed(body), point => view * point);
        var shown = Array.ConvertAll(body.Skin!, weights => Framing == Framing.Whole || IsOfHead(weights));
        var seen = Bounds.Of([.. points.Where((_, i) => shown[i])]);
        var easel = new Easel(
            Size,
            Bounds.Around(seen.Center, new(MathF.Max(seen.Size.X, seen.Size.Y) * Margin)),
            view
        );
        easel.Draw(body, points, (Skin ?? Species.Skin(0)).Glance(), shown);
        easel.Draw(eyes, Array.ConvertAll(eyes.Positions, p => view * p), EyeColors.Material((int)Species.Iris));
        return easel.Finish();
    }

    private Vector3[] Posed(Mesh body)
    {
        var (jaw, turn) = (Species.Rig.Jaw, Quaternion.Euler(Jaw, 0, 0));
        var moves = Expression is { } shown ? body.BlendShapes[Mesher.SlotOf(shown)].Offsets : [];
        return
        [
            .. body.Positions.Select(
                (point, i) =>
                    Vector3.Lerp(point, jaw.Position + turn * (point - jaw.Position), body.Skin![i].WeightOf(jaw.Index))
                    + moves.ElementAtOrDefault(i)
            ),
        ];
    }

    private bool IsOfHead(SkinWeights weights)
    {
        var rig = Species.Rig;
        return rig.Proboscis.Append(rig.Head).Append(rig.Jaw).Sum(bone => weights.WeightOf(bone.Index)) > 0.99f;
    }
}
