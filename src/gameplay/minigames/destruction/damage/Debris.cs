namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>Turns the pieces of a broken thing into bodies that fly, tumble and go.</summary>
public static class Debris
{
    internal const float Drag = 0.9f;
    internal const float AngularDrag = 0.6f;

    private const float Density = 2.75f;

    /// <summary>Seconds; each piece stays up to one more, so that they don't all vanish at once.</summary>
    private const float Lifetime = 5;

    private const float ForcePerStrength = 80;
    private const float LeastLift = 1.7f;
    private const float Torque = 1000;

    /// <summary>Throws a body up and along a direction, head over heels.</summary>
    public static void ImpactForce(this Body body, Vector3 aDirection, float aStrength)
    {
        var lift = Vector3.Up * (Dice.Game.Range(0.3f, 1) * body.Mass + LeastLift);
        body.Push((aDirection + lift) * aStrength * ForcePerStrength);
        body.Twist(TumbleAxis(aDirection) * Torque);
    }

    /// <summary>Roughly the axis about which something rolls forward along a direction.</summary>
    internal static Vector3 TumbleAxis(Vector3 direction) =>
        Quaternion.Euler(0, 90 + Dice.Game.Range(-20, 21), 0) * direction;

    /// <summary>Sends one piece flying from the whole that it belonged to. The whole itself is not timed out.</summary>
    internal static void Scatter(Entity piece, Entity whole, float strength, float drag, Surface? surface = null)
    {
        var body = piece.Get<Body>() ?? piece.Add(new Body());
        if (piece.Get<Collider>() is null)
        {
            piece.Add(BoxCollider.Around(piece.Require<MeshRenderer>().Mesh.Bounds)).Surface =
                surface ?? Surface.Ordinary;
            body.SetDensity(Density);
        }
        (body.Drag, body.AngularDrag) = (drag, AngularDrag);
        body.ImpactForce((piece.Transform.Position - whole.Transform.Position).Normalized, strength);
        if (piece != whole)
            piece.Remove(Lifetime + Dice.Game.Value());
    }
}
