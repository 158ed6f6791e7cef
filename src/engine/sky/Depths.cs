namespace Blabbit.Engine;

/// <summary>The world under a water's surface: its haze by day, and how far one sees through it.</summary>
public sealed record Depths(float Level, Color Haze, float Visibility)
{
    private static readonly Color Tint = new(1, 1.02f, 1.08f);

    /// <summary>Turns the dome's sky, and the light with it, into what is seen of it from below.</summary>
    internal void Show(SkyDome dome, Lighting lighting)
    {
        const float NoHorizon = 2;
        var above = dome.Look;
        // The sea glows a little by itself, so that it never gets too dark to play in.
        var daylight = 0.3f + 0.6f * (above.SkyLight.G + above.DirectLight.G);
        dome.Look = above with
        {
            Horizon = Haze * daylight,
            Fog = NoHorizon,
            SkyLight = above.SkyLight.Lighter(0.15f) * Tint,
            GroundLight = above.GroundLight.Lighter(0.15f) * Tint,
            DirectLight = above.DirectLight * Tint * 0.85f,
        };
        dome.Look.Light(lighting);
        (lighting.HazeStart, lighting.HazeEnd, lighting.Wind) = (Visibility * 0.11f, Visibility, 1);
    }
}
