/*
 * Brings the pet along a path from beyond the scenery to its home, while the camera follows and it
 * says its greeting. Add gets the path from WayIn and hands it to one of two movers, one for
 * raptors and one for the rest, then adds the camera move and the footsteps. The movers and the
 * camera share Seconds. The pet must have noted its home before this runs, since the raptor's walk
 * moves it at once.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>Brings the pet in from behind the scenery, on foot, on the wing or swimming.</summary>
internal static class Entrance
{
    private const float Seconds = 2.3f;

    public static void Add(PetBody pet, PetPlan plan, Transform rig)
    {
        var entity = new Entity("Entrance");
        var way = WayIn(pet.Frame);
        var isOnFoot = pet.Frame.Rig.Plan is BodyPlan.Biped or BodyPlan.Quadruped;
        if (plan.Type == PlayerType.Raptor)
            AddRaptorWalk(entity, pet, way);
        else
            AddWalk(entity, pet, way);

        // Only a pet on legs shakes the camera, at a rate of one shake for each tenth of a second
        // of the way: 23 in 2.3 seconds.
        entity.Add(
            new MoveItemsCamera
            {
                playerControl = pet.Controller,
                CameraSet = rig,
                IsShakeCamera = isOnFoot,
                MaxShakeCount = (int)(Seconds / 0.1f),
                radio = 0.13f,
                Clips = [plan.Greeting.Line(pet.Voice)],
                ClipTime = [Seconds + 0.3f],
            }
        );
        AddFootsteps(entity, pet);
    }

    /// <summary>From out of sight to home, where it arrives facing the way that it will stand.</summary>
    private static Vector3[] WayIn(PetFrame frame)
    {
        // Height at the start of the path; the later points take 0.8, 0.4 and 0.15 of it, so a
        // flyer comes down through 16, 12.8, 6.4 and 2.4 to the ground.
        var height = frame.Rig.Plan switch
        {
            BodyPlan.Flyer => 16,
            BodyPlan.Swimmer => 9,
            _ => 0,
        };
        // The last points lie 12 and 5 units straight behind home, so the final stretch runs along
        // the pet's forward direction and it needs no turn on arrival.
        return
        [
            frame.Position + new Vector3(-24, height, 26),
            frame.Position + new Vector3(-7, height * 0.8f, 24),
            frame.Position - frame.Forward * 12 + Vector3.Up * height * 0.4f,
            frame.Position - frame.Forward * 5 + Vector3.Up * height * 0.15f,
            frame.Position,
        ];
    }

    /// <summary>
    /// The first point becomes an entity of its own, because this mover takes its start as a
    /// transform and the rest as a path.
    /// </summary>
    private static void AddWalk(Entity entity, PetBody pet, Vector3[] way) =>
        entity.Add(
            new MoveItemsPrologue
            {
                playerControl = pet.Controller,
                CurrentAniType = PetCodes.Prologue,
                IsTweenMove = true,
                StartPos = new Entity("StartPos").At(way[0]).Transform,
                PathSet = way[1..],
                DurationTime = Seconds,
            }
        );

    private static void AddRaptorWalk(Entity entity, PetBody pet, Vector3[] way)
    {
        // This mover has no start point, so the pet is put at the first one before the path takes
        // over.
        pet.Entity.Transform.Position = way[0];
        entity.Add(
            new MoveRaptorPrologue
            {
                PlayerControl = pet.Controller,
                PlayerTrans = pet.Entity.Transform,
                animator = pet.Animator,
                Path = way[1..],
                MoveTime = Seconds,
            }
        );
    }

    private static void AddFootsteps(Entity entity, PetBody pet)
    {
        var source = entity.Add(new SoundSource { Volume = 0.7f });
        // The animation's own step events set the rhythm, so sound and dust match the feet at
        // whatever pace the clip has.
        pet.Animator.On(
            "Step",
            () =>
            {
                source.PlayOnce(CreatureSounds.Bigstep);
                Effects.Dust.PlayAt(pet.Entity.Transform.Position, 2.5f, pet.Setting.Dust);
            }
        );
    }
}
