/*
 * Synthesizes the polka, the hatchling's peep and the mallet's squeak, where the polka's 16 bars
 * of four beats make 64 beats, or 31 seconds at a tempo of 124, so a change to bars or tempo also
 * changes how it fits the round.
 */
using static Blabbit.Content.Instrument;

namespace Blabbit.Content;

internal static class WhackMoleSounds
{
    /// <summary>A polka of 31 seconds, so that it ends with the round.</summary>
    public static readonly SoundClip Music = new Score("BurrowPolka")
    {
        Tempo = 124,
        Chords = "C | G7 | G7 | C | C | F | G7 | C | F | C | G7 | C | F | C | G7 | C",
        Tune = """
            C5 E5 G5 . E5 G5 C6 . | B5 . G5 . F5 . D5 . | B4 D5 F5 . D5 F5 B5 . | A5 . G5 . E5 . C5 . |
            C5 E5 G5 . E5 G5 C6 . | A5 . C6 . A5 . F5 . | G5 F5 E5 D5 G5 . B4 . | C5 . E5 . C5 . . . |
            A5 A5 G5 A5 C6 A5 F5 A5 | G5 G5 F#5 G5 C6 G5 E5 G5 | F5 F5 E5 F5 B5 G5 D5 F5 | E5 G5 C6 G5 E5 . . . |
            A5 C6 A5 F5 A5 C6 A5 F5 | G5 C6 G5 E5 G5 C6 G5 E5 | D5 E5 F5 G5 A5 G5 A5 B5 | C6 . G5 . C6 . . .
            """,
        SecondLead = Chip,
        BassVoice = Tuba,
        BassLine = "1 . 5 . 1 . 5 .",
        BackingVoice = Brass,
        Beat = "k h sk h k h sk hw",
    };

    /// <summary>
    /// The chirp starts 0.07 seconds in, behind the pop, which leaves it 0.15 to swell and fade.
    /// </summary>
    public static readonly SoundClip Peep = Synth.Clip(
        "HatchlingPeep",
        0.22f,
        s =>
        {
            s.Sample(CommonSounds.Pop);
            s.Tone([1100, 1700, 1500], Waveform.Triangle, at: 0.07f).Shape([0, 1, 0]).Level(0.5f);
        },
        0.45f
    );

    public static readonly SoundClip Squeak = Synth.Clip(
        "MalletSqueak",
        0.32f,
        s =>
        {
            s.Thump(150, 0.04f);
            // The pitch leaps up and then drops while the shape falls back to 0, so the squeak
            // doesn't break off abruptly.
            s.Tone([900, 1900, 1700, 800], Waveform.Square, wobble: (40, 0.04f))
                .BandPass(2200)
                .Shape([0, 1, 0.6f, 0])
                .Level(0.6f);
        },
        0.85f
    );
}
