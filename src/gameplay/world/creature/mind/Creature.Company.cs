/*
 * Picks a creature's goal from the others around it: herd mates, the entries of TargetEditor, and
 * hunters or fighters nearby. While a goal runs, AICore asks FindCustomTarget first and FindEnemy
 * if that returns false; FindFriend has its turn when there is no goal and no need is pressing.
 * The searches take the first match in list order, not the nearest, and write it through Pursue or
 * Flee into behavior, objTGT and posTGT, which ExecuteBehavior then carries out.
 */
namespace Blabbit.Gameplay.Walk;

// The searches for herd mates, set friends and foes, and threats.
public partial class Creature
{
    public const float enemyMaxRange = 50;
    public const float friendMaxRange = 200;

    /// <summary>A herd mate is sought out from this many half-widths away, a friend from this many half-lengths.</summary>
    private const float HerdSpacing = 25;
    private const float FriendSpacing = 10;

    private const int AlarmFrames = 1000;

    /// <summary>With no more health than this, a plant-eater never stands its ground.</summary>
    private const float TooHurtToFight = 25;

    public bool FindFriend()
    {
        foreach (var other in manager.creaturesList)
        {
            // A swimmer joins mates that are in the water, other creatures those that are out of
            // it.
            if (other == this || other.specie != specie || other.IsDead || other.IsInWater != CanSwim)
                continue;
            var distance = DistanceTo(other.Position);
            // A mate that is near enough already is passed over: with a boxscale.X of 2, one
            // counts from 50 to 200 away.
            if (distance >= boxscale.X * HerdSpacing && distance <= friendMaxRange)
                return Join(other, Behaviors.ToHunt, Behaviors.ToHerd);
        }
        return GiveUp();
    }

    /// <summary>Goes by <see cref="TargetEditor"/>. Between status ticks it is true, so that no other search runs either.</summary>
    public bool FindCustomTarget()
    {
        if (loop != 0)
            return true;
        // Entries that no longer exist must go before the loop reads their Transform.
        TargetEditor.RemoveAll(static target => !target._GameObject.Exists());
        foreach (var (thing, type, range) in TargetEditor)
        {
            var distance = DistanceTo(thing.Transform.Position);
            if (range != 0 && distance > range)
                continue;
            // An entry that gives no reason to act leaves the turn to the next, so earlier entries
            // take precedence.
            if (type == TargetType.Friend ? Follow(thing, distance) : Confront(thing, distance))
                return true;
        }
        return false;
    }

    public bool FindEnemy()
    {
        if (loop != 0 || IsHunting || behavior is Behaviors.ToFlee or Behaviors.Battle or Behaviors.ToTarget)
            return false;
        foreach (var other in manager.creaturesList)
        {
            if (other == this || other.IsDead || DistanceTo(other.Position) > enemyMaxRange)
                continue;
            if (Herbivorous ? AnswerAsGrazer(other) : AnswerAsHunter(other))
                return true;
        }
        return false;
    }

    /// <summary>Does what a friend does, if there is reason to, and otherwise goes to it.</summary>
    private bool Join(Creature friend, string inHunt, string otherwise)
    {
        // A friend that is after this very creature is not helped, as that would make the creature
        // its own target.
        var isItsTarget = friend.objTGT == Entity;
        if (friend.IsHunting && !isItsTarget)
            return Pursue(inHunt, friend.objTGT, friend.posTGT);
        if (friend.behavior == Behaviors.Battle && !isItsTarget)
            return Pursue(Behaviors.Battle, friend.objTGT, friend.posTGT);
        if (friend.behavior is Behaviors.ToFood or Behaviors.Food && Food < Needy)
            return Pursue(Behaviors.ToFood, friend.objTGT, friend.posTGT);
        if (friend.behavior is Behaviors.ToWater or Behaviors.Water && Water < Needy)
            return Pursue(Behaviors.ToWater, objTGT, friend.posTGT);
        lookTGT = friend.Position;
        return Pursue(otherwise, friend);
    }

    /// <summary>
    /// Close to the friend it returns false, which leaves the creature to later entries and to
    /// FindEnemy.
    /// </summary>
    private bool Follow(Entity friend, float distance)
    {
        if (distance < boxscale.Z * FriendSpacing)
            return false;
        if (friend.Get<Creature>() is { } creature)
            return Join(creature, Herbivorous ? Behaviors.Battle : Behaviors.ToHunt, Behaviors.ToFriend);
        lookTGT = friend.Transform.Position;
        return Pursue(Behaviors.ToFriend, friend, lookTGT);
    }

    /// <summary>
    /// One that can attack fights from 50 inward and approaches from beyond; one that cannot flees
    /// below 50 and otherwise passes the entry over.
    /// </summary>
    private bool Confront(Entity foe, float distance) =>
        CanAttack
            ? Pursue(distance <= enemyMaxRange ? Behaviors.Battle : Behaviors.ToTarget, foe, foe.Transform.Position)
            : distance < enemyMaxRange && Flee(foe);

    private bool AnswerAsGrazer(Creature other)
    {
        var isItsTarget = other.objTGT == Entity;
        if (other.Herbivorous || !(other.IsHunting || (other.behavior == Behaviors.Battle && isItsTarget)))
            return false;
        behaviorCount = AlarmFrames;
        // It may stand against a hunter less than three times its length: with a boxscale.Z of 2
        // it faces one of 5, but flees from one of 6.
        return CanAttack && isItsTarget && boxscale.Z > other.boxscale.Z / 3 && Health > TooHurtToFight
            ? Pursue(Behaviors.Battle, other)
            : Flee(other.Entity);
    }

    private bool AnswerAsHunter(Creature other)
    {
        var (fights, isItsTarget) = (other.behavior == Behaviors.Battle, other.objTGT == Entity);
        if (other.Herbivorous)
        {
            if (!fights || !isItsTarget || boxscale.Z <= other.boxscale.Z / 3)
                return false;
            behaviorCount = AlarmFrames;
            return Flee(other.Entity);
        }
        if (!(fights || other.IsHunting) || (other.specie == specie && !isItsTarget))
            return false;
        // With a boxscale.Z of 2 it fights a rival of 2.9 and flees from one of 3, as 3 / 1.5 is
        // not below 2.
        return boxscale.Z > other.boxscale.Z / 1.5f
            ? Pursue(Behaviors.Battle, other.Entity, other.Position)
            : Flee(other.Entity);
    }
}
