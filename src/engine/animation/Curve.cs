namespace Blabbit.Engine;

/// <summary>
/// A value over time through keys, given in order of time. It is smooth, never overshoots a key, comes to rest at the
/// first and the last, and holds their values beyond them.
/// </summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    private bool IsLinear { get; init; }

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys) { IsLinear = true };

    /// <summary>A smooth curve's value, without making the curve.</summary>
    public static float Through(float time, params ReadOnlySpan<(float Time, float Value)> keys) =>
        Evaluate(keys, time, linear: false);

    public float Evaluate(float time) => Evaluate(keys, time, IsLinear);

    private static float Evaluate(ReadOnlySpan<(float Time, float Value)> keys, float time, bool linear)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        var i = 0;
        while (keys[i + 1].Time <= time)
            i++;
        var span = keys[i + 1].Time - keys[i].Time;
        var t = (time - keys[i].Time) / span;
        if (linear)
            return float.Lerp(keys[i].Value, keys[i + 1].Value, t);
        return float.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (SlopeAt(keys, i) * (1 - t) - SlopeAt(keys, i + 1) * t);
    }

    // The harmonic mean of the slopes on both sides is what keeps the curve between its keys.
    private static float SlopeAt(ReadOnlySpan<(float Time, float Value)> keys, int i)
    {
        if (i == 0 || i == keys.Length - 1)
            return 0;
        var (rise, nextRise) = (keys[i].Value - keys[i - 1].Value, keys[i + 1].Value - keys[i].Value);
        if (rise * nextRise <= 0)
            return 0;
        return 2 / ((keys[i].Time - keys[i - 1].Time) / rise + (keys[i + 1].Time - keys[i].Time) / nextRise);
    }
}
