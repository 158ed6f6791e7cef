/*
 * Builds the prefabs of the ground bugs from their Bug descriptions. The beetle and the scorpion
 * share one recipe, which adds health, a blow, sounds and a quest message to the common body; the
 * snail takes the body and a wandering AI alone. In the enemies, the animation drives the fight:
 * its events set off the sounds and the blow.
 */
using Blabbit.Gameplay.Walk;

namespace Blabbit.Content;

/// <summary>The two enemies and the harmless wanderer.</summary>
public static class BugPrefabs
{
    private static readonly SoundClip Patter = Synth.Clip(
        "BugPatter",
        0.16f,
        s => s.Grains([90, 30]).BandPass(1900, 3).Decay(0.06f),
        0.35f
    );

    private static readonly SoundClip Snap = Synth.Clip(
        "BugSnap",
        0.4f,
        s =>
        {
            s.Hiss().BandPass([1500, 4200]).Tremolo(45).Shape([1, 0.5f, 0]).Level(0.6f);
            s.Thump(420, 0.03f);
        }
    );

    private static readonly SoundClip Squeal = Synth.Clip(
        "BugSqueal",
        0.9f,
        s => s.Tone([700, 1100, 600, 240], Waveform.Saw, wobble: (24, 0.06f)).LowPass(2400).Shape([1, 0.9f, 0]),
        0.7f
    );

    public static Prefab Scorpion { get; } = Enemy(Bug.Scorpion, health: 60, damage: 12);
    public static Prefab Beetle { get; } = Enemy(Bug.Beetle, health: 40, damage: 8);

    public static Prefab Snail { get; } =
        new(
            Bug.Snail.Name,
            entity =>
            {
                AddBody(entity, Bug.Snail);
                entity.Add(new MoveAI { moveSpeed = Bug.Snail.Speed });
            }
        );

    /// <summary>
    /// The look hangs on a child, apart from the root that carries the AI and colliders. The
    /// animator is returned so that a caller can listen to its events; the snail has no use for it.
    /// </summary>
    private static Animator AddBody(Entity entity, Bug bug)
    {
        var model = entity.Child("Model");
        entity.Add(new GroundHugger { Model = model.Transform });
        return bug.Mount(model);
    }

    private static Prefab Enemy(Bug bug, float health, float damage) =>
        new(
            bug.Name,
            entity =>
            {
                entity.Tag = WalkTags.Enemy;
                var animator = AddBody(entity, bug);
                var enemy = entity.Add(
                    new EnemyAI
                    {
                        moveSpeed = bug.Speed,
                        MaxHealth = health,
                        attackFrequency = 2.5f,
                        DeadClip = Squeal,
                    }
                );
                // The sphere spans heights from -2 to 7, so it dips below the bug's feet.
                entity.Add(
                    new SphereCollider
                    {
                        Center = Vector3.Up * 2.5f,
                        Radius = 4.5f,
                        IsTrigger = true,
                    }
                );
                // One unit above the top of this bug's own bounds, so a taller bug needs no
                // setting of its own.
                entity.Add(new GetFollowBlood { Offset = Vector3.Up * (bug.Bounds.Max.Y + 1) });
                entity.Add(new MinimapMarker { Color = Theme.Purple, Size = 10 });
                // The deed carries the same name as the prefab, so renaming a bug also changes
                // what its quests must ask for.
                entity.Add(new QuestMessenger { Messages = [new(Deeds.Killed, bug.Name)] });

                var sound = entity.Add(new SoundSource { Range = 110, FullVolumeWithin = 35 });
                // The blow is centred 8 ahead with a radius of 6, so it covers from 2 to 14 in
                // front and nothing behind.
                var blow = entity
                    .Child("Blow")
                    .At(0, 2, 8)
                    .Add(new GiveAttack { AttackRadius = 6, AttackDamage = damage });
                animator.On("Step", () => sound.PlayOnce(Patter));
                animator.On("AttackCall", () => sound.PlayOnce(Snap));
                // Sound and damage hang on the same event, so the hit falls with the snap and not
                // when the AI decides to attack.
                animator.On("AttackCall", blow.AttackCall);
                enemy.Hurt += () =>
                {
                    sound.PlayOnce(CommonSounds.Bonk);
                    Effects.Stars.PlayAt(entity.Transform.Position + Vector3.Up * 4, scale: 4);
                    // The punch goes to the animator's transform and not to the entity's, which
                    // the AI moves.
                    animator.Transform.Punch();
                };
            }
        );
}
