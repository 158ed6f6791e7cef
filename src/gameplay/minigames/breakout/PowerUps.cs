namespace Blabbit.Gameplay.Minigames.BreakOut;

/// <summary>Falls toward the paddle. Once caught it stays, unseen, so that its sound and its effect can run out.</summary>
public class PowerUpBase : Component
{
    /// <summary>Units per second.</summary>
    public float DropSpeed = 5;

    public required SoundClip Sound;

    public virtual void OnPickup() { }

    protected override void OnFrame() => Transform.Position += Vector3.Back * DropSpeed * Clock.DeltaTime;

    protected override void OnTriggerEnter(Collider other)
    {
        var own = Entity.Require<Collider>();
        if (!own.Enabled || (other.Body?.Entity ?? other.Entity).Name != "Paddle")
            return;
        OnPickup();
        own.Enabled = false;
        Entity.GetInChildren<Renderer>()?.Enabled = false;
        Entity.PlayAt(Clock.TimeScale, Sound);
    }
}

public sealed class ExtraBall : PowerUpBase
{
    public required Prefab BallPrefab;

    public override void OnPickup() => BallPrefab.Spawn(Transform.Position).Require<Ball>().Launch();
}

public sealed class ChangeSize : PowerUpBase
{
    /// <summary>Added to the paddle's scale.</summary>
    public Vector3 SizeIncrease;

    public Vector3 MinimalPaddleSize = new(0.4f, 1, 0.4f);

    public override void OnPickup()
    {
        if (World.Find<Paddle>() is { Transform: var paddle })
            paddle.LocalScale = Vector3.Max(paddle.LocalScale + SizeIncrease, MinimalPaddleSize);
    }
}

/// <summary>Slow motion. Its lengths are real seconds.</summary>
public sealed class ChangeSpeed : PowerUpBase
{
    public float WantedTimeScale = 0.5f;
    public float BeginLength = 0.8f;
    public float EffectLength = 2;
    public float EndLength = 0.4f;

    // 0 is the wanted time scale, 1 the usual one.
    public Curve BeginCurve = new((0, 1), (1, 0));
    public Curve EndCurve = new((0, 0), (1, 1));

    /// <summary>The one that is at work registers itself, so the mark goes with its scene.</summary>
    public static bool IsEffectAlreadyInProgress => Launch.Instance<ChangeSpeed>() is not null;

    public override void OnPickup()
    {
        if (!IsEffectAlreadyInProgress)
            StartRoutine(StartSlowMotionEffect());
    }

    public IEnumerator<Wait> StartSlowMotionEffect()
    {
        Launch.SetInstance(this);
        var endsFrom = BeginLength + EffectLength;
        for (var t = 0f; t < endsFrom + EndLength; )
        {
            // It waits out a pause, which it would otherwise end.
            if (Clock.TimeScale > 0)
            {
                t += Clock.FrameTime;
                var share =
                    t < endsFrom ? BeginCurve.Evaluate(t / BeginLength) : EndCurve.Evaluate((t - endsFrom) / EndLength);
                Clock.TimeScale = Maths.Lerp(WantedTimeScale, 1, share);
            }
            yield return Wait.NextFrame;
        }
        Launch.SetInstance<ChangeSpeed>(null);
    }
}
