/*
 * Synthesises the short percussion clips and lets a beat written as text pick them by letter
 * through Of. Drums with a body are built on Thump, metal and rattles on filtered hiss, and Snare
 * on both.
 */
namespace Blabbit.Content;

/// <summary>The drum kit of a <see cref="Score"/>.</summary>
public static class Drums
{
    /// <summary>
    /// Thump lasts five times its decay, so 0.05 fills this 0.25 s clip exactly, as 0.07 does Tom's
    /// 0.35 s. A longer decay needs a longer clip.
    /// </summary>
    public static readonly SoundClip Kick = Synth.Clip("Kick", 0.25f, s => s.Thump(62, 0.05f), 1.4f);
    public static readonly SoundClip Tom = Synth.Clip("Tom", 0.35f, s => s.Thump(130, 0.07f));
    public static readonly SoundClip Bongo = Synth.Clip("Bongo", 0.15f, s => s.Thump(280, 0.025f), 0.6f);
    public static readonly SoundClip Wood = Synth.Clip("Wood", 0.08f, s => s.Tone(1150).Decay(0.012f), 0.35f);
    public static readonly SoundClip Hat = Synth.Clip("Hat", 0.08f, s => s.Hiss().HighPass(7000).Decay(0.015f), 0.2f);

    public static readonly SoundClip Shaker = Synth.Clip(
        "Shaker",
        0.1f,
        s => s.Hiss().BandPass(6000).Shape([0, 1, 0.4f, 0.1f, 0]),
        0.14f
    );

    public static readonly SoundClip Cymbal = Synth.Clip("Cymbal", 1, s => s.Hiss().HighPass(5000).Decay(0.22f), 0.3f);

    public static readonly SoundClip Snare = Synth.Clip(
        "Snare",
        0.2f,
        s =>
        {
            s.Hiss().BandPass(3000, 0.7f).Decay(0.04f);
            s.Thump(170, 0.025f).Level(0.6f);
        },
        0.6f
    );

    /// <summary>
    /// Letters are case-sensitive, and rests or bar lines throw like any unknown letter, so the
    /// caller must take those out first.
    /// </summary>
    internal static SoundClip Of(char letter) =>
        letter switch
        {
            'k' => Kick,
            's' => Snare,
            'h' => Hat,
            'r' => Shaker,
            't' => Tom,
            'b' => Bongo,
            'w' => Wood,
            'c' => Cymbal,
            _ => throw new FormatException($"There is no drum '{letter}'."),
        };
}
