namespace Blabbit.Content.Pet;

/// <summary>What a show may change about the <see cref="Setting"/> that it plays in.</summary>
internal sealed class Surroundings
{
    private const float Midnight = 0;

    /// <summary>How far the light follows the sky into the night: the pet must stay bright.</summary>
    private const float Dimming = 0.55f;

    private static readonly Color MoonlitGrass = new(0.55f, 0.62f, 0.85f);

    /// <param name="grass">It is unlit, and would glow in the dark.</param>
    public Surroundings(SkyDome? sky, Renderer grass, Transform dippingPlant)
    {
        var (entity, size) = (new Entity("Surroundings"), dippingPlant.LocalScale);
        Clearing = entity.Add(new Fader(0.3f, away => dippingPlant.LocalScale = size * (1 - away)));
        Night = sky is null ? null : entity.Add(Nightfall(sky, grass));
    }

    /// <summary>Takes the dipping plant out of the way.</summary>
    public Fader Clearing { get; }

    /// <summary>Null where there is no sky.</summary>
    public Fader? Night { get; }

    private static Fader Nightfall(SkyDome sky, Renderer grass)
    {
        var (day, night, light) = (sky.Look, Daylight.At(Midnight, default), Lighting.Current);
        return new(
            0.8f,
            dark =>
            {
                var sun = light.SunDirection;
                sky.Look = SkyLook.Blend(day, night, dark);
                SkyLook.Blend(day, night, dark * Dimming).Light(light);
                (light.SunDirection, light.HazeColor) = (sun, sky.Look.Horizon);
                grass.Color = Color.Lerp(Color.White, MoonlitGrass, dark);
            }
        );
    }
}
