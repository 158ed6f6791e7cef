namespace Blabbit.Content.Creatures;

/// <summary>The colours and markings of one skin. The accent goes on crests, plates, sails and feathers.</summary>
public sealed record Coat(Color Main, Color Belly, Color Marking, Color Accent, Pattern Pattern)
{
    public const int NaturalCount = 3;
    public const int ShopCount = 6;

    private static readonly Coat[] Costumes =
    [
        new(0xFF9A26, 0xFFF7E8, 0x3A2622, 0x4A302A, Patterns.Tiger),
        new(0xFF86BC, 0xFFF1F6, 0xFFFFFF, 0x5FE0CF, Patterns.Polka),
        new(0x4B3F52, 0xFFB03A, 0xFF6A1F, 0xFF5A24, Patterns.Lava),
        new(0x4443B8, 0xB9C4FF, 0xFFE36B, 0xFFD23F, Patterns.Stars),
        new(0x58C8F5, 0xFFFFFF, 0x7B5BE0, 0xFFD93B, Patterns.Rainbow),
    ];

    /// <summary>From colours written as 0xRRGGBB.</summary>
    public Coat(uint main, uint belly, uint marking, uint accent, Pattern pattern)
        : this(Color.Hex(main), Color.Hex(belly), Color.Hex(marking), Color.Hex(accent), pattern) { }

    public Color Beak { get; init; } = Color.Hex(0xFFC240);

    /// <summary>One of the coats that the species wears in the wild; 0 is this one. Fur keeps to earthy colours.</summary>
    public Coat Natural(int index, Hide hide) =>
        (index, hide) switch
        {
            (0, _) => this,
            (1, Hide.Fur) => Tinted(color => Turned(color, -8).Darker(0.25f)),
            (_, Hide.Fur) => Tinted(color => Turned(color, 6).Lighter(0.45f)),
            (1, _) => Tinted(color => Turned(color, 36)) with { Pattern = Instead(Patterns.Spots) },
            _ => Tinted(color => Turned(color, -36)) with { Pattern = Instead(Patterns.Saddle) },
        };

    /// <summary>One of the shop's skins, numbered from 1, which is this one.</summary>
    public Coat InShop(int number) => number == 1 ? this : Costumes[number - 2];

    /// <summary>Another hue, a little duller so that none comes out garish.</summary>
    private static Color Turned(Color color, float degrees)
    {
        var (most, least) = (
            MathF.Max(color.R, MathF.Max(color.G, color.B)),
            MathF.Min(color.R, MathF.Min(color.G, color.B))
        );
        var hue = MathF.Atan2(MathF.Sqrt(3) * (color.G - color.B), 2 * color.R - color.G - color.B) * Maths.RadToDeg;
        return Color.Hsv((hue + degrees) / 360, (1 - least / most) * 0.92f, most * 0.94f);
    }

    private Pattern Instead(Pattern other) => Pattern == other ? Patterns.Stripes : other;

    private Coat Tinted(Func<Color, Color> tint) =>
        this with
        {
            Main = tint(Main),
            Marking = tint(Marking),
            Accent = tint(Accent),
        };
}

/// <summary>What a species is covered in.</summary>
public enum Hide
{
    Scales,
    Fur,
    Feathers,
    Smooth,
}
