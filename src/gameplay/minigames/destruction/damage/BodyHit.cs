namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>What the dinosaur's body does to the things it runs into.</summary>
internal static class BodyHit
{
    public static readonly (float Damage, float Strength) Trample = (100, 5);
    private static readonly (float Damage, float Strength) Ram = (30, 1);
    private static readonly (float Damage, float Strength) Butt = (20, 1);

    /// <summary>Completes a message that has its direction and kind, and hands it to the victim's receiver.</summary>
    public static void Deliver(ProjectileData hit, Entity victim)
    {
        if (victim.Layer == TownLayers.Human || victim.Layer == TownLayers.Enemies)
            victim.Get<Human>()?.Damage(hit.As(Trample));
        else if (victim.Layer == TownLayers.Props)
            victim.Get<Props>()?.Damage(hit.As(Trample));
        else if (victim.Layer == TownLayers.Vehicles)
            victim.FindTopParentInCurrentLayer(victim.Layer).Get<Vehicle>()?.Damage(hit.As(Ram));
        else if (victim.Layer == TownLayers.Destructibles)
            victim.Get<Destructible>()?.Damage(hit.As(Butt));
    }

    public static ProjectileData As(this ProjectileData hit, (float Damage, float Strength) blow)
    {
        (hit.prefab, hit.damage, hit.strength) = (ProjectileData.FromPlayer, blow.Damage, blow.Strength);
        return hit;
    }
}
