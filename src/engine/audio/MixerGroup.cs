namespace Blabbit.Engine;

/// <summary>Sums its sources to one channel, runs that through its effects and sets its volume.</summary>
public sealed class MixerGroup
{
    private const float Silence = 1e-4f;
    private const float MostDecibels = 20;

    /// <summary>Blocks of silence after which the effects rest: longer than the gap before any echo.</summary>
    private const int BlocksBeforeRest = 45;

    private readonly ISoundEffect[] effects;
    private readonly float[] signal = new float[Listener.BlockLength];
    private float? lastGain;
    private int silentBlocks;

    internal MixerGroup(Mixer mixer, string name, ISoundEffect[] effects) =>
        (Mixer, Name, this.effects) = (mixer, name, effects);

    public Mixer Mixer { get; }
    public string Name { get; }

    /// <summary>Anything that is not a number leaves it as it was.</summary>
    public float Decibels
    {
        get;
        set => field = float.IsFinite(value) ? value : field;
    }

    /// <summary>The most that the effects raise a peak, as a factor: echoes that pile up raise it above 1.</summary>
    public float Swell { get; set; } = 1;

    /// <summary>The most by which the group raises a peak, with its volume.</summary>
    public float PeakGain => Swell * Gain;

    private float Gain => MathF.Pow(10, MathF.Min(Decibels, MostDecibels) / 20);

    internal Vector2[] Input { get; } = new Vector2[Listener.BlockLength];

    /// <summary>Empties the input through the effects; false once they have died away.</summary>
    internal bool PourInto(Span<Vector2> output)
    {
        for (var i = 0; i < signal.Length; i++)
            signal[i] = Finite((Input[i].X + Input[i].Y) / 2);
        Array.Clear(Input);
        foreach (var effect in effects)
            effect.Process(signal);
        if (!IsFinite(signal))
            Reset();

        var gain = Gain;
        var peak = 0f;
        for (var i = 0; i < signal.Length; i++)
        {
            peak = MathF.Max(peak, MathF.Abs(signal[i]));
            output[i] += new Vector2(signal[i] * float.Lerp(lastGain ?? gain, gain, (float)i / signal.Length));
        }
        lastGain = gain;
        silentBlocks = peak < Silence ? silentBlocks + 1 : 0;
        if (silentBlocks < BlocksBeforeRest)
            return true;
        silentBlocks = 0;
        return false;
    }

    private static float Finite(float sample) => float.IsFinite(sample) ? sample : 0;

    private static bool IsFinite(ReadOnlySpan<float> samples)
    {
        var sum = 0f;
        foreach (var sample in samples)
            sum += sample * 0;
        return sum == 0;
    }

    /// <summary>An effect that has gone wrong would ring with it for ever: it starts again from silence.</summary>
    private void Reset()
    {
        Array.Clear(signal);
        foreach (var effect in effects)
            effect.Reset();
    }
}
