namespace Blabbit.Engine;

/// <summary>One channel of sound, with samples in -1..1.</summary>
public sealed class SoundClip : IBakeable
{
    private readonly Lazy<float[]> samples;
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
    public SoundClip(string name, int sampleCount, int rate, Action<float[]> recipe)
    {
        (Name, SampleCount, Rate) = (name, sampleCount, rate);
        samples = new(() =>
        {
            var made = new float[sampleCount];
            recipe(made);
            return made;
        });
    }

    public string Name { get; }
    public int SampleCount { get; }

    /// <summary>Samples per second.</summary>
    public int Rate { get; }

    public float Seconds => (float)SampleCount / Rate;

    /// <summary>Its end runs on into its start, so it has no fades.</summary>
    public bool IsSeamless { get; init; }

    public ReadOnlySpan<float> Samples => samples.Value;

    internal bool IsBaked => samples.IsValueCreated;

    /// <summary>Past the clip's end it reads on from the start.</summary>
    public void Read(Span<float> into, int offset)
    {
        var all = samples.Value;
        for (var i = 0; i < into.Length; i++)
            into[i] = all[(offset + i) % all.Length];
    }

    /// <summary>Past the clip's end it writes on from the start. Not for clips that scenes share.</summary>
    public void Write(ReadOnlySpan<float> from, int offset)
    {
        var all = samples.Value;
        for (var i = 0; i < from.Length; i++)
            all[(offset + i) % all.Length] = from[i];
    }

    public void Bake() => _ = samples.Value;

    public override string ToString() => Name;

    internal void BakeInBackground()
    {
        if (Interlocked.Exchange(ref isBaking, 1) == 0)
            Task.Run(Bake);
    }
}
