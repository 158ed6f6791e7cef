/*
 * Sets up the sky with its weather table, and an entity that carries the matching particles and
 * sounds. Add builds the dome, puts a Sky on the dome's entity, chooses the first weather, and
 * then hands the sky to AddEffects. There, rain, snow, motes and looping sounds are created at
 * zero strength and passed to a WeatherEffects together with the sky. Ingredients gathers the
 * cloud picture and the weather sounds as bakeable items.
 */
namespace Blabbit.Content;

/// <summary>The open world's sky: its eleven weathers, and what falls and sounds in them.</summary>
public static class Climate
{
    /// <summary>
    /// An index into Weathers, counted from 0, so 2 is "Fair". Reordering the list would change the
    /// opening weather without any error.
    /// </summary>
    private const int FirstWeather = 2;

    /// <summary>Saved games know a weather by its index here.</summary>
    public static readonly IReadOnlyList<Weather> Weathers =
    [
        new("Sunny", 3, new() { Clouds = new(Wisps: 0.15f), Wind = 0.05f }),
        new("Wisps", 3, new() { Clouds = new(Wisps: 1, Puffs: 0.86f), Wind = 0.2f }),
        new("Fair", 5, new() { Clouds = Skies.FairClouds, Wind = 0.1f }),
        new("Cloudy", 3, new() { Clouds = new(0.8f, 1.3f, 1.4f, 0.2f), Wind = 0.3f }),
        new(
            "Overcast",
            1,
            new()
            {
                Clouds = Blanket(0.8f),
                Gloom = 0.1f,
                Fog = 0.15f,
                Wind = 0.3f,
            }
        ),
        new(
            "Fog",
            0.6f,
            new()
            {
                Clouds = Blanket(0.6f),
                Fog = 1,
                Wind = 0.12f,
            }
        ),
        new(
            "Drizzle",
            1.2f,
            new()
            {
                Clouds = Blanket(0.7f),
                Gloom = 0.2f,
                Fog = 0.25f,
                Rain = 0.3f,
                Wind = 0.2f,
            }
        ),
        new(
            "Rain",
            1,
            new()
            {
                Clouds = Blanket(1),
                Gloom = 0.45f,
                Fog = 0.4f,
                Rain = 0.8f,
                Wind = 0.35f,
            }
        ),
        new(
            "Snow",
            5,
            new()
            {
                Clouds = Blanket(0.55f),
                Fog = 0.25f,
                Snow = 0.4f,
                Wind = 0.25f,
            }
        ),
        new(
            "Blizzard",
            2,
            new()
            {
                Clouds = Blanket(1),
                Gloom = 0.1f,
                Fog = 0.7f,
                Snow = 1,
                Wind = 1,
            }
        ),
        new(
            "Storm",
            0.6f,
            new()
            {
                Clouds = Blanket(1),
                Gloom = 0.9f,
                Fog = 0.45f,
                Rain = 1,
                Wind = 0.9f,
                Thunder = 1,
            }
        ),
    ];

    /// <summary>
    /// Capacity must cover Rate times Life: 900 × 0.7 = 630 drops alive at full rate, below 700. A
    /// drop travels at least 52 × 0.7 = 36 units, so from its emitter at 22 it falls well past
    /// height 0 before it ends.
    /// </summary>
    private static readonly ParticleStyle Rain = new()
    {
        Material = ParticleLooks.Dot,
        Rate = 900,
        Capacity = 700,
        Life = 0.7f,
        Speed = (52f, 64f),
        Size = (0.07f, 0.11f),
        Colors = [new(0.85f, 0.93f, 1, 0.6f)],
        Direction = new(0.15f, -1, 0),
        Spread = 1,
        Area = new(28, 8, 28),
        Stretch = 0.04f,
        Nearest = 7,
        Fade = 0.1f,
    };

    /// <summary>
    /// At full rate 260 × 3.4 = 884 flakes are alive, just under the capacity of 900, so a higher
    /// rate or a longer life needs more room. The wide spread makes flakes wander where rain falls
    /// nearly parallel.
    /// </summary>
    private static readonly ParticleStyle Snow = new()
    {
        Material = ParticleLooks.Dot,
        Rate = 260,
        Capacity = 900,
        Life = 3.4f,
        Speed = (6f, 10f),
        Size = (0.18f, 0.42f),
        Direction = new(0.35f, -1, 0),
        Spread = 22,
        Area = new(32, 12, 32),
        Nearest = 7,
        Fade = 0.15f,
    };

    /// <summary>
    /// Slow bubbles for below the water: in 4 seconds one moves only 4 to 12 units, and about 26 ×
    /// 4 = 104 exist at once.
    /// </summary>
    private static readonly ParticleStyle Motes = new()
    {
        Material = ParticleLooks.Bubble,
        Rate = 26,
        Life = 4,
        Speed = (1f, 3f),
        Size = (0.15f, 0.6f),
        Spread = 20,
        Area = new(34, 14, 34),
        Nearest = 7,
    };

    public static IEnumerable<IBakeable> Ingredients => [Skies.Ingredient, .. WeatherSounds.All];

    /// <summary>
    /// Returns the Sky, which shares its entity with the dome.
    /// </summary>
    public static Sky Add(Depths depths)
    {
        var dome = Skies.AddDome();
        var sky = dome.Entity.Add(
            new Sky
            {
                Dome = dome,
                Presets = Weathers,
                Depths = depths,
            }
        );
        // Comes after the initializer because the index refers to Presets.
        sky.ChangeWeather(FirstWeather);
        AddEffects(sky);
        return sky;
    }

    /// <summary>
    /// The closed cover shared by the weathers from Overcast to Storm, which differ only in how
    /// overcast they are. Wisps keep their default.
    /// </summary>
    private static CloudCover Blanket(float overcast) => new(Puffs: 1.25f, Heaps: 1.3f, Overcast: overcast);

    private static void AddEffects(Sky sky)
    {
        var entity = new Entity("Weather");
        // The loops start at once but silent, so raising the volume is enough to bring one in,
        // with no need to start it.
        SoundSource Loop(SoundClip clip) =>
            entity.Add(
                new SoundSource
                {
                    Clip = clip,
                    Loop = true,
                    PlayOnStart = true,
                    Volume = 0,
                }
            );
        // A rate scale of 0 keeps the emitter from releasing anything until it is raised. The
        // height is set on the emitter's own entity, so the three can sit at 22, 12 and -10.
        ParticleSystem Falling(ParticleStyle style, float above)
        {
            var particles = entity.Emitter(style);
            particles.Entity.At(0, above, 0);
            particles.RateScale = 0;
            return particles;
        }

        // The calls in this initializer run before the outer Add, so emitters and sources exist
        // when WeatherEffects joins the entity. In a pair such as Rain = Falling(Rain, 22), the
        // left name is a member of WeatherEffects and the right one is the style above. Thunder
        // neither loops nor plays on start.
        entity.Add(
            new WeatherEffects
            {
                Sky = sky,
                Rain = Falling(Rain, 22),
                Snow = Falling(Snow, 12),
                Motes = Falling(Motes, -10),
                RainSound = Loop(WeatherSounds.Rain),
                WindSound = Loop(WeatherSounds.Wind),
                DaySound = Loop(WeatherSounds.Birds),
                NightSound = Loop(WeatherSounds.Crickets),
                UnderwaterSound = Loop(WeatherSounds.Underwater),
                Thunder = entity.Add(new SoundSource { Clip = WeatherSounds.Thunder }),
            }
        );
    }
}
