namespace Blabbit.Content;

/// <summary>
/// One layer of a sound. Each step changes it and returns it. Whatever the steps did to its level, it joins the mix
/// with its peak at <see cref="Level"/>.
/// </summary>
public sealed class Track
{
    private const float FlatResponse = 0.707f;
    private const int SamplesPerTuning = 16;

    internal Track(float start, float seconds) =>
        (Start, Samples) = (Synth.Count(start), new float[Math.Max(Synth.Count(seconds), 1)]);

    internal int Start { get; }
    internal float[] Samples { get; }
    internal float Peak { get; private set; } = 1;

    /// <summary>Its peak beside the other tracks', which is 1 unless set.</summary>
    public Track Level(float peak)
    {
        Peak = peak;
        return this;
    }

    /// <summary>Struck: falls to about a third every so many seconds.</summary>
    public Track Decay(float seconds) => Multiply((time, _) => MathF.Exp(-time / seconds));

    /// <summary>Loudness over its length, such as <c>[0, 1, 0.5f, 0]</c>.</summary>
    public Track Shape(Contour loudness) => Multiply((_, progress) => loudness.At(progress));

    /// <summary>Pulses so many times a second; a depth of 1 falls silent in between.</summary>
    public Track Tremolo(Contour hertz, float depth = 1)
    {
        var phase = 0f;
        return Multiply(
            (_, progress) =>
            {
                phase = (phase + hertz.At(progress) / Synth.Rate) % 1;
                return 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * phase));
            }
        );
    }

    public Track LowPass(Contour hertz, float sharpness = FlatResponse) => Filter(hertz, sharpness, new(1, 0, 0));

    public Track BandPass(Contour hertz, float sharpness = 2) => Filter(hertz, sharpness, new(0, 1, 0));

    public Track HighPass(Contour hertz) => Filter(hertz, FlatResponse, new(0, 0, 1));

    /// <summary>Overdrive: 2 is warm, 10 is harsh. It lets small loudspeakers carry a low note.</summary>
    public Track Drive(float amount)
    {
        var gain = amount / Synth.PeakOf(Samples);
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * gain);
        return this;
    }

    /// <summary>Sets each sample from its time in seconds and its progress in 0..1.</summary>
    internal Track Fill(Func<float, float, float> sample)
    {
        Array.Fill(Samples, 1);
        return Multiply(sample);
    }

    private Track Multiply(Func<float, float, float> gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain((float)i / Synth.Rate, (float)i / Samples.Length);
        return this;
    }

    private Track Filter(Contour hertz, float sharpness, Vector3 bands)
    {
        var filter = new Resonator();
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
                filter.Tune(hertz.At((float)i / Samples.Length), sharpness);
            var (low, band, high) = filter.Step(Samples[i]);
            Samples[i] = Vector3.Dot(bands, new(low, band, high));
        }
        return this;
    }
}
