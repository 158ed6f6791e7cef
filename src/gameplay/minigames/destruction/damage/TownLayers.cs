namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>An object's layer tells which receiver a hit on it goes to. Explosions reach layers 16 to 19.</summary>
public static class TownLayers
{
    public static readonly Layer Human = new(16);
    public static readonly Layer Props = new(17);
    public static readonly Layer Vehicles = new(18);
    public static readonly Layer Destructibles = new(19);

    /// <summary>Buildings take their hits as other destructibles do, so the two share a layer.</summary>
    public static readonly Layer Buildings = Destructibles;

    public static readonly Layer Enemies = new(20);
}
