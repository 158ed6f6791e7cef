namespace Blabbit.Gameplay.Pet;

/// <summary>Now and then its leaf dips, and the dragonfly on it goes along.</summary>
public sealed class LeafMove : Component
{
    /// <summary>The dragonfly's local position at the bottom of a dip.</summary>
    public static readonly Vector3 targetPot = new(0.39f, 1.059f, 2.261f);

    /// <summary>The leaf's local scale at the bottom of a dip.</summary>
    public static readonly Vector3 targetScale = new(0.7f, 0.7f, 0.47926f);

    // All in seconds.
    private const float Interval = 10;
    private const float LeafTime = 0.2f;
    private const float DragonTime = 0.5f;
    private const float Pause = 0.2f;

    public Transform Dragon = null!;

    private Vector3 targetDefault;
    private Vector3 targetScaleDefault;

    public void Move()
    {
        Transform.ScaleTo(targetScale, LeafTime);
        Dragon.MoveLocalTo(targetPot, DragonTime).Then(BackMove);
    }

    public void BackMove()
    {
        Transform.ScaleTo(targetScaleDefault, LeafTime).After(Pause);
        Dragon.MoveLocalTo(targetDefault, DragonTime).After(Pause);
    }

    protected override void OnStart()
    {
        (targetDefault, targetScaleDefault) = (Dragon.LocalPosition, Transform.LocalScale);
        CallRepeatedly(Interval, Interval, Move);
    }
}
