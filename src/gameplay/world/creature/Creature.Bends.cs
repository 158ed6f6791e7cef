namespace Blabbit.Gameplay.Walk;

// How far spine and head bend. The species controller puts these angles, all in degrees, on its bones.
public partial class Creature
{
    /// <summary>Beyond this, the player's creature stops watching its opponent.</summary>
    private const float WatchRange = 50;

    private const float SwimRollRate = 0.1f;

    /// <summary>Where it is glancing while it has nothing to look at.</summary>
    private float rndX;
    private float rndY;

    /// <summary>Positive in a turn to the left.</summary>
    public float spineX { get; set; }
    public float spineY { get; set; }

    /// <summary>Positive to the left.</summary>
    public float headX { get; set; }

    /// <summary>Positive upward.</summary>
    public float headY { get; set; }

    public float pitch { get; set; }
    public float roll { get; set; }
    public float crouch { get; set; }

    private bool IsHunting => behavior is Behaviors.ToHunt or Behaviors.Hunt;

    /// <param name="maxX">The spine's sideways bend for a full turn.</param>
    /// <param name="maxY">The spine's upward bend for half a turn.</param>
    /// <param name="CanMoveHead">Without a neck, the head only follows the spine.</param>
    /// <param name="t">Degrees a frame for an aim; a tenth of it is the share by which a bend relaxes.</param>
    public void RotateBone(float maxX, float maxY = 0, bool CanMoveHead = true, float t = 0.5f)
    {
        if (AnimSpeed == 0)
            return;
        if (OnReset)
        {
            EaseBendsOut(t / 10);
            return;
        }

        ChooseLook();
        var turnBend = Maths.DeltaAngle(Inputs.Turn, Yaw) / 360 * maxX;
        if (CanMoveHead)
            BendWithNeck(turnBend, t);
        else
            BendAsOne(turnBend, maxY, t);
    }

    private void EaseBendsOut(float rate)
    {
        var kept = 1 - rate;
        (pitch, roll, crouch) = (pitch * kept, roll * kept, crouch * kept);
        (headX, headY, spineX, spineY) = (headX * kept, headY * kept, spineX * kept, spineY * kept);
    }

    private void ChooseLook()
    {
        if (objTGT.Exists() && (IsHunting || behavior is Behaviors.Battle or Behaviors.Contest))
            lookTGT = objTGT.Transform.Position;
        else if (Herbivorous && behavior == Behaviors.Food)
            lookTGT = posTGT;
        else if (loop == 0)
            lookTGT = Vector3.Zero;
    }

    private void BendWithNeck(float turnBend, float t)
    {
        var slow = t / 10;
        spineX =
            OnTailAttack || IsPlayer || Inputs.Move == Pace.Stand
                ? Maths.MoveTowardsAngle(spineX, 0, slow)
                : Maths.MoveTowardsAngle(spineX, turnBend, t);
        spineY = Maths.Lerp(spineY, 0, slow);
        crouch = Maths.Lerp(crouch, 0, slow);
        if (OnHeadMove)
            return;

        if (lookTGT != Vector3.Zero && HeadPos is not null)
            AimHead(PointOfInterest() - HeadPos.Position, t);
        else if (MathF.Round(Inputs.Turn) != MathF.Round(Yaw))
            EaseHead(spineX, 0, slow);
        else
            LookAround(slow);
    }

    private Vector3 PointOfInterest()
    {
        if (Target is not { } other)
            return lookTGT;
        if (!IsPlayer || (!other.IsDead && DistanceTo(other.Position) <= WatchRange))
            return other.CenterOfMass;
        objTGT = null;
        return lookTGT;
    }

    private void AimHead(Vector3 direction, float step)
    {
        var (wanted, own) = (Quaternion.LookRotation(direction).EulerAngles, Transform.EulerAngles);
        headX = Maths.MoveTowardsAngle(headX, yaw_max * Maths.DeltaAngle(wanted.Y, own.Y) / (180 - yaw_max), step);
        headY = Maths.MoveTowardsAngle(headY, pitch_max * Maths.DeltaAngle(wanted.X, own.X) / (90 - pitch_max), step);
    }

    private void LookAround(float rate)
    {
        if (loop == 0 && Reached(headX, rndX) && Reached(headY, rndY))
        {
            var share = IsPlayer ? 0.2f : 0.5f;
            rndX = Dice.Game.Range(-yaw_max, yaw_max) * share;
            rndY = Dice.Game.Range(-pitch_max, pitch_max) * share;
        }
        EaseHead(rndX, rndY, rate);

        static bool Reached(float angle, float aim) => MathF.Round(angle * 100) == MathF.Round(aim * 100);
    }

    private void BendAsOne(float turnBend, float maxY, float t)
    {
        spineX = Maths.MoveTowardsAngle(spineX, turnBend, t);
        if (IsInWater || !IsOnGround)
        {
            spineY = Maths.Lerp(spineY, Maths.DeltaAngle(Inputs.Pitch * 90, pitch) / 180 * maxY, t);
            roll = Maths.Lerp(roll, -spineX, SwimRollRate);
        }
        else
        {
            var kept = 1 - t / 10;
            (spineY, roll, pitch) = (spineY * kept, roll * kept, pitch * kept);
        }
        EaseHead(spineX, spineY, t);
    }

    private void EaseHead(float x, float y, float rate) =>
        (headX, headY) = (Maths.Lerp(headX, x, rate), Maths.Lerp(headY, y, rate));
}
