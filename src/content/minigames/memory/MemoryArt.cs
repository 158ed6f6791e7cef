/*
 * Paints the pictures of the memory game: the beach, the blanket, the card shadow, and the backs
 * and faces of the cards. Faces and backs both go through Card, which draws the white card, fills
 * its inner field with a colour and clips the given painting to that field. Outline and Window set
 * the card's shape in one place, so the shadow and the cards match.
 */
using Blabbit.Content.Creatures;
using static Blabbit.Content.Creatures.Bestiary;
using static Blabbit.Content.Figure;

namespace Blabbit.Content;

internal static class MemoryArt
{
    private const float CardWidth = 140;
    private const float CardHeight = 160;

    /// <summary>Pixels to a unit. The game enlarges a face by 1.15, so a back has that many more.</summary>
    private const float FaceSharpness = 2;

    private const float BackSharpness = 2.3f;

    /// <summary>
    /// Goes from far to near, since later shapes cover earlier ones. The white hills at 256 lie 8
    /// higher than the sand at 264 and are painted first, so a strip of them shows as surf.
    /// </summary>
    public static readonly Picture Backdrop = Landscapes.Backdrop(b =>
        b.Sky(190, Color.Hex(0x35A6F5), Color.Hex(0xC9F3FF))
            .Cloud(250, 128, 0.9f, Color.Hex(0xCFE8FA))
            .Cloud(30, 112, 0.7f, Color.Hex(0xCFE8FA))
            .Volcano(190, 192, 0.36f, Color.Hex(0x7FA6C9))
            .Fill(Box(0, 190, 480, 110), Color.Hex(0x1690DC), Color.Hex(0x37D3DE), Color.Hex(0xA9F5E6))
            .Strewn(5, 26, 196, 246, (x, y, size) => b.Line($"M{x} {y}h{size * 20}", 2, Color.White.WithAlpha(0.55f)))
            .Hills(256, 5, 70, Color.White, Color.White)
            .Hills(264, 5, 90, Color.Hex(0xFCE7AE), Color.Hex(0xF0C77E))
            .Strewn(6, 220, 280, 800, (x, y, size) => b.Fill(Circle(x, y, size * 1.6f), Color.Hex(0xD9A95E, 0.7f)))
            .Palm(468, 290, -1.3f, Color.Hex(0x3FAE45), Theme.Wood)
            .Palm(2, 286, 0.9f, Color.Hex(0x3FAE45), Theme.Wood)
            .Inked(Star(250, 274, 11, 5).Grown(2), Theme.Orange, 1.5f)
    );

    public static readonly Picture Blanket = new(
        470,
        520,
        b =>
        {
            // The cloth ends 10 short of the sides and 12 short of the bottom, which leaves room
            // for its blurred shadow, moved down by 5.
            var cloth = Box(10, 10, 450, 498, 22);
            b.Soft(cloth.Moved(0, 5), Theme.Ink.WithAlpha(0.45f), 3).Inked(cloth, Color.Hex(0xFFF1DD));
            b.Within(cloth, Chequer).Line(Box(20, 20, 430, 478, 14), 3, Color.White.WithAlpha(0.8f));
        },
        1.5f
    );

    public static readonly Picture Shadow = new(
        CardWidth,
        CardHeight,
        b => b.Soft(Outline, Theme.Ink.WithAlpha(0.4f), 1.5f),
        BackSharpness
    );

    public static readonly Picture[] Backs =
    [
        Back(Theme.Blue, Icons.Footprint),
        Back(Theme.Purple, Icons.Egg),
        Back(Theme.Teal, Icons.Leaf),
    ];

    /// <summary>Each has a ground of its own colour, so that even a glance tells them apart.</summary>
    public static readonly Picture[] Faces =
    [
        Face(Tyrannosaurus, 0xFFD84A),
        Face(Triceratops, 0xFFA04D),
        Face(Carnotaurus, 0x8FE3FF),
        Face(Diplodocus, 0xB9F06A),
        Face(Hadrosaurus, 0x5C8DF0),
        Face(Spinosaurus, 0xFFB3CF),
        Face(Smilodon, 0x3DBE7A),
        Face(Ornithomimus, 0x5FE0CF),
        Face(Archaeopteryx, 0xFF6F61),
        Face(Hatchling, 0xC79BFF),
    ];

    /// <summary>
    /// A property and not a field, so it does not depend on the order in which the static pictures
    /// are set up. It keeps 6 free on each side.
    /// </summary>
    private static Figure Outline => Box(6, 6, CardWidth - 12, CardHeight - 12, 17);

    /// <summary>
    /// Lies 7 inside Outline, and that difference is the white border of a card.
    /// </summary>
    private static Figure Window => Box(13, 13, CardWidth - 26, CardHeight - 26, 11);

    /// <summary>Kept, since painting one models its species, and the hub begins on the deck at every visit.</summary>
    private static Picture Face(Species species, uint ground) =>
        Card(
            Color.Hex(ground),
            FaceSharpness,
            b => b.Glow(70, 76, 80, Color.White.WithAlpha(0.75f)).Stamp(Portrait.Face(species), 70, 86, 134),
            keeps: true
        );

    /// <summary>
    /// The star is far larger than the card, and Card trims it to rays behind the emblem.
    /// </summary>
    private static Picture Back(Color color, Icon emblem) =>
        Card(
            color,
            BackSharpness,
            b =>
                b.Fill(Star(70, 80, 300, 20, 12), Color.White.WithAlpha(0.16f))
                    .Line(Box(20, 20, 100, 120, 7), 2, Color.White.WithAlpha(0.6f))
                    .Inked(Circle(70, 80, 36), Theme.Yellow, 2.5f)
                    .Stamp(emblem, 70, 80, 56)
        );

    private static Picture Card(Color ground, float sharpness, Action<Brush> paint, bool keeps = false) =>
        new(
            CardWidth,
            CardHeight,
            b => b.Inked(Outline, Color.White).Solid(Window, ground).Within(Window, paint),
            sharpness,
            keeps
        );

    /// <summary>
    /// Stripes of 50 repeat at steps of 100, so the gaps are as wide as the stripes. The colour is
    /// see-through, so the squares where two stripes cross come out stronger, at about 0.66 instead
    /// of 0.42.
    /// </summary>
    private static void Chequer(Brush b)
    {
        var stripe = Color.Hex(0xF2604F, 0.42f);
        for (var offset = 10; offset < 520; offset += 100)
            b.Fill(Box(offset, 0, 50, 520), stripe).Fill(Box(0, offset + 24, 470, 50), stripe);
    }
}
