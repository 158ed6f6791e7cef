/*
 * Brings a butterfly to the pet's nose, flies it in circles while the pet spins after it, and
 * settles it over the crown. Stage starts the item at the nose and gives the presenter a path for
 * it, while AddButterfly scripts the arrival, bobbing, wingbeats and departure as small offsets.
 * Perform turns the pet through Chase. Rounds sets both the pet's turns and the laps of the path,
 * but their timing is set separately.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>A butterfly tickles its nose, leads it round and round, and comes to rest on its giddy head.</summary>
internal sealed class ButterflyChase() : Show(10, ShowIcons.Butterfly)
{
    private const float ArrivesAt = 1.6f;
    private const float SetsOutAt = 1.8f;
    private const float LeavesAt = 9;
    private const int Rounds = 2;

    /// <summary>
    /// The pet turns on the spot, since only time and heading change. With two rounds it reaches
    /// 360 degrees at 5.9 and 720 at 7.4, so it ends facing as it began.
    /// </summary>
    private static readonly Stroll Chase = new((4.3f, 0, 0, 0), (5.9f, 0, 0, 180 * Rounds), (7.4f, 0, 0, 360 * Rounds));

    public override void Perform(Poser p, Instant t)
    {
        Chase.Apply(p);
        p.Glance(-25 * t.During(0.1f, 1.5f), 16 * t.During(0.1f, 1.5f))
            .Surprised(t.During(1.2f, 3.2f))
            .Bow(-8 * t.During(1.5f, 3.2f));
        p.Head(roll: 5 * t.Wave(7) * t.During(2.3f, 3)).Catch(4, -25, 22);
        var chasing = t.During(4.2f, 7.3f);
        p.Look(28 * chasing, 16 * chasing)
            .Jaw(chasing * (0.4f + 0.35f * t.Wave(2.5f)))
            .Arms(45 * chasing, 30 * chasing);
        p.Repeating(7.1f, 8.8f, 0.8f, q => q.Reel()).Chuckle(t.During(8.8f, 10));
    }

    public override void Stage(ShowSet set)
    {
        // The nose is sampled while the pet is being tickled, and the crown at the very end, so
        // that the path finishes where the head comes to rest.
        var (nose, crown) = (set.Where(set.Frame.Nose, 2.2f), set.Where(set.Frame.Crown, Seconds));
        var height = crown.Y + 1.5f;
        set.Item.At(nose + Vector3.Up * 0.5f);
        set.Presenter(
            new MoveItemsTween
            {
                MoveTime = set.Seconds,
                IsHideAfterEnd = true,
                DelayTweenTime = SetsOutAt,
                DurationTime = set.Seconds - SetsOutAt,
                PathSet =
                [
                    .. Enumerable
                        .Range(1, 6 * Rounds)
                        .Select(i => set.Frame.Position + Growth.Toward(190 + 60 * i) * 9.5f + Vector3.Up * height),
                    crown + Vector3.Up,
                ],
                IsCameraMove = true,
                Movetarget = set.View(new(0, 10.5f, 0), 52),
                DelayTime = 3.6f,
                MoveCameraTime = 1,
                DelayBackTime = set.Seconds - 4.6f,
            }
        );
        // The butterfly is needed below as the target for the pet's gaze and the source of the
        // sparkles.
        var butterfly = AddButterfly(set);
        set.Say(0, set.Voice.Wonder)
            .Say(2.2f, set.Voice.Giggle)
            .Say(5, set.Voice.Whee)
            .Say(7.4f, set.Voice.Whoa)
            .Say(9, set.Voice.Giggle);
        set.Cues.Watch(0, butterfly)
            .Sound(0.3f, CommonSounds.Sparkle)
            .Sound(3.95f, CreatureSounds.Bite)
            .Burst(7.5f, Effects.Stars, set.Pet.Crown, 2.5f);
        set.Stream(Effects.Sparkles with { Rate = 16, Speed = 0.4f }, 2, butterfly, 0, Seconds);
    }

    private static Transform AddButterfly(ShowSet set)
    {
        var body = set.Thing(Critters.ButterflyBody);
        var (left, right) = (
            set.Thing(Critters.ButterflyWing, parent: body),
            set.Thing(Critters.ButterflyWing, parent: body)
        );
        set.Script(t =>
        {
            // Zero from ArrivesAt to LeavesAt, so in between the body only bobs and the item's
            // path sets the route. Before that it comes in from 14 to the side and 5 up, and at
            // the end it rises 12.
            var away =
                new Vector3(-14, 5, 0) * (1 - t.Ramp(0, ArrivesAt)) + Vector3.Up * 12 * t.Ramp(LeavesAt, set.Seconds);
            body.Put(away + Vector3.Up * 0.3f * t.Wave(2.3f), 2.1f * t.Pop(0, set.Seconds), new(-50, 0, 0));
            // Swings between -15 and 65 degrees. Both wings use one mesh, and 180 minus the beat
            // mirrors the right wing's angle for the left: 65 becomes 115.
            var beat = 25 + 40 * t.Wave(5);
            right.Put(Vector3.Zero, 1, new(0, 0, beat));
            left.Put(Vector3.Zero, 1, new(0, 0, 180 - beat));
        });
        return body;
    }
}
