namespace Blabbit.Gameplay.Walk;

/// <summary>The layers of the open world. Wild creatures and enemies stay on the default one, lakes on the water's.</summary>
public static class WalkLayers
{
    /// <summary>The terrain, and whatever else can be stood on.</summary>
    public static readonly Layer WalkLayer = new(8);

    /// <summary>What tall plant-eaters browse on.</summary>
    public static readonly Layer Tree = new(9);

    /// <summary>The player's body, which pickups and zones react to.</summary>
    public static readonly Layer Player = new(10);
}

public static class WalkTags
{
    /// <summary>On the root of every dinosaur, the player's too.</summary>
    public const string Creature = "Creature";

    /// <summary>On one collider of the player's body, which trail marks, finds and enemies' blows react to.</summary>
    public const string Player = "Player";

    public const string Enemy = "Enemy";
}
