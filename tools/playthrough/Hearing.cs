namespace Blabbit.Playthrough;

/// <summary>
/// What a listener notices in a recording of the game's output: how loud it sounds, where it clicks, how wide it is.
/// Recordings are stereo at <see cref="Listener.Rate"/>.
/// </summary>
public static class Hearing
{
    /// <summary>Seconds of each loudness block; blocks overlap by three quarters.</summary>
    private const float BlockSeconds = 0.4f;

    private const float AbsoluteGate = -70;
    private const float RelativeGate = -10;

    /// <summary>
    /// Loudness in LUFS: the mean power of the ear-weighted signal over the blocks that are not near silence, or
    /// negative infinity for a silent recording.
    /// </summary>
    public static float Loudness(IReadOnlyList<Vector2> samples)
    {
        var powers = BlockPowers(samples);
        var loud = powers.Where(power => LufsOf(power) > AbsoluteGate).ToList();
        if (loud.Count == 0)
            return float.NegativeInfinity;
        var gate = LufsOf(loud.Average()) + RelativeGate;
        return LufsOf(loud.Where(power => LufsOf(power) > gate).Average());
    }

    /// <summary>
    /// The largest sudden step: how far a sample lands from where the two before it were heading, where that is far more
    /// than the sound's own roughness both before and after it. A clip cut or begun without a fade makes one; a bang or
    /// a burst of noise, which is rough on after its start, does not.
    /// </summary>
    public static (float Size, float Second) LargestClick(IReadOnlyList<Vector2> samples) =>
        Clicks(samples).DefaultIfEmpty().MaxBy(click => click.Size);

    /// <summary>Every sudden step, as in <see cref="LargestClick"/>, with the second at which it comes.</summary>
    public static List<(float Size, float Second)> Clicks(IReadOnlyList<Vector2> samples)
    {
        const int around = 240; // 5 ms of the sound's own roughness on either side
        const int disturbed = 2; // samples next to a step that it roughens itself
        const float loudest = 8; // times that roughness, beyond which a step is heard as a click
        const float audible = 0.02f;

        List<(float Size, float Second)> clicks = [];
        var residues = new float[samples.Count];
        var squares = new double[samples.Count + 1];
        for (var channel = 0; channel < 2; channel++)
        {
            for (var i = 2; i < samples.Count; i++)
                residues[i] = MathF.Abs(Of(channel, i) - 2 * Of(channel, i - 1) + Of(channel, i - 2));
            for (var i = 0; i < samples.Count; i++)
                squares[i + 1] = squares[i] + residues[i] * (double)residues[i];
            for (var i = around + disturbed + 2; i < samples.Count - around - disturbed; i++)
            {
                if (residues[i] <= audible)
                    continue;
                var before = squares[i - disturbed] - squares[i - disturbed - around];
                var after = squares[i + disturbed + 1 + around] - squares[i + disturbed + 1];
                var ordinary = MathF.Sqrt((float)(Math.Max(before, after) / around));
                if (residues[i] > loudest * ordinary)
                    clicks.Add((residues[i], (float)i / Listener.Rate));
            }
        }
        return clicks;

        float Of(int channel, int i) => channel == 0 ? samples[i].X : samples[i].Y;
    }

    /// <summary>How much of the sound differs between the ears: 0 for the same in both, 1 for opposite.</summary>
    public static float Width(IReadOnlyList<Vector2> samples)
    {
        var (side, middle) = (0.0, 0.0);
        foreach (var sample in samples)
        {
            side += (sample.X - sample.Y) * (double)(sample.X - sample.Y);
            middle += (sample.X + sample.Y) * (double)(sample.X + sample.Y);
        }
        return side + middle > 0 ? (float)Math.Sqrt(side / (side + middle)) : 0;
    }

    public static float Peak(IReadOnlyList<Vector2> samples) =>
        samples.Count == 0 ? 0 : samples.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));

    private static float LufsOf(double power) => -0.691f + 10 * MathF.Log10((float)power);

    /// <summary>The summed mean square of both weighted channels in each block.</summary>
    private static List<double> BlockPowers(IReadOnlyList<Vector2> samples)
    {
        var squares = new double[samples.Count];
        for (var channel = 0; channel < 2; channel++)
        {
            var (shelf, cut) = (EarWeighting.Shelf(), EarWeighting.LowCut());
            for (var i = 0; i < samples.Count; i++)
            {
                var weighted = cut.Next(shelf.Next(channel == 0 ? samples[i].X : samples[i].Y));
                squares[i] += weighted * weighted;
            }
        }
        var length = (int)(BlockSeconds * Listener.Rate);
        var hop = length / 4;
        List<double> powers = [];
        for (var start = 0; start + length <= samples.Count; start += hop)
        {
            var sum = 0.0;
            for (var i = start; i < start + length; i++)
                sum += squares[i];
            powers.Add(sum / length);
        }
        return powers;
    }

    /// <summary>
    /// The two filters that weigh sound as an ear does, at 48 kHz: a shelf that lifts the highs by 4 dB, and a cut
    /// below about 40 Hz.
    /// </summary>
    private sealed class EarWeighting(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1,
            x2,
            y1,
            y2;

        public static EarWeighting Shelf() =>
            new(1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585);

        public static EarWeighting LowCut() => new(1, -2, 1, -1.99004745483398, 0.99007225036621);

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
