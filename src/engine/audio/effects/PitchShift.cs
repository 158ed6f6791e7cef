namespace Blabbit.Engine;

/// <summary>
/// Changes the pitch of speech and keeps its pace and loudness. It reads the recent past faster or slower than it is
/// written, and whenever it has drifted too far it splices over to a place where the waveform looks the same.
/// </summary>
/// <param name="ratio">0.5 is an octave down, 2 an octave up, and those are the limits.</param>
public sealed class PitchShift(float ratio) : ISoundEffect
{
    // All in samples. The jumps span one period of the deepest voice, so that one of them always fits.
    private const int Memory = 4096;
    private const int Splice = 384;
    private const int ShortestJump = 480;
    private const int LongestJump = 1120;
    private const int LeastDelay = Splice + 2;
    private const int Compared = 480;

    /// <summary>Speech has little above 5 kHz, so a comparison may skip samples.</summary>
    private const int Stride = 4;

    private readonly float[] past = new float[Memory];
    private int newest;
    private float delay = LeastDelay + LongestJump / 2;
    private int lastJump;
    private int spliceLeft;

    public void Process(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            newest = (newest + 1) % Memory;
            past[newest] = sample;
            delay += 1 - ratio;
            if (spliceLeft == 0 && delay is < LeastDelay or > LeastDelay + LongestJump)
                Jump(delay < LeastDelay ? 1 : -1);
            sample = Read(delay);
            if (spliceLeft > 0)
                sample = float.Lerp(sample, Read(delay - lastJump), Maths.SmoothStep(0, Splice, --spliceLeft));
        }
    }

    public void Reset()
    {
        Array.Clear(past);
        (newest, delay, lastJump, spliceLeft) = (0, LeastDelay + LongestJump / 2, 0, 0);
    }

    private void Jump(int direction)
    {
        var best = float.MinValue;
        for (var length = ShortestJump; length < LongestJump; length += 2)
        {
            var likeness = Likeness((int)delay, (int)delay + direction * length);
            if (likeness > best)
                (best, lastJump) = (likeness, direction * length);
        }
        delay += lastJump;
        spliceLeft = Splice;
    }

    private float Likeness(int here, int there)
    {
        var (product, energy) = (0f, 1e-9f);
        for (var i = -Compared / 2; i < Compared / 2; i += Stride)
        {
            var other = At(there + i);
            product += At(here + i) * other;
            energy += other * other;
        }
        return product / MathF.Sqrt(energy);
    }

    private float Read(float ago) => float.Lerp(At((int)ago), At((int)ago + 1), ago - (int)ago);

    private float At(int ago) => past[(newest - ago) & (Memory - 1)];
}
