/*
 * Stateless helpers for blending, stepping and wrapping numbers, vectors and angles. Most rest on
 * Clamp01, Repeat and DeltaAngle, so a change to one of those reaches many others. SmoothDamp
 * alone needs memory between calls, which the caller holds as the velocity.
 */
namespace Blabbit.Engine;

/// <summary>Scalar helpers. Angles are in degrees; interpolation factors are clamped to 0..1.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, never throws: the lower limit is tested first.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    /// <summary>
    /// Normalized again, so rounding does not build up when results are fed back in.
    /// </summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>
    /// Equal ends give 0 instead of a division by zero. The ends may also run downwards: from 10 to
    /// 0, the value 8 gives 0.2.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, and flat at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>
    /// Lands exactly on the target once it is within a step, so it does not overshoot.
    /// </summary>
    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        // The zero test keeps a negative step from dividing by zero.
        return distance <= step || distance == 0 ? to : from + (to - from) / distance * step;
    }

    /// <summary>Wraps into 0..<paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>
    /// Rises to length and falls back: with length 3, the value 4 gives 3 - |4 - 3| = 2.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest signed turn, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        // From 10 to 350, the difference 340 becomes -20; from 350 to 10, -340 wraps to 20.
        var delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    /// <summary>
    /// The result is not wrapped: halfway from 350 to 10 is 360.
    /// </summary>
    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowardsAngle(float from, float to, float step)
    {
        var delta = DeltaAngle(from, to);
        // Within a step the target is returned as given; otherwise the angle runs on unwrapped, so
        // 350 towards 10 by 15 gives 365.
        return MathF.Abs(delta) < step ? to : MoveTowards(from, from + delta, step);
    }

    /// <summary>A critically damped spring that arrives in about <paramref name="seconds"/>.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float seconds, float deltaTime)
    {
        // The floor keeps a zero time from dividing by zero.
        var omega = 2 / MathF.Max(seconds, 1e-4f);
        var decay = MathF.Exp(-omega * deltaTime);
        // Solves the spring's motion exactly for a fixed target, so long frames stay stable. The
        // old velocity is needed here, before the next line replaces it.
        var pull = (velocity + omega * (from - to)) * deltaTime;
        velocity = (velocity - omega * pull) * decay;
        return to + (from - to + pull) * decay;
    }

    /// <summary>
    /// Each axis is its own spring with its own part of the velocity.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds, float deltaTime) =>
        new(
            SmoothDamp(from.X, to.X, ref velocity.X, seconds, deltaTime),
            SmoothDamp(from.Y, to.Y, ref velocity.Y, seconds, deltaTime),
            SmoothDamp(from.Z, to.Z, ref velocity.Z, seconds, deltaTime)
        );

    public static float Sin(float degrees) => MathF.Sin(degrees * DegToRad);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegToRad);
}
