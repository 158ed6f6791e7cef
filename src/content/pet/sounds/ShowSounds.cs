/*
 * Builds the sound effects and tunes of the shows as static clips, created once when the class is
 * initialized and then shared. Disco is a Score with chords, lead, bass and drums; the others are
 * recipes that layer notes, tones, filtered noise, grains or bubbles on a Synth for a given number
 * of seconds. Bell, Brass and Pluck come from the static import of Instrument.
 */
using static Blabbit.Content.Instrument;

namespace Blabbit.Content.Pet;

/// <summary>The noises and tunes of the pet's shows that no other scene has.</summary>
internal static class ShowSounds
{
    /// <summary>Seconds of one beat of the <see cref="Disco"/>.</summary>
    public const float DiscoBeat = 0.5f;

    /// <summary>
    /// The tempo is derived from DiscoBeat, 60 / 0.5 = 120 beats a minute, so that moves timed by
    /// the constant stay on the beat when it changes.
    /// </summary>
    public static readonly SoundClip Disco = new Score("Disco")
    {
        Tempo = 60 / DiscoBeat,
        Bars = 4,
        Chords = "C | Am | F G | C",
        Tune = "E5 G5 . G5 A5 G5 E5 C5 | E5 A5 . A5 C6 A5 G5 E5 | F5 A5 C6 A5 G5 B5 D6 B5 | C6 G5 E5 G5 C6 - . .",
        Lead = Brass,
        BassLine = "1 8 1 8 1 8 1 8",
        Beat = "k h ks h k h ks h | k h ks h k h ks h | k h ks h k h ks s | k h ks h kc . . .",
    };

    /// <summary>
    /// Eight steps of 0.3 seconds take 2.4, which leaves half a second for the last bell to ring
    /// out.
    /// </summary>
    public static readonly SoundClip Lullaby = Synth.Clip(
        "Lullaby",
        2.9f,
        s => s.Notes(Bell, "G5 E5 G5 E5 F5 D5 C5 -", 0.3f),
        0.45f
    );

    public static readonly SoundClip TaDa = Synth.Clip(
        "TaDa",
        1.1f,
        s =>
        {
            s.Notes(Brass, "C5+E5+G5 . C5+E5+G5+C6 - - - -", 0.11f);
            // The cymbal meets the second, fuller chord, which is the third step: 2 * 0.11 = 0.22.
            // Change the two together.
            s.Sample(Drums.Cymbal, at: 0.22f).Level(0.3f);
        },
        0.8f
    );

    /// <summary>
    /// Nine steps of 0.22 seconds end at 1.98, just inside the clip.
    /// </summary>
    public static readonly SoundClip Tiptoe = Synth.Clip(
        "Tiptoe",
        2.2f,
        s => s.Notes(Pluck, "C4 Eb4 G4 Eb4 C4 Eb4 G4 Ab4 G4", 0.22f),
        0.6f
    );

    public static readonly SoundClip SlideUp = Synth.Clip(
        "SlideUp",
        0.8f,
        s => s.Tone([400, 620, 1000, 1500], wobble: (7, 0.015f)).Shape([0.4f, 1, 1, 0]),
        0.55f
    );

    public static readonly SoundClip Inflate = Synth.Clip(
        "Inflate",
        0.8f,
        s =>
        {
            s.Hiss().BandPass([600, 1500], 3).Shape([0, 1, 0.8f, 0]);
            s.Tone([280, 420], Waveform.Triangle).Shape([0, 1, 0]).Level(0.3f);
        },
        0.5f
    );

    public static readonly SoundClip Bang = Synth.Clip(
        "Bang",
        0.35f,
        s =>
        {
            // The hiss dies away within a few hundredths of a second, which makes it a crack
            // rather than a rush of air; the thump gives it weight.
            s.Hiss().BandPass([2400, 700], 0.6f).Decay(0.035f).Drive(3);
            s.Thump(190, 0.03f);
        }
    );

    public static readonly SoundClip Rustle = Synth.Clip(
        "Rustle",
        0.9f,
        s => s.Grains(1500).BandPass(4200, 0.8f).Tremolo(9, 0.6f).Shape([0.6f, 1, 0.5f, 0]),
        0.6f
    );

    public static readonly SoundClip Crack = Synth.Clip(
        "EggCrack",
        0.2f,
        s => s.Grains(260).BandPass(2800, 2).Decay(0.06f),
        0.8f
    );

    public static readonly SoundClip Peep = Synth.Clip(
        "Peep",
        0.5f,
        s => s.Tone([1900, 2700, 2100, 2000, 2900, 2200]).Tremolo(4),
        0.5f
    );

    public static readonly SoundClip Slurp = Synth.Clip(
        "Slurp",
        1.6f,
        s =>
        {
            s.Grains(420).BandPass([500, 900, 700, 1500], 6).Shape([0.3f, 1, 1, 0]);
            // The bubbles span 1.4 of the 1.6 seconds, so they end before the clip does.
            s.Bubbles(14, 420, 0, 1.4f, 0.6f);
        },
        0.7f
    );

    public static readonly SoundClip Spray = Synth.Clip(
        "Spray",
        2.8f,
        s =>
        {
            s.Hiss().BandPass([1800, 3800, 3000], 0.8f).Shape([0.4f, 1, 1, 0.7f, 0]);
            // The bubbles join half a second in and stop at 2.6, before the hiss has faded out at
            // 2.8.
            s.Bubbles(40, 900, 0.5f, 2.1f, 0.5f);
        },
        0.6f
    );

    /// <summary>Low, middle and high.</summary>
    public static readonly SoundClip[] Bongos =
    [
        .. new[] { 130, 165, 196 }.Select(hertz => Synth.Clip($"Bongo{hertz}", 0.35f, s => s.Thump(hertz, 0.07f))),
    ];
}
