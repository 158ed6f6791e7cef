namespace Blabbit.Content;

/// <summary>Skies that stand still, for scenes without weather.</summary>
public static class Skies
{
    public static readonly CloudCover FairClouds = new(Wisps: 0.35f, Puffs: 1, Heaps: 1);

    public static IBakeable Ingredient => CloudBand.Texture;

    /// <summary>
    /// The sky at an hour of the day, with light and haze to match. The camera's far plane must lie beyond all else.
    /// Set <see cref="Lighting.SunDirection"/> afterwards to light the scene from another side.
    /// </summary>
    public static SkyDome Add(float hour = 10.5f, float visibility = 1500, CloudCover? clouds = null)
    {
        var dome = AddDome();
        dome.Look = Daylight.At(hour, new() { Clouds = clouds ?? FairClouds });
        dome.Look.Light(Lighting.Current);
        (Lighting.Current.HazeStart, Lighting.Current.HazeEnd) = (visibility * 0.05f, visibility);
        return dome;
    }

    internal static SkyDome AddDome() => new Entity("Sky").Add(new SkyDome(CloudBand.Texture));
}
