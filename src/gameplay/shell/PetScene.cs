namespace Blabbit.Gameplay.Shell;

/// <summary>The pet's scene, to which the launch and every other mode lead.</summary>
public static class PetScene
{
    public const string Name = "OutDoor";
}
