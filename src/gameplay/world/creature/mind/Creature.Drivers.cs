namespace Blabbit.Gameplay.Walk;

// The everyday moves of a wild creature, as animator parameters. Bare numbers next to rndMove are bounds of its roll.
public partial class Creature
{
    /// <summary>The "Idle" value that adds a growl to whatever it is doing.</summary>
    private const int Growl = 1;

    /// <summary>A flyer's "Pitch" when it leaves the ground, and when it wants to be on it.</summary>
    private const float TakeOffPitch = -0.75f;
    private const float LandingPitch = 0.25f;

    /// <summary>What one frame of resting or drinking gives a wild creature.</summary>
    private const float Doze = 0.01f;
    private const float Lap = 0.025f;

    public enum vect
    {
        forward,
        strafe,
        backward,
        zero,
    }

    private bool IsAloft => CanFly && !IsOnGround;

    /// <summary>The "Pitch" that points it at its goal. Flyers climb when theirs is negative.</summary>
    private float TargetPitch => (90 - Vector3.Angle(Vector3.Up, posTGT - CenterOfMass)) / (CanFly ? -90 : 90);

    public void anmStop() => Calmly(Pace.Stand, 0);

    public void AnmIdles(in AnimationIds ids) => Calmly(Pace.Stand, ids.Idle(rndIdle));

    public void AnmRun()
    {
        if (CanSwim)
            EasePitch(2 * ang_t);
        if (CanFly)
            Inputs.Pitch = IsOnGround ? TakeOffPitch : Maths.MoveTowards(Inputs.Pitch, TargetPitch, ang_t);
        Calmly(Pace.Run, rndMove >= 96 ? Growl : 0);
        AnmTurn(vect.forward, 2 * ang_t);
    }

    public void anmWalk(in AnimationIds ids)
    {
        if (CanFly && IsOnGround)
            Inputs.Pitch = LandingPitch;
        else if (CanFly || CanSwim)
            EasePitch(ang_t);

        if (CanFly ? rndMove >= 96 : rndMove <= 5)
            AnmIdles(ids);
        else
            Calmly(Pace.Walk, !CanFly && rndMove <= 10 ? Growl : 0);
        AnmTurn(vect.forward, CanFly ? 10 * ang_t : ang_t);
    }

    public void AnmSleep(int sleep)
    {
        if (!ComesDown())
        {
            Stamina = Stat(Stamina + Doze);
            var sitting = rndMove switch
            {
                >= 96 => Growl,
                >= 91 => sleep,
                _ => 0,
            };
            Inputs.Idle = CurrAnm.IsName(sitState) ? sitting : sleep;
        }
        AnmTurn(vect.zero, ang_t);
    }

    public void AnmEat(in AnimationIds ids)
    {
        if (CanSwim)
        {
            Creep(posTGT - Mouth, 0.01f);
            EasePitch(ang_t);
        }
        if (!ComesDown())
        {
            if (MathF.Abs(delta) >= 45)
                Inputs.Idle = 0;
            else if (rndMove >= 51)
                Inputs.Idle = ids.Eat;
            else if (rndMove >= 11)
                TakeMouthful();
            else
                AnmIdles(ids);
        }
        AnmTurn(vect.zero, 0.01f);
    }

    public void AnmDrink(int drink)
    {
        if (!ComesDown())
            (Inputs.Idle, Water) = (drink, Stat(Water + Lap));
    }

    /// <summary>Steers by a share of the turn: at the goal, around it, away from it, or on the spot.</summary>
    public void AnmTurn(vect type, float angspeed)
    {
        var (heading, side) = (angTGT.EulerAngles.Y, delta > 0 ? 1 : -1);
        if (avoidTime > 0)
        {
            SteerToward(heading + (type == vect.strafe ? 0 : side * angleAdd), 4 * angspeed);
            if (angleAdd > 180)
            {
                angleAdd = 0;
                Wander();
            }
            else
                avoidTime--;
            return;
        }

        if (type == vect.zero)
            StepToFaceTarget();
        var offset = type switch
        {
            vect.strafe => 90,
            vect.backward => 180,
            _ => 0,
        };
        SteerToward(heading + side * offset, angspeed);
    }

    private void StepToFaceTarget()
    {
        var isTooClose = (CanSwim && distTGT < 0.9f * actionDist) || (CanWalk && distTGT < 0.4f * actionDist);
        if (isTooClose || MathF.Abs(delta) > 135)
            Inputs.Move = Pace.Back;
        else if (MathF.Abs(delta) > 45)
            Inputs.Move = delta > 0 ? Pace.Left : Pace.Right;
    }

    private void TakeMouthful()
    {
        (Inputs.Idle, Food) = (0, Stat(Food + Mouthful));
        if (Water < Parched)
            Water += 2 * Sip;
    }

    /// <summary>Stands still. True for a flyer that is still in the air, and now sinks.</summary>
    private bool ComesDown()
    {
        Calmly(Pace.Stand, Inputs.Idle);
        if (IsAloft)
            Inputs.Pitch = LandingPitch;
        return IsAloft;
    }

    private void Calmly(Pace pace, int idle)
    {
        if (CanAttack)
            Inputs.Attack = false;
        (Inputs.Move, Inputs.Idle) = (pace, idle);
    }

    private void SteerToward(float heading, float rate) => Inputs.Turn = Maths.LerpAngle(Inputs.Turn, heading, rate);

    private void EasePitch(float rate) => Inputs.Pitch = Maths.Lerp(Inputs.Pitch, TargetPitch, rate);

    /// <summary>Moves the body by a share of a gap, which swimmers and flyers could never close by steering.</summary>
    private void Creep(Vector3 gap, float share)
    {
        var place = Position + gap * share;
        // Its jaws may be higher above its feet than its prey is above the ground.
        Transform.Position = place with
        {
            Y = MathF.Max(place.Y, manager.t?.HeightAt(place) ?? place.Y),
        };
    }
}
