/*
 * Defines particle styles as altered copies of a few shared ones, and joins them into the prefabs,
 * materials and surfaces that the rules load by path. Resources pairs each path with a delegate,
 * so an effect is put together only when its maker is called. The larger effects have Build
 * methods, which get an entity and add emitters, sound and components to it; Smash needs no prefab
 * and plays two styles on the spot. Static fields are set from top to bottom, so a style must
 * stand below the one it copies.
 */
using Blabbit.Gameplay.Minigames.Destruction;

namespace Blabbit.Content.Town;

/// <summary>The town's smoke, fire, dust and water.</summary>
internal static class TownEffects
{
    /// <summary>Solid clouds, like cotton wool, which swell and then shrink away.</summary>
    private static readonly ParticleStyle Billows = new()
    {
        Mesh = Lumps(),
        Spin = 70,
        Material = Material.Lit with { Emission = Color.White * 0.08f },
        Growth = 1.7f,
        Fade = 0.45f,
    };

    /// <summary>
    /// The negative gravity lifts the clouds, while the drag brakes their first rush of 2 to 6.
    /// Flare copies this style in turn, so it has to stay between Billows and Flare.
    /// </summary>
    private static readonly ParticleStyle Fireball = Billows with
    {
        Material = Material.Lit with { Emission = new(0.22f, 0.1f, 0) },
        Burst = 14,
        Life = (0.5f, 0.9f),
        Speed = (2, 6),
        Size = (0.5f, 0.85f),
        Spread = 85,
        Drag = 4,
        Gravity = -2,
        Colors = [Color.Hex(0xFFF8B8), Color.Hex(0xFFD83A), Color.Hex(0xFFA62B)],
        EndColor = Color.Hex(0xF57A2E),
    };

    /// <summary>
    /// Lives 1.1 to 1.7 seconds where Fireball lives 0.5 to 0.9, so the smoke is still there when
    /// the fire of the same explosion has gone.
    /// </summary>
    private static readonly ParticleStyle Soot = Billows with
    {
        Burst = 8,
        Life = (1.1f, 1.7f),
        Speed = (1.5f, 4),
        Size = (0.25f, 0.45f),
        Spread = 35,
        Drag = 2,
        Gravity = -1,
        Growth = 2.4f,
        Colors = [Color.Hex(0x6A6474), Color.Hex(0x9A94A4)],
    };

    /// <summary>
    /// The small explosion takes a copy with one particle of size 0.7, so a new colour, life or
    /// spin here shows in both explosions.
    /// </summary>
    private static readonly ParticleStyle Flash = Effects.Shockwave with
    {
        Material = ParticleLooks.Twinkle,
        Burst = 2,
        Life = 0.22f,
        Size = 1.2f,
        Growth = 3,
        Spin = 90,
        Fade = 0.5f,
        Colors = [Color.Hex(0xFFFBD6)],
    };

    private static readonly ParticleStyle Fumes = Effects.Smoke with
    {
        Rate = 10,
        Growth = 2,
        Fade = 0.5f,
        Colors = [Color.Hex(0x45404E), Color.Hex(0xD9D6E0)],
    };

