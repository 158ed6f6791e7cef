/*
 * Steers a wild creature through a hunt (AnmHunt) or a fight (AnmBattle), taking the flying branch
 * first, then swimming, then walking. The branches compare distTGT with multiples of actionDist
 * and use the roll in rndMove to pick a temper. The outcome goes into Inputs as a pace, an attack
 * flag and an idle number, while AnmTurn turns the body. Swimmers and flyers also close the gap
 * from jaws to target through Creep.
 */
namespace Blabbit.Gameplay.Walk;

// How a wild creature hunts and fights: on foot, in the water and on the wing.
public partial class Creature
{
    /// <summary>
    /// One that cannot walk counts as swimming even out of the water; one that can do both must be
    /// in it.
    /// </summary>
    private bool IsSwimming => CanSwim && (!CanWalk || IsInWater);
    private bool FacesTarget => MathF.Abs(delta) <= 25;

    /// <summary>Half of all rolls make it press the attack.</summary>
    private bool IsBold => rndMove < 50;

    /// <summary>Snaps at prey that is within one and a half reaches.</summary>
    public void AnmHunt(Creature? other)
    {
        if (CanFly)
        {
            HuntOnTheWing(other);
            return;
        }
        if (IsSwimming)
        {
            // With no creature given, the gap runs to objTGT, and failing that to posTGT.
            Creep(GapToTarget(other), 0.01f);
            Inputs.Idle = 0;
            EasePitch(10 * ang_t);
        }

        // The order decides: on land, touch attacks at whatever pace is already set. Otherwise,
        // with an actionDist of 4, a distance of 3 stands without attacking and 4.5 attacks.
        if (TouchesTarget && !IsSwimming)
            Manoeuvre(Inputs.Move, attacks: true, vect.zero, 10 * ang_t);
        else if (IsWithinReach(1))
            Manoeuvre(Pace.Stand, attacks: false, vect.zero, 10 * ang_t);
        else if (IsWithinReach(1.25f) || TouchesTarget)
            Manoeuvre(IsBold ? Pace.Walk : Pace.Run, attacks: true, vect.forward, (IsSwimming ? 10 : 5) * ang_t);
        else
        {
            // A missing creature counts as running, so the hunter runs at it once it faces it.
            var preyRuns = other is null || other.Inputs.Move == Pace.Run;
            Manoeuvre(IfFacing(preyRuns ? Pace.Run : Pace.Stand), attacks: false, vect.forward, 2 * ang_t);
        }
    }

    public void AnmBattle(in AnimationIds ids, Creature? other)
    {
        // A missing foe counts as bold, which leaves the choice to this creature's own roll.
        if (CanFly)
            BattleOnTheWing(other);
        else if (IsSwimming)
            BattleInWater(ids);
        else
            BattleOnFoot(ids, bothAreBold: IsBold && other?.IsBold != false);
    }

    private void BattleOnFoot(in AnimationIds ids, bool bothAreBold)
    {
        if (TouchesTarget || (bothAreBold && IsWithinReach(2)))
        {
            // A wary roll takes a more careful pace in each band: at 1.1 reaches, a roll of 20
            // stands where 40 walks.
            var isWary = rndMove < 25;
            var pace =
                IsWithinReach(1) ? (isWary ? Pace.Back : Pace.Stand)
                : IsWithinReach(1.25f) ? (isWary ? Pace.Stand : Pace.Walk)
                : (isWary ? Pace.Walk : Pace.Run);
            Inputs.Idle = 0;
            Manoeuvre(pace, attacks: true, vect.forward, 1);
        }
        else if (bothAreBold || !IsWithinReach(5))
            Threaten(Pace.Run, vect.forward, 1);
        else if (rndMove >= 51 && IsWithinReach(2))
            Threaten(Pace.Back, vect.forward, ang_t);
        else if (rndMove > 74 || CanSwim)
            Pause(ids);
        else
            Threaten(Pace.Walk, vect.strafe, ang_t);
    }

