/*
 * Wears down a person's health and clears the body away afterwards. Damage calls Kill on the hit
 * that brings health to zero or below; Kill takes this component off, tumbles the body if the blow
 * is strong enough, and removes the entity later.
 */
namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>A toy person, who tumbles away when hit.</summary>
public sealed class Human : Component
{
    /// <summary>Seconds.</summary>
    private const float LiesFor = 4.5f;

    public float health = 100;
    public bool playerDead;
    public string prefab = "";
    public string weapon = "";
    public string explosive = "";
    public string power = "";
    public Animator? animator;

    /// <summary>True if this hit was the one that felled it.</summary>
    public bool Damage(ProjectileData hit)
    {
        if (playerDead || (health -= hit.damage) > 0)
            return false;
        Kill(hit);
        return true;
    }

    public void Kill(ProjectileData hit)
    {
        playerDead = true;
        RemoveComponent();
        // An explosion of strength 2 tumbles people while at least half its life is left: 2 * 0.5
        // = 1 is enough, 2 * 0.4 = 0.8 is not.
        if (hit.strength * hit.lifePercentage >= 1)
            Tumble(hit);
        Entity.Remove(LiesFor);
    }

    protected override void OnCreate() => animator = Entity.Get<Animator>();

    private void Tumble(ProjectileData hit)
    {
        animator?.RemoveComponent();
        if (Entity.Get<Body>() is not { } body)
            return;
        // With rotation frozen, the twist in ImpactForce couldn't turn the body. Other frozen axes
        // stay as they are.
        body.Frozen &= ~Freeze.Rotation;
        (body.Drag, body.AngularDrag) = (Debris.Drag, Debris.AngularDrag);
        body.ImpactForce(hit.direction, hit.strength);
    }
}

/// <summary>Marks a person whom nobody steers.</summary>
public sealed class HumanAI : Component;
