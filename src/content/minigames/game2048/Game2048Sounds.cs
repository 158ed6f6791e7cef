/*
 * Makes the 2048 game's sounds: music, a slide, a dull thump for a swipe that moves nothing, and a
 * ladder of notes for merges. MergeInto picks the rung from the new tile's value, and the scene
 * plays it on top of Slide in the same move.
 */
using static Blabbit.Content.Instrument;

namespace Blabbit.Content;

internal static class Game2048Sounds
{
    /// <summary>Unhurried, for thinking.</summary>
    public static readonly SoundClip Music = new Score("Sunset")
    {
        Tempo = 96,
        Chords = "Am | F | C | G | Am | F | G | Am | F | G | C | Am | Dm | Em | F G | Am",
        Tune = """
            A4 - C5 E5 - - D5 C5 | A4 - - - . . F4 A4 | G4 - C5 E5 - - G5 E5 | D5 - - - . . . . |
            A4 - C5 E5 - - A5 G5 | F5 - E5 C5 - - A4 C5 | D5 - B4 G4 - - B4 - | A4 - - - . . . . |
            C5 - F5 - A5 - G5 F5 | G5 - D5 - B4 - . . | C5 - E5 - G5 - F5 E5 | E5 - C5 - A4 - . . |
            D5 - F5 A5 - - F5 D5 | E5 - G5 B5 - - G5 E5 | F5 - C5 - D5 - B4 - | A4 - - - - - . .
            """,
        Lead = Pluck,
        SecondLead = Flute,
        Backing = "1 5 8 5 3 5 8 5",
        BackingVoice = Piano,
        BassLine = "1 - - . . . 5 .",
        Beat = "t . r b . r b r",
    };

    public static readonly SoundClip Slide = Synth.Clip(
        "TileSlide",
        0.16f,
        s =>
        {
            s.Hiss(length: 0.07f).BandPass([700, 1800]).Shape([0, 1, 0]).Level(0.4f);
            // Lands 0.05 s in, just when a merge's note enters after its one rest.
            s.Thump(240, 0.018f, at: 0.05f);
        },
        0.5f
    );

    public static readonly SoundClip Stuck = Synth.Clip("TileStuck", 0.15f, s => s.Thump(110, 0.03f), 0.5f);

    /// <summary>The larger the tile, the higher its note.</summary>
    public static readonly SoundClip[] Merges =
    [
        .. "A4 C5 D5 E5 G5 A5 C6 D6 E6 G6"
            .Split(' ')
            .Select(note => Synth.Clip($"Merge{note}", 0.5f, s => s.Notes(SteelDrum, $". {note} - -", 0.05f), 0.7f)),
    ];

    /// <summary>
    /// 4, the smallest merged tile, takes note 0, 8 takes note 1 and 2048 takes note 9, the last.
    /// Clamping keeps larger tiles on that top note.
    /// </summary>
    public static SoundClip MergeInto(int value) => Merges[Math.Clamp(int.Log2(value) - 2, 0, Merges.Length - 1)];
}