    private void BattleInWater(in AnimationIds ids)
    {
        EasePitch(10 * ang_t);
        // Unlike on foot, the foe's roll plays no part here.
        if (TouchesTarget || (IsBold && IsWithinReach(1.5f)))
        {
            Inputs.Idle = 0;
            if (IsWithinReach(1))
                Manoeuvre(Pace.Back, attacks: true, vect.forward, 10 * ang_t);
            else if (IsWithinReach(1.25f))
                Manoeuvre(rndMove > 24 ? Pace.Walk : Pace.Stand, attacks: true, vect.forward, 5 * ang_t);
            else
                Manoeuvre(IfFacing(Pace.Run), attacks: true, vect.forward, 2 * ang_t);
        }
        else if (IsBold || !IsWithinReach(5))
            Threaten(IfFacing(Pace.Run), vect.forward, ang_t);
        else if (rndMove >= 51 && IsWithinReach(1.5f))
            Threaten(Pace.Run, vect.backward, ang_t);
        else
            Pause(ids);
    }

    /// <summary>
    /// Taking over the prey's velocity before creeping leaves the gap itself to be closed; without
    /// prey the velocity stays as it was.
    /// </summary>
    private void HuntOnTheWing(Creature? prey)
    {
        Swoop();
        if (prey is not null)
            body.Velocity = prey.body.Velocity;
        Creep(GapToTarget(prey) + Transform.Up, prey is null ? 0.025f : 0.1f);
        (Inputs.Move, Inputs.Attack, Inputs.Idle) = rndMove switch
        {
            < 25 => (Pace.Walk, true, 0),
            < 75 => (Pace.Right, true, 0),
            _ => (Pace.Back, false, Growl),
        };
    }

    private void BattleOnTheWing(Creature? foe)
    {
        Swoop();
        // One table serves both moods, attacking below 75 and holding off from there up: 45 and 97
        // both walk, 35 and 93 both back away, 5 and 78 both stand.
        var drift = rndMove switch
        {
            >= 96 or (>= 41 and < 75) => Pace.Walk,
            >= 91 or (>= 31 and < 41) => Pace.Back,
            >= 86 or (>= 21 and < 31) => Pace.Left,
            >= 81 or (>= 11 and < 21) => Pace.Right,
            _ => Pace.Stand,
        };
        if (rndMove < 75)
        {
            Creep(GapToTarget(foe) + Transform.Up, 0.025f);
            (Inputs.Move, Inputs.Attack) = (IfFacing(drift), TouchesTarget || IsWithinReach(1.25f));
            return;
        }
        GrowlNowAndThen();
        // Beyond 5 reaches it runs whichever way it faces, and this method leaves Inputs.Attack
        // alone.
        if (IsWithinReach(5))
            (Inputs.Move, Inputs.Attack) = (IfFacing(drift), false);
        else
            Inputs.Move = Pace.Run;
    }

    /// <summary>A flyer never fights from the ground.</summary>
    private void Swoop()
    {
        AnmTurn(vect.forward, 10 * ang_t);
        Inputs.OnGround = IsOnGround = false;
        EasePitch(10 * ang_t);
    }

    /// <summary>
    /// Inputs.Idle is left untouched, so callers that need it cleared or set do so themselves.
    /// </summary>
    private void Manoeuvre(Pace pace, bool attacks, vect direction, float turnRate)
    {
        (Inputs.Move, Inputs.Attack) = (pace, attacks);
        AnmTurn(direction, turnRate);
    }

    private void Threaten(Pace pace, vect direction, float turnRate)
    {
        Manoeuvre(pace, attacks: false, direction, turnRate);
        GrowlNowAndThen();
    }

    private void Pause(in AnimationIds ids)
    {
        Manoeuvre(Pace.Stand, attacks: false, vect.forward, ang_t);
        AnmIdles(ids);
    }

    /// <summary>
    /// Roughly one call in a hundred growls; the others write 0, so the next call usually ends a
    /// growl.
    /// </summary>
    private void GrowlNowAndThen() => Inputs.Idle = Dice.Game.Chance(0.01f) ? Growl : 0;

    private bool IsWithinReach(float reaches) => distTGT < reaches * actionDist;

    /// <summary>
    /// More than 25 degrees off, it stands until it has turned far enough.
    /// </summary>
    private Pace IfFacing(Pace pace) => FacesTarget ? pace : Pace.Stand;

    /// <summary>From its jaws to what it is after.</summary>
    private Vector3 GapToTarget(Creature? other) =>
        (other?.CenterOfMass ?? objTGT?.Transform.Position ?? posTGT) - HeadPos!.Children[0].Position;
}
