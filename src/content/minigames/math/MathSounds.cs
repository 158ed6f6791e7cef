/*
 * Describes the quiz's sounds in note names, from which Score and Synth make the clips. The
 * music's chords and tune both run to sixteen bars, with eight steps to a bar of the tune, so a
 * change to one must keep to the length of the other.
 */
using static Blabbit.Content.Instrument;

namespace Blabbit.Content;

internal static class MathSounds
{
    /// <summary>A skipping rhyme. It has no hat, which would hide the timer's ticks.</summary>
    public static readonly SoundClip Music = new Score("Schoolyard")
    {
        Tempo = 124,
        Swing = 0.7f,
        Chords = "C | C | F | C | Dm | G | C | G7 | C | Em | F | C | F | C | Dm G7 | C",
        Tune = """
            G5 - E5 A5 G5 - E5 . | G5 G5 E5 A5 G5 - E5 . | F5 - A5 - C6 - A5 F5 | G5 - E5 - . . . . |
            F5 - D5 G5 F5 - D5 . | D5 E5 F5 D5 B4 - G4 . | C5 D5 E5 F5 G5 - E5 - | D5 - - - . . . . |
            C5 . E5 . G5 . C6 . | B5 - G5 - E5 - . . | A4 . C5 . F5 . A5 . | G5 - E5 - C5 - . . |
            A5 G5 F5 G5 A5 - C6 - | G5 F5 E5 F5 G5 - E5 - | D5 - F5 - B4 - D5 - | C5 - - - . . . .
            """,
        Lead = Piano,
        SecondLead = Flute,
        Backing = ". . x . . . x .",
        BassLine = "1 . . . 5 . . .",
        BassVoice = Tuba,
        Beat = "k . r . k . r r",
    };

    public static readonly SoundClip Best = Synth.Clip("QuizBest", 0.7f, s => s.Notes(Bell, ". . G6 C7", 0.07f), 0.35f);

    /// <summary>
    /// Eleven steps of 0.13 seconds take 1.43 seconds, so 0.47 of the clip's 1.9 are left for the
    /// last note and the room to die away.
    /// </summary>
    public static readonly SoundClip SchoolBell = Synth.Clip(
        "SchoolBell",
        1.9f,
        s =>
        {
            s.Notes(Bell, "E5 C5 D5 G4 - G4 D5 E5 C5 - -", 0.13f);
            s.Room(0.7f);
        }
    );
}
