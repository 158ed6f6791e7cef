namespace Blabbit.Gameplay.Minigames.Rocket;

/// <summary>Bobs its entity around the place where it started.</summary>
public sealed class ShipWoogle : Component
{
    /// <summary>Radians per second.</summary>
    public float frequency;

    public float amplitude;

    private Vector3 initialPos;

    protected override void OnCreate() => initialPos = Transform.Position;

    protected override void OnFrame() =>
        Transform.Position = initialPos + Vector3.Up * MathF.Sin(Clock.Time * frequency) * amplitude;
}
