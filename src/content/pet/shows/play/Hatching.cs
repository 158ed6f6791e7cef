/*
 * Rocks an egg in a nest through three knocks, swaps it for a hatchling, and has both creatures
 * cheer. Perform poses the watching pet, and Stage sets the camera and voice and leaves the nest,
 * egg, baby and their cues to AddNest. A derived show can reuse AddNest and NestView, choosing its
 * own length, hatching time and parent. Times are therefore counted from hatchesAt or back from
 * Seconds, with few fixed ones.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>An egg rocks, cracks and hatches, and the two of them jump for joy.</summary>
internal class Hatching(float seconds = 9.5f, float hatchesAt = 4.6f) : Show(seconds, Icons.Egg)
{
    private const float EggSize = 2.3f;

    private static readonly Vector3 NestPlace = new(-3.8f, 0, -10.5f);

    /// <summary>
    /// Nine rings, each a little wider and higher than the last. A tilt of 82 rather than 90
    /// degrees keeps them from lying flat, and the 80 degree turns spread the tilt around, which
    /// gives an untidy edge.
    /// </summary>
    private static readonly Baked<Mesh> Nest = Toys.Make(b =>
    {
        for (var i = 0; i < 9; i++)
        {
            var twig = new MeshBuilder().Ring(
                1.05f + 0.03f * i,
                0.1f,
                _ => Color.Lerp(Theme.Cocoa, Theme.Yellow, 0.15f + 0.5f * Noise.Hash(i)),
                12
            );
            b.Add(twig.ToMesh(), Vector3.Up * (0.08f + 0.05f * i), Quaternion.Euler(82, i * 80, 0));
        }
    });

    /// <summary>
    /// Only the upper half is drawn out, by up to 16% at the tip; the Max leaves the lower half
    /// round. The speckles fade in between noise values of 0.3 and 0.425.
    /// </summary>
    private static readonly Baked<Mesh> Egg = Toys.Make(b =>
        b.Blob(
                Vector3.Up * 1.1f,
                new(0.9f, 1.1f, 0.9f),
                new(Theme.Sand, Theme.Cream),
                32,
                swell: toward => 1 + 0.16f * MathF.Pow(MathF.Max(toward.Y, 0), 3)
            )
            .Paint((at, _, color) => Color.Lerp(color, Theme.Teal, (Noise.At(at * 2.6f) - 0.3f) * 8))
    );

    public override IEnumerable<IBakeable> Ingredients => [Bestiary.Hatchling, Moves.Of(Bestiary.Hatchling)];

    protected float HatchesAt => hatchesAt;

    /// <summary>
    /// With the default hatching at 4.6 the knocks fall at 1.6, 2.7 and 3.7. An earlier hatching
    /// than 3 would put the first before the show starts. Every read builds a new array.
    /// </summary>
    private float[] Knocks => [hatchesAt - 3, hatchesAt - 1.9f, hatchesAt - 0.9f];

    public override void Perform(Poser p, Instant t)
    {
        // The pet starts back at each knock and once more just after the hatching, which almost
        // cancels its bow over the nest.
        var (peering, start) = (
            t.During(0.3f, Seconds - 2.6f, 0.6f),
            t.Pulses(Knocks, 0.3f) + t.Pulse(hatchesAt + 0.2f, 0.5f)
        );
        p.Bow(16 * peering - 14 * start)
            .Glance(-26 * peering, -24 * peering, 14 * t.Wave(0.4f) * peering)
            .Surprised(start)
            .Arms(0, 50 * start);
        p.Jaw(0.5f * start)
            .Chuckle(0.6f * t.During(hatchesAt + 0.8f, Seconds - 2.4f))
            .Repeating(Seconds - 2.7f, Seconds - 0.3f, 0.8f, q => q.Cheer());
    }

    public override void Stage(ShowSet set)
    {
        set.Presenter(
            new MoveItemArchOne
            {
                MoveTarget = NestView(set),
                MoveCameraTime = 1,
                BackDelayTime = set.Seconds - 2,
                BackCameraTime = 1,
            }
        );
        set.Say(0, set.Voice.Wonder).Say(hatchesAt + 0.2f, set.Voice.Wow).Say(Seconds - 2.4f, set.Voice.Hooray);
        AddNest(set, set.Item);
    }

    protected static Transform NestView(ShowSet set) => set.View(new(-1.8f, 7, -4), 44, pitch: 10);

    /// <summary>Returns what plays the hatchling.</summary>
    protected Performer AddNest(ShowSet set, Entity parent)
    {
        var (nest, egg) = (set.Thing(Nest, Material.Lit, parent.Transform), set.Thing(Egg, parent: parent.Transform));
        var baby = parent.Child("Baby");
        var performer = CreatureModel.Mount(baby, Bestiary.Hatchling).Sized(6).CloseUp().Perform(Move.Cheer);
        // Read once here, so that the script does not build the array again each time it runs.
        var knocks = Knocks;
        set.Script(t =>
        {
            // Later knocks weigh more, so the egg rocks harder as hatching nears.
            var rock = t.Wobble(knocks[0]) + 1.3f * t.Wobble(knocks[1]) + 1.7f * t.Wobble(knocks[2], 0.9f, 6);
            nest.Put(NestPlace, EggSize * t.Pop(0.1f, set.Seconds));
            // The egg drops to size 0 at the very time the baby starts to grow, and the pop and
            // crumbs at hatchesAt cover the swap. Sharing EggSize with the nest keeps the egg
            // fitting inside it.
            egg.Put(NestPlace, t.Time < hatchesAt ? EggSize * t.Pop(0.3f, Seconds) : 0, new(0, 0, 13 * rock));
            baby.Transform.Put(
                NestPlace + Vector3.Up * (0.3f + 2.5f * t.Arc(hatchesAt, hatchesAt + 0.6f)),
                t.Pop(hatchesAt, set.Seconds),
                new(0, 160, 0)
            );
        });
        foreach (var knock in knocks)
            set.Cues.Sound(knock, ShowSounds.Crack);
        set.Cues.Watch(0.3f, nest)
            .Sound(hatchesAt, CommonSounds.Pop)
            .Burst(hatchesAt, Effects.Crumbs with { Burst = 24 }, baby.Transform, 4, Theme.Cream);
        set.Cues.Sound(hatchesAt + 1, ShowSounds.Peep)
            .Sound(hatchesAt + 1.7f, ShowSounds.Peep)
            .Burst(hatchesAt + 1.2f, Effects.Hearts, set.Pet.Nose, 3.5f)
            .Watch(Seconds - 2.5f, null);
        return performer;
    }
}
