namespace Blabbit.Gameplay.Minigames.Destruction;

public enum HitKind
{
    /// <summary>An explosion or a fire.</summary>
    NoContact,
    ContactBegan,
    ContactGoesOn,
}

/// <summary>The message that carries a hit. Senders reuse it, so a receiver must not keep it.</summary>
public sealed record ProjectileData
{
    public const string FromPlayer = "Player";

    /// <summary>The name of the source. An explosion has none.</summary>
    public string prefab = " ";

    public Vector3 startPosition;
    public Vector3 endPosition;
    public Vector3 position;
    public float speed;

    /// <summary>Of the push given to whatever breaks.</summary>
    public Vector3 direction;

    public float damage;
    public float strength = 1;
    public float sourceStrength = 1;
    public float lifetime = 3;
    public float sourceLifeTime = 3;

    /// <summary>The share of an explosion's life that is left.</summary>
    public float lifePercentage = 1;

    public HitKind CollsionType;
    public string sound = "None";
    public string trail = "None";
    public string explosion = "None";
    public string areaDamage = "None";
    public Entity? target;

    /// <summary>What set off an explosion, which spares it.</summary>
    public Entity? sender;

    /// <summary>
    /// Leaning on something hurts it only once in so many seconds; any other hit always counts. One that counts is
    /// noted in <paramref name="lastHitTime"/>.
    /// </summary>
    internal bool Counts(ref float lastHitTime, float interval)
    {
        if (CollsionType == HitKind.ContactGoesOn && Clock.Time - lastHitTime < interval)
            return false;
        lastHitTime = Clock.Time;
        return true;
    }
}

/// <summary>Where a hit landed.</summary>
public sealed class HitData
{
    public bool result;
    public Entity? gameObject;
    public Vector3 direction = Vector3.Up;
    public Vector3 position;
    public float distance = float.PositiveInfinity;
}