    /// <summary>
    /// Positive gravity pulls these down, out of the Fireball and Soot that rise from the same
    /// burst.
    /// </summary>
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
        Burst = 5,
        Size = (0.16f, 0.34f),
        Colors = [Paints.Brick, Paints.Stone, Paints.White],
    };

    /// <summary>For an emitter that is as wide and deep as the cloud, and 1 high.</summary>
    private static readonly ParticleStyle CollapseDust = Billows with
    {
        Rate = 55,
        Life = (0.8f, 1.15f),
        Speed = (2, 6),
        Size = (1.8f, 3),
        Spread = 70,
        Area = new(0.47f, 0.3f, 0.47f),
        Drag = 2,
        Colors = [Color.Hex(0xFFF3DC), Color.Hex(0xE6D2B6)],
    };

    /// <summary>
    /// Life is matched to the flight. Under a gravity of 17, and leaving drag aside, a drop shot
    /// straight up at 11 is back after 2 * 11 / 17 = 1.3 seconds, and one at 14 after 1.65. A
    /// change of speed or gravity therefore needs a new life, or drops vanish in the air or sink
    /// through the ground.
    /// </summary>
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
    /// <summary>
    /// Changes just the count, life and speed, so the colours and sizes of Fireball also rule the
    /// small explosion.
    /// </summary>
    private static readonly ParticleStyle Flare = Fireball with { Burst = 2, Life = (0.3f, 0.5f), Speed = (0.5f, 2) };
    private static readonly Color Water = Color.Hex(0x6CCBF7);

    private static readonly Baked<Mesh> Ball = new(() => new MeshBuilder().Sphere(default, 0.5f, Color.White).ToMesh());

    /// <summary>
    /// The rim has 24 points, 15 degrees apart. Its radius swings between 2.3 and 2.9, and since 24
    /// * 75 = 1800 degrees is five whole waves, the wavy edge closes without a step. Another point
    /// count or wave angle must also come to whole turns.
    /// </summary>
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
            (
                "Prefabs/Effects/VehicleFire_prefab",
                () => new Prefab("Fire", fire => fire.Emitter(Effects.Fire, 3.4f).SortingOrder++)
            ),
            ("Prefabs/Effects/ExplosionDeluxe_Prefab", () => new Prefab("Explosion", BuildExplosion)),
            (
                "Prefabs/Effects/ExplosionSmall_Prefab",
                () => Effects.Prefab("Explosion", 2.2f, Flare, Bricks, Flash with { Burst = 1, Size = 0.7f })
            ),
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
        // The crumbs start 1 above the dust and take the victim's colour, while the dust keeps its
        // own.
        Effects.Crumbs.PlayAt(foot + Vector3.Up * 1.5f, 2.2f, bits);
        Cloud.PlayAt(foot + Vector3.Up * 0.5f, 2.4f);
        TownCamera.Jolt(0.15f, foot);
    }

    /// <summary>
    /// Four blobs, each 0.27 from the middle, so that they overlap into one lump. Their pitch goes
    /// -75, -25, 25, 75 degrees and the golden angle turns each away from the last, while the size
    /// falls from 0.36 to 0.24. They are white so that the colours of a style show unmixed.
    /// </summary>
    private static Mesh Lumps()
    {
        var (cloud, white) = (new MeshBuilder(), new Shades(Color.White, Color.White));
        for (var i = 0; i < 4; i++)
            cloud.Blob(
                Quaternion.Euler(i * 50 - 75, i * Growth.GoldenAngle, 0) * Vector3.Forward * 0.27f,
                new(0.36f - i * 0.04f),
                white,
                7
            );
        return cloud.ToMesh();
    }

    private static void BuildExplosion(Entity explosion)
    {
        // The clouds burst from 1.5 above the ground, while the entity itself, which holds the
        // Blast, stays where the explosion was placed.
        var heart = explosion.Child("Heart").At(0, 1.5f, 0);
        foreach (var style in new[] { Soot, Fireball, Embers, Flash })
            heart.Emitter(style, 4);
        explosion.Add(new Blast());
    }

    private static void BuildCollapse(Entity collapse)
    {
        var dust = collapse.Emitter(CollapseDust);

        // Started by the builder and not by a component, so it sounds once for each run of the
        // builder.
        AudioManager.PlayOnce(TownSounds.Collapse);
        dust.Mirroring(() =>
        {
            // Asked anew at each call, so the shaking ends when the dust stops, even if the entity
            // lives on.
            if (dust.IsEmitting)
                TownCamera.Jolt(0.35f, collapse.Transform.Position);
        });
    }

    private static void BuildFountain(Entity fountain)
    {
        // At 70 drops a second, living about 1.4 seconds, some 100 are in the air at once.
        fountain.Emitter(Jet);
        // Lies 0.1 up so that it does not flicker against the ground, and spreads from a tenth to
        // its full size in 2.5 seconds.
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
