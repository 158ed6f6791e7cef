/*
 * Describes timbres as data and renders their notes by adding up decaying sine waves. The presets
 * are built directly or through Blown, for voices that hold their tone, with Harmonics supplying
 * plain overtone series. Generators.Notes calls Play once per note, and Play adds into the
 * caller's samples, so chords and ringing tails overlap freely. An instrument keeps no state
 * between notes.
 */
namespace Blabbit.Content;

/// <summary>A timbre: overtones, each a multiple of the pitch with its own level, and how a note swells and dies.</summary>
public sealed record Instrument(params (float Ratio, float Level)[] Overtones)
{
    public static readonly Instrument Marimba = new((1, 1), (4, 0.35f), (9.9f, 0.08f))
    {
        Decay = 0.22f,
        Release = 0.3f,
    };

    public static readonly Instrument Bell = new((1, 1), (2, 0.3f), (3.01f, 0.2f), (5.43f, 0.1f))
    {
        Decay = 0.45f,
        Release = 0.6f,
        Dulling = 0.4f,
    };

    public static readonly Instrument SteelDrum = new((1, 1), (2.005f, 0.8f), (3.02f, 0.35f), (4.1f, 0.15f))
    {
        Attack = 0.008f,
        Decay = 0.3f,
        Release = 0.2f,
    };

    public static readonly Instrument Pluck = new(Harmonics(8, 1.2f)) { Decay = 0.4f };
    public static readonly Instrument Piano = new(Harmonics(6, 1.6f)) { Decay = 0.9f, Release = 0.12f };
    public static readonly Instrument Bass = new(Harmonics(5, 1.3f)) { Attack = 0.006f, Decay = 0.7f };
    public static readonly Instrument Flute = Blown(Harmonics(4, 2.4f), attack: 0.04f, vibrato: 0.006f);
    public static readonly Instrument Brass = Blown(Harmonics(9, 1.05f), attack: 0.03f, vibrato: 0.003f);
    public static readonly Instrument Tuba = Blown(Harmonics(6, 1.3f), attack: 0.025f, vibrato: 0);
    public static readonly Instrument Chip = Blown([(1, 1), (3, 0.33f), (5, 0.2f), (7, 0.14f)], 0.003f, 0.004f);

    /// <summary>
    /// The two lowest partials lie just either side of the pitch. At 440 Hz they are about 2.6 Hz
    /// apart, and that slow beating gives the pad its movement.
    /// </summary>
    public static readonly Instrument Pad = Blown(
        [(0.997f, 1), (1.003f, 1), (2.004f, 0.5f), (2.995f, 0.25f)],
        0.2f,
        0
    ) with
    {
        Release = 0.4f,
    };

    private const float VibratoHertz = 5.5f;
    private const float HighestOvertone = 12000;

    /// <summary>Seconds to reach full loudness.</summary>
    public float Attack { get; init; } = 0.002f;

    /// <summary>Seconds in which a held note falls to about a third.</summary>
    public float Decay { get; init; } = 3;

    /// <summary>Seconds to fall silent once it is let go.</summary>
    public float Release { get; init; } = 0.06f;

    /// <summary>How much sooner the high overtones die.</summary>
    public float Dulling { get; init; } = 0.8f;

    /// <summary>As a share of the pitch.</summary>
    public float Vibrato { get; init; }

    /// <summary>Adds one note to a mix, as far as the mix has room.</summary>
    internal void Play(int key, float seconds, Span<float> mix, int start, float level)
    {
        // Keys count semitones, with 69 as the A at 440 Hz; key 81 gives 880.
        var hertz = 440 * MathF.Pow(2, (key - 69) / 12f);
        // Cuts the note at the end of the mix. A start beyond it makes the count negative, and the
        // loop below then does nothing.
        var count = Math.Min(Synth.Count(seconds + Release), mix.Length - start);
        // Evens out loudness between timbres by dividing by the root of the summed squares. For
        // Marimba that is √1.1289, about 1.06.
        level /= MathF.Sqrt(Overtones.Sum(overtone => overtone.Level * overtone.Level));
        // Leaves out overtones too high to be of use: Marimba loses its 9.9 partial for notes
        // above about 1212 Hz.
        foreach (var (ratio, share) in Overtones.Where(overtone => overtone.Ratio * hertz < HighestOvertone))
        {
            // The factor for one sample. The fundamental falls to 1/e in Decay seconds, and higher
            // ratios go faster: Marimba's fourth has 1 + 0.8 × 3 = 3.4 times the rate.
            var fading = MathF.Exp(-(1 + Dulling * (ratio - 1)) / (Decay * Synth.Rate));
            // Starts on the real axis, so the imaginary part that is heard begins from zero as a
            // sine.
            var (phasor, turn) = (new Complex(level * share, 0), Complex.One);
            for (var i = 0; i < count; i++)
            {
                var time = (float)i / Synth.Rate;
                // Sine and cosine are costly, so the rotation is renewed every 64 samples, often
                // enough for a slow vibrato. It runs at i = 0 too, which sets the turn before its
                // first use.
                if (i % 64 == 0)
                {
                    var pitch = hertz * ratio * (1 + Vibrato * MathF.Sin(MathF.Tau * VibratoHertz * time));
                    turn = Complex.FromPolarCoordinates(fading, Math.Tau * pitch / Synth.Rate);
                }
                phasor *= turn;
                // Rises over Attack, stays at 1 until the note's seconds are up, then falls to
                // zero over Release. Both times must be above zero, as they are divisors.
                var gate = Maths.Clamp01(time / Attack) * Maths.Clamp01((seconds + Release - time) / Release);
                mix[start + i] += (float)phasor.Imaginary * gate;
            }
        }
    }

    /// <summary>
    /// Keeps the default Decay of 3 s and a low Dulling, so a held note stays bright.
    /// </summary>
    private static Instrument Blown((float, float)[] overtones, float attack, float vibrato) =>
        new(overtones)
        {
            Attack = attack,
            Vibrato = vibrato,
            Dulling = 0.1f,
        };

    /// <summary>
    /// Overtone n has level n^-falloff, so a larger falloff is mellower: the second is 0.44 at 1.2
    /// but 0.19 at 2.4.
    /// </summary>
    private static (float, float)[] Harmonics(int count, float falloff) =>
        [.. Enumerable.Range(1, count).Select(n => ((float)n, MathF.Pow(n, -falloff)))];
}
