using Blabbit.Gameplay.Walk;

namespace Blabbit.Tests;

/// <summary>Watches a map's wild creatures: what they are seen to do, and what ought never to happen to them.</summary>
internal sealed class FieldNotes(Manager manager)
{
    public const string TookOff = "TookOff";
    public const string Landed = "Landed";
    public const string AteCarcass = "AteCarcass";

    /// <summary>
    /// A creature whose goal lies beyond what bars its way, such as food at the top of a cliff that it fell from, walks at
    /// it until the goal's 4000 frames, some 67 s, run out; stuck is staying put for longer than that.
    /// </summary>
    private const float StuckSeconds = 75;

    /// <summary>How far it must get in that time, unless it has a reason to stay.</summary>
    private const float Leeway = 3;

    private readonly Dictionary<Creature, Sighting> sightings = [];

    /// <summary>Behaviours, and the events named above.</summary>
    public SortedSet<string> Seen { get; } = [];

    /// <summary>The first time that each thing went wrong for each creature.</summary>
    public Dictionary<(Creature, string), string> Faults { get; } = [];

    public void Observe()
    {
        foreach (var creature in manager.creaturesList)
        {
            if (creature.IsPlayer)
                continue;
            Seen.Add(creature.behavior);
            if (creature is { Herbivorous: false, behavior: Behaviors.Food, IsConstrained: true })
                Seen.Add(AteCarcass);
            CheckPlace(creature);
            Track(creature);
        }
    }

    private void CheckPlace(Creature creature)
    {
        var (place, terrain) = (creature.Position, manager.t!);
        if (!float.IsFinite(place.LengthSquared()) || !terrain.Contains(place))
            Note(creature, "is off the map");
        else if (place.Y + creature.withersSize / 2 < terrain.HeightAt(place))
            Note(creature, "is under the ground");
    }

    private void Track(Creature creature)
    {
        var height = creature.Position.Y - manager.t!.HeightAt(creature.Position);
        var last = sightings.GetValueOrDefault(creature);
        var isAloft = creature.CanFly && creature.Health > 0 && (height > 10 || (last.IsAloft && !creature.IsOnGround));
        if (creature.Health > 0 && isAloft != last.IsAloft)
            Seen.Add(isAloft ? TookOff : Landed);

        var mayStay =
            creature.objTGT == Player.player
            || creature.behavior is Behaviors.Dead or Behaviors.Repose or Behaviors.Food or Behaviors.Water;
        if (mayStay || Vector3.Distance(creature.Position, last.Place) > Leeway)
            last = new(creature.Position, Clock.Time, isAloft);
        else if (Clock.Time - last.Since > StuckSeconds)
        {
            Note(creature, "is stuck");
            last = last with { Since = Clock.Time };
        }
        sightings[creature] = last with { IsAloft = isAloft };
    }

    private void Note(Creature creature, string fault) =>
        Faults.TryAdd(
            (creature, fault),
            $"At {Clock.Time:0} s a {creature.CreatureName} {fault} at {creature.Position:0}, in {creature.behavior} "
                + $"and {creature.anm.Current.Name}, touching {creature.objCOL?.Name ?? "nothing"}."
        );

    private readonly record struct Sighting(Vector3 Place, float Since, bool IsAloft);
}
