using Blabbit.Gameplay.Walk;
using static Blabbit.Content.WildKinds;

namespace Blabbit.Content;

/// <summary>So many of a kind, living at some places; with none, they turn up wherever the player goes.</summary>
public sealed record Herd(WildKind Kind, int Count, params Place[] Homes);

/// <summary>Who lives on a map. Herds arrive in their order, so the nearest to the start come first.</summary>
/// <param name="Map">Where.</param>
/// <param name="Neighbour">Lives near the start, and is slow enough for any player to meet.</param>
/// <param name="Pest">Small enough for any new player to beat.</param>
/// <param name="Others">All the rest.</param>
public sealed record Wildlife(WalkMap Map, Herd Neighbour, Herd Pest, Herd[] Others)
{
    private const int BugsOfAKind = 2;

    /// <summary>Units from the start beyond which hunters may live: their homes' spawn squares and their sight for prey stay clear of it.</summary>
    private const float Wilds = 500;

    public IEnumerable<Herd> Herds => [Neighbour, Pest, .. Others];
    public bool HasBugs => Map != WalkMaps.Sea;

    public IEnumerable<IBakeable> Ingredients =>
        [.. Herds.SelectMany(herd => herd.Kind.Ingredients), .. HasBugs ? Bug.All : []];

    public IEnumerable<IBakeable> Afterwards => Herds.SelectMany(herd => herd.Kind.Afterwards);

    public static Wildlife Of(WalkMap map) =>
        map == WalkMaps.Sea ? OfSea(map)
        : map == WalkMaps.Canyon ? OfCanyon(map)
        : OfJungle(map);

    public void Add(ObjectPool pool, Player player, Entity popups)
    {
        var entity = new Entity("SpawnManager");
        var spawner = entity.Add(
            new SpawnManager
            {
                PlayerTrans = player.Transform,
                PickUps = popups.Transform,
                UICanvas = popups.GetInParents<Canvas>(),
            }
        );
        foreach (var herd in Herds)
            AddRow(spawner, pool, herd.Kind.Prefab, herd.Count, herd.Homes, ArrivesHungry(herd));
        AddZone(spawner, new("Start", Map.Start, 30), row: 0);
        var greeter = HasBugs ? Neighbour : Pest;
        entity.Add(new SpawnDino { Dinos = greeter.Kind.Prefab, RandomPoint = Points(entity, Greeting) });
        if (!HasBugs)
            return;
        Place[] bugCountry = [BugCountry(spawner)];
        AddRow(spawner, pool, BugPrefabs.Beetle, BugsOfAKind, bugCountry, hungry: true);
        AddRow(spawner, pool, BugPrefabs.Scorpion, BugsOfAKind, bugCountry, hungry: true);
        entity.Add(new SpawnDino { Dinos = BugPrefabs.Snail, RandomPoint = Points(entity, [.. Map.Meadows.Take(3)]) });
    }

    /// <summary>
    /// As near the start as the bugs may live: arrivals land anywhere in a square around their home, and that square
    /// stays inside the one that they patrol, whose nearest corner lies out of their sight of the start. Their stings
    /// hurt only a glider, which is safe in the air and not once it has landed.
    /// </summary>
    private static Place BugCountry(SpawnManager spawner) =>
        new("Bug Country", new(Roamer.PatrolTo - spawner.SpawnSize), 60);

    /// <summary>
    /// One of the neighbours, or at sea a few of the small fish, stand in the player's first view, off to the side of the
    /// way ahead, since the spawner's squares are wide and its first arrivals may all land behind the player.
    /// </summary>
    private Place[] Greeting =>
        [
            .. (HasBugs ? (Vector2[])[new(-30, 70)] : [new(-14, 45), new(12, 60), new(0, 80)]).Select(
                offset => new Place("Greeting", Ahead(Map, offset), 10)
            ),
        ];

    /// <summary>A place so many units to the right of the start and ahead of it.</summary>
    private static Vector2 Ahead(WalkMap map, Vector2 offset)
    {
        var forward = Growth.Toward(map.StartYaw).XZ;
        return map.Start + new Vector2(forward.Y, -forward.X) * offset.X + forward * offset.Y;
    }

    /// <summary>
    /// In the player's first view, which reaches further for a swimmer. It asks nothing of the land, which may still be
    /// baking while a scene lists what it needs.
    /// </summary>
    private static Place Doorstep(WalkMap map) =>
        new("Doorstep", Ahead(map, new(0, map == WalkMaps.Sea ? 70 : 10)), 40);

