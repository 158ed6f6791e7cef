namespace Blabbit.Gameplay.Walk;

// Picking a point that can be reached in a straight line.
public partial class Creature
{
    /// <summary>Degrees to either side in which a point is sought; each failure widens them.</summary>
    private const float WanderCone = 45;
    private const float FleeCone = 15;
    private const float ConeWidening = 5;

    /// <summary>Above this height a flyer heads down.</summary>
    private const float Ceiling = 200;

    /// <summary>By its own width, a slim creature would pick points that it has as good as reached, and only fidget.</summary>
    private const float LeastWanderUnit = 2;

    /// <param name="invert">Flee: run the way that <see cref="objTGT"/> faces, and keep the old point if there is no new one.</param>
    public bool FindPath(bool invert)
    {
        var heading =
            invert && objTGT.Exists()
                ? objTGT.Transform.EulerAngles.Y + Spread(FleeCone + angleAdd)
                : Yaw + Spread(WanderCone + angleAdd);
        var point =
            CanFly ? PointInAir(heading)
            : CanWalk && !(CanSwim && (IsOnWater || IsInWater)) ? PointOnLand(heading, invert)
            : CanSwim ? PointInWater(heading, invert)
            : null;

        if (angleAdd > 360)
        {
            (angleAdd, posTGT) = (0, Vector3.Zero);
            return false;
        }
        if (point is { } found && manager.t?.Contains(found) != false)
        {
            (angleAdd, posTGT) = (0, found);
            return true;
        }
        angleAdd += ConeWidening;
        (Inputs.Move, Inputs.Idle) = (Pace.Stand, 0);
        if (!invert)
            posTGT = Vector3.Zero;
        return false;
    }

    private static float Spread(float limit) => Dice.Game.Range(-limit, limit);

    /// <summary>A point between <paramref name="near"/> and <paramref name="far"/> away; a positive dip is downward.</summary>
    private Vector3 PointAhead(float heading, float dip, float near, float far) =>
        Position + Quaternion.Euler(dip, heading, 0) * Vector3.Forward * Dice.Game.Range(near, far);

    private Vector3? PointInAir(float heading)
    {
        var dip =
            IsOnGround ? Dice.Game.Range(-90f, 0)
            : Position.Y > Ceiling ? Dice.Game.Range(0, 45f)
            : Dice.Game.Range(-15f, 0);
        var point = PointAhead(heading, dip, boxscale.Z * 10, boxscale.Z * 20);
        if (behavior != Behaviors.ToRepose)
            return CanSee(point) ? point : null;
        if (!Cast(point + WithersLift, point + Vector3.Down * Ceiling, out var perch))
            return point;
        return perch.Entity.Layer == manager.waterLayer ? null : perch.Point;
    }

    private Vector3? PointOnLand(float heading, bool flees)
    {
        var unit = flees ? boxscale.Z : MathF.Max(boxscale.X, LeastWanderUnit);
        var point = PointAhead(heading, 0, unit * 4, unit * 10);
        if (!CanSee(point) || !Cast(point + WithersLift, point - 2 * WithersLift, out var ground))
            return null;
        return ground.Entity.Layer != manager.waterLayer || CanSwim || LeadsAshore(ground.Point) ? ground.Point : null;
    }

    /// <summary>One that has waded too far out to see dry land within its range takes the way up the bank.</summary>
    private bool LeadsAshore(Vector3 point) =>
        behavior != Behaviors.ToRepose
        && (IsOnWater || IsInWater)
        && manager.t?.HeightAt(point) > manager.t?.HeightAt(Position);

    private Vector3? PointInWater(float heading, bool flees)
    {
        var dip =
            IsInWater && CanDepthSwim && IsOnGround ? 0
            : IsInWater && !CanDepthSwim && !IsOnWater ? Spread(60)
            : Dice.Game.Range(0, 45f);
        var point = PointAhead(heading, dip, boxscale.Z * (flees ? 10 : 4), boxscale.Z * (flees ? 20 : 15));
        return !(IsInWater && point.Y > waterY) && CanSee(point) ? point : null;
    }

    /// <summary>Nothing lies between its back and the same height above a point.</summary>
    private bool CanSee(Vector3 point) => IsClear(Position + WithersLift, point + WithersLift);

    private bool IsClear(Vector3 from, Vector3 to) => !Cast(from, to, out _);

    /// <summary>Neither its own head nor a trigger volume is ever in the way. A look sees the others a frame behind.</summary>
    private bool Cast(Vector3 from, Vector3 to, out RayHit hit, LayerMask? layers = null) =>
        Physics.Glance(from, to, out hit, layers, hitTriggers: false, ignore: body);
}
