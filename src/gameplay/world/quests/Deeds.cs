namespace Blabbit.Gameplay.Walk;

/// <summary>The quest messages that animals send about themselves. The parameter is the name of their kind.</summary>
public static class Deeds
{
    public const string Killed = "Killed";
    public const string Met = "Met";
}
