/*
 * Keeps the entity that broken things are moved under. Initialize finds or creates "Debris", and
 * debrisHolder has nothing to give before that.
 */
namespace Blabbit.Gameplay.Minigames.Destruction;

public static class DestructibleManager
{
    public static readonly Layer destructibleLayer = TownLayers.Destructibles;
    public static readonly Layer buildingLayer = TownLayers.Buildings;

    /// <summary>What wrecks and their pieces hang under.</summary>
    public static Entity? debrisHolder => Launch.State<State>().Holder.OrNull();

    public static void Initialize() => Launch.State<State>().Holder = World.Find("Debris") ?? new("Debris");

    private sealed class State
    {
        public Entity? Holder;
    }
}
