/*
 * Runs a 20-second show in which the inherited hatching performance gives way to a sleep beside
 * the egg and later to a dance. Perform shapes the pet for a given instant, while Stage sets up
 * the prop, camera, nest, sounds and the hatchling's moves. Both read DanceFrom and DanceUntil,
 * which keeps pet, music and hatchling in step.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>It sits by an egg until it hatches, and then teaches the hatchling to dance.</summary>
internal sealed class RaptorBrood() : Hatching(seconds: 20, hatchesAt: MoveRaptorFive.SecondClipTime)
{
    private const float DanceFrom = 10.6f;
    private const float DanceUntil = 17.4f;

    public override void Perform(Poser p, Instant t)
    {
        var dancing = t.During(DanceFrom, DanceUntil, 0.4f);
        // The base performance gets the weight that sleep and dance leave over. The two windows
        // have to stay apart, since two full ones would make the weight 1 - 1 - 1 = -1.
        p.Layer(q => base.Perform(q, t), p.Phase, p.Seconds, 1 - dancing - t.During(1.4f, HatchesAt - 3, 0.4f));
        p.Snooze(t.Ramp(1.6f, 2.8f) - t.Ramp(HatchesAt - 3, HatchesAt - 2.7f))
            .Repeating(DanceFrom, DanceUntil, 2 * ShowSounds.DiscoBeat, q => q.Dance());
        // The full turn lies inside the hop, starting 0.2 seconds after it and ending 0.2 before
        // it.
        p.Between(13.5f, 14.7f, q => q.Hop(0.4f)).Spin(yaw: 360 * t.Ramp(13.7f, 14.5f));
    }

    public override void Stage(ShowSet set)
    {
        var nursery = set.Item.Child("Nest");
        set.Add(
            new MoveRaptorFive
            {
                PlayerTrans = set.Pet.Entity.Transform,
                Item = nursery,
                Audio_1 = set.Voice.Wonder,
                Audio_2 = set.Voice.Wow,
                Audio_3 = set.Voice.Hooray,
                MoveTime = set.Seconds,
            }
        );
        set.Film(NestView(set));
        var baby = AddNest(set, nursery);
        set.Snores(2.6f, 5.6f);
        set.Stream(Toys.Notes, 3, set.Pet.Belly, DanceFrom, DanceUntil - 1);
        set.Say(0, set.Voice.Wonder).Cues.Sound(1.8f, ShowSounds.Lullaby).Sound(DanceFrom, ShowSounds.Disco);
        set.Cues.At(0.1f, () => baby.Play(Move.Cheer))
            .At(DanceFrom, () => baby.Play(Move.Dance))
            .At(DanceUntil, () => baby.Play(Move.Cheer));
    }
}
