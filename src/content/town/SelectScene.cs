/*
 * Builds the skin shop: landscape, showground, camera, music, a turning stage and the interface
 * over it. Build mounts the dinosaur before it makes the page, because ShopPage.Add needs the
 * model for its UISelect. AddReactions then watches that UISelect's entity for three changes, the
 * skin on show, the skin worn and the wallet, and answers each with an effect and a move of the
 * dinosaur. Ingredients and Resources name the likenesses and skins of the same species.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Minigames.Destruction;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Content.Town;

/// <summary>The skin shop: the dinosaur on a turntable in the town's square, before it all goes wrong.</summary>
internal sealed class SelectScene(Edition edition) : SceneRecipe(UISelect.Scene)
{
    private const float StageHeight = 1;
    private const float StageRadius = 5.2f;

    /// <summary>Degrees per second.</summary>
    private const float TurnSpeed = 24;

    private static readonly Vector3 Room = new(10.5f, 8.6f, 12);
    private static readonly Baked<Mesh> Turntable = new(DesignTurntable);

    /// <summary>
    /// Skins are numbered from 1 up to and including SkinCount; there is no skin 0.
    /// </summary>
    private static IEnumerable<int> Skins => Enumerable.Range(1, Wardrobe.SkinCount);

    public override bool AllowsLandscape => true;

    public override IEnumerable<IBakeable> Ingredients =>
        [
            edition.Species,
            Moves.Of(edition.Species),
            .. Skins.Select(skin => ShopPage.Likeness(edition.Species, skin)),
            Skies.Ingredient,
            .. TownPlan.Ingredients,
            .. Outskirts.Ingredients,
        ];

    /// <summary>
    /// Only the path is worked out while listing. The skin's Value is read when Make is called.
    /// </summary>
    public override IEnumerable<(string Path, Func<object> Make)> Resources =>
        Skins.Select(skin => (Wardrobe.PathOf(skin), (Func<object>)(() => edition.Species.ShopSkin(skin).Value)));

    public override void Build()
    {
        Outskirts.AddLandscape();
        Lighting.Current.ShadowDistance = 50;
        TownPlan.BuildShowground();
        AddCamera();
        SceneSound.AddMusic(TownSounds.Boutique);
        var model = AddModel();
        AddReactions(ShopPage.Add(model), model.Perform());
    }

    private static Mesh DesignTurntable()
    {
        // Even, so that the two colours still alternate where the ring closes: slice 15 is Butter
        // and meets slice 0, which is White.
        const int Slices = 16;
        // The red drum stops 0.02 below StageHeight, or its top would lie in the same plane as the
        // coloured slices and flicker through them.
        var table = new MeshBuilder()
            .Cone(default, Vector3.Up * 0.35f, StageRadius + 0.7f, StageRadius + 0.6f, Paints.White, 32)
            .Cone(default, Vector3.Up * (StageHeight - 0.02f), StageRadius, StageRadius, Paints.Red, 32)
            .Tube(
                t => Growth.Toward(t * 360) * StageRadius + Vector3.Up * StageHeight,
                _ => 0.18f,
                _ => Paints.Yellow,
                32,
                6
            );
        for (var i = 0; i < Slices; i++)
        {
            // A point on the edge of slice i, with share running from 0 to 1 across it. A slice
            // spans 360 / 16 = 22.5 degrees, so in slice 3 Rim(0.5) lies at 78.75.
            Vector3 Rim(float share) =>
                Growth.Toward((i + share) * 360 / Slices) * StageRadius + Vector3.Up * StageHeight;
            table
                .Face(Vector3.Up * StageHeight, Rim(0), Rim(0.5f), Rim(1), i % 2 == 0 ? Paints.White : Paints.Butter)
                .Sphere(Rim(0) with { Y = 0.6f }, 0.17f, Color.White, 6);
        }
        return table.ToMesh();
    }

    private static void AddCamera()
    {
        // From 22 units away the tilt drops the line of sight by about 4.4, so it crosses the
        // turntable's axis at a height of about 3.1.
        var camera = new Entity("Camera").At(0, 7.5f, -22).Turned(11.3f, 0, 0);
        camera.Add(
            new Camera
            {
                FieldOfView = 38,
                NarrowestAspect = 0.8f,
                Near = 1,
                Far = 2000,
            }
        );
    }

    private static void AddReactions(UISelect shop, Performer dinosaur)
    {
        var heart = Vector3.Up * 4.5f;
        shop.Entity.OnChange(
            () => shop.currentIndex,
            () =>
            {
                // Moved 3 units towards the camera, so that the sparkles play in front of the
                // body.
                Effects.Sparkles.PlayAt(heart + Vector3.Back * 3, 3.5f);
                dinosaur.Once(Move.Hop);
            }
        );
        shop.Entity.OnChange(
            () => Wardrobe.Chosen,
            () =>
            {
                Effects.Hearts.PlayAt(heart, 3.5f);
                shop.AudioSet.PlayOnce(dinosaur.Entity.GetInChildren<CreatureModel>()!.Species.Voice.Calls[0]);
                dinosaur.Once(Move.Roar);
            }
        );
        // The wallet falls only by a purchase, and rises only by a video.
        var coins = PlayerPrefsKey.GetGameCoins();
        shop.Entity.OnChange(
            PlayerPrefsKey.GetGameCoins,
            () =>
            {
                // Here coins still holds the balance before this change, so the comparison must
                // come before the next line overwrites it. From 500 to 200 is a purchase; from 200
                // to 300 is not.
                var hasBought = PlayerPrefsKey.GetGameCoins() < coins;
                coins = PlayerPrefsKey.GetGameCoins();
                shop.AudioSet.PlayOnce(hasBought ? CommonSounds.Win : InterfaceSounds.Gold);
                (hasBought ? Effects.Confetti : Effects.Stars).PlayAt(heart, 2);
                dinosaur.Once(Move.Cheer);
            }
        );
    }

    private CreatureModel AddModel()
    {
        var table = new Entity("Turntable").Turned(0, 125, 0).Showing(Turntable, Material.Lit with { Gloss = 0.3f });
        // At 24 degrees a second a full turn takes 15 seconds. The dinosaur is a child of the
        // table and is carried round with it.
        table.Add(new Mirror(() => table.Transform.Rotate(0, TurnSpeed * Clock.DeltaTime, 0)));
        var model = CreatureModel.Mount(table.Child("Dinosaur").At(0, StageHeight, 0), edition.Species).Within(Room);
        // Shifts the body back by 60 percent of its scaled offset, so that it turns nearer to its
        // middle. With a centre at 1.5 and a scale of 2 the offset is 3, and the model moves by
        // 1.8. The scale is read after Within.
        model.Transform.LocalPosition +=
            Vector3.Back * edition.Species.Bounds.Center.Z * model.Transform.LocalScale.Z * 0.6f;
        return model.CloseUp();
    }
}
