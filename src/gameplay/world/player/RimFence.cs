namespace Blabbit.Gameplay.Walk;

/// <summary>
/// Keeps the player within a line that need not be straight, such as the foot of the mountains round a map, where a
/// square fence would stand far up their face. It is one slippery wall, kept each step where the line is nearest the
/// player and turned along it.
/// </summary>
public sealed class RimFence : Component
{
    /// <summary>For a place, how far it lies inside the line, in metres, and which way the line is nearest.</summary>
    public required Func<Vector2, (float Inside, Vector2 Outward)> Line;

    /// <summary>Metres: nearer than this to where it stands, the wall is in the way.</summary>
    private const float Reach = 40;

    private const float Thickness = 60;

    /// <summary>Metres, high enough for a flyer.</summary>
    private const float Height = 1040;

    private BoxCollider? wall;

    protected override void OnStart() =>
        wall = Entity.Add(new BoxCollider { Size = new(200, Height, Thickness), Surface = Surface.Slippery });

    protected override void OnPhysicsStep()
    {
        if (Player.Instance is not { } player)
            return;
        var place = player.Transform.Position.XZ;
        var (inside, outward) = Line(place);
        wall!.Enabled = inside < Reach;
        if (!wall.Enabled)
            return;
        // One already beyond it is eased back, never thrown.
        var face = place + outward * (MathF.Max(inside, 0) + Thickness / 2);
        Transform.Position = new(face.X, 0, face.Y);
        Transform.Rotation = Quaternion.LookRotation(new Vector3(outward.X, 0, outward.Y));
    }
}
