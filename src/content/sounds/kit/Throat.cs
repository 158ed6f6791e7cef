namespace Blabbit.Content;

/// <summary>A voice box: a pulse with jitter and breath, through the moving resonances of a mouth.</summary>
/// <param name="Hertz">The pitch it speaks at.</param>
/// <param name="Mouth">Scales the resonances: 1 is a grown man's, less is a larger head.</param>
public sealed record Throat(float Hertz, float Mouth)
{
    private const int SamplesPerTuning = 32;

    /// <summary>0 sings, 1 rasps: every other pulse is weaker and the pitch unsteady.</summary>
    public float Roughness { get; init; }

    /// <summary>Noise beside the pulse, 0..1.</summary>
    public float Breath { get; init; } = 0.1f;

    /// <summary>A trill or rattle: so many times a second, and how deep, 0..1.</summary>
    public (float Hertz, float Depth) Flutter { get; init; }

    /// <summary>
    /// One utterance. <paramref name="pitch"/> is in multiples of <see cref="Hertz"/>, and the mouth glides through the
    /// <paramref name="vowels"/>: a, e, i, o, u, and m for a hum.
    /// </summary>
    public Track Utter(Synth synth, Contour pitch, string vowels, float at = 0, float? length = null)
    {
        var track = synth.Track(at, length);
        var (samples, dice) = (track.Samples, synth.Dice);
        var mouth = new Resonator[3];
        var (phase, jitter, strength, isOdd, chest) = (0f, 1f, 1f, false, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var (time, progress) = ((float)i / Synth.Rate, (float)i / samples.Length);
            if (i % SamplesPerTuning == 0)
                Shape(mouth, vowels, progress);
            var flutter = Flutter.Depth * MathF.Sin(MathF.Tau * Flutter.Hertz * time);
            var step = Hertz * pitch.At(progress) * jitter * (1 + 0.06f * flutter) / Synth.Rate;
            if ((phase += step) >= 1)
            {
                (phase, isOdd) = (phase - 1, !isOdd);
                jitter = 1 + (0.006f + 0.09f * Roughness) * dice.Range(-1f, 1f);
                strength = 1 - Roughness * (isOdd ? dice.Range(0.4f, 0.9f) : dice.Range(0, 0.25f));
            }
            var air = (Generators.Saw(phase, step) + 2 * Breath * (1 - phase) * dice.Range(-1f, 1f)) * strength;
            chest += (air - chest) * step * 4;
            var voiced = mouth[0].Step(air).Band + 0.9f * mouth[1].Step(air).Band + 0.5f * mouth[2].Step(air).Band;
            samples[i] = (voiced + 0.35f * chest) * (1 + 0.6f * flutter) * Swell(progress);
        }
        return track.Drive(1.2f + 1.5f * Roughness);
    }

    private static float Swell(float progress) =>
        Maths.SmoothStep(0, 0.12f, progress) * Maths.SmoothStep(1, 0.55f, progress);

    private static Vector3 Formants(char vowel) =>
        vowel switch
        {
            'a' => new(760, 1200, 2500),
            'e' => new(520, 1850, 2550),
            'i' => new(300, 2250, 3000),
            'o' => new(500, 850, 2400),
            'u' => new(320, 750, 2250),
            'm' => new(220, 320, 900),
            _ => throw new FormatException($"'{vowel}' is no vowel."),
        };

    private void Shape(Resonator[] mouth, string vowels, float progress)
    {
        var place = progress * (vowels.Length - 1);
        var (from, to) = (vowels[(int)place], vowels[Math.Min((int)place + 1, vowels.Length - 1)]);
        var formants = Vector3.Lerp(Formants(from), Formants(to), place % 1) * Mouth;
        for (var i = 0; i < mouth.Length; i++)
            mouth[i].Tune(formants[i], 4 + 2 * i);
    }
}
