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

    private readonly Action hideWhenDue;
    private float hideAt;
    private bool isHiding;

    public GetFollowBlood() => hideWhenDue = HideWhenDue;

    public EnergyBarFollow? BloodFollow { get; private set; }

    /// <summary>
    /// A fight shows the bar at every blow. Each only puts off the one call that hides it: a call for each would
    /// allocate, and cancelling the last would search the calls of the whole crowd.
    /// </summary>
    public void Show()
    {
        if (!BloodFollow.Exists())
            return;
        BloodFollow.Show();
        hideAt = Clock.Time + ShowSeconds;
        if (!isHiding)
            CallAfter(ShowSeconds, hideWhenDue);
        isHiding = true;
    }

    public void Hide() => BloodFollow.OrNull()?.Hide();

    public void Dead() => BloodFollow.OrNull()?.Destroy();

    public void SetBloodProgress(float Percent) => BloodFollow.OrNull()?.SetProgress(Percent);

    private void HideWhenDue()
    {
        isHiding = hideAt > Clock.Time;
        if (isHiding)
            CallAfter(hideAt - Clock.Time, hideWhenDue);
        else
            Hide();
    }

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