    private static Wildlife OfJungle(WalkMap map) =>
        new(
            map,
            Neighbour: new(Diplodocus, 2, map.Meadows[0]),
            Pest: new(Compsognathus, 4),
            [
                new(Hadrosaurus, 4, map.Meadows[..2]),
                new(Pterosaurus, 3),
                new(Gallimimus, 3),
                new(Dimorphodon, 2, map.Groves[0]),
                new(Iguanodon, 3, map.Meadows[2..4]),
                new(Kentrosaurus, 2, map.Meadows[4]),
                new(Stegosaurus, 3, map.Meadows[4]),
                new(Smilodon, 2, map.HuntingGrounds[2]),
                new(Dadorozorizo, 2, map.Lakes[1]),
                new(Triceratops, 3, map.Meadows[5]),
                new(Spinosaurus, 1, map.HuntingGrounds[3]),
                new(Tyrannosaurus, 2, map.HuntingGrounds[2..]),
            ]
        );

    private static Wildlife OfCanyon(WalkMap map) =>
        new(
            map,
            Neighbour: new(Diplodocus, 2, map.Meadows[0]),
            Pest: new(Troodon, 3),
            [
                new(Protoceratops, 4),
                new(Ouranosaurus, 4, [Doorstep(map), .. map.Meadows[..2]]),
                new(Argentinosaurus, 2, map.Meadows[1..3]),
                new(Quetzalcoatlus, 2),
                new(Gallimimus, 4),
                new(Dimorphodon, 3, map.Groves[0]),
                new(Iguanodon, 3, map.Meadows[2]),
                new(Smilodon, 2, map.HuntingGrounds[1]),
                new(Styracosaurus, 4, map.Meadows[4]),
                new(Carnotaurus, 2, map.HuntingGrounds[3]),
                new(Kentrosaurus, 3, map.Meadows[3]),
            ]
        );

    private static Wildlife OfSea(WalkMap map) =>
        new(
            map,
            Neighbour: new(Dadorozorizo, 8, [.. map.HuntingGrounds, map.Lakes[0]]),
            // Sea water hides much, so the small fish keep to the player's first view.
            Pest: new(Helicoprion, 14, Doorstep(map)),
            [new(Pterosaurus, 4)]
        );

    /// <summary>
    /// A meat-eater that turns up around the player, or lives within a few minutes' walk of the start, arrives fed, and
    /// its hunger takes the better part of an hour to grow; only those out in the wilds arrive with needs.
    /// </summary>
    private bool ArrivesHungry(Herd herd) =>
        herd.Kind.Role.Diet == Diet.Greens
        || IsPlayersKind(herd.Kind)
        || (herd.Homes is not [] && herd.Homes.All(home => Vector2.Distance(home.Center, Map.Start) >= Wilds));

    /// <summary>At sea the player is one of the swimmers, whom they never hunt.</summary>
    private bool IsPlayersKind(WildKind kind) =>
        !HasBugs && Editions.All.Any(edition => edition.Role is { Swims: true } && edition.Species == kind.Species);

    private void AddRow(SpawnManager spawner, ObjectPool pool, Prefab prefab, int count, Place[] homes, bool hungry)
    {
        pool.Templates.Add(prefab);
        spawner.Dinos.Add(
            new()
            {
                DinoName = prefab.Name,
                MinNumber = count,
                IsRandomPoint = homes is [],
                IsAutoHide = homes is [],
                // Needs grow slowly, so only those that arrive with some will hunt, drink or rest.
                rndSetting = hungry,
                SpawnerPoints = Points(spawner.Entity, homes),
            }
        );
        if (homes is [var home, ..])
            AddZone(spawner, home with { Radius = home.Radius * 1.5f }, spawner.Dinos.Count - 1);
    }

    private void AddZone(SpawnManager spawner, Place place, int row)
    {
        var zone = spawner.Entity.Child($"Zone {place.Name}").At(Map.GroundAt(place.Center));
        zone.Layer = Layer.IgnoreRays;
        // Only the player fills a row, so the creatures that roam inside are never paired with it.
        zone.Add(
            new SphereCollider
            {
                Radius = place.Radius,
                IsTrigger = true,
                SetOffBy = WalkLayers.Player,
            }
        );
        zone.Add(new DinoSpawnManager { Manager = spawner, SpawnIndex = row });
    }

    private Transform[] Points(Entity parent, Place[] places) =>
        [.. places.Select(place => parent.Child(place.Name).At(Map.GroundAt(place.Center)).Transform)];
}
