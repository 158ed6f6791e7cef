/*
 * Mounts smoke on a damaged vehicle, adds fire as its health falls further, then burns the rest
 * away. OnFrame sends each burn through Vehicle.Damage, and when that leads to Kill, Kill calls
 * Destroy here to end the effect.
 */
namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>The smoke of a damaged vehicle, and the fire that finishes it off.</summary>
public sealed class VehicleDamageEffect(Vehicle vehicle) : Component
{
    private const float BurnsAt = 20;

    /// <summary>Seconds.</summary>
    private const float BurnInterval = 1;

    private const float SmokeLingers = 2.5f;

    public float damagePerSecondWhenOnFire = 1;

    public Entity? referenceObject;
    public Entity? smoke;
    public Entity? fire;
    public bool onFire;

    private float damageTimer = BurnInterval;

    public void Destroy()
    {
        smoke?.StopParticles();
        smoke?.Remove(SmokeLingers);
        fire?.Remove();
        vehicle.fireAudio?.Stop();
        Enabled = false;
        RemoveComponent();
    }

    protected override void OnCreate()
    {
        vehicle.damageEffect = true;
        referenceObject = Entity.FindDescendant("VanSmoke");
        smoke = Mount("Effects/VehicleSmoke_prefab");
    }

    protected override void OnFrame()
    {
        if (!onFire && vehicle.health <= BurnsAt)
        {
            fire = Mount("Effects/VehicleFire_prefab");
            vehicle.fireAudio?.Play();
            onFire = true;
        }
        // The || skips the subtraction until there is fire, so the first burn comes a full
        // interval after ignition.
        if (!onFire || (damageTimer -= Clock.DeltaTime) > 0)
            return;
        damageTimer = BurnInterval;
        vehicle.Damage(new() { damage = damagePerSecondWhenOnFire });
    }

    private Entity? Mount(string path)
    {
        // Without the mount point nothing is shown, yet the vehicle still burns, since onFire is
        // set whatever Mount returns.
        if (referenceObject is null)
            return null;
        var effect = Loader.LoadGameObject(path);
        effect?.Transform.ResetToParent(referenceObject);
        return effect;
    }
}
