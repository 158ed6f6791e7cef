namespace Blabbit.Engine;

/// <summary>Turns the output down just before a peak that would clip, and slowly up again.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;

    /// <summary>The share of the way back to full gain that one sample covers: about a tenth of a second in all.</summary>
    private const float Release = 1f / 4800;

    /// <summary>The most that the gain falls from one sample to the next, where the block leaves room for it.</summary>
    private const float Attack = 1f / 128;

    private readonly float[] allowed = new float[Listener.BlockLength];
    private float gain = 1;

    public void Process(Span<Vector2> block)
    {
        var next = 1f;
        for (var i = block.Length - 1; i >= 0; i--)
        {
            var peak = MathF.Max(MathF.Abs(block[i].X), MathF.Abs(block[i].Y));
            allowed[i] = next = MathF.Min(Ceiling / MathF.Max(peak, Ceiling), next + Attack);
        }
        for (var i = 0; i < block.Length; i++)
        {
            gain = MathF.Min(allowed[i], gain + (1 - gain) * Release);
            block[i] *= gain;
        }
    }
}
