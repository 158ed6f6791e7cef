namespace Blabbit.Gameplay.Minigames.Memory;

public sealed class CardProperties : Component
{
    /// <summary>The two cards of a pair share it.</summary>
    public int Pair { get; set; }

    public bool Solved { get; set; }

    /// <summary>It was turned in the current move.</summary>
    public bool Selected { get; set; }

    /// <summary>Its place on the table.</summary>
    public required Transform Destination { get; init; }

    public Transform? Shadow { get; init; }
}
