/*
 * Gives the town's models one shared set of colours, so that a change here recolours everything
 * that uses the name. The pictures in Decals take their colours from Theme instead and do not
 * follow.
 */
namespace Blabbit.Content.Town;

/// <summary>The town's box of paints.</summary>
internal static class Paints
{
    /// <summary>
    /// Slightly warm, unlike the pure Color.White; a decal tinted with it comes out cream.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFBF2);
    public static readonly Color Red = Color.Hex(0xF04A3E);
    public static readonly Color Orange = Color.Hex(0xFF9A2E);
    public static readonly Color Yellow = Color.Hex(0xFFD43B);
    public static readonly Color Green = Color.Hex(0x4CC24A);
    public static readonly Color Teal = Color.Hex(0x25BFB0);
    public static readonly Color Blue = Color.Hex(0x3B94F0);
    public static readonly Color Purple = Color.Hex(0x9B6BE8);
    public static readonly Color Pink = Color.Hex(0xFF86B8);

    public static readonly Color Butter = Color.Hex(0xFFE592);
    public static readonly Color Peach = Color.Hex(0xFFBE98);
    public static readonly Color Rose = Color.Hex(0xFFB9CE);
    public static readonly Color Mint = Color.Hex(0xA6EBC4);
    public static readonly Color Azure = Color.Hex(0xA5D9FF);
    public static readonly Color Lilac = Color.Hex(0xD3BCFA);

    public static readonly Color Brick = Color.Hex(0xE8785A);
    public static readonly Color Slate = Color.Hex(0x6479B0);
    public static readonly Color Stone = Color.Hex(0xD9D2C6);
    public static readonly Color Wood = Color.Hex(0xE0A25C);
    public static readonly Color Steel = Color.Hex(0xC3CCD9);
    public static readonly Color Iron = Color.Hex(0x33706B);
    public static readonly Color Tyre = Color.Hex(0x3D3F50);

    /// <summary>
    /// Has to stay below the colours it lists: static fields are initialised in the order they are
    /// written, and further up it would collect unset ones.
    /// </summary>
    public static readonly Color[] Bright = [Red, Yellow, Blue, Green, Orange, Purple, Pink, Teal];
}
