/*
 * Plays a nine second show in which the pet catches a sweet, blows a bubble in three puffs and
 * wears the burst gum on its nose. Perform poses the body and Stage drives the bubble, the splat
 * and the sounds from the same clock. The bubble and the splat both exist throughout and are
 * swapped by size at PopsAt, so nothing is created or removed midway.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>It blows a bubble bigger than its head, and gets the whole of it on its nose.</summary>
internal sealed class BubbleGum() : Show(9, ShowIcons.Gum)
{
    private const float CatchesAt = 1.1f;
    private const float PopsAt = 6;

    /// <summary>
    /// Each time falls in a stretch where the bubble grows, such as 2.9 between the keys 2.6 and
    /// 3.2 in Stage. Those keys are written out by hand and must follow a change here.
    /// </summary>
    private static readonly float[] Puffs = [2.9f, 3.9f, 4.9f];
    private static readonly Material Gum = Toys.TwoSided with { Color = Theme.Pink, Gloss = 1 };

    /// <summary>
    /// Seven drips, 51 degrees apart, nearly close the ring at 357; i % 3 varies their length from
    /// 0.3 to 0.46.
    /// </summary>
    private static readonly Baked<Mesh> Splat = Toys.Make(b =>
    {
        b.Ellipsoid(Vector3.Zero, new(0.75f, 0.32f, 0.7f), Color.White);
        for (var i = 0; i < 7; i++)
            b.Ellipsoid(
                Growth.Toward(i * 51) * 0.68f + Vector3.Down * 0.2f,
                new(0.26f, 0.3f + 0.08f * (i % 3), 0.26f),
                Color.White,
                8
            );
    });

    private static readonly Baked<Mesh> Sweet = Toys.Make(b => b.Sphere(Vector3.Zero, 0.6f, Theme.Pink));

    public override void Perform(Poser p, Instant t)
    {
        // Blowing lasts 0.1 beyond the pop, so the pose is not dropped before the burst is seen.
        var (blowing, puff) = (t.During(2.3f, PopsAt + 0.1f), t.Pulses(Puffs, 0.4f));
        p.Catch(CatchesAt, 25).Munch(t.During(CatchesAt, 2.5f));
        // At the height of a puff the swell is 0.07 * (1 - 2) = -0.07, so the body shrinks as its
        // air goes into the bubble.
        p.Glance(-26 * blowing, 6 * blowing)
            .Jaw(0.18f * blowing)
            .Bow(8 * puff)
            .Swell(0.07f * (blowing - 2 * puff))
            .Lids(0.8f * puff)
            .Arms(0, 45 * puff);
        p.Surprised(t.During(5.2f, 7.2f, 0.15f))
            .Bow(-18 * t.Key((PopsAt, 0), (PopsAt + 0.1f, 1), (6.9f, 0)))
            .Proboscis(140 * blowing);
        p.Between(7, 8.3f, q => q.Shake()).Chuckle(t.During(8, 9));
    }

    public override void Stage(ShowSet set)
    {
        set.Presenter(new MoveItemSoundsItem { MoveTime = set.Seconds });
        set.Film(set.View(new(set.Where(set.Frame.Mouth, 5).X * 0.8f, 9, -3), 47), from: 2.3f);
        set.Feed(Sweet, new(4, 3, -19), CatchesAt);
        var (bubble, splat) = (
            set.Thing(
                Toys.Ball,
                Gum with
                {
                    Blend = Blend.Alpha,
                    DoubleSided = false,
                    Color = Theme.Pink.WithAlpha(0.85f),
                }
            ),
            set.Thing(Splat, Gum)
        );
        set.Script(t =>
        {
            // The radius slips back a little after the first two puffs, as from 1.5 to 1.35,
            // before the next one stretches it further.
            var radius = t.Key(
                (2.6f, 0),
                (3.2f, 1.5f),
                (3.6f, 1.35f),
                (4.2f, 2.7f),
                (4.6f, 2.5f),
                (5.2f, 3.9f),
                (PopsAt, 4.3f)
            );
            // A slight quiver while it lasts; from PopsAt on the factor 0 hides the bubble.
            radius *= t.Time < PopsAt ? 1 + 0.025f * t.Wave(5) : 0;
            // The centre moves out with the radius, so the near side stays 0.2 in front of the
            // mouth instead of growing into the face.
            bubble.Put(set.Pet.Mouth.Position + set.Pet.Mouth.Forward * (radius + 0.2f), radius);
            splat.Wear(
                set.Pet.Nose,
                set.Frame.HeadSize * 0.75f * (t.Time < PopsAt ? 0 : 1 - t.Ramp(7.5f, 7.7f)),
                sunk: 0.12f
            );
        });
        foreach (var puff in Puffs)
            set.Cues.Sound(puff - 0.3f, ShowSounds.Inflate);
        set.Say(0, set.Voice.Wonder).Say(PopsAt + 0.35f, set.Voice.UhOh).Say(8, set.Voice.Giggle);
        set.Cues.Watch(2.6f, bubble)
            .Sound(PopsAt, ShowSounds.Bang)
            .Burst(PopsAt, Effects.Crumbs with { Spread = 180, Burst = 26 }, bubble, 4, Theme.Pink);
        // Falls midway through the splat's shrinking from 7.5 to 7.7, so the crumbs cover its
        // going.
        set.Cues.Burst(7.6f, Effects.Crumbs, set.Pet.Nose, 3, Theme.Pink).Watch(7.6f, null);
    }
}
