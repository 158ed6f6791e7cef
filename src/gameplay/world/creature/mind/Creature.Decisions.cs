namespace Blabbit.Gameplay.Walk;

// The wild mind: it keeps to its goal until that ends, and then picks the next by its needs.
public partial class Creature
{
    /// <summary>Frames that a goal may take.</summary>
    private const int GoalFrames = 4000;

    /// <summary>The further a stat is below these, the likelier the creature sees to it.</summary>
    private const int Needy = 75;
    private const int Weary = 50;

    private const int FriendRange = 500;

    public enum PathType
    {
        Walk,
        Run,
    }

    public enum TargetAction
    {
        None,
        Sleep,
        Eat,
        Drink,
    }

    public enum TargetType
    {
        Enemy,
        Friend,
    }

    /// <summary>The waypoint of <see cref="PathEditor"/> that is due.</summary>
    public int nextPath { get; set; }

    private bool HasGoal => posTGT != Vector3.Zero;

    /// <summary>One frame of deciding.</summary>
    public void AICore(in AnimationIds ids)
    {
        if (HasGoal)
        {
            if (TargetEditor.Count == 0 || !FindCustomTarget())
                FindEnemy();
            ExecuteBehavior(ids);
            return;
        }

        if (!FindWaypoint())
            SeeToNeeds();
        if (!HasGoal)
            Wander();
        behaviorCount = GoalFrames;
    }

    public void AddFriend(Entity obj) => TargetEditor.Add(new(obj, TargetType.Friend, FriendRange));

    private static bool IsLow(float stat, int threshold) => stat < Dice.Game.Range(0, threshold);

    private bool FindWaypoint()
    {
        if (nextPath >= PathEditor.Count)
            nextPath = 0;
        if (PathEditor.Count == 0 || Dice.Game.Range(0, 100) >= PathEditor[nextPath]._Priority)
            return false;
        var waypoint = PathEditor[nextPath]._Waypoint;
        return Pursue(Behaviors.ToWaypoint, waypoint, waypoint.Transform.Position);
    }

    private void SeeToNeeds()
    {
        if (CanWalk && IsLow(Water, Needy))
            FindWater();
        else if (IsLow(Food, Needy))
        {
            if (!FindFood() && !Herbivorous)
                FindPrey();
        }
        else if (!CanSwim && IsLow(Stamina, Weary))
        {
            behavior = Behaviors.ToRepose;
            FindPath(invert: false);
        }
        else if (Dice.Game.Chance(0.5f))
            FindFriend();
    }

    private void Wander()
    {
        behavior = Behaviors.ToPath;
        FindPath(invert: false);
    }

    /// <summary>Sets a goal. Always true, for the search that found it to return.</summary>
    private bool Pursue(string goal, Entity? thing, Vector3 place)
    {
        (behavior, objTGT, posTGT) = (goal, thing, place);
        return true;
    }

    private bool Pursue(string goal, Creature other) => Pursue(goal, other.Entity, other.CenterOfMass);

    private bool Flee(Entity threat)
    {
        (behavior, objTGT) = (Behaviors.ToFlee, threat);
        FindPath(invert: true);
        return true;
    }

    /// <summary>Drops the goal. Always false, for the search that failed to return.</summary>
    private bool GiveUp()
    {
        DropTarget();
        return false;
    }

    /// <summary>A waypoint. <paramref name="_Priority"/> is the chance, in percent, that it wins over the creature's needs.</summary>
    public readonly record struct _PathEditor(
        Entity _Waypoint,
        PathType _PathType,
        TargetAction _TargetAction,
        int _Priority
    );

    /// <summary>Something to attack or to follow while it is within <paramref name="MaxRange"/>; 0 is any range.</summary>
    public readonly record struct _TargetEditor(Entity _GameObject, TargetType _TargetType, int MaxRange);
}
