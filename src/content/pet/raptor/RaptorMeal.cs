/*
 * Has the raptor eat a joint in time with the MoveRaptorFour prop. Bites holds the running sums of
 * the prop's delays: the first three are bites, the fourth is the swallowing of the bone. Perform
 * poses the body around those times, and Stage uses them to move the meal and to cue the sounds.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>It gnaws a joint off a stump in three bites, and swallows the bone as well.</summary>
internal sealed class RaptorMeal() : Show(13, Icons.Meat)
{
    /// <summary>When the prop takes each stage of the meal away.</summary>
    private static readonly float[] Bites =
    [
        .. Enumerable.Range(1, 4).Select(count => MoveRaptorFour.BiteDelays.Take(count).Sum()),
    ];

    /// <summary>How much meat each stage has.</summary>
    private static readonly float[] Stages = [1, 0.66f, 0.33f, 0];

    public override IEnumerable<IBakeable> Ingredients => [Rocks.Stump];

    public override void Perform(Poser p, Instant t)
    {
        var sniffing = t.During(0.3f, 2.2f, 0.5f);
        p.Stoop(0.2f * sniffing).Look(10 * t.Wave(0.8f) * sniffing).Happy(sniffing).Wiggle(sniffing);
        foreach (var bite in Bites[..3])
        {
            // Around a bite, the body starts down 0.85 seconds before, the jaw opens from about
            // 0.55 before, and the tug lasts from 0.35 before to 0.15 after.
            var tug = t.During(bite - 0.35f, bite + 0.15f, 0.1f);
            p.Stoop(0.42f * t.During(bite - 0.85f, bite + 0.35f, 0.4f))
                .Jaw(t.Pulse(bite - 0.55f, 0.25f))
                .Head(roll: 10 * t.Wave(7) * tug)
                .Angry(tug);
        }
        // The ends 5.3 and 8.2 and the dance are plain times, so they need adjusting by hand if
        // the prop's delays change.
        p.Munch(t.During(Bites[0] + 0.2f, 5.3f) + t.During(Bites[1] + 0.2f, 8.2f))
            .Repeating(8.1f, 10.2f, 1, q => q.Dance());
        p.Catch(Bites[3] + 0.05f, up: 30)
            .Swell(0.2f * t.Key((3, 0), (Bites[3], 1), (Seconds, 0)))
            .Jaw(0.8f * t.During(12, 12.8f, 0.15f));
    }

    public override void Stage(ShowSet set)
    {
        // Taken from where the mouth will be 0.2 seconds before the first bite, so the meal
        // follows if Perform's stoop is altered.
        var plate = set.Where(set.Frame.Mouth, Bites[0] - 0.2f) + Vector3.Down * 0.9f;
        var (stump, meal) = (set.Thing(Rocks.Stump), set.Item.Child("Meal"));
        set.Add(
            new MoveRaptorFour
            {
                PlayerTrans = set.Pet.Entity.Transform,
                Item = meal,
                ItemMesh = [.. Stages.Select(meat => set.Thing(Snacks.Joint(meat), parent: meal.Transform).Entity)],
                Audio_1 = set.Voice.Yum,
                Audio_2 = set.Voice.Hup,
                Audio_3 = CreatureSounds.Swallow,
                MoveTime = set.Seconds,
            }
        );
        set.Film(set.View(new(-1, 7.5f, -3), 46, yaw: -14, pitch: 9));
        // The stump reaches to 1.4 below the plate, but is at least 1 high. A plate at 5 gives
        // 3.6, and a vertical scale of 3.6 / 2.8, about 1.29.
        var (mouth, height) = (set.Where(set.Frame.Mouth, Bites[3]), MathF.Max(plate.Y - 1.4f, 1));
        set.Script(t =>
        {
            stump.SetLocal(
                plate with
                {
                    Y = 0,
                },
                Quaternion.Identity,
                new Vector3(1.3f, height / 2.8f, 1.3f) * t.Pop(0, 12.6f)
            );
            // Rests on the plate until the third bite, then flies to the mouth's place at the
            // fourth, turning one and a quarter times. It vanishes 0.1 seconds after arriving.
            meal.Transform.Put(
                t.Toss(plate, mouth, Bites[2], Bites[3], 6),
                2.1f * t.Pop(0.2f, Bites[3] + 0.1f),
                new(0, 0, 450 * t.Share(Bites[2], Bites[3]))
            );
        });
        foreach (var bite in Bites[..3])
            set.Cues.Swallowing(bite, set.Pet);
        set.Say(0, set.Voice.Yum)
            .Say(8.3f, set.Voice.Purr)
            .Say(12, set.Voice.Burp)
            .Cues.Sound(1, CreatureSounds.Sniff2);
    }
}
