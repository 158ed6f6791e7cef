namespace Blabbit.Gameplay.Shell;

/// <summary>Grows its entity once it is told to, and switches its collider on when it has its full size.</summary>
public sealed class ActivateButtonAfterTime : Component
{
    public Vector3 initialScale;
    public Vector3 finalScale;

    /// <summary>Seconds.</summary>
    public float timeToActivate;

    private float timer;
    private bool started;

    public void StartTransition() => started = true;

    protected override void OnStart()
    {
        Entity.Require<Collider>().Enabled = false;
        (started, timer) = (false, timeToActivate);
    }

    protected override void OnFrame()
    {
        if (!started)
            return;
        timer -= Clock.DeltaTime;
        if (timer <= 0)
        {
            Entity.Require<Collider>().Enabled = true;
            Enabled = false;
        }
        Transform.LocalScale = Maths.Lerp(finalScale, initialScale, Maths.InverseLerp(0, timeToActivate, timer));
    }
}
