namespace Blabbit.Gameplay.Walk;

/// <summary>Gives a wild creature or an enemy a floating health bar, which shows for a while after each hurt.</summary>
public sealed class GetFollowBlood : Component
{
    private const float ShowSeconds = 15;

    /// <summary>What the bar follows; its own entity when left empty.</summary>
    public Entity? Parent;

    /// <summary>In the world. With a height of 0, the bar floats one body's height up.</summary>
    public Vector3 Offset;

    public Vector3 Size = Vector3.One;

    public EnergyBarFollow? BloodFollow { get; private set; }

    public void Show()
    {
        if (!BloodFollow.Exists())
            return;
        BloodFollow.Show();
        CancelCalls();
        CallAfter(ShowSeconds, Hide);
    }

    public void Hide() => BloodFollow.OrNull()?.Hide();

    public void Dead() => BloodFollow.OrNull()?.Destroy();

    public void SetBloodProgress(float Percent) => BloodFollow.OrNull()?.SetProgress(Percent);

    protected override void OnStart()
    {
        if (Offset.Y == 0 && Entity.GetInChildren<SkinnedMeshRenderer>() is { } body)
            Offset.Y = body.Bounds.Size.Y;
        BloodFollow = BloodProgressControl.Instance?.GetBloodFollow(Parent ?? Entity, Offset, Size);
        Hide();
    }

    // A creature that goes back to its pool must not leave its bar hanging in the air.
    protected override void OnDisable() => Hide();

    protected override void OnDestroy() => Dead();
}
