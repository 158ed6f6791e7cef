/*
 * Synthesises the rocket game's effects, voices and music. Each effect gives Synth.Clip a name, a
 * length in seconds and a function that layers voices onto the sound; Squeak wraps that pattern
 * for the radio voices, and Music is written out as a Score.
 */
using static Blabbit.Content.Instrument;

namespace Blabbit.Content;

public static class RocketSounds
{
    public static readonly SoundClip Thrust = Synth.Clip(
        "RocketThrust",
        0.4f,
        s =>
        {
            // The filter opens to 2200 and closes again while the loudness runs down to 0, so the
            // roar does not break off with a click.
            s.Hiss().LowPass([500, 2200, 900, 400], 1.4f).Shape([0.5f, 1, 0.5f, 0.2f, 0]);
            s.Tone([110, 190, 230], Waveform.Triangle).Decay(0.09f).Level(0.6f);
        },
        0.55f
    );

    public static readonly SoundClip Bleep = Synth.Clip("RocketBleep", 0.16f, s => s.Notes(Chip, "A5 D6", 0.05f), 0.4f);

    public static readonly SoundClip Clang = Synth.Clip(
        "RocketClang",
        0.7f,
        s =>
        {
            s.Thump(95, 0.07f);
            // Higher partials die sooner, after about 0.15 s at 410 Hz but 0.03 s at 1790, as in
            // struck metal. None is a whole multiple of another, which keeps this a clang and not
            // a note.
            foreach (var hertz in (float[])[410, 697, 1130, 1790])
                s.Tone(hertz, wobble: (9, 0.01f)).Decay(60 / hertz).Level(0.35f);
        }
    );

    /// <summary>As long as a purchase takes to fit.</summary>
    public static readonly SoundClip Tinkering = Synth.Clip(
        "RocketTinkering",
        2,
        s =>
        {
            // Fifteen steps of 0.125 s take 1.875 s, just inside the clip's 2 s.
            s.Notes(SteelDrum, "G5 . G5 C6 . G5 . E6 E6 . G5 C6 . E6 G6", 0.125f).Level(0.6f);
            s.Grains(300).BandPass(2400, 2).Tremolo(4).Level(0.4f);
        },
        0.6f
    );

    /// <summary>What a rescued astronaut squeaks over the radio.</summary>
    public static readonly SoundClip[] Thanks =
    [
        Squeak("RocketYippee", ("ii", [1, 1.2f]), ("iei", [1.6f, 1.8f, 1.4f])),
        Squeak("RocketWoohoo", ("uu", [1, 1.5f]), ("ouu", [1.5f, 1.3f, 1.1f])),
        Squeak("RocketHooray", ("uo", [1.1f, 1]), ("aei", [1.3f, 1.7f, 1.6f])),
    ];

    /// <summary>
    /// Chords and Tune both have 16 bars and must keep the same number. A bar of Tune has eight
    /// steps, as do Backing and BassLine, and Beat alternates two such bars.
    /// </summary>
    public static readonly SoundClip Music = new Score("RocketMusic")
    {
        Tempo = 132,
        Chords = "D | D | C | C | G | G | D | A | Bm | G | D | A | Bm | G | Em A | D",
        Tune = """
            D5 - - A5 - - F#5 G5 | A5 - D6 - A5 - . . | G5 - - C6 - - G5 A5 | G5 - E5 - C5 - . . |
            B4 - D5 G5 - - A5 B5 | D6 - B5 - G5 - . . | A5 - F#5 D5 - F#5 A5 - | E5 - - - . . A4 C#5 |
            D5 - F#5 - B5 - - A5 | B5 - G5 - D5 - . . | F#5 - A5 - D6 - - C#6 | C#6 - A5 - E5 - . . |
            F#5 - B5 - D6 - C#6 B5 | B5 - D6 - G6 - F#6 E6 | E6 - B5 - C#6 - A5 - | D6 - - - . . A4 .
            """,
        Lead = Chip,
        SecondLead = Brass,
        BackingVoice = Bell,
        Backing = "1 5 8 5 3 5 8 5",
        BassLine = "1 1 8 1 1 1 8 5",
        Beat = "k h ks h k h ks h | k h ks h k h ks sh",
    };

    private static SoundClip Squeak(
        string name,
        (string Vowels, Contour Pitch) first,
        (string Vowels, Contour Pitch) second
    ) =>
        Synth.Clip(
            name,
            0.75f,
            s =>
            {
                var throat = new Throat(380, 1.35f);
                // A radio beep of 0.05 s comes first; the words start after it, at 0.07 and 0.29
                // s, so they don't overlap it.
                s.Tone(1760, length: 0.05f).Level(0.25f);
                throat.Utter(s, first.Pitch, first.Vowels, 0.07f, 0.2f);
                throat.Utter(s, second.Pitch, second.Vowels, 0.29f, 0.42f);
            },
            0.8f
        );
}
