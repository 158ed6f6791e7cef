/*
 * Sets up a snowman, has the pet back away, snort and charge, and leaves the hat on the pet's
 * head. Crash comes from the presenter's class and is the moment everything meets: the route, the
 * bonk, the snowman's disappearance, the hat's flight and the burst of snow. Perform handles the
 * pet, and Stage the props, camera and cues. Snorts is shared, so that pawing, sniffs and dust
 * stay together.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>A snowman looks at it the wrong way. It takes a very long run-up.</summary>
internal sealed class SnowmanCharge() : Show(12, ShowIcons.Snowman)
{
    private const float Crash = MoveItemWooThree.CrashTime;

    private static readonly float[] Snorts = [5.6f, 7.2f, 8.8f];
    /// <summary>
    /// Key times must keep rising, so Crash has to fall after 9.7 and early enough for the return
    /// at 11.55. The charge runs slightly past the start before the pet steps back to it.
    /// </summary>
    private static readonly Stroll RunUp = new(
        (1.8f, 0, 0, 0),
        (4.6f, 4, 20, 0),
        (9.7f, 4, 20, 0),
        (Crash + 0.12f, -0.5f, -1.5f, 0),
        (11.55f, 0, 0, 0)
    );

    /// <summary>One unit tall, looking along +z.</summary>
    private static readonly Baked<Mesh> Snowman = Toys.Make(b =>
    {
        b.Sphere(new(0, 0.2f, 0), 0.25f, Color.White)
            .Sphere(new(0, 0.52f, 0), 0.19f, Color.White)
            .Sphere(new(0, 0.78f, 0), 0.145f, Color.White);
        b.Cone(new(0, 0.78f, 0.12f), new(0, 0.77f, 0.32f), 0.03f, 0, Theme.Orange)
            .Eyes(new(0.05f, 0.83f, 0.115f), 0.03f);
        b.Add(
            new MeshBuilder().Ring(0.125f, 0.035f, _ => Theme.Red).ToMesh(),
            new(0, 0.67f, 0),
            Quaternion.Euler(90, 0, 0)
        );
        // One pass for each side makes an arm and, with the same sign, one of the two buttons, at
        // heights 0.47 and 0.57.
        foreach (var side in new[] { -1, 1 })
            b.Cone(new(0.16f * side, 0.55f, 0), new(0.38f * side, 0.72f, 0), 0.016f, 0.01f, Theme.Cocoa, 5)
                .Sphere(new(0, 0.52f + 0.05f * side, 0.18f), 0.022f, Theme.Ink, 6);
    });

    /// <summary>
    /// The yellow band is slightly wider than the crown at that height, so it is not hidden inside
    /// it.
    /// </summary>
    private static readonly Baked<Mesh> Hat = Toys.Make(b =>
        b.Cone(Vector3.Zero, new(0, 0.12f, 0), 1, 1, Theme.Purple)
            .Cone(Vector3.Zero, new(0, 1.1f, 0), 0.6f, 0.68f, Theme.Purple)
            .Cone(new(0, 0.1f, 0), new(0, 0.35f, 0), 0.64f, 0.66f, Theme.Yellow)
    );

    public override void Perform(Poser p, Instant t)
    {
        RunUp.Apply(p);
        var (cross, charging) = (t.During(1.4f, Crash + 0.1f), t.During(9.3f, Crash + 0.3f));
        p.Between(0.1f, 1.7f, q => q.Wonder()).Angry(cross).Look(14 * cross, -8 * cross + 10 * t.Pulses(Snorts));
        // Each pawing lasts 1.5 and the snorts are 1.6 apart, so they do not overlap. They run
        // from 4.7 to 9.4, within the pause before the charge.
        foreach (var snort in Snorts)
            p.Between(snort - 0.9f, snort + 0.6f, q => q.Paw(1, 4, 10));
        p.Bow(22 * charging).Look(0, -14 * charging).Tail(35 * charging).Bonked(Crash).Chuckle(t.During(11.3f, 12));
    }

    public override void Stage(ShowSet set)
    {
        const float Height = 10;
        // Stands the snowman on the ground just ahead of where the nose is at the crash, so a
        // changed route still hits it.
        var place = set.Where(set.Frame.Nose, Crash) with { Y = 0 } + set.Frame.Forward * 2.6f;
        set.Presenter(
            new MoveItemWooThree
            {
                MoveTarget = set.View(new(-2.5f, 7, -3), 58, yaw: -4, pitch: 12),
                MoveCameraDelay = 0.05f,
                MoveCameraTime = 0.8f,
                BackDelayTime = 11.45f,
                BackCameraTime = set.Seconds - 11.45f,
            }
        );
        var (snowman, hat) = (set.Thing(Snowman, Material.Lit), set.Thing(Hat));
        set.Script(t =>
        {
            // Vanishes at once at the crash, hidden by the white burst from the pet's nose.
            var size = t.Time < Crash ? Height * t.Pop(0.3f, Seconds) : 0;
            var turn = t.Key((9.7f, 130), (10.2f, 160));
            snowman.Put(
                place + Vector3.Right * 0.1f * t.Wave(9) * t.Ramp(9.7f, 10),
                size,
                new(0, turn, 3 * t.Wave(0.8f))
            );
            // The hat is a separate thing because it outlives the snowman. It waits at 8.9, then
            // flies to the crown's live position by 11.5. The 20 lies beyond the show's end, so
            // its height does not sink again.
            hat.Put(
                t.Toss(place + Vector3.Up * 0.89f * Height * t.Pop(0.3f, 20), set.Pet.Crown.Position, Crash, 11.5f, 5),
                1.7f * t.Pop(0.3f, Seconds)
            );
        });
        foreach (var snort in Snorts)
            set.Cues.Sound(snort, CreatureSounds.Sniff1)
                .Burst(snort, Effects.Dust, set.Pet.Nose, 2, set.Pet.Setting.Dust)
                .Kick(snort - 0.4f, set.Pet.RightPaw, 3);
        set.Say(0, set.Voice.Wonder)
            .Say(2, set.Voice.Grr)
            .Say(6.1f, set.Voice.Grr)
            .Say(9.5f, set.Voice.Roar)
            .Say(11.3f, set.Voice.Hup);
        set.Cues.Footsteps(RunUp).Watch(0.3f, hat).Sound(Crash, CommonSounds.Boom);
        set.Cues.Burst(
            Crash,
            Effects.Dust with
            {
                Burst = 24,
                Spread = 180,
                Speed = (2, 4),
                Colors = [Color.White],
            },
            set.Pet.Nose,
            4.5f
        );
    }
}
