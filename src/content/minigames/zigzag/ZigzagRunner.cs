/*
 * Builds the runner, and the swimmer that serves as its death effect. Add puts the player's rules
 * on the root and the model on a child, so that the looks can trail behind the true heading.
 * BuildSwimmer runs on its own once spawned, as a fall, a splash and a bob chained by tweens. Both
 * get their model from Mount, so they share one species and one size limit.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Minigames;
using Blabbit.Gameplay.Minigames.Zigzag;

namespace Blabbit.Content.Scenes;

/// <summary>The edition's dinosaur on the path, and in the water.</summary>
internal static class ZigzagRunner
{
    private static readonly Vector3 Room = new(1.7f, 2.1f, 3);

    public static Transform Add(Species species)
    {
        var runner = new Entity("Runner") { Tag = ZigzagTags.Player };
        runner.Add(new Body { IsKinematic = true });
        runner.Add(new SphereCollider { Radius = 0.02f });
        runner.Add(
            new ZIRPlayer
            {
                speed = 3.4f,
                soundTurn = [CommonSounds.Pop, CommonSounds.Jump],
                deathEffect = new("Swimmer", swimmer => BuildSwimmer(swimmer, species)),
            }
        );
        // The runner turns at once, so that a tap counts exactly where it is made; only its looks swing round.
        var (looks, yaw) = (runner.Child("Looks"), 0f);
        looks.Add(
            new Mirror(() =>
            {
                // Each pass closes 28% of the gap and leans by a quarter of it. After a turn from
                // 0 to 90, yaw goes to 25.2 with a roll of -22.5, then to 43.3 with a roll of
                // -16.2.
                var lag = Maths.DeltaAngle(yaw, runner.Transform.EulerAngles.Y);
                looks.Transform.EulerAngles = new(0, yaw += lag * 0.28f, -lag * 0.25f);
            })
        );
        // Without a burst of its own, the dust comes from the Emit at each step.
        var dust = looks.Emitter(Effects.Dust with { Burst = 0 }, 0.5f);
        var feet = looks.Add(new SoundSource { Volume = 0.35f });
        Mount(looks, species, Move.Run)
            .Animator.On(
                "Step",
                () =>
                {
                    dust.Emit(1);
                    feet.PlayOnce(Drums.Bongo);
                }
            );
        return runner.Transform;
    }

    private static Performer Mount(Entity owner, Species species, Move move) =>
        CreatureModel.Mount(owner, species).Within(Room).Perform(move);

    /// <summary>Tumbles off the edge, splashes, and bobs up dizzy. The continue takes it away by its tag.</summary>
    private static void BuildSwimmer(Entity swimmer, Species species)
    {
        const float Splashes = 0.45f;
        swimmer.Tag = MinigameTags.GameTag1;
        swimmer.Add(new ZIRPlaySound { audioList = [CommonSounds.Fall] });
        var body = swimmer.Child("Body");
        var actor = Mount(body, species, Move.Air);
        // The arc is in the formula, hence the linear ease: the body peaks about 0.26 up near t =
        // 0.26, and ends 1.9 below its start and 1.2 ahead.
        swimmer
            .Transform.TweenValue(0, 1, Splashes, t => body.At(0, 2 * t - 3.9f * t * t, 1.2f * t).Turned(30 * t, 0, 0))
            .Eased(Ease.Linear)
            .Then(() =>
            {
                Effects.Splash.PlayAt(body.Transform.Position with { Y = Shallows.Level }, 2);
                swimmer.Add(new ZIRPlaySound { audioList = [CommonSounds.Splash] });
                actor.Play(Move.Dizzy);
                body.Transform.TurnTo(Quaternion.Euler(0, 225, 0), 0.7f);
                // Comes up from -1.9 to -1.5, and the ease overshoots on the way, which makes the
                // bob.
                body.Transform.MoveLocalTo(new(0, -1.5f, 1.3f), 0.7f).Eased(Ease.OutBack);
            });
    }
}
