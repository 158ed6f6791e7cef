namespace Blabbit.Engine;

/// <summary>A room: parallel echoes that dull as they fade, smeared by two all-pass stages.</summary>
public sealed class Reverb : ISoundEffect
{
    private const float Dulling = 0.3f;
    private const float Smear = 0.6f;

    // No two share a period, or the room would ring on one note.
    private static readonly float[] EchoSeconds = [0.0293f, 0.0347f, 0.0389f, 0.0431f, 0.0473f, 0.0541f];
    private static readonly float[] SmearSeconds = [0.0089f, 0.0031f];

    private readonly Line[] echoes;
    private readonly Line[] smears;
    private readonly float wet;

    /// <param name="seconds">How long a sound takes to fall by 60 dB.</param>
    /// <param name="wet">The room's loudness beside the direct sound.</param>
    /// <param name="rate">Samples per second.</param>
    public Reverb(float seconds, float wet, int rate = Listener.Rate)
    {
        echoes = [.. EchoSeconds.Select(delay => new Line((int)(delay * rate), MathF.Pow(0.001f, delay / seconds)))];
        smears = [.. SmearSeconds.Select(delay => new Line((int)(delay * rate), Smear))];
        this.wet = wet / echoes.Length;
    }

    public void Process(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var room = 0f;
            foreach (var echo in echoes)
                room += echo.Comb(sample);
            foreach (var smear in smears)
                room = smear.AllPass(room);
            sample += room * wet;
        }
    }

    public void Reset()
    {
        foreach (var line in (Line[])[.. echoes, .. smears])
            line.Reset();
    }

    private sealed class Line(int length, float feedback)
    {
        private readonly float[] past = new float[length];
        private float dulled;
        private int index;

        public float Comb(float input)
        {
            var output = past[index];
            dulled = float.Lerp(output, dulled, Dulling);
            Push(input + dulled * feedback);
            return output;
        }

        public float AllPass(float input)
        {
            var output = past[index] - input * feedback;
            Push(input + output * feedback);
            return output;
        }

        public void Reset()
        {
            Array.Clear(past);
            (dulled, index) = (0, 0);
        }

        private void Push(float value)
        {
            // Arithmetic on numbers too small to be normal is many times slower.
            past[index] = MathF.Abs(value) < 1e-12f ? 0 : value;
            index = index + 1 == past.Length ? 0 : index + 1;
        }
    }
}
