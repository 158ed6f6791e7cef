/*
 * Works out the sky's look for an hour and a weather, which Sky asks for whenever it shows itself.
 * At blends the two neighbouring looks of a fixed timetable into a clear sky, then moves that
 * toward a dulled copy by the weather's overcast share. The sun's place comes from the hour alone,
 * and clouds and fog are passed through from the weather. Nothing here changes after loading, so
 * equal inputs give equal skies.
 */
namespace Blabbit.Engine;

/// <summary>The sky's colours round the clock.</summary>
public static class Daylight
{
    /// <summary>
    /// Sky also reads these two hours, to let time run twice as fast outside them.
    /// </summary>
    public const float Sunrise = 5.5f;
    public const float Sunset = 19.5f;

    /// <summary>
    /// Sun, Clouds and Fog stay unset in these looks because At fills them in; an unset Night means
    /// 0, no stars or moon.
    /// </summary>
    private static readonly SkyLook Day = new()
    {
        Zenith = Color.Hex(0x2C8CF2),
        Horizon = Color.Hex(0xB9E6FA),
        Glow = new(0.3f, 0.26f, 0.12f),
        CloudLight = Color.White,
        CloudShade = Color.Hex(0xB7D4F5),
        DirectLight = new(0.56f, 0.5f, 0.36f),
        SkyLight = new(0.62f, 0.68f, 0.8f),
        GroundLight = new(0.56f, 0.56f, 0.48f),
    };

    private static readonly SkyLook Dawn = new()
    {
        Zenith = Color.Hex(0x6A8FE0),
        Horizon = Color.Hex(0xFFD6B8),
        Glow = new(0.5f, 0.3f, 0.05f),
        CloudLight = Color.Hex(0xFFF0DC),
        CloudShade = Color.Hex(0xE3A5BE),
        DirectLight = new(0.7f, 0.48f, 0.28f),
        SkyLight = new(0.66f, 0.62f, 0.76f),
        GroundLight = new(0.56f, 0.48f, 0.46f),
    };

    private static readonly SkyLook Dusk = new()
    {
        Zenith = Color.Hex(0x5B5FC7),
        Horizon = Color.Hex(0xFFB27D),
        Glow = new(0.6f, 0.32f, 0),
        CloudLight = Color.Hex(0xFFDDA8),
        CloudShade = Color.Hex(0xD27BA0),
        DirectLight = new(0.85f, 0.52f, 0.18f),
        SkyLight = new(0.7f, 0.6f, 0.72f),
        GroundLight = new(0.58f, 0.43f, 0.44f),
    };

    // A storybook night: blue, but bright enough to play in.
    private static readonly SkyLook Night = new()
    {
        Zenith = Color.Hex(0x0C1450),
        Horizon = Color.Hex(0x34509E),
        Glow = Color.Black,
        CloudLight = Color.Hex(0x7C8FD6),
        CloudShade = Color.Hex(0x33448F),
        Night = 1,
        DirectLight = new(0.26f, 0.3f, 0.36f),
        SkyLight = new(0.38f, 0.46f, 0.76f),
        GroundLight = new(0.32f, 0.38f, 0.58f),
    };

    /// <summary>
    /// Hours must ascend and span 0 to 24. Both ends hold the same look, so midnight shows no jump,
    /// and a look listed twice running holds still in between.
    /// </summary>
    private static readonly (float Hour, SkyLook Look)[] Hours =
    [
        (0, Night),
        (4.6f, Night),
        (6, Dawn),
        (8.5f, Day),
        (16, Day),
        (18.2f, Dusk),
        (19, Dusk),
        (20.1f, Night),
        (24, Night),
    ];

    /// <summary>The sky at an hour of the day, 0..24, in some weather.</summary>
    public static SkyLook At(float hour, in Conditions weather)
    {
        // Starting at 1 keeps next - 1 valid. Hour 7.25 stops at 8.5, giving 1.25 / 2.5 = 0.5,
        // halfway from Dawn to Day.
        var next = 1;
        while (next < Hours.Length - 1 && Hours[next].Hour < hour)
            next++;
        var between = Maths.InverseLerp(Hours[next - 1].Hour, Hours[next].Hour, hour);
        var clear = SkyLook.Blend(Hours[next - 1].Look, Hours[next].Look, between);
        // Blend keeps the first look's sun, clouds and fog, so they are set afterwards.
        return SkyLook.Blend(clear, Dulled(clear, weather.Gloom), weather.Clouds.Overcast) with
        {
            Sun = SunAt(hour),
            Clouds = weather.Clouds,
            Fog = weather.Fog,
        };
    }

    /// <summary>It rises in the east (+x) and passes through the south (-z).</summary>
    private static Vector3 SunAt(float hour)
    {
        const float Day = Sunset - Sunrise;
        var sinceSunrise = Maths.Repeat(hour - Sunrise, 24);
        // Day's 14 hours and night's 10 each sweep half a circle: 12.5 gives 90 degrees, the
        // highest point, and 0.5 gives 270.
        var angle = sinceSunrise < Day ? 180 * sinceSunrise / Day : 180 + 180 * (sinceSunrise - Day) / (24 - Day);
        // 0.8 and 0.6 tilt the path yet keep the length at 1, since their squares add up to 1.
        return new Vector3(Maths.Cos(angle), 0.8f * Maths.Sin(angle), -0.6f * Maths.Sin(angle));
    }

    /// <summary>The same sky under a blanket of cloud.</summary>
    private static SkyLook Dulled(SkyLook clear, float gloom)
    {
        // At gloom 1 this leaves 0.58 of the brightness by day, but 0.85 at night, which is dark
        // already.
        var dim = 1 - gloom * (0.42f - 0.27f * clear.Night);
        Color Grey(Color color)
        {
            // The weights add up to 1, so this is a brightness, tinted slightly blue.
            var grey = new Color(0.93f, 1, 1.12f) * Vector3.Dot(color.Rgb, new(0.3f, 0.55f, 0.15f));
            return Color.Lerp(color, grey, 0.75f - 0.4f * clear.Night) * dim;
        }
        // What the sun loses, the sky partly gains.
        var scattered = 1.24f - 0.1f * clear.Night + 0.25f * gloom;
        // Night carries over unchanged. By day at gloom 1, direct light is scaled by 0.58 * 0.35,
        // about 0.2, but sky light by 0.58 * 1.49, about 0.86.
        return clear with
        {
            Zenith = Grey(clear.CloudShade) * 0.85f,
            Horizon = Grey(clear.Horizon),
            Glow = Color.Black,
            CloudLight = Grey(clear.CloudLight) * 0.95f,
            CloudShade = Grey(clear.CloudShade) * 0.86f,
            DirectLight = Grey(clear.DirectLight) * 0.35f,
            SkyLight = Grey(clear.SkyLight) * scattered,
            GroundLight = Grey(clear.GroundLight) * scattered,
        };
    }
}
