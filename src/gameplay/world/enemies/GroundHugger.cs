namespace Blabbit.Gameplay.Walk;

/// <summary>Keeps an entity that has no body on the terrain, or afloat, and leans its model with the slope.</summary>
public sealed class GroundHugger : Component
{
    /// <summary>How far ahead and to the side it feels the ground.</summary>
    private const float Reach = 3;

    private const float LowestHeight = -1.2f;

    public required Transform Model;

    protected override void AfterAnimation()
    {
        Transform.Position = Surface(Vector3.Zero);
        var along = Surface(Transform.Forward * Reach) - Surface(Transform.Forward * -Reach);
        var across = Surface(Transform.Right * Reach) - Surface(Transform.Right * -Reach);
        Model.Rotation = Quaternion.LookRotation(along, Vector3.Cross(along, across));
    }

    private Vector3 Surface(Vector3 offset)
    {
        var place = Transform.Position + offset;
        return place with { Y = MathF.Max(Terrain.Active?.GroundAt(place).Y ?? 0, LowestHeight) };
    }
}
