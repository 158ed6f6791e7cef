/*
 * Holds a marimba step and a sixteen-bar tune, both in F, so that steps transposed along the scale
 * fit the music and a change of key in one must be made in the other.
 */
using static Blabbit.Content.Instrument;

namespace Blabbit.Content;

public static class TapBlockSounds
{
    /// <summary>The key note of the music, which the steps transpose along its scale.</summary>
    public static readonly SoundClip Step = Synth.Clip(
        "StoneStep",
        0.35f,
        s =>
        {
            s.Notes(Marimba, "F4");
            s.Thump(140, 0.02f).Level(0.4f);
        },
        0.9f
    );

    /// <summary>
    /// Chords and Tune run side by side, sixteen bars each with eight slots to a bar of the tune.
    /// Beat is two bars long, the bass and backing patterns one.
    /// </summary>
    public static readonly SoundClip Music = new Score("TapBlockMusic")
    {
        Tempo = 126,
        Chords = "F | Dm | Bb | C | F | Dm | Gm C7 | F | Bb | F | C | Dm | Bb | F | Gm C7 | F",
        Tune = """
            C5 . F5 . A5 . G5 F5 | D5 . F5 . A5 - . . | Bb5 . A5 G5 . F5 D5 . | C5 D5 E5 G5 - - . . |
            C5 . F5 . A5 . C6 A5 | D6 . A5 . F5 - . . | G5 . Bb5 G5 E5 . G5 E5 | F5 - . F5 F5 . . . |
            D6 - . D6 C6 Bb5 . . | C6 - . C6 A5 F5 . . | G5 . G5 A5 G5 . E5 C5 | D5 F5 A5 - . . . . |
            D6 - . D6 C6 Bb5 . D6 | C6 - A5 - F5 - . . | G5 A5 Bb5 . C6 . E5 . | F5 - - . . . . .
            """,
        Lead = SteelDrum,
        SecondLead = Flute,
        BassLine = "1 . . 5 . . 8 .",
        Backing = ". . x . . x . x",
        Beat = "k r b kr r b w b | k r b kr r t b t",
    };
}
