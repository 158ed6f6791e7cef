/*
 * Makes the draw-line game's sounds from notes and synthesis. The waltz goes to LevelMusic, Step
 * and Hatch are handed to GameManager, and LevelDone is played by the scene when a level is
 * completed.
 */
using static Blabbit.Content.Instrument;

namespace Blabbit.Content;

/// <summary>
/// In the waltz, chords and tune must stay in step: both have 16 bars, and each bar of the tune has
/// six steps for its three beats.
/// </summary>
internal static class DrawLineSounds
{
    /// <summary>A music box's waltz.</summary>
    public static readonly SoundClip Music = new Score("Fireflies")
    {
        Tempo = 126,
        BeatsPerBar = 3,
        Chords = "C | Em | F | C | Dm | Am | F | G | C | Em | F | Am | F | C | G7 | C",
        Tune = """
            E5 - G5 - C6 - | B5 - - - G5 - | A5 - G5 F5 A5 - | G5 - - - - . | F5 - A5 - D6 - | C6 - - - A5 - |
            A5 G5 F5 - E5 - | D5 - - - - . | C5 D5 E5 - G5 - | B5 - G5 - E5 - | F5 G5 A5 - C6 - | E6 - C6 - A5 - |
            A5 - C6 - A5 F5 | G5 - E5 - C5 - | D5 - F5 - B4 - | C5 - - - - .
            """,
        Lead = Bell,
        SecondLead = Flute,
        Backing = ". x x",
        BassLine = "1 - .",
        Beat = "k r r",
    };

    public static readonly SoundClip Step = Synth.Clip(
        "LineStep",
        0.1f,
        s => s.Tone([420, 700, 1100]).Decay(0.022f),
        0.45f
    );

    /// <summary>A shell cracks, and someone peeps.</summary>
    public static readonly SoundClip Hatch = Synth.Clip(
        "EggHatch",
        0.55f,
        s =>
        {
            s.Grains(300, length: 0.07f).BandPass(2600);
            // The peep starts at 0.08 s, just after the 0.07 s of cracking, and has swelled and
            // died by 0.2 s.
            s.Tone([1300, 2000, 1700], at: 0.08f, length: 0.12f).Shape([0, 1, 0]).Level(0.5f);
            s.Notes(Marimba, "C5 G5", 0.08f, at: 0.05f);
        },
        0.7f
    );

    /// <summary>
    /// Two rests come first, so the fanfare is heard a moment after the clip starts.
    /// </summary>
    public static readonly SoundClip LevelDone = Synth.Clip(
        "LevelDone",
        1.3f,
        s => s.Notes(Bell, ". . C5 E5 G5 C6+E6 - -", 0.09f),
        0.8f
    );
}
