/*
 * Defines the cave game's music and effects as code, synthesised from notes and tones instead of
 * loaded from recordings. BreakOutScene plays the music and gives the knock to its walls and
 * ceiling.
 */
using static Blabbit.Content.Instrument;

namespace Blabbit.Content;

internal static class BreakOutSounds
{
    /// <summary>
    /// Sixteen chords match the sixteen bars of the tune, four to a line. Each bar has eight slots,
    /// as do the bass line and the beat, so an edit must keep these counts in step.
    /// </summary>
    public static readonly SoundClip Music = new Score("CrystalCave")
    {
        Tempo = 128,
        Chords = "Am | Am | F | G | Am | C | Dm | Em | F | G | Am | C | F | G | Em | Am",
        Tune = """
            A4 . E5 . A5 . E5 G5 | . E5 . C5 D5 E5 - . | F5 . C5 . A5 . F5 E5 | D5 - B4 - G4 - . . |
            A4 . E5 . A5 . B5 C6 | . G5 . E5 G5 C6 - . | A5 F5 D5 F5 A5 - F5 - | G5 - E5 - B4 - . . |
            C5 F5 A5 - . A5 G5 F5 | D5 G5 B5 - . B5 A5 G5 | E5 A5 C6 - B5 A5 E5 - | G5 - E5 - C5 - . . |
            A5 . A5 G5 F5 . C5 . | B5 . B5 A5 G5 . D5 . | E5 G5 B5 G5 E5 D5 B4 - | A4 - - - . . . .
            """,
        Lead = Bell,
        SecondLead = Chip,
        BassLine = "1 . 1 8 . 1 5 .",
        Beat = "k h s h . k s hh",
    };

    public static readonly SoundClip Block = Synth.Clip("BlockChime", 0.4f, s => s.Notes(Marimba, "A5+E6", 0.1f), 0.7f);
    public static readonly SoundClip Rock = Synth.Clip("CaveKnock", 0.12f, s => s.Thump(210, 0.02f), 0.5f);
    public static readonly SoundClip Bounce = Synth.Clip(
        "ToadstoolBounce",
        0.22f,
        s => s.Tone([170, 380, 440]).Decay(0.06f),
        0.8f
    );

    /// <summary>
    /// The pitch falls from 900 to 220 while the shape sinks to 0, so it fades out without a cut.
    /// </summary>
    public static readonly SoundClip SlowDown = Synth.Clip(
        "SlowDown",
        0.8f,
        s => s.Tone([900, 500, 220], Waveform.Triangle, wobble: (9, 0.04f)).Shape([1, 0.8f, 0]),
        0.6f
    );
}
