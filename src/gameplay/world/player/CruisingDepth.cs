namespace Blabbit.Gameplay.Walk;

/// <summary>
/// Eases a swimmer back to the depth at which it began. The player's has no way to dive, and would otherwise stay at
/// the surface for good once a shoal had lifted it there.
/// </summary>
public sealed class CruisingDepth : Component
{
    /// <summary>Acceleration for each unit that it is off, and the most that it gets.</summary>
    private const float Stiffness = 0.6f;
    private const float Strongest = 5;

    public required Creature Swimmer;

    private float height;

    protected override void OnStart() => height = Swimmer.Position.Y;

    protected override void OnPhysicsStep()
    {
        if (!Swimmer.IsInWater)
            return;
        var pull = Maths.Clamp((height - Swimmer.Position.Y) * Stiffness, -Strongest, Strongest);
        Swimmer.body.Push(Vector3.Up * pull, PushMode.Acceleration);
    }
}
