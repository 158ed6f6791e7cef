namespace Blabbit.Engine;

/// <summary>
/// Turns all sound up or down while it lives, so that each part of the game can be made as loud as the others. The
/// newest one counts; with none, the level is 0 dB.
/// </summary>
public sealed class SoundLevel : Component
{
    /// <summary>The most that a level may raise or lower the sound.</summary>
    private const float Widest = 12;

    /// <summary>Decibels. Anything that is not a number counts as 0.</summary>
    public float Decibels;

    /// <summary>The factor that the newest living level puts on the output.</summary>
    internal static float Gain =>
        Launch.Instance<SoundLevel>() is { Decibels: var decibels } && float.IsFinite(decibels)
            ? MathF.Pow(10, Maths.Clamp(decibels, -Widest, Widest) / 20)
            : 1;

    protected override void OnCreate() => Launch.SetInstance(this);
}
