/*
 * Plays a drink from a tub followed by a spray, keeping pet, props, particles and sounds in step.
 * Perform poses the pet for a given time, while Stage sets up the camera, scripts the tub, water
 * and rainbow, and queues the streams and sounds. Both read SpraysAt and SprayEndsAt, but the
 * drinking from 1 to 2.7 is written as literals in each and has to be moved in both.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>It drinks a tub dry and blows it all straight up, which makes a rainbow and one wet pet.</summary>
internal sealed class Fountain() : Show(9.5f, Icons.Water)
{
    private const float SpraysAt = 3.7f;
    private const float SprayEndsAt = 6.4f;

    private static readonly Baked<Mesh> Tub = Toys.Make(b =>
        b.Lathe(
            Vector3.Zero,
            [new(0.9f, 0.3f), new(0.92f, 1), new(1.04f, 1), new(1, 0.7f), new(0.85f, 0)],
            v => Theme.Wood.Shaded(0.5f * v),
            18
        )
    );

    private static readonly Baked<Mesh> Water = Toys.Make(b =>
        b.Ellipsoid(Vector3.Zero, new(0.9f, 0.03f, 0.9f), Theme.Blue.Lighter(0.25f))
    );

    /// <summary>
    /// Rate times the longest Life gives about 187 drops alive at once, which fits in Capacity;
    /// raise Capacity along with either.
    /// </summary>
    private static readonly ParticleStyle Jet = Effects.Splash with
    {
        Rate = 110,
        Speed = (4.5f, 6),
        Spread = 15,
        Life = (1.3f, 1.7f),
        Gravity = 7,
        Area = default,
        Capacity = 220,
    };

    public override void Perform(Poser p, Instant t)
    {
        var (drinking, blowing) = (t.During(0.4f, 3.1f, 0.6f), t.During(SpraysAt - 0.3f, SprayEndsAt + 0.3f));
        p.Stoop(0.68f * drinking)
            .Lids(0.6f * drinking)
            .Head(3 * t.Wave(3) * drinking)
            .Wiggle(drinking)
            .Proboscis(30 * drinking);
        // The belly fills while the water level falls, holds its 0.24 until SpraysAt, and is flat
        // again just as the jet ends.
        p.Swell(t.Key((1, 0), (2.7f, 0.24f), (SpraysAt, 0.24f), (SprayEndsAt, 0))).Surprised(t.During(2.8f, SpraysAt));
        p.Rear(0.4f * blowing)
            .Look(10 * t.Wave(0.8f) * blowing, 48 * blowing)
            .Jaw(0.35f * blowing)
            .Happy(blowing)
            .Arms(10 * blowing, 60 * blowing)
            .Proboscis(150 * blowing);
        p.Between(6.7f, 8.3f, q => q.Shake()).Chuckle(t.During(8.2f, 9.5f));
    }

    public override void Stage(ShowSet set)
    {
        set.Presenter(
            new MoveItemMengTwo
            {
                MoveTarget = set.View(new(0, 10.5f, -2), 54, pitch: 8),
                DelayMoveCamera = 0.1f,
                MoveCameraTime = 1,
                BackDelayTime = set.Seconds - 1,
                BackCameraTime = 1,
            }
        );
        var sip = set.Where(set.Frame.Spout, 1.8f);
        var (tub, water, rainbow) = (set.Thing(Tub), set.Thing(Water), set.Thing(Toys.RainbowArch, Material.Unlit));
        // The tub mesh is one unit tall, so this scale puts its rim half a unit below the spout,
        // but never lower than 1.5.
        var depth = MathF.Max(sip.Y - 0.5f, 1.5f);
        set.Script(t =>
        {
            var there = t.Pop(0, 4);
            tub.SetLocal(sip with { Y = 0 }, Quaternion.Identity, new Vector3(3, depth, 3) * there);
            // The surface sinks from 93% to 53% of the depth, so a tub 2.5 deep goes from 2.325 to
            // 1.325. That stays above the tub's inner floor, which is at 30%.
            water.Put(sip with { Y = depth * there * (0.93f - 0.4f * t.Share(1, 2.7f)) }, 3 * there);
            rainbow.Put(new(0, -1, 60), 31 * t.Pop(4.6f, 9.2f));
        });
        set.Stream(Jet, 3.4f, set.Pet.Spout, SpraysAt, SprayEndsAt);
        set.Stream(Effects.Splash with { Rate = 60, Spread = 100, Area = new(0.8f) }, 3.4f, set.Pet.Belly, 6.9f, 7.9f);
        set.Say(0, set.Voice.Wonder).Say(8.3f, set.Voice.Giggle);
        set.Cues.Sound(1, ShowSounds.Slurp)
            .Sound(SpraysAt, ShowSounds.Spray)
            .Sound(4.6f, CommonSounds.Sparkle)
            .Sound(6.9f, CommonSounds.Splash);
    }
}
