namespace Blabbit.Engine;

/// <summary>Blinks a face now and then, through the blend shape that shuts its eyes.</summary>
public sealed class EyeBlinker(SkinnedMeshRenderer face, int shape) : Component
{
    /// <summary>The shape's weight with the eyes shut.</summary>
    public const float Shut = 100;

    private const float BlinkSeconds = 0.2f;

    /// <summary>Seconds between blinks, on average.</summary>
    public float Interval = 3;

    /// <summary>Otherwise the blinks come like clockwork.</summary>
    public bool IsRandom = true;

    private float untilBlink = 1;

    /// <summary>Switching it off opens the eyes, and leaves the shape to others from then on.</summary>
    public bool Blinks
    {
        get;
        set
        {
            if (field && !value)
                (face.BlendWeights[shape], untilBlink) = (0, Interval);
            field = value;
        }
    } = true;

    protected override void AfterAnimation()
    {
        if (!Blinks || (untilBlink -= Clock.DeltaTime) > 0)
            return;
        var progress = Maths.Clamp01(-untilBlink / BlinkSeconds);
        face.BlendWeights[shape] = Shut * Maths.Clamp01(Maths.PingPong(progress, 0.5f) * 2.5f);
        if (progress >= 1)
            untilBlink = Interval * (IsRandom ? Dice.Cosmetic.Range(0.15f, 1.85f) : 1);
    }
}
