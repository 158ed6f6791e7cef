using Blabbit.Gameplay.Walk;

namespace Blabbit.Content;

/// <summary>
/// Stops the player at the foot of the mountains that close the map in, rather than at the map's square fence,
/// which stands far up their face: a walker who holds on would climb until the camera saw nothing but rock. It is one
/// slippery wall, kept each step where the foot is nearest the player and turned along it.
/// </summary>
internal sealed class RimFence : Component
{
    /// <summary>Metres from the foot up the slope that a walker may go, where the wall has risen a few metres.</summary>
    private const float Climb = 16;

    /// <summary>Metres: nearer than this to where it stands, the wall is in the way.</summary>
    private const float Reach = 40;

    private const float Thickness = 60;

    private BoxCollider? wall;

    protected override void OnStart() =>
        wall = Entity.Add(
            new BoxCollider { Size = new(200, WalkMap.Ceiling * 4, Thickness), Surface = Surface.Slippery }
        );

    protected override void OnPhysicsStep()
    {
        if (Player.Instance is not { } player)
            return;
        var place = player.Transform.Position.XZ;
        var (distance, outward) = Relief.TowardRim(place);
        var ahead = distance - (Relief.WallFoot(place) - Climb);
        wall!.Enabled = ahead < Reach;
        if (!wall.Enabled)
            return;
        // One already beyond it is eased back, never thrown.
        var face = place + outward * (MathF.Max(ahead, 0) + Thickness / 2);
        Transform.Position = new(face.X, 0, face.Y);
        Transform.Rotation = Quaternion.LookRotation(new Vector3(outward.X, 0, outward.Y));
    }
}
