namespace Blabbit.Engine;

/// <summary>The scene's sun, sky light and haze. Each scene starts with a warm, clear day.</summary>
public sealed class Lighting
{
    public static Lighting Current => Launch.State<Holder>().Lighting;

    /// <summary>Toward the sun.</summary>
    public Vector3 SunDirection { get; set; } = new Vector3(0.45f, 0.75f, -0.5f).Normalized;

    public Color SunColor { get; set; } = new(0.56f, 0.5f, 0.38f);

    /// <summary>The light on surfaces that face up, with or without sun.</summary>
    public Color SkyLight { get; set; } = new(0.62f, 0.67f, 0.78f);

    /// <summary>The light that the ground throws back at surfaces that face down.</summary>
    public Color GroundLight { get; set; } = new(0.56f, 0.54f, 0.48f);

    /// <summary>How far beyond the main camera, or beyond its subject, shadows are drawn; 0 for none. The shorter, the sharper.</summary>
    public float ShadowDistance { get; set; }

    /// <summary>When set, <see cref="ShadowDistance"/> counts from here: for a scene that all happens in one place.</summary>
    public Vector3? ShadowFocus { get; set; }

    public Color HazeColor { get; set; } = Color.Hex(0xBFE3F5);
    public float HazeStart { get; set; } = 1e5f;
    public float HazeEnd { get; set; } = 2e5f;

    /// <summary>Multiplies every material's sway.</summary>
    public float Wind { get; set; } = 1;

    /// <summary>How much snow lies on the ground and the scenery, 0..1.</summary>
    public float SnowCover { get; set; }

    /// <summary>How far the greens of the ground and the scenery have turned, 0..1.</summary>
    public float Autumn { get; set; }

    internal static void Reset() => Launch.State<Holder>().Lighting = new();

    private sealed class Holder
    {
        public Lighting Lighting = new();
    }
}
