namespace Blabbit.Engine;

/// <summary>
/// Turns the output down ahead of a peak that would clip, and slowly up again. It holds the sound back by
/// <see cref="Lookahead"/> samples, so that the gain always has room to fall smoothly before the peak arrives, also
/// when the peak opens a block. A sample that is not a number is silence to it.
/// </summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;

    /// <summary>The share of the way back to full gain that one sample covers: about a tenth of a second in all.</summary>
    private const float Release = 1f / 4800;

    /// <summary>The most that the gain falls from one sample to the next.</summary>
    private const float Attack = 1f / Lookahead;

    /// <summary>Samples, 2.7 ms: as long as the gain takes to fall from full to none.</summary>
    private const int Lookahead = 128;

    private readonly Vector2[] held = new Vector2[Lookahead + Listener.BlockLength];
    private readonly float[] allowed = new float[Lookahead + Listener.BlockLength];
    private float gain = 1;

    public void Process(Span<Vector2> block)
    {
        var all = held.AsSpan(0, Lookahead + block.Length);
        for (var i = 0; i < block.Length; i++)
            all[Lookahead + i] = Finite(block[i]);

        var next = 1f;
        for (var i = all.Length - 1; i >= 0; i--)
        {
            var peak = MathF.Max(MathF.Abs(all[i].X), MathF.Abs(all[i].Y));
            allowed[i] = next = MathF.Min(Ceiling / MathF.Max(peak, Ceiling), next + Attack);
        }
        for (var i = 0; i < block.Length; i++)
        {
            gain = MathF.Min(allowed[i], gain + (1 - gain) * Release);
            block[i] = all[i] * gain;
        }
        all[block.Length..].CopyTo(all);
    }

    /// <summary>Lets go of what it holds back, with the gain full again.</summary>
    public void Clear()
    {
        Array.Clear(held);
        gain = 1;
    }

    private static Vector2 Finite(Vector2 sample) =>
        new(float.IsFinite(sample.X) ? sample.X : 0, float.IsFinite(sample.Y) ? sample.Y : 0);
}
