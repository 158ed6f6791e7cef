namespace Blabbit.Gameplay.Walk;

/// <summary>One kind of wild creature or enemy that the spawner keeps in the world.</summary>
public sealed class DinosState
{
    /// <summary>The pool template to spawn. Any entity whose name contains it counts as a member.</summary>
    public string DinoName = "";

    /// <summary>The head count that the row is topped up to.</summary>
    public int MinNumber = 1;

    public int MaxNumber = 5;
    public int CurrentNumber;

    /// <summary>Members arrive around the player, not around the <see cref="SpawnerPoints"/>.</summary>
    public bool IsRandomPoint = true;

    public bool rndSkin = true;
    public bool rndSize;

    /// <summary>Members arrive somewhat hurt, hungry, thirsty and tired.</summary>
    public bool rndSetting;

    /// <summary>Its zone trigger has filled it.</summary>
    public bool IsPoolCreated;

    /// <summary>Members leave by themselves when they are far away and unseen.</summary>
    public bool IsAutoHide;

    public Transform[] SpawnerPoints = [];
}
