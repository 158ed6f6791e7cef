using Blabbit.Gameplay.Pet;
using NWaves.Effects;
using NWaves.Filters.Base;

namespace Blabbit.Content.Pet;

/// <summary>The ten voices in which the pet repeats the player.</summary>
internal static class VoiceEffects
{
    /// <summary>The ends of the volume slider, in decibels. The pet turns a shout down itself, so nothing clips.</summary>
    public const float Softest = -12;
    public const float Loudest = 14;

    private const int Rate = Listener.Rate;

    /// <summary>A new mixer's groups, in the order of <see cref="UIMixer.Voices"/>.</summary>
    public static MixerGroup[] Groups()
    {
        var mixer = new Mixer();
        return
        [
            .. UIMixer.Voices.Select(voice =>
            {
                var group = mixer.AddGroup(voice, UIMixer.VolumeParameter(voice), Chain(voice));
                group.Swell = SwellOf(voice);
                return group;
            }),
        ];
    }

    /// <summary>
    /// How far each chain raises the peak of a held vowel, with a little to spare: echoes and rooms pile up, and the
    /// zombie's tremolo overshoots.
    /// </summary>
    private static float SwellOf(string voice) =>
        voice switch
        {
            "Zombie" => 1.95f,
            "Giant" => 1.2f,
            "Echo" or "Cave" => 1.8f,
            "Ghost" => 1.9f,
            _ => 1.05f,
        };

    private static ISoundEffect[] Chain(string voice) =>
        voice switch
        {
            "Robot" => [Filter(new RobotEffect(hopSize: 400, fftSize: 1024)), Echo(0.011f, 0.35f)],
            "Zombie" =>
            [
                new PitchShift(0.7f),
                Filter(new VibratoEffect(Rate, lfoFrequency: 2.2f, width: 0.014f)),
                Filter(new TremoloEffect(Rate, depth: 0.8f, frequency: 27, tremoloIndex: 1)),
            ],
            "Child" => [new PitchShift(1.4f)],
            "Deep" => [new PitchShift(0.76f)],
            "Giant" => [new PitchShift(0.56f), new Reverb(0.9f, 0.6f)],
            "Echo" => [Echo(0.27f, 0.42f)],
            "Ghost" =>
            [
                new PitchShift(1.18f),
                Filter(new VibratoEffect(Rate, lfoFrequency: 5.5f, width: 0.007f)),
                new Reverb(1.5f, 0.8f),
            ],
            "Cave" => [Echo(0.09f, 0.25f), new Reverb(2.1f, 0.85f)],
            "Chipmunk" => [new PitchShift(1.9f)],
            _ => [],
        };

    private static FilterEffect Echo(float seconds, float feedback) => Filter(new EchoEffect(Rate, seconds, feedback));

    private static FilterEffect Filter(IOnlineFilter filter) => new(filter);
}
