/*
 * Synthesizes the raft game's landing knock and its music. JumpScene gives the knock to the sound
 * manager and plays the music apart from it.
 */
using static Blabbit.Content.Instrument;

namespace Blabbit.Content;

public static class JumpSounds
{
    /// <summary>A hollow knock, and the water slapping under it.</summary>
    public static readonly SoundClip Landing = Synth.Clip(
        "RaftLanding",
        0.35f,
        s =>
        {
            // Three layers make up the knock: a low thump, a quieter marimba note and bubbles for
            // the water.
            s.Thump(210, 0.03f);
            s.Notes(Marimba, "G5").Level(0.4f);
            s.Bubbles(4, 700, 0.04f, 0.2f);
        },
        0.75f
    );

    /// <summary>
    /// Chords and Tune both run to 16 bars, and a bar of Tune has 8 steps, like BassLine and Beat.
    /// Keep these counts equal when editing, or the parts drift apart.
    /// </summary>
    public static readonly SoundClip Music = new Score("JumpMusic")
    {
        Tempo = 108,
        Swing = 0.7f,
        Chords = "G | G | C | D | G | Em | Am D7 | G | C | D | Bm | Em | C | G | Am D7 | G",
        Tune = """
            G5 . D5 . G5 . B5 . | A5 G5 . D5 . . . . | E5 . G5 . C6 . G5 . | F#5 A5 . D5 . . . . |
            G5 . D5 . G5 . B5 . | E6 . B5 . G5 . E5 . | A5 . C6 A5 F#5 . D5 F#5 | G5 . G4 . . . . . |
            E5 G5 C6 - . C6 B5 C6 | A5 - F#5 - . . . . | D5 F#5 B5 - . B5 A5 B5 | G5 - E5 - . . . . |
            E5 G5 C6 - E6 - C6 . | D6 - B5 - G5 - . . | C6 . A5 . F#5 . A5 . | G5 - - . . . D5 .
            """,
        Lead = Pluck,
        SecondLead = SteelDrum,
        BassVoice = Tuba,
        BassLine = "1 . . . 5 . 3 .",
        BackingVoice = Marimba,
        Beat = "k r b r k r w b",
    };
}
