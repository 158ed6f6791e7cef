using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Content;

/// <summary>An edition's player, with the camera that follows it.</summary>
public static class PlayerPrefab
{
    /// <summary>Long enough for a meal. A herd is only topped up once its carcasses have gone.</summary>
    private const float CarcassSeconds = 80;

    /// <summary>In the order of <see cref="GroundLayer"/>.</summary>
    private static readonly SoundClip[] GroundSteps = [.. Enum.GetValues<GroundLayer>().Select(StepOn)];

    private static readonly Prefab HitPuff = Effects.Prefab("Blood", 2.4f, Effects.RedPuffs, Effects.Stars);

    public static IEnumerable<IBakeable> Ingredients(Edition edition) =>
        edition.Role?.Ingredients ?? [edition.Species, Repertoire.Of(edition.Species, BoneAxes.Plain)];

    /// <summary>Also makes the main camera, which carries the creatures' <see cref="Manager"/>.</summary>
    public static Player Build(Edition edition, Vector3 position, float yaw)
    {
        var entity = new Entity("Player") { Layer = WalkLayers.Player }
            .At(position)
            .Turned(0, yaw, 0);
        var rig = AddCamera(edition, entity, yaw);
        if (edition.Role is { } role)
            AddCreature(entity, role, rig);
        else
            AddGlider(entity, edition.Species, rig);
        return entity.Add(new Player { MoveSpeed = edition.Thrust });
    }

    private static OrbitRig AddCamera(Edition edition, Entity player, float yaw)
    {
        var boom = new Entity("CameraRig");
        var camera = boom.Child("Main Camera");
        camera.Add(new Camera { Near = 1, Subject = player.Transform });
        camera.Add(
            new Manager
            {
                blood = HitPuff,
                tres = Land.Cells,
                TimeAfterDead = (int)(CarcassSeconds / Clock.PhysicsStep),
            }
        );
        return boom.Add(
            new OrbitRig
            {
                Target = player.Transform,
                Distance = edition.CameraDistance,
                // Enough to show some sky under the bars.
                LookAhead = 8,
                WideScreenFactor = 1.35f,
                // Any higher loses the sky in a wide window; any lower, the body hides the ground ahead.
                Vertical = 0.36f,
                // Low, so that the body stands clear above the buttons.
                PivotHeight = edition.Species.Rig.HipHeight * 1.15f,
                Horizontal = yaw,
                WaterLevel = 0,
            }
        );
    }

    private static void AddCreature(Entity entity, Role role, OrbitRig rig)
    {
        var creature = entity.AddCreature(role);
        creature.IsPlayer = true;
        creature.RootSpine!.Entity.Tag = WalkTags.Player;
        if (entity.GetInChildren<Strike>() is { } strike)
        {
            // A tail sweeps all round, since an enemy comes from wherever it likes.
            strike.Blow =
                role.Weapon == Weapon.Tail
                    ? AddHitSphere(entity, 10)
                    : AddHitSphere(strike.Entity, strike.Transform.LocalPosition.Y + 3);
        }
        if (role.Flies)
            entity.GetInChildren<CreatureModel>()!.Entity.Add(new FlightLean(creature));
        if (role.Swims)
        {
            rig.HorizontalIsTurn = true;
            (rig.Heading, rig.Horizontal) = (rig.Horizontal, 0);
            entity.Add(new CruisingDepth { Swimmer = creature });
        }
        else
            entity.Add(new StepController { PosTrans = entity.Transform, StepSounds = GroundSteps });
    }

    private static void AddGlider(Entity entity, Species species, OrbitRig rig)
    {
        entity.Tag = WalkTags.Player;
        var animator = CreatureModel.Mount(entity, species).Animate(Repertoire.Of(species, BoneAxes.Plain).Value);
        entity.Add(
            new CharacterMover
            {
                Center = Vector3.Up * 5,
                Radius = 2,
                Height = 10,
            }
        );
        var glider = entity.Add(
            new PlayerMoveController
            {
                PlayerMoveSpeed = 14,
                m_MovingTurnSpeed = 130,
                m_StationaryTurnSpeed = 90,
                AttackRadius = 12,
            }
        );
        entity.Add(new Afloat { Level = -species.Rig.HipHeight });
        animator.On("AttackCall", AddHitSphere(entity.Child("Bite").At(0, 2, species.Rig.Snout.Z + 2), 7).AttackCall);
        // The glider tips the camera down by itself.
        (rig.StaysBehind, rig.LookAhead) = (true, rig.LookAhead + glider.RotateX);
    }

    private static GiveAttack AddHitSphere(Entity place, float radius) =>
        place.Add(new GiveAttack { IsPlayer = true, AttackRadius = radius });

    private static SoundClip StepOn(GroundLayer layer) =>
        layer switch
        {
            GroundLayer.Grass => CreatureSounds.GrassStep,
            GroundLayer.Sand => CreatureSounds.SandStep,
            GroundLayer.Rock => CreatureSounds.RockStep,
            _ => CreatureSounds.DirtStep,
        };
}
