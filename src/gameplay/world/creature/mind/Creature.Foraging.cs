/*
 * Finds what a creature drinks or eats and makes it the goal through Pursue. SeeToNeeds calls
 * FindWater when water is low and FindFood when food is; a meat-eater that finds no carcass goes
 * on to FindPrey. Plant-eaters look for trees or grass, depending on Browses, and need a terrain
 * for either. FindWater and FindFood drop the goal when their search fails.
 */
namespace Blabbit.Gameplay.Walk;

// The searches for water, plants, carcasses and prey.
public partial class Creature
{
    public const float waterMaxRange = 200;
    public const float foodMaxRange = 200;
    public const float preyMaxRange = 200;

    private const float TreeRange = 50;
    private const int WaterHeadingStep = 15;

    /// <summary>The least distance between two rings of the search for water, which would never end at 0.</summary>
    private const float NarrowestRing = 1;

    /// <summary>How many times its own height a hunter's prey may have.</summary>
    private const float TallestPrey = 3;
    private const float TallestRival = 1.5f;

    /// <summary>Looks for shallow water in widening rings.</summary>
    public bool FindWater()
    {
        if (!manager.HaveWater)
            return false;
        var eye = Position + WithersLift;
        var ring = MathF.Max(withersSize, NarrowestRing);
        // With a withersSize of 4 the rings lie at 4, 8 and so on to 196, so a vain search probes
        // 49 * 24 = 1176 points.
        for (var range = ring; range < waterMaxRange; range += ring)
        {
            for (var heading = 0; heading < 360; heading += WaterHeadingStep)
            {
                var above = eye + Toward(heading) * range;
                if (FindShallows(above) is { } surface && IsClear(eye, above))
                    return Pursue(Behaviors.ToWater, null, surface);
            }
        }
        return GiveUp();
    }

    public bool FindFood()
    {
        var found = Herbivorous ? manager.t is not null && (Browses ? FindTree() : FindGrass()) : FindCarcass();
        return found || GiveUp();
    }

    /// <summary>Plant-eaters come first, then smaller hunters; a starving creature tries almost anything.</summary>
    public bool FindPrey()
    {
        Creature? lastResort = null;
        foreach (var other in manager.creaturesList)
        {
            if (!CanGetTo(other, preyMaxRange))
                continue;
            // With a withersSize of 2 it takes plant-eaters below 6 and hunters of other species
            // below 3; at Food 0 also its own kind and other hunters, below 6.
            var isSmallEnough = other.withersSize < TallestPrey * withersSize;
            if (other.Herbivorous && isSmallEnough)
                return Pursue(Behaviors.ToHunt, other);
            // This goal is provisional: the loop runs on, and a plant-eater later in the list
            // replaces it. AICore goes by HasGoal afterwards, not by the result of this method.
            if (!other.Herbivorous && other.withersSize < TallestRival * withersSize && other.specie != specie)
                Pursue(Behaviors.ToHunt, other);
            else if (Food == 0 && isSmallEnough)
                (lastResort, objTGT) = (other, other.Entity);
        }
        return lastResort is not null && Pursue(Behaviors.ToHunt, objTGT, lastResort.CenterOfMass);
    }

    private static Vector3 Toward(float heading) => new(Maths.Sin(heading), 0, Maths.Cos(heading));

    /// <summary>
    /// Gives a point on the surface, or null. The first ray must meet water before anything else,
    /// and the second must meet something solid within WithersLift below it, so the water is no
    /// deeper than that.
    /// </summary>
    private Vector3? FindShallows(Vector3 above)
    {
        // Most of a search is over dry land, which the terrain tells far sooner than a ray.
        if (manager.t?.HeightAt(above) > waterY)
            return null;
        if (!Cast(above, above with { Y = waterY - 1 }, out var hit) || hit.Entity.Layer != manager.waterLayer)
            return null;
        return Cast(hit.Point, hit.Point - WithersLift, out _, Physics.DefaultLayers.Without(manager.waterLayer))
            ? hit.Point
            : null;
    }

    private bool FindTree()
    {
        var eye = Position + WithersLift;
        // One sphere test spares up to 360 rays where no tree is near.
        if (!Physics.CheckSphere(eye, TreeRange, manager.treeLayer))
            return false;
        for (var heading = 0; heading < 360; heading++)
        {
            if (Cast(eye + Toward(heading) * TreeRange, eye, out var hit, manager.treeLayer))
                return Pursue(Behaviors.ToFood, objTGT, hit.Point);
        }
        return false;
    }

    /// <summary>
    /// Needs manager.t, which FindFood has checked. The goal has no entity, and Feed does not ask a
    /// plant-eater for one.
    /// </summary>
    private bool FindGrass()
    {
        var here = manager.GrassCell(Position);
        for (var row = -2; row < 0; row++)
        {
            for (var column = -2; column < 0; column++)
            {
                var cell = here + new Vector2(column, row);
                var tuft = manager.GroundAtCell(cell);
                if (manager.HasGrass(cell) && CanSee(tuft))
                    return Pursue(Behaviors.ToFood, null, tuft);
            }
        }
        return false;
    }

    private bool FindCarcass()
    {
        foreach (var other in manager.creaturesList)
        {
            if (other.IsDead && CanGetTo(other, foodMaxRange))
                return Pursue(Behaviors.ToFood, other);
        }
        return false;
    }

    /// <summary>
    /// On land it bars those that swim but cannot walk; a creature that can do neither, such as a
    /// pure flyer, passes.
    /// </summary>
    private bool CanGetTo(Creature other, float range) =>
        other != this && DistanceTo(other.Position) <= range && (other.IsInWater ? CanSwim : CanWalk || !CanSwim);
}
