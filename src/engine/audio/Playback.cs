namespace Blabbit.Engine;

/// <summary>
/// One playing of a clip. It moves on by a block each frame, and making that block's samples changes nothing, so the
/// game goes the same way whether or not anybody listens.
/// </summary>
internal sealed class Playback
{
    private const float Inaudible = 1e-4f;
    private const float FastestPitch = 8;

    private float volume;
    private float delay;
    private bool loops;
    private bool isFresh;
    private bool hasEnded;

    // In samples of the clip.
    private double blockStart;
    private double position;
    private double step;

    // Gains glide across a block, so that stops, pauses and fades never click.
    private Vector2 startGains;
    private Vector2 endGains;

    public SoundSource Source { get; private set; } = null!;
    public SoundClip Clip { get; private set; } = null!;
    public bool IsPaused { get; set; }

    /// <summary>Where a one-shot sounds from, in place of its source.</summary>
    public Vector3? Place { get; set; }
    public float Time => (float)(position / Clip.Rate);
    public bool IsAudible => (startGains + endGains).Length() > Inaudible;

    public void Begin(SoundSource source, SoundClip clip, float volumeScale, float seconds)
    {
        (Source, Clip, volume, delay) = (
            source,
            clip,
            float.IsFinite(volumeScale) ? MathF.Max(volumeScale, 0) : 0,
            seconds
        );
        (blockStart, position, step) = (0, 0, 0);
        (startGains, endGains) = (Vector2.Zero, Vector2.Zero);
        (isFresh, hasEnded, IsPaused, Place) = (true, false, false, null);
    }

    /// <summary>A spare playback must not keep the scene of its last source in memory.</summary>
    public void Release() => (Source, Clip) = (null!, null!);

    public void Stop()
    {
        hasEnded = true;
        Source.Forget(this);
    }

    /// <summary>Moves on to the next block; false when there is none, not even a fade.</summary>
    public bool Advance(Transform? ear, bool allPaused)
    {
        (blockStart, startGains, endGains) = (position, endGains, Vector2.Zero);
        // A seamless clip does not fall silent at its end, so it fades out across it like any stop.
        if (hasEnded)
            return IsAudible && (position < Clip.SampleCount || Clip.IsSeamless);
        if (allPaused || IsPaused || Source is { RingsOut: false, IsHeld: true } || !(Source.Pitch > 0))
            return true;
        if (delay > Clock.Tolerance)
        {
            delay -= Clock.FrameTime;
            return true;
        }

        endGains = Source.GainsAt(ear, Place) * volume;
        // A seamless clip begins mid-swing, so it fades in; any other begins at rest and keeps its attack.
        if (isFresh)
            (startGains, isFresh) = (Clip.IsSeamless ? Vector2.Zero : endGains, false);
        loops = Source.Loops(this);
        step = (double)MathF.Min(Source.Pitch, FastestPitch) * Clip.Rate / Listener.Rate;
        position += step * Listener.BlockLength;
        if (loops)
            position %= Clip.SampleCount;
        else if (position + Clock.Tolerance >= Clip.SampleCount)
            Stop();
        return true;
    }

    public void AddTo(Span<Vector2> block)
    {
        if (Clip.IsInSixteenBits)
            AddTo(block, Clip.SixteenBitSamples, SoundClip.SixteenBitStep);
        else
            AddTo(block, Clip.Samples, 1);
    }

    /// <param name="unit">What one step of <paramref name="samples"/> is worth.</param>
    private void AddTo<T>(Span<Vector2> block, ReadOnlySpan<T> samples, float unit)
        where T : unmanaged, INumberBase<T>
    {
        var glide = (endGains - startGains) / block.Length;
        for (var i = 0; i < block.Length; i++)
            block[i] += (startGains + glide * i) * (unit * Interpolate(samples, blockStart + step * i));
    }

    private float Interpolate<T>(ReadOnlySpan<T> samples, double place)
        where T : unmanaged, INumberBase<T>
    {
        var index = (int)place;
        var t = (float)(place - index);
        var (a, b) = (At(samples, index - 1), At(samples, index));
        var (c, d) = (At(samples, index + 1), At(samples, index + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private float At<T>(ReadOnlySpan<T> samples, int index)
        where T : unmanaged, INumberBase<T> =>
        (uint)index < samples.Length ? float.CreateTruncating(samples[index])
        : loops || Clip.IsSeamless
            ? float.CreateTruncating(samples[(index % samples.Length + samples.Length) % samples.Length])
        : 0;
}
