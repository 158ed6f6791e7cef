/*
 * Describes the memory game's sounds: a score in note names for the music, and short effects that
 * Synth builds from hiss, tones and notes. The chords and the tune both have sixteen bars, with
 * eight steps to a bar of the tune, so change them together.
 */
using static Blabbit.Content.Instrument;

namespace Blabbit.Content;

internal static class MemorySounds
{
    /// <summary>A calypso.</summary>
    public static readonly SoundClip Music = new Score("Beach")
    {
        Tempo = 112,
        Chords = "C | F | G | C | C | F | G7 | C | F | C | G | C | F | C | G7 | C",
        Tune = """
            G4 C5 . E5 . E5 D5 C5 | A4 C5 . F5 - - . . | B4 D5 . G5 . G5 F5 D5 | E5 - . C5 - - . . |
            G4 C5 . E5 . E5 G5 E5 | F5 A5 . F5 - - . . | G5 F5 . D5 . B4 C5 D5 | C5 - - - . . . . |
            A5 - . A5 . F5 A5 . | G5 - . G5 . E5 G5 . | D5 E5 . F5 . G5 F5 D5 | E5 - G5 - - - . . |
            A5 - . C6 . A5 F5 . | G5 - . C6 . G5 E5 . | F5 D5 . B4 . G4 B4 D5 | C5 - . C5 . . . .
            """,
        Lead = SteelDrum,
        SecondLead = Marimba,
        BassLine = "1 . . 3 . . 5 .",
        Beat = "kr r r br kr r wr b",
    };

    /// <summary>
    /// The thump comes at 0.22, just when the hiss ends, like a card that slides and then lands.
    /// </summary>
    public static readonly SoundClip Deal = Synth.Clip(
        "CardDeal",
        0.3f,
        s =>
        {
            s.Hiss(length: 0.22f).BandPass([900, 3200]).Shape([0, 0.5f, 1, 0]).Level(0.5f);
            s.Thump(300, 0.012f, at: 0.22f);
        },
        0.45f
    );

    public static readonly SoundClip Turn = Synth.Clip(
        "CardTurn",
        0.14f,
        s =>
        {
            s.Hiss().BandPass([1500, 4200]).Shape([0, 1, 0.2f, 0]).Level(0.6f);
            s.Tone([420, 780]).Decay(0.03f);
        },
        0.5f
    );

    /// <summary>
    /// Three steps of 0.13 take 0.39 of the 0.55 seconds, the last one holding the low C.
    /// </summary>
    public static readonly SoundClip NoPair = Synth.Clip(
        "NoPair",
        0.55f,
        s => s.Notes(Marimba, "E4 C4 -", 0.13f),
        0.7f
    );
}
