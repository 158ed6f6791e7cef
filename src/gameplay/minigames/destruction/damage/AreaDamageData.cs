namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>The reach of one explosion: a ball that grows while its damage fades.</summary>
public sealed class AreaDamageData
{
    public Vector3 position;
    public float damage = 10;
    public float sourceDamage = 10;
    public float strength = 5;

    /// <summary>The radius at the start.</summary>
    public float start = 3;

    /// <summary>The radius at the end.</summary>
    public float end = 15;

    public float radius = 3;

    /// <summary>How much the radius grows in all.</summary>
    public float size;

    /// <summary>Seconds left.</summary>
    public float lifeTime = 0.3f;

    public float sourceLifeTime = 0.3f;
    public float lifePercentage = 1;

    internal void Age(float seconds)
    {
        lifeTime -= seconds;
        lifePercentage = lifeTime / sourceLifeTime;
        damage = sourceDamage * lifePercentage;
        radius = start + MathF.Max(0, 1 - lifePercentage) * size;
    }
}
