namespace Blabbit.Gameplay.Walk;

/// <summary>What a creature can be doing. A name that starts with "To" is the way there.</summary>
public static class Behaviors
{
    public const string Player = "Player";
    public const string Dead = "Dead";
    public const string ToPath = "ToPath";
    public const string ToWaypoint = "ToWaypoint";
    public const string ToRepose = "ToRepose";
    public const string Repose = "Repose";
    public const string ToWater = "ToWater";
    public const string Water = "Water";
    public const string ToFood = "ToFood";
    public const string Food = "Food";
    public const string ToHunt = "ToHunt";
    public const string Hunt = "Hunt";
    public const string ToHerd = "ToHerd";
    public const string ToFriend = "ToFriend";
    public const string ToTarget = "ToTarget";
    public const string ToFlee = "ToFlee";
    public const string Battle = "Battle";

    /// <summary>A fight within a species.</summary>
    public const string Contest = "Contest";
}
