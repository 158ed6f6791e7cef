/*
 * Makes the open world's background noise from filtered hiss, crackles and tones. The steady
 * weathers are loops, while Thunder is a one-shot that dies away. Birds scatters its songs with
 * the synth's dice and leaves each to Twitter. All gathers the clips for callers that need the
 * whole set.
 */
namespace Blabbit.Content;

/// <summary>What the open world sounds like when nothing moves in it.</summary>
public static class WeatherSounds
{
    public static readonly SoundClip Rain = Synth.Loop(
        "Rain",
        4,
        s =>
        {
            s.Hiss().BandPass(1800, 0.5f).LowPass(4500).Level(0.45f);
            s.Hiss().LowPass(500).Level(0.3f);
            s.Grains(90).BandPass(2000, 2);
        },
        0.42f
    );

    /// <summary>
    /// The clip is called "WeatherWind" because CreatureSounds has a clip named "Wind" already.
    /// </summary>
    public static readonly SoundClip Wind = Synth.Loop(
        "WeatherWind",
        7,
        s =>
        {
            s.Hiss().BandPass([320, 560, 380, 760, 480, 320], 4).Shape([0.5f, 0.9f, 0.6f, 1, 0.7f, 0.5f]);
            s.Hiss().LowPass(220).Level(0.5f);
        },
        0.45f
    );

    public static readonly SoundClip Birds = Synth.Loop(
        "Birds",
        13,
        s =>
        {
            // Songs start at least 0.8 s apart, as the 1.5 s spacing outweighs the 0.7 s of
            // chance. The last starts by 11.6 s and is over before the loop's 13 s are up.
            for (var song = 0; song < 8; song++)
                Twitter(s, 0.4f + song * 1.5f + s.Dice.Value() * 0.7f);
        },
        0.16f
    );

    public static readonly SoundClip Crickets = Synth.Loop(
        "Crickets",
        6,
        s =>
        {
            // Both tones and their tremolo rates fit whole cycles into six seconds, such as 1.5 ×
            // 6 = 9, which a new loop length could upset at the seam.
            s.Tone(4100).Tremolo(32).Tremolo(2).Tremolo(2);
            s.Tone(3500).Tremolo(26).Tremolo(1.5f).Tremolo(1.5f).Level(0.5f);
            s.Tone([370, 400, 360], at: 2.2f, length: 0.3f).Shape([0, 1, 0]).Level(0.7f);
            s.Tone([360, 390, 330], at: 2.7f, length: 0.55f).Shape([0, 1, 0.6f, 0]).Level(0.7f);
        },
        0.13f
    );

    public static readonly SoundClip Underwater = Synth.Loop(
        "Underwater",
        8,
        s =>
        {
            s.Hiss().LowPass([160, 260, 180, 300, 160]).LowPass(400);
            s.Bubbles(7, 420, 1, 0.9f, 0.5f);
            s.Bubbles(9, 600, 4.6f, 1.4f, 0.4f);
        },
        0.3f
    );

    public static readonly SoundClip Thunder = Synth.Clip(
        "Thunder",
        3.6f,
        s =>
        {
            s.Grains([500, 60, 10], length: 0.9f).LowPass([2600, 500]).Decay(0.3f).Level(0.6f);
            s.Hiss().LowPass([420, 170, 110, 80]).Shape([0.7f, 1, 0.5f, 0.7f, 0.35f, 0.15f, 0]).Drive(2);
        },
        0.9f
    );

    public static IEnumerable<SoundClip> All => [Rain, Wind, Birds, Crickets, Underwater, Thunder];

    private static void Twitter(Synth synth, float at)
    {
        // Drawn once per song, so that its notes share one bird's pitch, loudness and speed.
        var (pitch, level, pace) = (
            synth.Dice.Range(1900f, 3400f),
            synth.Dice.Range(0.4f, 1),
            synth.Dice.Range(0.09f, 0.16f)
        );
        Contour glide = synth.Dice.Chance(0.5f) ? [0.8f, 1.25f, 1.1f] : [1.3f, 1, 0.85f];
        // Counts down, yet the highest number sounds last, since its start is at + note × pace.
        // Each later note is also 4% of the base pitch higher: at 2000 Hz the first is scaled to
        // 2080, the second to 2160.
        for (var note = synth.Dice.Range(2, 6); note > 0; note--)
            synth
                .Tone(glide * pitch * (1 + note * 0.04f), at: at + note * pace, length: pace * 0.7f)
                .Shape([0, 1, 0])
                .Level(level);
    }
}
