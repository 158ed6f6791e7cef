using Blabbit.Gameplay.Controllers;

namespace Blabbit.Gameplay.Wild;

/// <summary>A species that roams the maps, and notices whoever comes into its trigger volume.</summary>
public abstract class WildController(SpeciesProfile profile) : SpeciesController(profile)
{
    protected override void OnTriggerEnter(Collider other) => ManageCollision(other, HitSounds());
}
