/*
 * Plays a show in which the pet yawns, falls asleep under a moon in a nightcap, blows a bubble as
 * it breathes and starts awake when that bursts. Perform works out the pose for an instant, while
 * Stage sets up the camera, props, voice and effects and moves the props through a script. Neither
 * stores anything between frames: both take their timing from the constants and the breath from
 * Lungs, so that body and bubble swell together.
 */
using Blabbit.Content.Creatures;

namespace Blabbit.Content.Pet;

/// <summary>It nods off under the moon, and snores a bubble that wakes it with a bang.</summary>
internal sealed class Nap() : Show(11, Icons.Sleep)
{
    private const float AsleepAt = 3.2f;
    private const float Breath = 1.8f;
    /// <summary>
    /// 3.2 + 2.6 * 1.8 = 7.88 seconds. Lungs peaks halfway through a breath, so at 0.6 of the third
    /// it is still about 0.9 and the bubble bursts while big.
    /// </summary>
    private const float PopsAt = AsleepAt + 2.6f * Breath;

    private static readonly Baked<Mesh> Nightcap = Toys.Make(b =>
    {
        Vector3 Spine(float t) => Growth.Bend(Vector3.Zero, new(0.1f, 1.9f, 0), new(-1.35f, 0.7f, 0), t);
        // The 1.02 keeps the base of the power positive and the tip just wider than nothing: about
        // 0.007 at t = 1.
        b.Tube(
                Spine,
                t => 0.8f * MathF.Pow(1.02f - t, 1.2f),
                t => (int)(t * 7) % 2 == 0 ? Theme.Blue : Color.White,
                28,
                14
            )
            .Sphere(Spine(1), 0.24f, Theme.Yellow);
        b.Add(
            new MeshBuilder().Ring(0.78f, 0.16f, _ => Color.White).ToMesh(),
            Vector3.Zero,
            Quaternion.Euler(90, 0, 0)
        );
    });

    private static readonly Picture Moon = new(
        100,
        100,
        b => b.Glow(50, 50, 50, Theme.Cream).Solid(Figure.Circle(50, 50, 28) - Figure.Circle(63, 41, 23), Theme.Yellow)
    );

    public override void Perform(Poser p, Instant t)
    {
        var asleep = t.Ramp(2, AsleepAt) - t.Ramp(PopsAt, PopsAt + 0.15f);
        // Scaled by sleep, the breath can't exceed asleep, so the jaw below never gets a negative
        // opening and hangs widest on empty lungs.
        var breath = Lungs(t) * asleep;
        p.Between(0.1f, 2.2f, q => q.Yawn())
            .Snooze(asleep)
            .Swell(0.1f * breath)
            .Look(0, 9 * breath)
            .Jaw(0.25f * (asleep - breath));

        var fright = t.During(PopsAt, PopsAt + 0.9f, 0.12f);
        p.Lift(2.2f * t.Arc(PopsAt + 0.05f, PopsAt + 0.7f))
            .Dangle(fright, 0.5f)
            .Arms(20 * fright, 85 * fright)
            .Jaw(0.9f * fright)
            .Tail(50 * fright);
        var wary = t.During(PopsAt + 0.7f, 10, 0.2f);
        p.Surprised(fright + wary)
            .Crouch(0.5f * wary)
            .Glance(32 * Maths.Clamp(2 * t.Wave(1.1f), -1, 1) * wary)
            .Chuckle(t.During(9.8f, 11));
    }

    public override void Stage(ShowSet set)
    {
        var nose = set.Where(set.Frame.Nose, AsleepAt);
        set.Presenter(set.Film(set.View(new(-0.5f, 5 + nose.Y * 0.4f, 0), 40), from: 2));
        var (cap, bubble) = (set.Thing(Nightcap), set.Bubble());
        var moon = set.Item.Child("Moon").Add(new SpriteRenderer(Moon)).Transform;
        set.Script(t =>
        {
            cap.Wear(set.Pet.Pate, set.Frame.HeadSize * 0.8f * t.Pop(1.6f, PopsAt + 0.9f), sunk: 0.55f);
            // Must follow Wear, since the rise is added to the place that Wear has just given the
            // cap in this frame.
            cap.LocalPosition += Vector3.Up * 14 * t.Ramp(PopsAt, PopsAt + 0.9f);
            moon.Put(
                new(-8.5f, 10 + 7.5f * t.Ramp(1, 4), 14),
                11 * t.Pop(1, PopsAt + 0.4f),
                new(0, 0, 8 * t.Wave(0.3f))
            );
            // Share makes later breaths blow bigger bubbles: just before the bang it is about 0.4
            // + 0.9 * 2.8 = 2.9. From PopsAt on the radius is zero, which hides the bubble.
            var radius =
                t.Time < PopsAt ? t.Ramp(AsleepAt, AsleepAt + 0.4f) * (0.4f + Lungs(t) * 2.8f * t.Share(2, PopsAt)) : 0;
            var nostril = Vector3.Lerp(set.Pet.Nose.Position, set.Pet.Mouth.Position, 0.5f);
            bubble.Put(nostril + new Vector3(-0.8f * radius - 0.6f, 0, -2.5f), 2 * radius);
        });
        set.Darken(1, PopsAt);
        set.Snores(AsleepAt, PopsAt);
        // The snores fall at 3.2, 5 and 6.8 seconds, where a breath begins and Lungs is zero.
        set.Say(0, set.Voice.Yawn)
            .Say(AsleepAt, set.Voice.Snore)
            .Say(AsleepAt + Breath, set.Voice.Snore)
            .Say(AsleepAt + 2 * Breath, set.Voice.Snore);
        set.Say(PopsAt + 0.05f, set.Voice.Whoa).Say(9.9f, set.Voice.Giggle);
        set.Cues.Sound(1.5f, ShowSounds.Lullaby)
            .Sound(PopsAt, ShowSounds.Bang)
            .Burst(PopsAt, Effects.Splash with { Spread = 180 }, bubble, 3.5f)
            .Kick(PopsAt + 0.7f, set.Pet.Belly, 5);
    }

    /// <summary>How full they are, 0..1.</summary>
    private static float Lungs(Instant t) => 0.5f - 0.5f * MathF.Cos((t.Time - AsleepAt) / Breath * MathF.Tau);
}
