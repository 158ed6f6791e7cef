/*
 * Defines a short jingle, layered from three instruments, and a four-bar tune written as a score.
 */
using static Blabbit.Content.Instrument;

namespace Blabbit.Content;

public static class ShellSounds
{
    /// <summary>"Blab-bit!" on the marimba, with a wink of a bell.</summary>
    public static readonly SoundClip Jingle = Synth.Clip(
        "Jingle",
        0.9f,
        s =>
        {
            // At 0.11 a step the last chord starts at 0.33, so the bell at 0.42 rings over it.
            s.Notes(Marimba, "E5 G5 E5 C5+C6 -", 0.11f);
            s.Notes(Tuba, "C3 . G2 C3", 0.11f).Level(0.5f);
            s.Notes(Bell, "G6 C7", 0.06f, at: 0.42f).Shape([1, 0.6f, 0]).Level(0.4f);
        }
    );

    /// <summary>
    /// Chords and Tune each have four groups, to match Bars.
    /// </summary>
    public static readonly SoundClip Commercial = new Score("Commercial")
    {
        Tempo = 192,
        Bars = 4,
        Chords = "C | F | G7 | C",
        Tune = "C5 E5 G5 C6 | A5 - F5 A5 | G5 F5 D5 B4 | C5 C6 . .",
        Lead = SteelDrum,
        BassLine = "1 5 1 5",
        Backing = ". x . x",
        Beat = "k s k s",
    };
}
