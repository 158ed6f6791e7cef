/*
 * Writes out the open world's music as text, one Score to a map, each held as a SoundClip. In
 * every score the chords and the tune both run to sixteen bars, parted by "|", so a bar added to
 * one needs its partner in the other. The bass, backing and beat are much shorter patterns of one
 * or two bars. Beat letters are those that Drums.Of knows.
 */
namespace Blabbit.Content;

/// <summary>A tune for each map of the open world. They are slow and sparse, since they are heard for a long time.</summary>
public static class WalkMusic
{
    /// <summary>
    /// Where a bar holds two chords, the tune splits with them: in "Bb C" the first half sings Bb
    /// and F, the second G and E. The beat is two bars long, so its closing fill comes in every
    /// second bar.
    /// </summary>
    public static readonly SoundClip Jungle = new Score("Jungle")
    {
        Tempo = 98,
        Swing = 0.3f,
        Chords = "F | F | Bb | C | F | Dm | Bb C | F | Dm | Bb | F | C | Dm | Bb | Gm C | F",
        Tune = """
            C5 . F5 . A5 - G5 F5 | C5 - - . . . A4 C5 | D5 . F5 . Bb5 - A5 F5 | G5 - - - . . . . |
            C5 . F5 . A5 - C6 A5 | F5 - D5 - . . F5 A5 | Bb5 - F5 - G5 - E5 - | F5 - - - . . . . |
            A5 - - - F5 - D5 - | F5 - - G5 F5 - D5 - | C5 - - - F5 - A5 - | G5 - - - - - . . |
            A5 - - C6 D6 - A5 - | Bb5 - - A5 F5 - D5 - | G5 - Bb5 - G5 - E5 - | F5 - - - - - . .
            """,
        SecondLead = Instrument.Flute,
        BassLine = "1 . . 1 . . 5 .",
        Backing = ". . x . . x . .",
        Beat = "t r b r . rb b r | t r b r t r wb b",
    };

    /// <summary>
    /// The bar "Dm Em" gives half a bar to each chord, and the tune follows with F and D, then E
    /// and G.
    /// </summary>
    public static readonly SoundClip Canyon = new Score("Canyon")
    {
        Tempo = 92,
        Swing = 0.7f,
        Chords = "Am | Am | C | G | Am | F | G | Am | F | C | G | Am | F | C | Dm Em | Am",
        Tune = """
            E5 - A5 - - - G5 E5 | A5 - - - - - . . | G5 - E5 - C5 - E5 G5 | D5 - - - - - . . |
            E5 - A5 - - - B5 C6 | A5 - - - F5 - A5 - | G5 - D5 - B4 - D5 - | A4 - - - - - . . |
            A4 C5 F5 . A5 . F5 . | G5 . E5 . C5 - . . | B4 D5 G5 . B5 . G5 . | A5 . E5 . C5 - . . |
            A4 C5 F5 . A5 . C6 . | G5 . E5 . G5 - . . | F5 . D5 . E5 . G5 . | A5 - - - . . . .
            """,
        Lead = Instrument.Flute,
        SecondLead = Instrument.Pluck,
        BassLine = "1 . . . 5 . . .",
        Backing = ". . x x . . x .",
        Beat = "t . w w r . w w",
    };

    /// <summary>
    /// With three beats to the bar, the tune, bass, backing and beat have six steps a bar, not the
    /// eight of the other maps. A pattern copied from those would not fit.
    /// </summary>
    public static readonly SoundClip Lagoon = new Score("Lagoon")
    {
        Tempo = 84,
        BeatsPerBar = 3,
        Chords = "Cmaj7 | Fmaj7 | Cmaj7 | G | Am | Em | F | G | F | G | Em | Am | Dm7 | G | Cmaj7 | C",
        Tune = """
            E5 - G5 - B5 - | A5 - - - E5 - | G5 - E5 - C5 E5 | D5 - - - . . |
            C5 - E5 - A5 - | B5 - - - G5 - | A5 - F5 - C5 F5 | G5 - - - . . |
            A5 - C6 - A5 F5 | B5 - D6 - B5 G5 | G5 - B5 - G5 E5 | A5 - - - . . |
            F5 - A5 - C6 A5 | G5 - D5 - B4 D5 | E5 - G5 - B5 - | C6 - - - . .
            """,
        Lead = Instrument.SteelDrum,
        SecondLead = Instrument.Bell,
        BassLine = "1 - - - 5 -",
        Backing = "x - -",
        BackingVoice = Instrument.Pad,
        Beat = "b . r . r r",
    };
}
