namespace Blabbit.Gameplay.Pet;

/// <summary>Marks a camera move that other props carry out; it does nothing itself.</summary>
public sealed class MoveItemsCameraMove : Component;

/// <summary>Marks an action that is all animation; it does nothing itself.</summary>
public sealed class MoveItemWooTwo : Component;
