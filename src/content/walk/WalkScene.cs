using Blabbit.Gameplay.Walk;

namespace Blabbit.Content;

/// <summary>The open world: one of the maps, with an edition's player in it.</summary>
public sealed class WalkScene(Edition edition, WalkMap map) : SceneRecipe(map.SceneName)
{
    /// <summary>From one corner of the map to the skyline beyond the opposite one.</summary>
    private const float SightLimit = 4500;

    private QuestChain Quests => new(edition, map);

    public override bool AllowsLandscape => true;

    public override IEnumerable<IBakeable> Ingredients => IngredientGroups().SelectMany(group => group);

    public override IEnumerable<IBakeable> Afterwards => Wildlife.Of(map).Afterwards;

    public override void Build()
    {
        SceneSound.Add(map.Music);
        map.Build();
        var pool = new Entity("EffectPool").Add(new ObjectPool());
        var player = PlayerPrefab.Build(edition, map.StartPosition, map.StartYaw);
        var camera = World.Find<Camera>()!;
        camera.Far = SightLimit;
        var hud = WalkHud.Add(edition, map, player, camera);
        Wildlife.Of(map).Add(pool, player, Popups.Add(pool));
        WaterPickups.Add(map);
        Quests.Add(hud.QuestHudPanel.Transform.Find("Content Panel")!.Entity);
    }

    /// <summary>One group after another, so that the land is baking already while the creatures are still being listed.</summary>
    private IEnumerable<IEnumerable<IBakeable>> IngredientGroups()
    {
        yield return map.Ingredients;
        yield return PlayerPrefab.Ingredients(edition);
        yield return WalkHud.Ingredients(edition);
        yield return Wildlife.Of(map).Ingredients;
        yield return Quests.Ingredients;
    }
}
