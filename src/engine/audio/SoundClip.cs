namespace Blabbit.Engine;

/// <summary>One channel of sound, with samples in -1..1.</summary>
public sealed class SoundClip : IBakeable
{
    /// <summary>The value of one step of a clip kept in 16 bits.</summary>
    internal const float SixteenBitStep = 1f / short.MaxValue;

    private readonly Lazy<float[]>? samples;

    /// <summary>The samples of a clip kept in 16 bits instead, let go between the scenes that do not play it.</summary>
    private readonly Baked<short[]>? sixteenBits;

    private int isBaking;

    /// <summary>Silence, to be written to.</summary>
    public SoundClip(string name, int sampleCount, int rate)
        : this(name, new float[sampleCount], rate) { }

    public SoundClip(string name, float[] samples, int rate) =>
        (Name, SampleCount, Rate, this.samples) = (name, samples.Length, rate, new(samples));

    /// <summary>
    /// A clip whose recipe fills it only when somebody listens, on any thread. Until then it costs nothing, so scenes
    /// load without their sounds and a game without a sound card never makes them.
    /// </summary>
    /// <param name="inSixteenBits">
    /// Keeps it in half the room, for a long tune: its steps lie some 90 dB under the music, where nobody hears them.
    /// Such a tune is let go once a scene opens that has not played it, and made again when it is next heard.
    /// </param>
    public SoundClip(string name, int sampleCount, int rate, Action<float[]> recipe, bool inSixteenBits = false)
    {
        (Name, SampleCount, Rate) = (name, sampleCount, rate);
        if (inSixteenBits)
            sixteenBits = new(() => InSixteenBits(Make(sampleCount, recipe)));
        else
            samples = new(() => Make(sampleCount, recipe));
    }

    public string Name { get; }
    public int SampleCount { get; }

    /// <summary>Samples per second.</summary>
    public int Rate { get; }

    public float Seconds => (float)SampleCount / Rate;

    /// <summary>Its end runs on into its start, so it has no fades.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>A clip kept in 16 bits is widened afresh at each asking: to be played, it is read as it is kept.</summary>
    public ReadOnlySpan<float> Samples =>
        samples?.Value ?? Array.ConvertAll(sixteenBits!.Value, sample => sample * SixteenBitStep);

    /// <summary>Its samples in steps of <see cref="SixteenBitStep"/>; empty unless it is kept so.</summary>
    internal ReadOnlySpan<short> SixteenBitSamples => sixteenBits is null ? default : sixteenBits.Value;

    internal bool IsInSixteenBits => sixteenBits is not null;

    internal bool IsBaked => samples?.IsValueCreated ?? sixteenBits!.IsBaked;

    /// <summary>Past the clip's end it reads on from the start.</summary>
    public void Read(Span<float> into, int offset)
    {
        if (sixteenBits is not null)
        {
            var kept = sixteenBits.Value;
            for (var i = 0; i < into.Length; i++)
                into[i] = kept[(offset + i) % kept.Length] * SixteenBitStep;
            return;
        }
        var all = samples!.Value;
        for (var i = 0; i < into.Length; i++)
            into[i] = all[(offset + i) % all.Length];
    }

    /// <summary>Past the clip's end it writes on from the start. Not for clips that scenes share, nor one in 16 bits.</summary>
    public void Write(ReadOnlySpan<float> from, int offset)
    {
        var all =
            samples?.Value
            ?? throw new InvalidOperationException($"The clip {Name} is kept in 16 bits, to be read only.");
        for (var i = 0; i < from.Length; i++)
            all[(offset + i) % all.Length] = from[i];
    }

    public void Bake()
    {
        if (sixteenBits is not null)
            _ = sixteenBits.Value;
        else
            _ = samples!.Value;
    }

    public override string ToString() => Name;

    private static float[] Make(int sampleCount, Action<float[]> recipe)
    {
        var made = new float[sampleCount];
        recipe(made);
        return made;
    }

    private static short[] InSixteenBits(float[] samples) =>
        Array.ConvertAll(samples, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));

    internal void BakeInBackground()
    {
        if (Interlocked.Exchange(ref isBaking, 1) == 0)
            Task.Run(() =>
            {
                Bake();
                // A tune that is let go is baked again when it is next heard.
                Volatile.Write(ref isBaking, 0);
            });
    }
}
