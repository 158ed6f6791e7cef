namespace Blabbit.Engine;

/// <summary>How much there is of each kind of cloud, 0..1.</summary>
public readonly record struct CloudCover(float Wisps = 0, float Puffs = 0, float Heaps = 0, float Overcast = 0)
{
    public Vector4 Amounts => new(Wisps, Puffs, Heaps, Overcast);
}

/// <summary>The sky at one moment, and the light that it sheds.</summary>
public readonly record struct SkyLook
{
    public Color Zenith { get; init; }

    /// <summary>Also the colour of the haze, so that the land fades into the sky.</summary>
    public Color Horizon { get; init; }

    /// <summary>Added to the sky round the sun.</summary>
    public Color Glow { get; init; }

    public Color CloudLight { get; init; }
    public Color CloudShade { get; init; }
    public CloudCover Clouds { get; init; }

    /// <summary>Toward the sun. The moon stands opposite.</summary>
    public Vector3 Sun { get; init; }

    /// <summary>How brightly stars and moon shine, 0..1.</summary>
    public float Night { get; init; }

    /// <summary>How much of the sky the haze hides, 0..1.</summary>
    public float Fog { get; init; }

    /// <summary>From the sun by day and from the moon by night.</summary>
    public Color DirectLight { get; init; }

    public Color SkyLight { get; init; }
    public Color GroundLight { get; init; }

    /// <summary>Blends the colours and the night, and keeps the rest of the first.</summary>
    public static SkyLook Blend(in SkyLook a, in SkyLook b, float t) =>
        a with
        {
            Zenith = Color.Lerp(a.Zenith, b.Zenith, t),
            Horizon = Color.Lerp(a.Horizon, b.Horizon, t),
            Glow = Color.Lerp(a.Glow, b.Glow, t),
            CloudLight = Color.Lerp(a.CloudLight, b.CloudLight, t),
            CloudShade = Color.Lerp(a.CloudShade, b.CloudShade, t),
            Night = Maths.Lerp(a.Night, b.Night, t),
            DirectLight = Color.Lerp(a.DirectLight, b.DirectLight, t),
            SkyLight = Color.Lerp(a.SkyLight, b.SkyLight, t),
            GroundLight = Color.Lerp(a.GroundLight, b.GroundLight, t),
        };

    /// <summary>Lights the scene to match.</summary>
    public void Light(Lighting lighting)
    {
        // Shadows would grow endless at sunrise and sunset, so the light keeps above the sun itself. It fades out
        // while sun and moon change places.
        const float LowestLight = 0.4f;
        var source = Sun.Y >= 0 ? Sun : -Sun;
        lighting.SunDirection = (source with { Y = MathF.Max(source.Y, LowestLight) }).Normalized;
        lighting.SunColor = DirectLight * Maths.SmoothStep(0, 0.06f, source.Y);
        lighting.SkyLight = SkyLight;
        lighting.GroundLight = GroundLight;
        lighting.HazeColor = Horizon;
    }
}
