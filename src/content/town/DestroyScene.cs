/*
 * Describes the town scene: what has to be baked for it, which resources it offers by path, and
 * how Build puts it together. The edition's species runs through all of this, choosing the
 * dinosaur and the display.
 */
using Blabbit.Gameplay.Minigames.Destruction;

namespace Blabbit.Content.Town;

/// <summary>The toy town, and the dinosaur that has two minutes to wreck it.</summary>
internal sealed class DestroyScene(Edition edition) : SceneRecipe(UIDestroyScene.Scene)
{
    /// <summary>Twice the earth's: at the true one, things of this size would seem to float.</summary>
    private static readonly Vector3 Gravity = new(0, -19, 0);

    public override bool AllowsLandscape => true;

    public override IEnumerable<IBakeable> Ingredients =>
        [
            .. TownDinosaur.Ingredients(edition.Species),
            Skies.Ingredient,
            .. TownPlan.Ingredients,
            .. Outskirts.Ingredients,
            .. TownHud.Ingredients(edition.Species),
        ];

    /// <summary>
    /// Pairs a path with a function, so listing the popup does not yet build it.
    /// </summary>
    public override IEnumerable<(string Path, Func<object> Make)> Resources =>
        [.. TownEffects.Resources, ("Prefabs/UI/AddCoin", () => new Prefab("AddCoin", TownHud.BuildCoinPopup))];

    public override void Build()
    {
        Physics.Gravity = Gravity;
        Poof.AddEmitter();
        Outskirts.AddLandscape();
        Outskirts.AddBounds();
        TownPlan.Build();
        // The dinosaur is added first, at the plan's start, because the camera needs its
        // PlayerMove as the subject to follow.
        AddCamera(TownDinosaur.Add(edition.Species, TownPlan.Start));
        AddSound();
        TownHud.Add(edition.Species).Entity.Add(new MissionCreator());
    }

    private static void AddCamera(PlayerMove player)
    {
        var camera = new Entity("Camera");
        camera.Add(
            new Camera
            {
                NarrowestAspect = 0.8f,
                Near = 1,
                Far = 2000,
                Subject = player.Transform,
            }
        );
        camera.Add(new TownCamera { Player = player });
        camera.Add(new DistantCrowd());
    }

    private static void AddSound()
    {
        SceneSound.AddMusic(TownSounds.Rampage);
        var entity = new Entity("AudioManager");
        // The inner Add runs first, so the sound source is already on the entity when the manager
        // joins it.
        entity.Add(new AudioManager { AudioSet = entity.Add(new SoundSource { RingsOut = true }) });
    }
}
