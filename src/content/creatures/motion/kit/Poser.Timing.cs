namespace Blabbit.Content.Creatures;

// Shapes over the clip's phase, to scale a pose's numbers by.
public sealed partial class Poser
{
    /// <summary>A clip is counted in frames 0 to this, whatever its length, and controllers cue sounds on them.</summary>
    public const float CueFrames = 15;

    /// <summary>The place in the clip, 0..1.</summary>
    public float Phase { get; }

    /// <summary>The length of the clip.</summary>
    public float Seconds { get; }

    /// <summary>The phase at which a sound cued on that frame begins to be heard.</summary>
    public static float Cue(float frame) => (frame - 0.25f) / CueFrames;

    /// <summary>A smooth curve through keys of phase and value.</summary>
    public float Key(params ReadOnlySpan<(float Phase, float Value)> keys) => Curve.Through(Phase, keys);

    /// <summary>Eases from 0 up to 1.</summary>
    public float Ramp(float from, float to) => Maths.SmoothStep(from, to, Phase);

    /// <summary>Rises to 1, stays, and falls back to 0.</summary>
    public float Hold(float from, float reached, float left, float to) => Ramp(from, reached) - Ramp(left, to);

    /// <summary>1 at that phase, and 0 beyond the given distance from it.</summary>
    public float Pulse(float at, float reach) => Hold(at - reach, at, at, at + reach);

    /// <summary>A pulse on each of some cue frames.</summary>
    public float Beats(float reach, params ReadOnlySpan<float> frames)
    {
        var sum = 0f;
        foreach (var frame in frames)
            sum += Pulse(Cue(frame), reach);
        return sum;
    }

    /// <summary>The height of a thrown thing, 0..1, that is in the air between two phases.</summary>
    public float Arc(float from, float to)
    {
        var t = Maths.InverseLerp(from, to, Phase);
        return 4 * t * (1 - t);
    }

    /// <summary>A sine, -1..1, with so many cycles in the clip, late by a share of one.</summary>
    public float Wave(float cycles, float lag = 0) => MathF.Sin((Phase * cycles - lag) * MathF.Tau);

    /// <summary>A wobble that starts at a phase and has died away by the end of the clip.</summary>
    public float Wobble(float from, float cycles)
    {
        var t = Maths.InverseLerp(from, 1, Phase);
        return MathF.Sin(t * cycles * MathF.Tau) * (1 - t) * (1 - t);
    }
}
