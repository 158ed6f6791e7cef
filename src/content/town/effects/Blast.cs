using Blabbit.Gameplay.Minigames.Destruction;

namespace Blabbit.Content.Town;

/// <summary>The kick of an exploding vehicle: it throws the fresh pieces clear and jolts the camera.</summary>
internal sealed class Blast : Component
{
    private const float Radius = 4.5f;

    /// <summary>Units per second, at the centre.</summary>
    private const float Speed = 15;

    protected override void OnStart()
    {
        var reached = new List<Collider>();
        Physics.OverlapSphere(Transform.Position, Radius, reached, TownLayers.Vehicles);
        foreach (var piece in reached.Where(piece => piece.Entity.Parent == DestructibleManager.debrisHolder))
            piece.Body?.PushFromExplosion(Speed, Transform.Position, Radius * 2, 1, PushMode.VelocityChange);
        TownCamera.Jolt(0.9f, Transform.Position);
    }
}
