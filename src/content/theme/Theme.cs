namespace Blabbit.Content;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    /// <summary>Layout units to keep clear at the edge where the banner shows.</summary>
    public const float BannerRoom = 84;

    /// <summary>Rims and outlines.</summary>
    public static readonly Color Ink = Color.Hex(0x3B2418);

    public static readonly Color Cream = Color.Hex(0xFFF5DC);

    /// <summary>Hollows in a cream panel.</summary>
    public static readonly Color Sand = Color.Hex(0xF0DBAE);

    /// <summary>Text on cream.</summary>
    public static readonly Color Cocoa = Color.Hex(0x6B4226);

    public static readonly Color Wood = Color.Hex(0xB9773F);

    /// <summary>Yes, play, go on.</summary>
    public static readonly Color Green = Color.Hex(0x62C62E);

    /// <summary>No, close, danger.</summary>
    public static readonly Color Red = Color.Hex(0xF2503F);

    /// <summary>Getting about.</summary>
    public static readonly Color Blue = Color.Hex(0x2FA8F0);

    /// <summary>Videos.</summary>
    public static readonly Color Purple = Color.Hex(0xA562EE);

    public static readonly Color Orange = Color.Hex(0xFF9424);
    public static readonly Color Yellow = Color.Hex(0xFFD12E);
    public static readonly Color Pink = Color.Hex(0xFF77B0);
    public static readonly Color Teal = Color.Hex(0x22C7B3);
    public static readonly Color Grey = Color.Hex(0xA3ADBA);

    /// <summary>What lies over the game behind a panel.</summary>
    public static readonly Color Dusk = Color.Hex(0x14102B, 0.6f);

    /// <summary>A darker colour that is also richer, as a painter would mix it.</summary>
    public static Color Shaded(this Color color, float amount) =>
        Color.Lerp(color, color * color.WithAlpha(1) * new Color(0.52f, 0.44f, 0.56f), amount);
}
