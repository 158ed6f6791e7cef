namespace Blabbit.Gameplay.Shell;

/// <summary>Ends an effect some time after each spawn: it removes it, or gives it back to the pool "EffectPool".</summary>
public sealed class AutoDestroy : Component
{
    public bool IsDespawn;

    /// <summary>Seconds.</summary>
    public float DestroyTime = 3;

    private bool Isfirst = true;

    protected override void OnStart() => Schedule();

    protected override void OnEnable()
    {
        if (!Isfirst)
            Schedule();
        Isfirst = false;
    }

    private void Schedule()
    {
        if (IsDespawn && ObjectPool.Named("EffectPool") is { } pool)
            pool.Despawn(Entity, DestroyTime);
        else
            Entity.Remove(DestroyTime);
    }
}
