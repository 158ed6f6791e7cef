/*
 * Creates explosions and routes their hits by the victim's layer. AddAreaDamage only adds an
 * entity with an AreaDamage component; that component finds its victims over the following frames
 * and calls AreaDamage here for each one.
 */
namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>Sets off explosions, and hands their hits to the right receivers.</summary>
public static class AreaDamageManager
{
    private const float Strength = 10;
    private const float StrengthOnPeople = 2;

    public static int areaDamageCounter => Now.Counter;
    public static Entity? areaDamageHolder => Now.Holder.OrNull();

    /// <summary>Every explosion shows its reach as a sphere.</summary>
    public static bool areaDamageDebug
    {
        get => Now.ShowsSpheres;
        set => Now.ShowsSpheres = value;
    }

    private static State Now => Launch.State<State>();

    /// <summary>
    /// Takes over an entity named "Effects" if there is one. New explosions are created under it.
    /// </summary>
    public static void Initialize() => Now.Holder = World.Find("Effects") ?? new("Effects");

    /// <summary>Explosions of every <paramref name="aSet"/> are alike.</summary>
    public static void AddAreaDamage(string aSet, Vector3 aPosition, Entity? aSender = null)
    {
        var data = new AreaDamageData { position = aPosition, strength = Strength };
        // AreaDamageData doesn't work this out itself. Left at 0, it would keep the ball at its
        // starting radius.
        data.size = data.end - data.start;
        new Entity($"AreaDamage{++Now.Counter}", areaDamageHolder).Add(new AreaDamage(data, aSender));
    }

    public static void AreaDamage(ProjectileData aProjectileData, HitData aHitData)
    {
        if (aHitData.gameObject is not { } victim)
            return;
        // The sender refills its message for the next victim, so the lower strength for people
        // goes into a copy. Props get a fresh trample blow instead, without the explosion's
        // direction.
        if (victim.Layer == TownLayers.Human || victim.Layer == TownLayers.Enemies)
            victim.Get<Human>()?.Damage(aProjectileData with { strength = StrengthOnPeople });
        else if (victim.Layer == TownLayers.Props)
            victim.Get<Props>()?.Damage(new ProjectileData().As(BodyHit.Trample));
        else if (victim.Layer == TownLayers.Vehicles)
            VehicleOf(victim, aProjectileData.sender)?.Damage(aProjectileData);
        else if (victim.Layer == TownLayers.Destructibles)
            victim.Get<Destructible>()?.Damage(aProjectileData);
    }

    /// <summary>
    /// Climbs from the part that was hit to the nearest Vehicle. Meeting the sender on the way
    /// gives null, which spares a vehicle its own explosion.
    /// </summary>
    private static Vehicle? VehicleOf(Entity? part, Entity? sender) =>
        part is null || part == sender ? null : part.Get<Vehicle>() ?? VehicleOf(part.Parent, sender);

    private sealed class State
    {
        public int Counter;
        public Entity? Holder;
        public bool ShowsSpheres = true;
    }
}
