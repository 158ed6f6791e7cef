/*
 * Hurts what lies inside a ball that widens for a fraction of a second. In each frame OnFrame
 * collects the colliders within the current radius, Hit shoves and reports those not yet in
 * damagedList, and AreaDamageData.Age then widens the ball and weakens it. Once the damage has run
 * out, the entity removes itself. AreaDamageManager creates these explosions and passes their hits
 * on to the receivers.
 */
namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>A spreading explosion, which shoves and hurts everything that it reaches, once.</summary>
public sealed class AreaDamage : Component
{
    private const float DamageToPeople = 110;
    private const float PushPerStrength = 8;

    /// <summary>The shove comes from this far below the centre, so that things go up more than out.</summary>
    private const float PushDepth = 7;

    private static readonly Color Glow = Color.Hex(0xFFBE00);

    public readonly AreaDamageData areaDamageData;
    /// <summary>
    /// An entity stays within reach for several frames and may have several colliders, so without
    /// this list it would be hit again and again.
    /// </summary>
    public readonly List<Entity> damagedList = [];
    public readonly ProjectileData projectileData;
    public readonly HitData hitData = new();
    public LayerMask layerMask = TownLayers.Human | TownLayers.Props | TownLayers.Vehicles | TownLayers.Destructibles;
    public MeshRenderer? sphere;
    public Material? sphereMaterial;

    private readonly List<Collider> reached = [];

    public AreaDamage(AreaDamageData data, Entity? sender)
    {
        areaDamageData = data;
        projectileData = new()
        {
            startPosition = data.position,
            direction = Vector3.Up,
            sender = sender,
            strength = data.strength,
        };
    }

    protected override void OnCreate()
    {
        Transform.Position = areaDamageData.position;
        if (!AreaDamageManager.areaDamageDebug)
            return;
        sphereMaterial = Loader.LoadMaterial("Effects/AreaDamageDebug_Material");
        if (sphereMaterial is null || Loader.LoadGameObject("Effects/AreaSphere_Prefab") is not { } ball)
            return;
        ball.Transform.ResetToParent(Entity);
        sphere = ball.Require<MeshRenderer>();
        sphere.Material = sphereMaterial;
        ShowSphere();
    }

    protected override void OnFrame()
    {
        if (areaDamageData.damage <= 0)
        {
            Entity.Remove();
            return;
        }
        Physics.OverlapSphere(areaDamageData.position, areaDamageData.radius, reached, layerMask);
        for (var i = reached.Count - 1; i >= 0; i--)
        {
            if (!damagedList.Contains(reached[i].Entity))
                Hit(reached[i].Entity);
        }
        ShowSphere();
        // Aging comes last, so the first frame uses the starting radius and full damage. Halfway
        // through the default 0.3 seconds, damage is 10 * 0.5 = 5 and the radius, with a size of
        // 12, is 3 + 0.5 * 12 = 9.
        areaDamageData.Age(Clock.DeltaTime);
    }

    private void Hit(Entity victim)
    {
        var away = victim.Transform.Position - areaDamageData.position;
        if (victim.Get<Body>() is { } body)
            Shove(body, (away + Vector3.Up * PushDepth).Normalized);
        // People take a fixed 110, more than a Human's default health of 100, however far the
        // explosion has faded.
        projectileData.damage = victim.Layer == TownLayers.Human ? DamageToPeople : areaDamageData.damage;
        projectileData.lifePercentage = areaDamageData.lifePercentage;
        // Receivers get the straight line from the centre; only the shove above is tilted upwards.
        projectileData.direction = away.Normalized;
        hitData.gameObject = victim;
        AreaDamageManager.AreaDamage(projectileData, hitData);
        damagedList.Add(victim);
    }

    private void Shove(Body body, Vector3 direction)
    {
        // Mass is a factor so that light and heavy bodies are thrown alike. At strength 10 with
        // half the life left, each unit of mass gets 10 * 8 * 0.5 = 40.
        var force = body.Mass * areaDamageData.strength * PushPerStrength * areaDamageData.lifePercentage;
        body.Push(direction * force);
        body.Twist(Debris.TumbleAxis(direction) * force);
    }

    private void ShowSphere()
    {
        var life = areaDamageData.lifePercentage;
        sphere?.Transform.LocalScale = new(areaDamageData.radius);
        sphere?.Color = (Glow * life).WithAlpha(life);
    }
}
