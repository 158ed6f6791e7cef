/*
 * Builds a swaying tower of five fruits on the pet's nose, lands a dragonfly on it, then tips the
 * fruits into the mouth one by one. Stage makes each fruit through AddFruit, and Level gives the
 * place of every layer from the nose's live position. Sway drives both the pet's lean in Perform
 * and the bend of the tower in Level, so the two move in time. Fruits, Landings and Gulps are
 * matched by index and need the same length.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>It balances five fruits on its nose, until a dragonfly lands on top. Then it catches them all.</summary>
internal sealed class FruitStack() : Show(10, ShowIcons.Stack)
{
    private const float GuestComesAt = 4.8f;
    private const float TopplesAt = 6.6f;
    private const float Radius = 0.95f;

    private static readonly Baked<Mesh>[] Fruits =
    [
        Snacks.Apple,
        Snacks.GreenApple,
        Snacks.Tangerine,
        Snacks.Plum,
        Snacks.Quince,
    ];
    private static readonly float[] Landings = [1.1f, 1.9f, 2.7f, 3.5f, 4.3f];
    private static readonly float[] Gulps = [7.3f, 7.55f, 7.8f, 8.05f, 8.3f];

    public override void Perform(Poser p, Instant t)
    {
        var (balancing, sway) = (t.During(0.2f, 8.6f, 0.5f), Sway(t));
        p.Crouch(0.4f * balancing + 0.25f * t.Pulses(Landings))
            .Glance(-24 * balancing, 22 * balancing)
            .Arms(0, (55 + 20 * sway) * balancing);
        p.Shift(x: -0.07f * sway)
            .Lean(roll: 4 * sway)
            .Surprised(t.During(5.4f, 7.2f))
            .Look(0, 18 * t.Pulse(TopplesAt, 0.25f));
        // Each gulp closes the open jaw to 30% for a moment, since a full pulse takes away 0.7.
        p.Jaw(t.During(6.9f, 8.45f, 0.15f) * (1 - 0.7f * t.Pulses(Gulps, 0.1f))).Look(0, 16 * t.During(6.8f, 8.6f));
        p.Munch(t.During(8.4f, 10)).Swell(0.16f * t.During(7.4f, 10, 1));
    }

    public override void Stage(ShowSet set)
    {
        var fruits = Fruits.Select((mesh, level) => AddFruit(set, mesh, level)).ToArray();
        var guest = set.Thing(Critters.Dragonfly);
        set.Script(t =>
        {
            // Goes from 1 to 0 as the dragonfly comes in, and back to 1 once the tower topples.
            var away = 1 - t.Ramp(GuestComesAt, 5.7f) + t.Ramp(TopplesAt, 7.2f);
            // Fruits.Length is one layer above the top fruit; taking off Radius brings the guest
            // down onto it, 7.885 above the nose.
            guest.Put(Level(set, t, Fruits.Length) + new Vector3(14 * away, 3 * away - Radius, 0), 2, new(0, 240, 0));
        });
        // The guest is the sixth entry in both lists, after the five fruits, so a new fruit needs
        // a landing time too.
        set.Presenter(
            new MoveItemArchThree
            {
                MoveTime = set.Seconds,
                Apples = [.. fruits.Append(guest).Select(thing => thing.Entity.Inactive())],
                ShowAppleTimes = [.. Landings.Select(lands => lands - 0.5f), 7.2f],
            }
        );
        set.Film(set.View(new(set.Where(set.Frame.Nose, 2).X * 0.4f, 10.5f, 0), 47));
        set.Say(0, set.Voice.Hup).Say(5.8f, set.Voice.Whoa).Say(8.7f, set.Voice.Yum);
        set.Cues.At(GuestComesAt, () => guest.Entity.SetActive(true))
            .Watch(0.6f, fruits[1])
            .Swallowing(Gulps[^1], set.Pet);
    }

    /// <summary>
    /// The swing grows to half strength by 5.6, peaks at 1.4 just before the fall, and is gone by
    /// 7.
    /// </summary>
    private static float Sway(Instant t) => t.Wave(0.9f) * t.Key((1, 0), (5.6f, 0.5f), (6.3f, 1.4f), (7, 0));

    /// <summary>
    /// The sideways offset grows with the square of the level, so the tower bends instead of
    /// tilting: level 0 stays put, level 4 moves 1.44 times the sway.
    /// </summary>
    private static Vector3 Level(ShowSet set, Instant t, int level) =>
        set.Pet.Nose.Position + new Vector3(0.09f * level * level * Sway(t), Radius * (0.8f + 1.7f * level), -0.4f);

    private static Transform AddFruit(ShowSet set, Mesh mesh, int level)
    {
        var (fruit, lands, gulped) = (set.Thing(mesh), Landings[level], Gulps[level]);
        set.Script(t =>
        {
            // Drops the fruit 14 units in the half second before it lands, speeding up on the way:
            // halfway through that time it is still 10.5 up.
            var stacked = Level(set, t, level) + Vector3.Up * 14 * (1 - Ease.InQuad.At(t.Share(lands - 0.5f, lands)));
            // The start point is worked out anew for each time, so the fruit follows the nose
            // until it topples. Higher fruits get a higher arc.
            var place = t.Toss(stacked, set.Pet.Mouth.Position, TopplesAt, gulped, 3 + level);
            fruit.Put(
                place,
                Radius * (1 - t.Ramp(gulped - 0.05f, gulped + 0.05f)),
                new(0, 70 * level, 300 * t.Share(TopplesAt, gulped))
            );
        });
        set.Cues.Sound(lands, CommonSounds.Pop).Sound(gulped, CreatureSounds.Swallow);
        return fruit;
    }
}
