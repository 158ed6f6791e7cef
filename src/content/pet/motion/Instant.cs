namespace Blabbit.Content.Pet;

/// <summary>A moment of a performance, with shapes over time to scale its numbers by. All times are seconds from its start.</summary>
internal readonly record struct Instant(float Time)
{
    public bool IsWithin(float from, float to) => Time > from && Time < to;

    /// <summary>From 0 to 1 at an even pace.</summary>
    public float Share(float from, float to) => Maths.InverseLerp(from, to, Time);

    /// <summary>Eases from 0 up to 1.</summary>
    public float Ramp(float from, float to) => Maths.SmoothStep(from, to, Time);

    /// <summary>1 between two times, having risen after the first and fallen before the second.</summary>
    public float During(float from, float to, float fade = 0.3f) => Ramp(from, from + fade) - Ramp(to - fade, to);

    /// <summary>1 at that time, and 0 beyond the reach of it.</summary>
    public float Pulse(float at, float reach = 0.2f) => During(at - reach, at + reach, reach);

    public float Pulses(ReadOnlySpan<float> times, float reach = 0.2f)
    {
        var sum = 0f;
        foreach (var time in times)
            sum += Pulse(time, reach);
        return sum;
    }

    /// <summary>The height of a thrown thing, 0..1.</summary>
    public float Arc(float from, float to) => 4 * Share(from, to) * (1 - Share(from, to));

    /// <summary>A sine, -1..1.</summary>
    public float Wave(float hertz, float lag = 0) => MathF.Sin((Time * hertz - lag) * MathF.Tau);

    /// <summary>A shudder that starts at a time and dies away.</summary>
    public float Wobble(float from, float seconds = 0.7f, float hertz = 4) =>
        MathF.Sin(Share(from, from + seconds) * seconds * hertz * MathF.Tau) * (1 - Share(from, from + seconds));

    public float Key(params ReadOnlySpan<(float Time, float Value)> keys) => Curve.Through(Time, keys);

    /// <summary>The size of something that springs up from nothing at one time and has shrunk away by another.</summary>
    public float Pop(float from, float to) =>
        Ease.OutBack.At(Share(from, from + 0.35f)) * (1 - Ease.InBack.At(Share(to - 0.3f, to)));

    /// <summary>Where something is that is thrown from one place to another, so much higher than the straight way.</summary>
    public Vector3 Toss(Vector3 from, Vector3 to, float leaves, float lands, float height) =>
        Vector3.Lerp(from, to, Share(leaves, lands)) + Vector3.Up * height * Arc(leaves, lands);
}
