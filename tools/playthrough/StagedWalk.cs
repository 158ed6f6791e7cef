/*
 * Builds a walk map through a WalkScene, then quiets the creatures it brings and lets the scenario
 * add its own. It bears the map's scene name, so that Setup, which passes it as an extra scene,
 * starts it in place of the edition's. Ambush sets a trap that checks the player's distance each
 * frame.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Playthrough;

/// <summary>A map without its spawner's creatures, and with a cast of the scenario's own.</summary>
public sealed class StagedWalk(Edition edition, WalkMap map, Action stage) : SceneRecipe(map.SceneName)
{
    private readonly WalkScene scene = new(edition, map);

    public override bool AllowsLandscape => true;
    public override IEnumerable<IBakeable> Ingredients => scene.Ingredients;

    public Setup Setup =>
        new()
        {
            Edition = edition,
            Scene = Name,
            ExtraScenes = [this],
        };

    /// <summary>Calls <paramref name="spring"/> once, when the player comes near a place.</summary>
    public static void Ambush(Vector3 place, float radius, Action spring) =>
        new Entity("Ambush").At(place).Add(new Trap(radius, spring));

    public override void Build()
    {
        scene.Build();
        World.Find<SpawnManager>()?.Dinos.ForEach(row => row.MinNumber = 0);
        foreach (
            var greeters in World
                .FindAll<SpawnDino>()
                .Where(each => WildKinds.All.Any(kind => kind.Prefab == each.Dinos))
        )
            greeters.RandomPoint = [];
        // Runs last, so that the steps above cannot undo what the scenario sets up.
        stage();
    }

    private sealed class Trap(float radius, Action spring) : Component
    {
        protected override void OnFrame()
        {
            // Height is left out, so a player far above or below the place still springs the trap.
            if (Vector2.Distance(Player.Instance!.Transform.Position.XZ, Transform.Position.XZ) > radius)
                return;
            Entity.Remove();
            spring();
        }
    }
}
