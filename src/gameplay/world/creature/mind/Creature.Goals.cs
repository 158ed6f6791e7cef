/*
 * Plays a wild creature's goal, one frame per call of ExecuteBehavior. That method moves posTGT
 * along with a living target, measures distance and angle, and hands over to the method for the
 * current behavior, which sets animator parameters and returns whether the goal goes on. Several
 * goals have two phases, a way there and a stay, such as ToFood and Food, and change between them
 * by TurnTo or StopFor. The goal is dropped when a method returns false or behaviorCount has run
 * out, and AICore then picks the next.
 */
namespace Blabbit.Gameplay.Walk;

// Carrying out a goal. Each behaviour plays one frame and says whether the goal goes on.
public partial class Creature
{
    /// <summary>Frames that a rest, a drink or a meal may take.</summary>
    private const int StayFrames = 5000;

    private const float EscapeRange = 100;

    /// <summary>A roll of 0..99 that picks among the moves. It holds from one status tick to the next.</summary>
    public int rndMove { get; set; }

    /// <summary>The slot of its idle animation; 0 is none.</summary>
    public int rndIdle { get; set; }

    public float distTGT { get; private set; }
    public Quaternion angTGT { get; private set; } = Quaternion.Identity;

    /// <summary>Its reach: from its feet to its mouth.</summary>
    public float actionDist { get; private set; }

    private Vector3 Mouth => (JawPos ?? HeadPos!.Children[0].Children[0]).Position;
    /// <summary>
    /// Exists is asked first, so that a missing target and a missing contact do not count as
    /// touching.
    /// </summary>
    private bool TouchesTarget => objTGT.Exists() && objCOL == objTGT;
    private bool IsAtWater => IsOnWater || distTGT < boxscale.Z;
    private bool IsOutOfItsDepth => IsInWater && !CanSwim;
    /// <summary>
    /// A creature that cannot walk fights in the air or on water, but not when it is on dry ground.
    /// </summary>
    private bool CanFightHere => !IsOutOfItsDepth && (CanWalk || !IsOnGround || IsOnWater);

    public void ExecuteBehavior(in AnimationIds ids)
    {
        if (!HasGoal)
            return;
        if (loop == 0)
            (rndMove, rndIdle) = (Dice.Game.Range(0, 100), Dice.Game.Range(0, ids.IdleCount + 1));
        var other = Target;
        // In flight posTGT is the escape point and objTGT the threat, so the point must not follow
        // the threat.
        if (other is not null && behavior != Behaviors.ToFlee)
            posTGT = other.CenterOfMass;
        MeasureTarget();

        var goesOn = behavior switch
        {
            Behaviors.ToPath => FollowPath(ids),
            Behaviors.ToWaypoint => VisitWaypoint(ids),
            Behaviors.ToTarget or Behaviors.ToFriend => Approach(ids),
            Behaviors.ToFlee => RunAway(),
            Behaviors.ToHerd => JoinHerd(ids, other),
            Behaviors.ToRepose or Behaviors.Repose => Rest(ids),
            Behaviors.ToWater or Behaviors.Water => Drink(ids),
            Behaviors.ToFood or Behaviors.Food => Feed(ids, other),
            Behaviors.ToHunt or Behaviors.Hunt => Hunt(other),
            Behaviors.Battle or Behaviors.Contest => Fight(ids, other),
            _ => Finish(),
        };

        // Read after the behaviour, which may just have refilled it: a StopFor with 5000 frames
        // leaves 4999 at the end of this one. At 0 the goal is dropped even if the behaviour would
        // go on.
        var hasTime = behaviorCount > 0;
        if (hasTime)
            behaviorCount--;
        if (!hasTime || !goesOn)
            DropTarget();
    }

    private void MeasureTarget()
    {
        distTGT = DistanceTo(posTGT);
        angTGT = Quaternion.LookRotation(posTGT - Position);
        actionDist = DistanceTo(Mouth);
        delta = Maths.DeltaAngle(angTGT.EulerAngles.Y, Yaw);
    }

    private bool Finish()
    {
        anmStop();
        return false;
    }

    private bool Travel(in AnimationIds ids, bool runs)
    {
        if (runs)
            AnmRun();
        else
            anmWalk(ids);
        return true;
    }

    /// <summary>
    /// Plays nothing itself; the new behaviour starts on the next frame. The result is true so that
    /// the goal survives the change.
    /// </summary>
    private bool TurnTo(string next)
    {
        behavior = next;
        return true;
    }

    private bool StopFor(string next, int? frames = null)
    {
        anmStop();
        behaviorCount = frames ?? behaviorCount;
        return TurnTo(next);
    }

    private bool FollowPath(in AnimationIds ids)
    {
        if (distTGT > (CanFly ? 4 * boxscale.Z : 2 * actionDist))
            return Travel(ids, runs: CanFly);
        // In the air it flies straight on to its next point.
        return !IsAloft && Finish();
    }

    /// <summary>
    /// It moves on to the next waypoint once the action's stat is Full, or at once if there is no
    /// action. If time runs out first, the same waypoint stays due.
    /// </summary>
    private bool VisitWaypoint(in AnimationIds ids)
    {
        var waypoint = PathEditor[nextPath];
        if (distTGT > 3 * actionDist)
            return Travel(ids, runs: waypoint._PathType == PathType.Run);
        switch (waypoint._TargetAction)
        {
            case TargetAction.Sleep when Stamina != Full:
                AnmSleep(ids.Sleep);
                return true;
            case TargetAction.Eat when Food != Full:
                AnmEat(ids);
                return true;
            case TargetAction.Drink when Water != Full:
                AnmDrink(ids.Drink);
                return true;
            default:
                nextPath++;
                return Finish();
        }
    }

