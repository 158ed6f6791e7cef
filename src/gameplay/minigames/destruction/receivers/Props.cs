namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>Street furniture, which flies apart at the first hit.</summary>
public class Props : Component
{
    /// <summary>Seconds between two hits of one contact.</summary>
    private const float HitInterval = 0.5f;

    private const float RemainsFor = 1;

    public SoundClip? CollisionSound;

    /// <summary>It can still break apart.</summary>
    public bool IsDetachChild;

    public float DefaultStrength = 5;
    public float DefaultDrag = Debris.Drag;
    public string Type = "Props";
    public int Score = 5;

    private float damageTime;

    public virtual void Damage(ProjectileData hit)
    {
        if (!Takes(hit, ref damageTime) || !IsDetachChild)
            return;
        IsDetachChild = false;
        DetachChild();
        Entity.Get<Collider>()?.Enabled = false;
        Entity.Get<Body>()?.IsKinematic = true;
        Entity.Remove(RemainsFor);
    }

    public void DetachChild()
    {
        foreach (var piece in Entity.UnparentChildren(onlyMeshes: true))
            Debris.Scatter(piece, Entity, DefaultStrength, DefaultDrag);
        MissionManager.AddCoin(Type, Score);
    }

    /// <summary>Whether a hit counts; one that does is heard.</summary>
    private protected bool Takes(ProjectileData hit, ref float lastHitTime)
    {
        if (!hit.Counts(ref lastHitTime, HitInterval))
            return false;
        AudioManager.PlayOnceAt(CollisionSound, Transform.Position);
        return true;
    }
}
