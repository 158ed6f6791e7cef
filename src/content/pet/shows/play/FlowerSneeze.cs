/*
 * Grows a flower where the pet will sniff, then has the pet sneeze its petals away. Stage samples
 * the nose at SniffsAt and builds the stalk, leaves and heart to suit, and AddPetal hangs each
 * petal on the heart. Perform walks the pet there and back through Walk and builds up the sneeze.
 * SneezesAt joins the two: it sets off the petals, the recoil of the stalk, the voice and the
 * sparkles.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>It bats its eyes at a big flower, takes a deep sniff, and sneezes every petal off it.</summary>
internal sealed class FlowerSneeze() : Show(10, ShowIcons.Flower)
{
    private const float SniffsAt = 4.5f;
    private const float SneezesAt = 6.7f;
    private const int Petals = 9;

    private static readonly Stroll Walk = new((0.1f, 0, 0, 0), (1.5f, -6, 5, 0), (8.2f, -6, 5, 0), (9.5f, 0, 0, 0));

    private static readonly Baked<Mesh> Heart = Toys.Make(b =>
        b.Ellipsoid(Vector3.Zero, new(0.42f, 0.42f, 0.22f), Theme.Yellow)
    );

    /// <summary>
    /// Centred 0.72 above its origin, so turning it about that origin sets it in a ring, with its
    /// inner end tucked into the heart. The pink deepens towards the tip.
    /// </summary>
    private static readonly Baked<Mesh> Petal = Toys.Make(b =>
        b.Ellipsoid(new(0, 0.72f, 0), new(0.25f, 0.44f, 0.06f), Color.White, 10)
            .Paint((at, _, color) => Color.Lerp(color, Theme.Pink, at.Y * 1.1f - 0.2f))
    );

    public override IEnumerable<IBakeable> Ingredients => [Plants.BigLeaf];

    public override void Perform(Poser p, Instant t)
    {
        Walk.Apply(p);
        var (coy, sniffing) = (t.During(1.2f, 4.1f, 0.4f), t.During(3.8f, 5.4f, 0.45f));
        p.Glance(-10 * coy, -5 * coy, 15 * t.Wave(0.45f) * coy).Arms(40 * coy, -10 * coy, 50 * coy).Wiggle(0.5f * coy);
        p.Glance(-34 * sniffing, 4 * t.Wave(3) * sniffing - 8 * sniffing).Bow(10 * sniffing).Happy(sniffing);

        // Climbs in three gasps with a small relapse after the first two, then falls away from
        // 6.55 as the sneeze rises. The head is thrown from 16 back to 12 forward in 0.2.
        var tickle = t.Key(
            (5.2f, 0),
            (5.6f, 0.45f),
            (5.75f, 0.35f),
            (6.05f, 0.7f),
            (6.2f, 0.6f),
            (6.55f, 1),
            (SneezesAt, 0)
        );
        var sneeze = t.Key((6.55f, 0), (SneezesAt + 0.05f, 1), (7.4f, 0));
        p.Bow(-16 * tickle + 12 * sneeze)
            .Glance(-28 * (sneeze + tickle), 26 * tickle - 10 * sneeze)
            .Jaw(0.8f * tickle + 0.4f * sneeze)
            .Lids(0.7f * tickle + sneeze)
            .Swell(0.12f * tickle);
        p.Tail(60 * sneeze)
            .Arms(0, 70 * sneeze)
            .Glance(-24 * t.During(7.2f, 8.5f))
            .Surprised(t.During(7.2f, 8.3f))
            .Chuckle(t.During(8.4f, 10));
    }

    public override void Stage(ShowSet set)
    {
        set.Add(new MoveItemsThree { render = set.Pet.Model.Body, EyeSet = set.Pet.Controller.EyeSet! });
        // Uses the nose's place in the middle of the sniff, so changes to the walk or the sniffing
        // pose carry the flower along.
        var bloom = set.Where(set.Frame.Nose, SniffsAt) + new Vector3(-2.6f, -1.6f, -1.4f);
        var root = bloom with { Y = 0 };
        var (leaves, heart) = (set.Thing(Plants.BigLeaf), set.Thing(Heart));
        // Built here because its height depends on the bloom. The sideways curve is zero at both
        // ends, which brings the top back over the root.
        var stalk = set.Thing(
            new MeshBuilder()
                .Tube(t => new(-1.2f * Maths.Sin(180 * t), t * bloom.Y, 0.5f), _ => 0.22f, _ => Theme.Green)
                .ToMesh()
        );
        set.Script(t =>
        {
            var (grown, lean) = (
                t.Pop(0.4f, 9.6f),
                new Vector3(0, 0, 2 * t.Wave(0.5f) + 22 * t.Wobble(SneezesAt, 1.4f, 2))
            );
            leaves.Put(root, 0.7f * grown);
            stalk.Put(root, grown, lean);
            // Reads the stalk's transform, so it has to come after the stalk is placed; otherwise
            // the flower's head would trail behind the swaying stem.
            heart.Put(stalk.TransformPoint(Vector3.Up * bloom.Y), 2.3f * grown, lean + new Vector3(20, -25, 0));
        });
        for (var i = 0; i < Petals; i++)
            AddPetal(set, heart, i * 360f / Petals);

        set.Say(0, set.Voice.Wow)
            .Say(2, set.Voice.Purr)
            .Say(5.3f, set.Voice.Inhale)
            .Say(SneezesAt - 0.05f, set.Voice.Sneeze)
            .Say(7.6f, set.Voice.UhOh)
            .Say(8.6f, set.Voice.Giggle);
        set.Cues.Footsteps(Walk)
            .Sound(0.4f, ShowSounds.SlideUp)
            .Burst(2.6f, Effects.Hearts, set.Pet.Crown, 3)
            .Watch(3.8f, heart)
            .Sound(4.2f, CreatureSounds.Sniff2);
        set.Cues.Burst(SneezesAt, Effects.Sparkles, heart, 4, Theme.Yellow).Watch(8.4f, null);
    }

    /// <summary>
    /// Petals are children of the heart, so they grow, sway and tilt with it, and the distances
    /// below are scaled by its size.
    /// </summary>
    private static void AddPetal(ShowSet set, Transform heart, float angle)
    {
        var petal = set.Thing(Petal, parent: heart);
        var outward = Quaternion.Euler(0, 0, angle) * Vector3.Up;
        set.Script(t =>
        {
            var flown = t.Share(SneezesAt, 8.4f);
            // Shoots out fast and slows down while the fall gathers speed: halfway through the
            // flight it is 1.925 out and 0.625 down.
            var place = outward * 2.2f * Ease.OutCubic.At(flown) + Vector3.Down * 2.5f * flown * flown;
            // Shrinks to nothing by 8.4, the moment the flight ends, so a petal is never seen
            // stopping in the air.
            petal.Put(place, 1 - t.Ramp(8, 8.4f), new(200 * flown, 0, angle + 160 * flown));
        });
    }
}