    private bool Approach(in AnimationIds ids) =>
        objTGT.Exists() && distTGT > 2 * actionDist ? Travel(ids, runs: CanFly || distTGT > 4 * actionDist) : Finish();

    private bool RunAway()
    {
        if (!objTGT.Exists() || DistanceTo(objTGT.Transform.Position) >= EscapeRange)
            return Finish();
        AnmRun();
        // Here distTGT is the way left to the escape point. With the threat still within 100, it
        // picks a new point before it gets there.
        if (distTGT < 4 * actionDist)
            FindPath(invert: true);
        return true;
    }

    private bool JoinHerd(in AnimationIds ids, Creature? mate)
    {
        var isOutOfReach = mate is not null && !CanWalk && mate.IsInWater != CanSwim;
        if (!objTGT.Exists() || mate?.Health == 0 || isOutOfReach)
            return Finish();
        // A flyer does not get past this, so it keeps travelling with its mate until its time is
        // up or the mate is lost.
        if (CanFly || distTGT > 3 * actionDist)
            return Travel(ids, runs: CanFly || distTGT > 10 * actionDist);
        if (mate?.behavior == Behaviors.Contest)
        {
            AnmRun();
            return Flee(objTGT);
        }
        var isPlayful = CanWalk && CanAttack && !CanTailAttack && rndMove <= 10;
        // The mate's goal is about to be overwritten, so it must be seeking the herd itself. Both
        // then start with the same time.
        if (!isPlayful || mate?.behavior != Behaviors.ToHerd)
            return Finish();
        (mate.objTGT, mate.behavior, mate.behaviorCount) = (Entity, Behaviors.Contest, ClashFrames);
        return StopFor(Behaviors.Contest, ClashFrames);
    }

    private bool Rest(in AnimationIds ids)
    {
        if (Stamina == Full)
            return Finish();
        // A stay of 5000 frames at a Doze of 0.01 restores about 50, so a rest can end before
        // Stamina is Full.
        if (behavior == Behaviors.ToRepose)
            return distTGT > boxscale.Z
                ? Travel(ids, runs: CanFly && distTGT > 4 * boxscale.Z)
                : StopFor(Behaviors.Repose, StayFrames);
        AnmSleep(ids.Sleep);
        return true;
    }

    private bool Drink(in AnimationIds ids)
    {
        if (Water == Full)
            return Finish();
        if (behavior == Behaviors.Water)
        {
            if (CanSwim || !IsAtWater)
                return TurnTo(Behaviors.ToWater);
            AnmDrink(ids.Drink);
            return true;
        }

        var flies = CanFly && distTGT > actionDist;
        if (flies || !IsAtWater)
            return Travel(ids, runs: flies);
        if (!CanSwim)
            return StopFor(Behaviors.Water, StayFrames);
        anmStop();
        // Wander has just set a new goal, so the result must be true; false would drop it again.
        Wander();
        return true;
    }

    private bool Feed(in AnimationIds ids, Creature? meal)
    {
        // Plants have no entity, so a missing one ends the meal for meat-eaters alone. A meal that
        // is still alive ends it for both.
        var isGone = (!Herbivorous && !objTGT.Exists()) || meal is { IsDead: false };
        if (Food == Full || isGone || IsOutOfItsDepth || (!CanWalk && !IsInWater))
            return Finish();
        // With an actionDist of 4, a plant-eater eats from 4 away and a meat-eater from 5.
        var reach = (Herbivorous ? 1 : 1.25f) * actionDist;
        // A small scavenger touches a large carcass long before it is within reach of its middle.
        if (behavior == Behaviors.ToFood)
            return distTGT > reach && !TouchesTarget
                ? Travel(ids, runs: CanFly && distTGT > 4 * actionDist)
                : StopFor(Behaviors.Food, StayFrames);
        if (distTGT >= reach && !TouchesTarget)
            return TurnTo(Behaviors.ToFood);
        AnmEat(ids);
        return true;
    }

    private bool Hunt(Creature? prey)
    {
        if (!objTGT.Exists())
            return Finish();
        if (prey?.Health == 0)
            return StopFor(Behaviors.ToFood);
        // Within 50, prey that is in battle, or in the same phase of a hunt of its own, is fought
        // instead of chased.
        if (distTGT < enemyMaxRange && (prey?.behavior == behavior || prey?.behavior == Behaviors.Battle))
            return StopFor(Behaviors.Battle);
        if (!CanFightHere)
            return Finish();

        var isClose = distTGT < 1.5f * actionDist;
        // With an actionDist of 4 the phases change at 6. The change takes a frame of its own, so
        // past this line behavior and isClose agree.
        if (isClose != (behavior == Behaviors.Hunt))
            return TurnTo(isClose ? Behaviors.Hunt : Behaviors.ToHunt);
        if (isClose)
            AnmHunt(prey);
        else
            AnmRun();
        return true;
    }

    private bool Fight(in AnimationIds ids, Creature? foe)
    {
        var isEarnest = behavior == Behaviors.Battle;
        if (!objTGT.Exists() || distTGT > enemyMaxRange || (isEarnest ? !CanFightHere : IsInWater))
            return Finish();
        // Once the foe runs or dies, a plant-eater is done, while a hunter goes on to chase or eat
        // it in the time that is left. A Contest skips both tests.
        if (isEarnest && foe?.behavior == Behaviors.ToFlee)
            return Herbivorous ? Finish() : StopFor(Behaviors.ToHunt);
        if (isEarnest && foe is { IsDead: true })
            return Herbivorous ? Finish() : StopFor(Behaviors.ToFood);
        AnmBattle(ids, foe);
        return true;
    }
}
