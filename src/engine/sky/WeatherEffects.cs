namespace Blabbit.Engine;

/// <summary>Makes the sky's weather fall and sound. Its entity keeps just ahead of the main camera.</summary>
public sealed class WeatherEffects : Component
{
    private const float Ahead = 26;

    /// <summary>Seconds between two flashes at the height of a storm.</summary>
    private static readonly Between Lull = (5f, 13f);

    public required Sky Sky;
    public required ParticleSystem Rain;
    public required ParticleSystem Snow;

    /// <summary>What drifts by under water.</summary>
    public required ParticleSystem Motes;

    public required SoundSource RainSound;
    public required SoundSource WindSound;

    /// <summary>Fair weather by day.</summary>
    public required SoundSource DaySound;

    /// <summary>Fair weather by night.</summary>
    public required SoundSource NightSound;

    public required SoundSource UnderwaterSound;

    /// <summary>Its clip is played after each flash.</summary>
    public required SoundSource Thunder;

    private float untilFlash = 1;

    protected override void OnStart() => AfterAnimation();

    protected override void AfterAnimation()
    {
        if (Camera.MainOrNull is { Transform: var eye })
            Transform.Position = eye.Position + eye.Forward * Ahead;
        var air = Sky.IsUnderwater ? 0 : 1;
        var weather = Sky.Conditions;
        (Rain.RateScale, Snow.RateScale, Motes.RateScale) = (weather.Rain * air, weather.Snow * air, 1 - air);

        var fair = Maths.Clamp01(1 - weather.Rain * 2 - Lighting.Current.SnowCover - weather.Fog * 0.6f) * air;
        var night = Sky.Dome.Look.Night;
        (RainSound.Volume, WindSound.Volume) = (weather.Rain * air, weather.Wind * air);
        (DaySound.Volume, NightSound.Volume) = (fair * (1 - night), fair * night);
        UnderwaterSound.Volume = 1 - air;

        if ((untilFlash -= Clock.DeltaTime * weather.Thunder) <= 0)
            Strike();
    }

    private void Strike()
    {
        untilFlash = Lull.Draw(Dice.Cosmetic);
        Sky.Flash = 1;
        Thunder.Pitch = Dice.Cosmetic.Range(0.8f, 1.15f);
        Thunder.Play(delay: Dice.Cosmetic.Range(0.2f, 0.9f));
    }
}
