/*
 * Plays a failed roar and then a real one that bends two bunches of flowers and tears them away.
 * Perform builds each roar from a breath and a burst, and Stage adds the camera, its shake, the
 * flowers, shockwave, leaves and sounds. Both follow SqueaksAt and RoarsAt, but the flowers leave
 * at a fixed 5 s, which has to stay within the roar.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>Its first roar comes out as a squeak. The second blows the flowers away.</summary>
internal sealed class BigRoar() : Show(8, Icons.Roar)
{
    private const float SqueaksAt = 1.6f;
    private const float RoarsAt = 4.1f;
    private const float RoarEndsAt = 5.9f;

    public override IEnumerable<IBakeable> Ingredients => [Plants.PinkFlowers];

    public override void Perform(Poser p, Instant t)
    {
        // Two breaths: the first peaks at 1 and collapses at the squeak; the second starts at 3.2
        // s, swells to 1.3 and is let out by 4.2 s, just after RoarsAt.
        var puffed = t.Key((0.1f, 0), (1.35f, 1), (SqueaksAt, 0), (3.2f, 0), (3.9f, 1.3f), (RoarsAt + 0.1f, 0));
        p.Rear(0.25f * puffed).Swell(0.16f * puffed).Look(0, 14 * puffed).Angry(puffed).Arms(0, 50 * puffed);
        var (squeak, puzzled) = (t.During(SqueaksAt - 0.15f, 2.1f, 0.12f), t.During(1.95f, 3.2f, 0.2f));
        p.Bow(16 * squeak)
            .Jaw(0.9f * squeak)
            .Angry(squeak)
            .Surprised(puzzled)
            .Glance(22 * t.Wave(1.1f) * puzzled, -6 * puzzled)
            .Jaw(0.25f * t.Pulses([2.85f, 3.05f], 0.1f));

        var roar = t.During(RoarsAt - 0.1f, RoarEndsAt + 0.3f, 0.22f);
        p.Bow(20 * roar)
            .Shift(z: 0.1f * roar)
            .Look(14 * t.Wave(0.8f) * roar, 16 * roar, 3 * t.Wave(9) * roar)
            .Jaw(1.15f * roar)
            .Angry(roar);
        p.Arms(-10 * roar, 60 * roar, 30 * roar)
            .Tail(40 * roar, 20 * t.Wave(5) * roar)
            .Proboscis(160 * roar)
            .Triumph(0.7f * t.During(6.3f, 8, 0.4f));
    }

    public override void Stage(ShowSet set)
    {
        // Asks for the mouth in mid-roar, at 5 s, so that the camera height follows the size of
        // the pet: a mouth at height 4 gives 5.7.
        var mouth = set.Where(set.Frame.Mouth, 5);
        set.Add(new MoveItemsSpi { TargetPoint = set.View(new(0, 3.5f + mouth.Y * 0.55f, 0), 35, yaw: 10, pitch: -4) });
        set.Add(
            new MoveCameraShake
            {
                CameraSet = set.Rig,
                DelayTime = RoarsAt - 0.1f,
                MaxShakeCount = 24,
                radio = 0.45f,
                ShakeInterval = 0.066f,
            }
        );
        foreach (var side in new[] { -1, 1 })
        {
            var flowers = set.Thing(Plants.PinkFlowers);
            var root = new Vector3(5.5f * side - 1.5f, 0, -9);
            set.Script(t =>
            {
                // The flight lasts from 5 to 5.8 s, and the flowers' scale runs out at the same
                // 5.8 s, so they vanish where it ends.
                var gone = t.Share(5, 5.8f);
                var bent = 45 * t.Ramp(RoarsAt, RoarsAt + 0.2f) + 8 * t.Wave(9) * t.During(RoarsAt, 5);
                // The side mirrors path and turn: a bunch goes 12 outwards and 12 up while 500
                // degrees are added to its bend.
                flowers.Put(
                    root + new Vector3(12 * side, 12, -6) * gone,
                    2.2f * t.Pop(0.2f, 5.8f),
                    new(0, 0, -side * (bent + 500 * gone))
                );
            });
        }
        set.Stream(Effects.Shockwave with { Rate = 5, Life = 0.6f }, 6, set.Pet.Mouth, RoarsAt, RoarEndsAt);
        set.Stream(
            Toys.Leaves with
            {
                Rate = 40,
                Direction = Vector3.Back,
                Spread = 55,
                Speed = (6, 11),
                Area = new(1.5f, 1, 0),
            },
            2.6f,
            set.Pet.Belly,
            RoarsAt,
            RoarEndsAt
        );
        set.Say(0, set.Voice.Inhale)
            .Say(SqueaksAt, set.Voice.Squeak)
            .Say(2.75f, set.Voice.Ahem)
            .Say(RoarsAt, set.Voice.Roar)
            .Say(6.6f, set.Voice.Laugh);
        set.Cues.Sound(RoarsAt, CommonSounds.Boom, 0.5f)
            .Sound(5, CommonSounds.Whoosh)
            .Burst(6.5f, Effects.Sparkles, set.Pet.Crown, 4);
    }
}
