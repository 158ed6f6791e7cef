using Blabbit.Gameplay.Minigames.Destruction;

namespace Blabbit.Content.Town;

/// <summary>The town's smoke, fire, dust and water.</summary>
internal static class TownEffects
{
    private static readonly ParticleStyle Fireball = Effects.Fire with
    {
        Rate = 0,
        Burst = 14, Life = (0.45f, 0.8f), Speed = (1.5f, 5), Size = (0.7f, 1), Spread = 80,
        Drag = 4,
        Gravity = -2,
        Growth = 1.6f, Fade = 0.3f, Colors = [Color.Hex(0xFFFBD0), Color.Hex(0xFFE85C)], EndColor = Color.Hex(0xFF7A22),
    };

    private static readonly ParticleStyle Soot = Effects.Smoke with
    {
        Rate = 0,
        Burst = 6,
        Life = (1.1f, 1.6f), Speed = (2, 4.5f), Size = (0.6f, 0.8f), Fade = 0.5f, Spread = 40,
        Drag = 2,
        Growth = 2.2f,
        Colors = [Color.Hex(0x55505E, 0.9f), Color.Hex(0x7C7686, 0.9f)],
    };

    private static readonly ParticleStyle Fumes = Effects.Smoke with { Rate = 10, Growth = 2, Fade = 0.5f, Colors = [Color.Hex(0x45404E), Color.Hex(0xD9D6E0)] };

    private static readonly ParticleStyle Embers = Effects.Splash with
    {
        Burst = 20,
        Speed = (3, 6.5f),
        Size = (0.05f, 0.1f),
        Spread = 80,
        Gravity = 6,
        Colors = [Color.White, Paints.Yellow, Paints.Orange],
    };

    private static readonly ParticleStyle Bricks = Effects.Crumbs with
    {
        Burst = 5, Size = (0.16f, 0.34f), Colors = [Paints.Brick, Paints.Stone, Paints.White],
    };

    /// <summary>For an emitter that is as wide and deep as the cloud, and 1 high.</summary>
    private static readonly ParticleStyle CollapseDust = Effects.Dust with
    {
        Burst = 0,
        Rate = 48, Life = (0.8f, 1.15f), Speed = (4, 8), Size = (2.6f, 3.8f), Spread = 70, Area = new(0.5f, 0.5f, 0.5f), Drag = 2, Fade = 0.35f, Colors = [Color.Hex(0xFFF3DC), Color.Hex(0xDCC3A2)],
    };

    private static readonly ParticleStyle Jet = Effects.Splash with
    {
        Burst = 0,
        Rate = 70,
        Life = (1.3f, 1.55f),
        Speed = (11, 14),
        Size = (0.3f, 0.6f),
        Spread = 9,
        Area = new(0.1f, 0, 0.1f),
        Gravity = 17,
        Fade = 0.2f,
    };

    private static readonly ParticleStyle Cloud = Effects.Dust with { Burst = 4 };
    private static readonly ParticleStyle Flare = Fireball with { Burst = 4 };
    private static readonly Color Water = Color.Hex(0x6CCBF7);

    private static readonly Baked<Mesh> Ball = new(() => new MeshBuilder().Sphere(default, 0.5f, Color.White).ToMesh());

    private static readonly Baked<Mesh> Puddle = new(() =>
        new MeshBuilder()
            .Fan(
                default,
                Quaternion.Identity,
                24,
                i => Growth.Toward(i * 15) * (2.6f + 0.3f * Maths.Sin(i * 75)),
                new(Water.Lighter(0.7f), Water.WithAlpha(0.6f))
            )
            .ToMesh()
    );

    /// <summary>Makers of what the rules load, by path.</summary>
    public static IEnumerable<(string Path, Func<object> Make)> Resources =>
        [
            ("Prefabs/Effects/VehicleSmoke_prefab", () => Effects.Prefab("Smoke", 2.8f, Fumes)),
            ("Prefabs/Effects/VehicleFire_prefab", () => new Prefab("Fire", fire => fire.Emitter(Effects.Fire, 3.4f).SortingOrder++)),
            ("Prefabs/Effects/ExplosionDeluxe_Prefab", () => new Prefab("Explosion", BuildExplosion)),
            ("Prefabs/Effects/ExplosionSmall_Prefab", () => Effects.Prefab("Explosion", 2.4f, Flare, Bricks)),
            ("Prefabs/Effects/BuildingDestructionEmitter_Prefab", () => new Prefab("Collapse", BuildCollapse)),
            ("Prefabs/Effects/Water_Prefab", () => new Prefab("Water", BuildFountain)),
            ("Prefabs/Effects/AreaSphere_Prefab", () => new Prefab("Sphere", sphere => sphere.Showing(Ball))),
            (
                "Materials/Effects/AreaDamageDebug_Material",
                () => Material.Unlit with { Blend = Blend.Additive, Color = new(1, 1, 1, 0.8f) }
            ),
            ("Materials/Effects/Debris_Material", () => Toy.Matt.Value with { Color = Color.Hex(0xA89FA6) }),
            ("PhysicMaterials/ObjectPhysics_Material", () => new Surface(0.7f, 0.3f)),
        ];

    /// <summary>The bits and dust of something small that has been run over.</summary>
    public static void Smash(Vector3 foot, Color bits)
    {
        Effects.Crumbs.PlayAt(foot + Vector3.Up * 1.5f, 2.2f, bits);
        Cloud.PlayAt(foot + Vector3.Up * 0.5f, 2.4f);
        TownCamera.Current.Jolt(0.15f, foot);
    }

    private static void BuildExplosion(Entity explosion)
    {
        var heart = explosion.Child("Heart").At(0, 1.5f, 0);
        foreach (var (order, style) in new[] { Soot, Fireball, Embers, Effects.Shockwave }.Index())
            heart.Emitter(style, 4).SortingOrder += order;
        explosion.Add(new Blast());
    }

    private static void BuildCollapse(Entity collapse)
    {
        var dust = collapse.Emitter(CollapseDust);
        dust.Entity.At(0, 1.5f, 0);
        AudioManager.PlayOnce(TownSounds.Collapse);
        dust.Mirroring(() =>
        {
            if (dust.IsEmitting)
                TownCamera.Current.Jolt(0.35f, collapse.Transform.Position);
        });
    }

    private static void BuildFountain(Entity fountain)
    {
        fountain.Emitter(Jet);
        fountain.Child("Puddle").At(0, 0.1f, 0).Scaled(0.1f).Showing(Puddle, Material.Flat).Transform.ScaleTo(1, 2.5f);
        fountain.Add(
            new SoundSource
            {
                Clip = TownSounds.Spout,
                Loop = true,
                PlayOnStart = true,
                Range = 55,
                FullVolumeWithin = 18,
            }
        );
    }
}
