/*
 * Writes a map's quests in order and sets up the entity that runs them. Add is the way in:
 * WriteQuests calls one method for each kind of quest, and these all end in the last Write, which
 * appends a quest and its props, if any, to the steps. Add then hands the quests to the database,
 * gives each quest with props a stage, and lets the tracker share the database. Names and rewards
 * come from the number of steps so far, so moving or leaving out a quest renumbers those after it.
 * The steps only grow, so call Add once for each instance.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Content;

/// <summary>A round of small quests that leads over a map's nearest places. It asks only what the player can do.</summary>
internal sealed class QuestChain(Edition edition, WalkMap map)
{
    /// <summary>Units between two marks of a trail.</summary>
    private const float Stride = 24;

    private readonly Wildlife wildlife = Wildlife.Of(map);
    /// <summary>
    /// Props are null for quests about creatures or bugs, which spawn by name instead.
    /// </summary>
    private readonly List<(Quest Quest, Prefab? Props)> steps = [];

    /// <summary>
    /// Skin 2 is the one that QuestProps.Runaway puts on the baby, so the two must change together.
    /// </summary>
    public IEnumerable<IBakeable> Ingredients =>
        [
            Baby,
            Baby.Skin(2),
            Moves.Of(Baby),
            Icons.Footprint,
            Portrait.Face(Baby),
            Portrait.Face(wildlife.Neighbour.Kind.Species),
            Portrait.Face(wildlife.Pest.Kind.Species),
        ];

    /// <summary>
    /// Compares references, so it relies on the one shared Sea in WalkMaps.
    /// </summary>
    private Species Baby => map == WalkMaps.Sea ? Bestiary.Dadorozorizo : Bestiary.Hatchling;

    /// <summary>Adds the quests to the scene, and their tracker to a panel.</summary>
    public void Add(Entity panel)
    {
        // Has to run before the database is made, since that takes a copy of the steps as they are
        // then.
        WriteQuests();
        var entity = new Entity("Quests");
        var database = entity.Add(new QuestDatabase { Quests = [.. steps.Select(step => step.Quest)] });
        entity.Add(new QuestInventory { SaveSet = entity.Add(new SaveQuest { database = database }) });
        entity.Add(new QuestGiver { Database = database });
        foreach (var (quest, props) in steps.Where(step => step.Props is not null))
            entity.Add(new QuestStage { Quest = quest, Props = props! });
        QuestTracker.Add(panel, database);
    }

    private void WriteQuests()
    {
        // The grove's goal is drawn 40 percent of the way back to the start. In Red Canyon that is
        // about (723, 847), 62 units from the middle of a grove with a radius of 60.
        var (start, meadow, grove, pasture) = (
            map.Start,
            map.Meadows[0].Center,
            Vector2.Lerp(map.Groves[0].Center, map.Start, 0.4f),
            map.Meadows[1].Center
        );
        // The two differ when there is no role: the first pattern then fails, while a missing
        // weapon is not equal to None, so bugs are fought and creatures are not. A role with the
        // weapon None fights neither.
        var (fightsCreatures, fightsBugs) = (
            edition.Role is { Weapon: not Weapon.None },
            edition.Role?.Weapon != Weapon.None
        );
        // Off to the side of the way ahead, and far enough that the first steps of a game do not end the first quest.
        var firstFlag = Vector2.Lerp(start, meadow, 0.6f);

        Reach("Find the flag", firstFlag);
        Follow("Follow the trail", firstFlag, meadow);
        Collect("Gather the eggs", Icons.Egg, QuestProps.Egg, meadow, count: 4);
        // Only creatures meet, and sea creatures take no notice of it.
        if (edition.Role is { Swims: false })
            Meet(wildlife.Neighbour);
        Catch("Catch the baby", meadow, count: 1);
        if (fightsBugs && wildlife.HasBugs)
            Defeat("Beat a giant beetle", Icons.Claws, Bug.Beetle.Name, count: 1, spawned: 2);
        Reach($"Go to {map.Groves[0].Name}", grove);
        Collect("Collect the stars", Icons.Star, QuestProps.Star, grove, count: 5);
        // Asks for 2 but spawns one more than the herd's size.
        if (fightsCreatures && wildlife.Pest is var (pest, herdSize, _))
            Defeat($"Beat 2 {pest}", Portrait.Face(pest.Species), pest.Prefab.Name, count: 2, herdSize + 1);
        Follow("Follow the trail", grove, pasture);
        Catch("Catch the triplets", pasture, count: 3);
        Reach("Go back home", start);
    }

    private void Reach(string title, Vector2 place) =>
        Write(
            title,
            Icons.Flag,
            "Reached",
            1,
            (parent, goal, _) => QuestProps.Flag(parent, map.WithinReach(place), goal)
        );

    private void Follow(string title, Vector2 from, Vector2 to)
    {
        // The limits often outweigh the stride. In Red Canyon the first trail is 45 units long and
        // gets 4 marks instead of 1, the second is 225 long and gets 8 instead of 9.
        var count = Math.Clamp((int)(Vector2.Distance(from, to) / Stride), 4, 8);
        // At right angles to the trail and 7 long, to be swung from side to side by the sine.
        var aside = new Vector2(to.Y - from.Y, from.X - to.X).Normalized * 7;
        // The first mark lies one step along and the last one beside the end. The sine takes
        // degrees, so the marks stray by 0, 6.9, 2.4 and -6.1 units.
        Vector3 Mark(int i) => map.WithinReach(Vector2.Lerp(from, to, (i + 1f) / count) + aside * Maths.Sin(i * 80));
        Write(
            title,
            Icons.Footprint,
            "Stepped",
            count,
            (parent, goal, i) => QuestProps.Footprint(parent, Mark(i), goal)
        );
    }

    /// <summary>
    /// Spreads the finds evenly on a ring: 4 eggs stand 90 degrees apart, 5 stars 72.
    /// </summary>
    private void Collect(string title, Texture icon, Mesh mesh, Vector2 centre, int count) =>
        Write(
            title,
            icon,
            "Collected",
            count,
            (parent, goal, i) => QuestProps.Find(parent, Around(centre, 34, 360f * i / count), goal, mesh)
        );

    private void Catch(string title, Vector2 centre, int count)
    {
        // A full round in 36 steps of 10 degrees. The babies get rings of 26, 35 and 44 units and
        // start 120 degrees apart, so three do not run in a bunch.
        Vector3[] Course(int i) =>
            [.. Enumerable.Range(0, 36).Select(step => Around(centre, 26 + i * 9, i * 120 + step * 10))];
        Write(
            title,
            Portrait.Face(Baby),
            "Caught",
            count,
            (parent, goal, i) => QuestProps.Runaway(parent, Course(i), goal, Baby)
        );
    }

    // One more than the herd has, so that there is somebody whom the player has not met yet.
    private void Meet(Herd herd) =>
        Write(
            $"Say hello: {herd.Kind}",
            Portrait.Face(herd.Kind.Species),
            new QuestMessage(Deeds.Met, herd.Kind.Prefab.Name),
            1,
            new("Spawn", "Dinos", $"{herd.Kind.Prefab.Name}_{herd.Count + 1}")
        );

    /// <summary>
    /// The same name goes into the goal and into the spawn request, so what appears is what counts.
    /// </summary>
    private void Defeat(string title, Texture icon, string name, int count, int spawned) =>
        Write(title, icon, new QuestMessage(Deeds.Killed, name), count, new("Spawn", "Dinos", $"{name}_{spawned}"));

    private void Write(string title, Texture icon, string deed, int count, Action<Entity, QuestMessage, int> addProp)
    {
        // Numbered by step, so that two trails, which share the deed "Stepped", do not count each
        // other's marks. The prefab takes the same name, by which the opening message asks for it.
        var goal = new QuestMessage(deed, $"Props{steps.Count}");
        var props = new Prefab(
            goal.Parameter,
            parent =>
            {
                // One prop for each deed that the goal needs; with fewer the quest could not be
                // finished.
                for (var i = 0; i < count; i++)
                    addProp(parent, goal, i);
            }
        );
        Write(title, icon, goal, count, new("Spawn", "Items", props.Name), props);
    }

    private void Write(
        string title,
        Texture icon,
        QuestMessage goal,
        int count,
        QuestMessage opening,
        Prefab? props = null
    )
    {
        // Whole-number division raises the coins at every second quest: 10, 10, 15, 15. Experience
        // grows each time: 4, 8, 12, 16.
        var (id, coins, experience) = ($"Quest{steps.Count}", 10 + 5 * (steps.Count / 2), 4 + 4 * steps.Count);
        var quest = new Quest(id, title, goal, count)
        {
            Picture = icon,
            SendsAtStart = [opening],
            SendsAtSuccess = [new("Reward", "Coin", $"{coins}_{experience}"), new("Reset", "MaxTime", id)],
        };
        steps.Add((quest, props));
    }

    /// <summary>
    /// The ring is only a wish: WithinReach shifts points that fall on ground the player cannot
    /// use.
    /// </summary>
    private Vector3 Around(Vector2 centre, float radius, float degrees) =>
        map.WithinReach(centre + Growth.Toward(degrees).XZ * radius);
}
