/*
 * Takes hits off a vehicle's health and wrecks it when none is left. Damage filters each hit, adds
 * a VehicleDamageEffect once health is low, and calls Kill at zero. That effect sends its burn
 * damage back through Damage, so fire and projectiles end in the same Kill. Kill then silences the
 * vehicle, scatters its pieces, damages the surroundings and throws the wreck.
 */
namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>A car, van or bus: it smokes, then burns, then blows apart and hurts its neighbours.</summary>
public sealed class Vehicle : Component
{
    /// <summary>Seconds between two hits of one contact.</summary>
    private const float HitInterval = 1;

    private const float SmokesAt = 40;
    private const float ExplosionVolume = 0.6f;

    public int score;
    public float health;

    /// <summary>Seconds that the wreck stays; 0 keeps it.</summary>
    public float lifeTime;

    public string prefab = "None";
    public SoundSource? fireAudio;
    public SoundClip? ExplosionClip;
    public SoundClip? HitClip;
    public List<string> spawners = [];
    public List<string> pickUps = [];

    public bool destroyed;
    public bool damageEffect;
    public VehicleDamageEffect? vehicleDamageEffect;
    public Body? rigidBodySet;
    public Entity? vehicle;
    public Entity? boundsObject;
    public Transform? spawner;

    private float damageTime;

    public void Damage(ProjectileData hit)
    {
        // A wreck takes no more hits, so Damage leads to Kill only once.
        if (destroyed || !hit.Counts(ref damageTime, HitInterval))
            return;
        if (hit.prefab == ProjectileData.FromPlayer)
            AudioManager.PlayOnceAt(HitClip, Transform.Position);
        health -= hit.damage;
        // With health 45, a hit of 10 leaves 35 and starts the smoke. The effect sets damageEffect
        // itself, which keeps later hits from adding a second one.
        if (health <= SmokesAt && !damageEffect)
            vehicleDamageEffect = Entity.Add(new VehicleDamageEffect(this));
        if (health <= 0)
            Kill(hit);
    }

    public void Kill(ProjectileData hit)
    {
        // Set before the area damage below, so that a blast which reaches this vehicle again ends
        // at the check in Damage.
        destroyed = true;
        foreach (var source in Entity.AllInChildren<SoundSource>())
            source.Enabled = false;
        vehicleDamageEffect.OrNull()?.Destroy();

        var surface = Loader.LoadPhysicMaterial("ObjectPhysics_Material");
        BreakApart(hit.strength, surface);
        Loader.LoadEffect("ExplosionDeluxe", Transform.Position, aDelete: true);
        AudioManager.PlayOnceAt(ExplosionClip, Transform.Position, ExplosionVolume);
        AreaDamageManager.AddAreaDamage("Small", Transform.Position);
        ThrowWreck(hit.strength, surface);
    }

    protected override void OnCreate()
    {
        vehicle = boundsObject = Entity;
        spawner = Transform.Find("Spawners");
        rigidBodySet = Entity.Get<Body>();
    }

    private void BreakApart(float strength, Surface? surface)
    {
        var soot = Loader.LoadMaterial("Effects/Debris_Material");
        // The list holds only active entities with a mesh, so Require finds a renderer on each.
        // The vehicle's own entity is among them if it has a mesh.
        foreach (var piece in Entity.UnparentChildren(onlyMeshes: true))
        {
            piece.Transform.SetParent(DestructibleManager.debrisHolder?.Transform);
            if (soot is not null)
                piece.Require<MeshRenderer>().Material = soot;
            Debris.Scatter(piece, Entity, strength, Debris.Drag, surface);
        }
    }

    private void ThrowWreck(float strength, Surface? surface)
    {
        if (surface is not null)
            Entity.Get<Collider>()?.Surface = surface;
        rigidBodySet?.UseGravity = true;
        rigidBodySet?.ImpactForce(Vector3.Up, strength);
        if (lifeTime > 0)
            Entity.Remove(lifeTime);
    }
}
