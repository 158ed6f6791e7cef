namespace Blabbit.Content;

/// <summary>Music that belongs to no single mode.</summary>
public static class Themes
{
    /// <summary>The game's own tune: a small dinosaur out for a stroll.</summary>
    public static readonly SoundClip Stroll = new Score("Stroll")
    {
        Tempo = 116,
        Swing = 0.6f,
        Chords = "C | Am | F | G | C | Am | Dm G7 | C | F | G | Em | Am | F | C | Dm G7 | C",
        Tune = """
            E5 . G5 E5 C5 - . D5 | E5 . A5 E5 C5 - . . | F5 F5 A5 F5 C5 - D5 E5 | D5 - G4 - . . . . |
            E5 . G5 E5 C5 - . D5 | E5 . A5 B5 C6 - A5 . | F5 . A5 F5 G5 . D5 E5 | C5 - - - . . . . |
            A5 - - G5 F5 - A5 - | G5 - - F5 D5 - . . | G5 - - F5 E5 - G5 - | E5 - - D5 C5 - . . |
            A4 C5 F5 A5 C6 - A5 - | G5 - E5 - C5 - E5 - | F5 - D5 - B4 - D5 - | C5 - - - . . G4 .
            """,
        SecondLead = Instrument.Flute,
        BassVoice = Instrument.Tuba,
        BassLine = "1 . . . 5 . . .",
        Beat = "k r w r k r w r | k r w r k b wb b",
    };
}
