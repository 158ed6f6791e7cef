/*
 * Times six hiccups to the voice clips and ends with one large bubble that bursts in the pet's
 * face. Hics is the shared timetable: Perform jolts the body at each entry, and Stage blows small
 * bubbles at the same moments and starts the big one at the last. PopsAt then ties the bubble's
 * end to the bonk, the sound and the splash.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>One hiccup, then two, then three, each with a bubble. The last bubble is a big one.</summary>
internal sealed class Hiccups() : Show(7.8f, ShowIcons.Bubbles)
{
    private const float PopsAt = 6.7f;

    /// <summary>Where the hiccups fall in the three clips, as the prop plays them.</summary>
    private static readonly float[] Hics =
    [
        .. Enumerable.Range(0, 6).Select(i => (i + 0.5f) * PetVoice.HiccupGap + (i < 3 ? 0 : MoveItemsSounds.Breath)),
    ];

    public override void Perform(Poser p, Instant t)
    {
        foreach (var (index, hic) in Hics.Index())
        {
            // The jolt peaks 0.08 after the hiccup, which is also when Stage releases the small
            // bubbles.
            var jolt = t.Key((hic - 0.03f, 0), (hic + 0.08f, 1), (hic + 0.45f, 0));
            // Each hop is higher than the one before, from 0.6 up to 2.35, and the head tips to
            // alternate sides: -10 for an even index, 10 for an odd one.
            p.Lift((0.6f + 0.35f * index) * t.Arc(hic, hic + 0.36f)).Look(0, 16 * jolt, (index % 2 * 20 - 10) * jolt);
            p.Jaw(0.6f * jolt)
                .Surprised(jolt)
                .Arms(0, 60 * jolt)
                .Tail(45 * jolt)
                .Swell(0.1f * t.Wobble(hic, 0.5f))
                .Proboscis(130 * jolt);
        }

        // These times are literals, while Hics follows the voice's gap and breath constants, so
        // check them together when either changes.
        var holdingBreath = t.During(2.6f, 3.7f, 0.25f);
        p.Swell(0.14f * holdingBreath)
            .Grow(p.Rig.Head, 0.07f * holdingBreath)
            .Angry(holdingBreath)
            .Lids(0.5f * holdingBreath);
        p.Look(0, 22 * t.During(5.8f, 6.9f)).Bonked(PopsAt).Chuckle(t.During(6.9f, 7.8f));
    }

    public override void Stage(ShowSet set)
    {
        var clips = set.Voice.Hiccups;
        set.Add(new MoveItemsSounds { Clips = clips });
        set.Film(set.View(new(set.Where(set.Frame.Mouth, 0).X * 0.6f, 10.5f, 0), 46), from: 3.2f);
        set.Say(0, clips[0]).Say(6.85f, set.Voice.Giggle);
        foreach (var hic in Hics)
            set.Cues.Burst(
                hic + 0.08f,
                Effects.Bubbles with
                {
                    Material = Material.Flat with { Texture = Toys.SoapBubble },
                    Rate = 0,
                    Burst = 5,
                    Spread = 100,
                    Speed = (1, 2),
                    Size = (0.3f, 0.65f),
                },
                set.Pet.Mouth,
                3.4f
            );

        var bubble = set.Bubble();
        // Taken once, just after the last hiccup, so the bubble rises from a fixed point and does
        // not follow the head's later movements.
        var mouth = set.Where(set.Frame.Mouth, Hics[^1] + 0.1f) + Vector3.Back * 3;
        // The size is cut straight to 0 at PopsAt. The Pop window runs on to the end of the show,
        // so it does not decide when the bubble goes.
        set.Script(t =>
            bubble.Put(
                mouth + Vector3.Up * 3.5f * t.Ramp(Hics[^1], PopsAt),
                t.Time < PopsAt ? (7 + 0.3f * t.Wave(3)) * t.Pop(Hics[^1], Seconds) : 0
            )
        );
        set.Cues.Watch(Hics[^1], bubble)
            .Sound(PopsAt, CommonSounds.Pop)
            .Burst(PopsAt, Effects.Splash, bubble, 3)
            .Watch(PopsAt, null);
    }
}
