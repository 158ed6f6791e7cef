/*
 * Plays a nine-second show in which the pet sniffs, paws up a heap and uncovers a chest. Perform
 * poses the body for a given instant, while Stage sets up props, camera, particles, voices and
 * sounds, with a script that places the props. The two agree through DigsFrom, FindsAt and
 * OpensAt: a change to one of these moves what hangs on it, but not the literal times beside it.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>It sniffs out a spot, digs like a dog, and brings up a chest of gold.</summary>
internal sealed class TreasureDig() : Show(9, ShowIcons.Chest)
{
    private const float DigsFrom = 2.2f;
    private const float FindsAt = 5.1f;
    private const float OpensAt = 6.2f;

    private static readonly Vector3 Spot = new(-2.5f, 0, -10);

    private static readonly Baked<Mesh> Mound = Toys.Make(b =>
    {
        for (var i = 0; i < 11; i++)
            b.Blob(
                Growth.Toward(i * 33) * 0.85f,
                new Vector3(0.36f, 0.24f, 0.36f) * (0.8f + 0.5f * Noise.Hash(i)),
                new(0x8A5A32, 0xC99A62),
                7
            );
        b.Ellipsoid(Vector3.Zero, new(0.8f, 0.03f, 0.8f), Theme.Ink);
    });

    private static readonly Baked<Mesh> Chest = Toys.Make(b =>
    {
        Banded(b, new(0, 0.45f, 0), new(2, 0.9f, 1.3f), 0.06f);
        // The remainder picks one of four columns and the whole-number quotient one of three rows:
        // coin 6 lands at x 0.22, z 0.
        for (var i = 0; i < 12; i++)
            b.Ellipsoid(
                new(i % 4 * 0.44f - 0.66f, 0.9f + 0.1f * Noise.Hash(i), i / 4 * 0.35f - 0.35f),
                new(0.26f, 0.12f, 0.26f),
                Theme.Yellow,
                8
            );
    });

    /// <summary>Hinged at its origin.</summary>
    private static readonly Baked<Mesh> Lid = Toys.Make(b =>
        Banded(b, new(0, 0.25f, -0.65f), new(2.05f, 0.55f, 1.35f), 0.24f)
            .Box(new(0, 0.05f, -1.35f), new(0.3f, 0.4f, 0.12f), Theme.Yellow, 0.04f)
    );

    public override void Perform(Poser p, Instant t)
    {
        // The two windows overlap from 2 to 2.4 s, so the stoop and wiggle driven by their sum
        // carry over from sniffing to digging.
        var (sniffing, digging) = (t.During(0.1f, DigsFrom + 0.2f, 0.5f), t.During(DigsFrom - 0.2f, FindsAt));
        p.Stoop(0.4f * (sniffing + digging))
            .Look(20 * t.Wave(0.6f) * sniffing, 3 * t.Wave(5) * sniffing)
            .Wiggle(sniffing + digging)
            .Angry(0.5f * digging);
        foreach (var arm in p.Rig.Arms)
        {
            var stroke = t.Wave(3.6f, arm.Side * 0.25f) * digging;
            p.RaisePaw(arm.Side, 0.5f * MathF.Max(0, stroke), 0.7f * t.Wave(3.6f, arm.Side * 0.25f + 0.2f) * digging)
                .Arm(arm, 45 * stroke);
        }

        if (p.Swims)
            p.Lift(-4.5f * digging).Spin(28 * digging);

        var amazed = t.During(FindsAt, 6.9f, 0.15f);
        p.Bow(-10 * amazed)
            .Look(0, -20 * amazed)
            .Surprised(amazed)
            .Jaw(0.6f * amazed)
            .Repeating(6.7f, 8.3f, 0.8f, q => q.Cheer())
            .Chuckle(t.During(8, 9));
    }

    public override void Stage(ShowSet set)
    {
        var (mound, chest) = (set.Thing(Mound, Material.Lit), set.Thing(Chest));
        // The lid hangs from the chest, so it moves, scales and tilts with it and is placed in the
        // chest's own space; the chest must exist first.
        var lid = set.Thing(Lid, parent: chest);
        set.Presenter(
            new MoveitemWooFive
            {
                HideApple = chest.Entity.Inactive(),
                MoveTime = set.Seconds,
                ShowAppleTime = FindsAt,
            }
        );
        set.Film(set.View(new(-0.5f, 6.5f, -3), 47, pitch: 12));
        set.Script(t =>
        {
            mound.Put(Spot, 3.6f * t.Ramp(DigsFrom, FindsAt - 0.5f) * t.Pop(0, 8.8f));
            chest.Put(
                Spot + Vector3.Up * 4 * t.Arc(FindsAt, FindsAt + 0.6f),
                2.2f * t.Pop(FindsAt, 8.8f),
                new(0, -15, 8 * t.Wobble(FindsAt + 0.6f))
            );
            // The hinge sits on the chest's top rear edge, 0.9 up and 0.65 back. OutBack
            // overshoots 105 degrees before it settles there.
            lid.Put(new(0, 0.9f, 0.65f), 1, new(105 * Ease.OutBack.At(t.Share(OpensAt, OpensAt + 0.4f)), 0, 0));
        });
        set.Stream(
            Effects.Crumbs with
            {
                Rate = 40,
                Colors = [Theme.Wood, Theme.Cocoa],
                Spread = 55,
            },
            3,
            mound,
            DigsFrom,
            FindsAt - 0.2f
        );
        set.Stream(Effects.Stars with { Rate = 14, Spread = 35, Speed = (3, 5) }, 3, lid, OpensAt, 8);
        set.Say(0, set.Voice.Wonder).Say(FindsAt + 0.2f, set.Voice.Wow).Say(7, set.Voice.Hooray);
        for (var time = DigsFrom; time < FindsAt - 0.3f; time += 0.28f)
            set.Cues.Sound(time, CreatureSounds.SandStep);
        // The mound can be watched from 0.5 s because it stands at Spot from the start, though its
        // scale is 0 until DigsFrom.
        set.Cues.Watch(0.5f, mound)
            .Sound(0.8f, CreatureSounds.Sniff2)
            .Sound(FindsAt, CommonSounds.Pop)
            .Sound(OpensAt, ShowSounds.TaDa)
            .Watch(7, null);
    }

    /// <summary>
    /// A band takes the box's height and depth plus 0.06, so it stands 0.03 proud and does not
    /// share a surface with the wood. Chest and lid both get the offsets of 0.6, so their bands
    /// line up.
    /// </summary>
    private static MeshBuilder Banded(MeshBuilder builder, Vector3 centre, Vector3 size, float bevel)
    {
        foreach (var side in new[] { -0.6f, 0.6f })
            builder.Box(
                centre + Vector3.Right * side,
                size with { X = 0.2f } + new Vector3(0.06f),
                Theme.Yellow,
                bevel / 2
            );
        return builder.Box(centre, size, Theme.Wood, bevel);
    }
}
