/*
 * Defines how the pet answers each kind of touch. A reaction joins two functions on one timeline
 * in seconds: a performance that poses the body, and an accompaniment that schedules sounds,
 * particles and kicks. PetGraph cuts from a reaction to Idle without a fade, so each performance
 * must have come back to the stance by its Seconds. Times used by both functions have to be
 * changed in both, unless a shared constant holds them.
 */
using Blabbit.Content.Creatures;

namespace Blabbit.Content.Pet;

/// <summary>The pet's answer to one touch type.</summary>
/// <param name="States">The animation states that share it evenly.</param>
/// <param name="LineDelay">Seconds until it says its line.</param>
internal sealed record Reaction(
    string[] States,
    float Seconds,
    Performance Perform,
    Func<PetVoice, SoundClip> Line,
    float LineDelay,
    Action<Cues, PetBody> Accompany
);

internal static class Reactions
{
    /// <summary>
    /// Slip times the fall by this and Tumble its thud, kick and stars, so body and effects stay
    /// together.
    /// </summary>
    private const float SitsDownAt = 1.25f;

    /// <summary>
    /// The landings are 0.34 seconds apart, which is also the time HopAbout gives each hop in the
    /// air, so one hop begins as the last one ends.
    /// </summary>
    private static readonly float[] HopLandings = [0.62f, 0.96f, 1.3f, 1.64f];

    /// <summary>By touch type, from 1 on.</summary>
    public static readonly Reaction[] All =
    [
        new(["touchHead"], 2.2f, Melt, voice => voice.Purr, 0.25f, Hearts),
        new(["touchBelly"], 2.2f, Squirm, voice => voice.Giggle, 0.2f, Jiggle),
        new(["touchFeet1"], 2.3f, HopAbout, voice => voice.Ouch, 0.2f, Stars),
        new(["touchFeet2"], 2.9f, Slip, voice => voice.Whoa, 0.1f, Tumble),
        new(["turnLeft", "turnRight_1"], 2.4f, Twirl, voice => voice.Whee, 0.2f, Gusts),
        new(["turnRight", "turnLeft_1"], 2.4f, ShakeTail, voice => voice.Laugh, 0.7f, Hops),
    ];

    /// <summary>
    /// Relies on the two turns standing last in All; a new reaction added after them would change
    /// what this returns.
    /// </summary>
    public static IEnumerable<Reaction> Turns => All.TakeLast(2);

    /// <summary>Nuzzles into the hand, and one foot thumps by itself.</summary>
    private static void Melt(Poser p, Instant t)
    {
        // Multiplying by bliss lets the rolling start and stop softly and brings every pose value
        // it scales back to zero by 2.1 seconds.
        var (bliss, roll) = (t.During(0.05f, 2.1f, 0.35f), t.Wave(1.1f));
        p.Crouch(0.5f * t.Pulse(0.2f) + 0.25f * bliss)
            .Happy(bliss)
            .Lids(t.During(0.4f, 1.7f))
            .Jaw(0.22f * bliss)
            .Arms(35 * bliss, -8 * bliss, 45 * bliss);
        p.Look(8 * roll * bliss, 2 * bliss, 22 * roll * bliss).Lean(roll: 5 * roll * bliss).Wiggle(1.3f * bliss);
        // The bracket swings between 0 and 0.5 six times a second, so the foot never goes below
        // the ground.
        p.RaisePaw(1, t.During(0.5f, 1.8f) * (0.25f + 0.25f * t.Wave(6))).Proboscis(80 * bliss);
    }

    private static void Hearts(Cues cues, PetBody pet)
    {
        cues.Burst(0.25f, Effects.Hearts with { Speed = (2, 3.5f), Spread = 100 }, pet.Crown, 4);
        cues.Burst(1, Effects.Hearts with { Speed = (2, 3.5f), Spread = 100 }, pet.Nose, 3.2f);
    }

    /// <summary>Doubles up, and then throws its head back laughing.</summary>
    private static void Squirm(Poser p, Instant t)
    {
        // The two overlap on purpose: doubling up fades from 0.53 to 0.75 while leaning back rises
        // from 0.5 to 0.85, which makes one flowing movement.
        var (doubled, back) = (t.During(0, 0.75f, 0.22f), t.During(0.5f, 2.1f, 0.35f));
        p.Bow(24 * doubled)
            .Shift(z: -0.12f * doubled)
            .Swell(0.14f * t.Wobble(0.03f, 0.9f, 5))
            .Arms(20 * doubled, -14 * doubled, 40 * doubled);
        p.Rear(0.35f * back)
            .Look(0, 3 * back, 10 * t.Wave(1.6f) * back)
            .Lean(0, 9 * t.Wave(1.6f) * back)
            .Arms(25 * back, (30 + 18 * t.Wave(5.5f)) * back);
        p.Chuckle(1.4f * t.During(0.1f, 2.15f)).Proboscis(120 * back);
    }

    private static void Jiggle(Cues cues, PetBody pet)
    {
        cues.Sound(0, CommonSounds.Boing, 0.5f).Burst(0, Effects.Sparkles, pet.Belly, 3);
        // This is a second giggle, after the reaction's own line at 0.2 seconds.
        cues.Say(1.1f, pet.Voice.Giggle);
    }

    /// <summary>Holds the sore foot up and hops on the other.</summary>
    private static void HopAbout(Poser p, Instant t)
    {
        var sore = t.During(0, 2.2f, 0.25f);
        // The arcs follow one another without overlapping, so their sum stays within 0 and 1. The
        // first runs from 0.28 to 0.62 and peaks at 0.45, where the lift is 1.5.
        var air = HopLandings.Sum(lands => t.Arc(lands - 0.34f, lands));
        p.RaisePaw(-1, 1.2f * sore, sore)
            .Lean(roll: -9 * sore)
            .Shift(x: 0.1f * sore)
            .Lift(1.5f * air)
            .Crouch(0.35f * t.Pulses(HopLandings, 0.1f));
        p.Surprised(t.During(0, 0.7f, 0.1f))
            .Sad(t.During(0.5f, 2.3f))
            .Jaw(0.75f * air)
            .Look(-10 * sore, 12 * air - 6 * sore, 8 * sore);
        p.Arms(15 * sore, (45 + 30 * air) * sore)
            .Tail(35 * air)
            .Proboscis(130 * air)
            .Pirouette(-14 * t.During(0.3f, 2, 0.8f));
    }

    private static void Stars(Cues cues, PetBody pet)
    {
        // The left paw is the one HopAbout holds up, and the right one takes every landing.
        cues.Sound(0, CommonSounds.Bonk).Burst(0, Effects.Stars, pet.LeftPaw, 3);
        foreach (var lands in HopLandings)
            cues.Sound(lands, CreatureSounds.Medstep, 0.6f).Kick(lands, pet.RightPaw, 2);
    }

    /// <summary>The foot shoots out from under it, and it lands on its bottom.</summary>
    private static void Slip(Poser p, Instant t)
    {
        // The pet goes down between 1.07 and 1.25 and is up again at 2.8, just before the reaction
        // ends at 2.9.
        var (reeling, down) = (
            t.During(0, SitsDownAt, 0.2f),
            t.Ramp(SitsDownAt - 0.18f, SitsDownAt) - t.Ramp(2.3f, 2.8f)
        );
        p.RaisePaw(1, reeling, 1.4f * reeling)
            .Bow((-16 + 7 * t.Wave(2.5f)) * reeling)
            .Lean(roll: 7 * t.Wave(2) * reeling);
        // Multiplying by the side makes the two arms flail in opposite directions.
        foreach (var arm in p.Rig.Arms)
            p.Arm(arm, 60 * arm.Side * t.Wave(3.5f) * reeling, 70 * reeling);
        p.Surprised(reeling).Jaw(0.6f * reeling).Lift(2 * t.Arc(0.8f, SitsDownAt)).Swell(0.1f * t.Wobble(SitsDownAt));
        // A swimmer is lowered and tilted in place of sitting.
        if (p.Swims)
            p.Lift(-2 * down).Spin(-25 * down);
        else
            p.Sit(down);
        // The 1.35 seconds hold two and a quarter rounds of reeling; the fade in Repeating hides
        // the cut in the last one.
        p.Repeating(SitsDownAt, 2.6f, 0.6f, q => q.Reel());
    }

    private static void Tumble(Cues cues, PetBody pet)
    {
        cues.Sound(0, CommonSounds.Whoosh).Sound(SitsDownAt, CommonSounds.Thud).Kick(SitsDownAt, pet.Belly, 6);
        cues.Burst(SitsDownAt + 0.1f, Effects.Stars, pet.Crown, 2.5f).Sound(SitsDownAt + 0.25f, ShowSounds.Peep);
    }

    /// <summary>Twice round like a top, and giddy after it.</summary>
    private static void Twirl(Poser p, Instant t)
    {
        var spinning = t.During(0.15f, 1.6f);
        // It winds up 14 degrees the other way and then turns to 720, two full turns, so it faces
        // front again without having to turn back.
        p.Crouch(t.Pulse(0.15f, 0.15f))
            .Pirouette(t.Key((0, 0), (0.15f, -14), (1.5f, 720)))
            .Lift(1.6f * t.Arc(0.2f, 1.45f));
        p.Dangle(spinning, 0.4f)
            .Arms(10 * spinning, 80 * spinning)
            .Happy(spinning)
            .Jaw(0.5f * spinning)
            .Tail(20 * spinning, 70 * spinning);
        // The reeling starts as the jump lands and has faded out at 2.4, the end of the reaction.
        p.Crouch(0.6f * t.Pulse(1.55f, 0.15f)).Repeating(1.45f, 2.4f, 0.55f, q => q.Reel());
    }

    /// <summary>
    /// The kicks fall on the take-off at 0.2 and the landing at 1.45 of the jump in Twirl.
    /// </summary>
    private static void Gusts(Cues cues, PetBody pet) =>
        cues.Sound(0.25f, CommonSounds.Whoosh)
            .Sound(0.75f, CommonSounds.Whoosh)
            .Kick(0.2f, pet.Belly, 4)
            .Kick(1.45f, pet.Belly, 4);

    /// <summary>Jumps round, waggles its bottom at the player, and jumps on round.</summary>
    private static void ShakeTail(Poser p, Instant t)
    {
        var cheeky = t.During(0.5f, 1.85f, 0.2f);
        p.Between(0, 0.7f, q => q.Hop(0.3f)).Between(1.65f, 2.35f, q => q.Hop(0.3f));
        // The first jump turns it by 150 degrees and the second by another 210, which makes a full
        // circle. In between its back is mostly to the player, and the look of 85 degrees brings
        // the face round. Both turns lie within the hops, so it never pivots on planted feet.
        p.Pirouette(-150 * t.Ramp(0.12f, 0.56f) - 210 * t.Ramp(1.78f, 2.22f))
            .Bow(14 * cheeky)
            .Look(85 * cheeky)
            .Happy(cheeky);
        // The lag of 0.2 lets the tail trail the hips by a fifth of a swing.
        p.Shift(x: 0.09f * t.Wave(3.5f) * cheeky)
            .Turn(p.Rig.Pelvis, yaw: 13 * t.Wave(3.5f) * cheeky)
            .Tail(55 * cheeky, 60 * t.Wave(3.5f, 0.2f) * cheeky);
    }

    /// <summary>
    /// The jump sounds start with the two turns of ShakeTail, and the kicks come as those turns
    /// finish.
    /// </summary>
    private static void Hops(Cues cues, PetBody pet) =>
        cues.Sound(0.12f, CommonSounds.Jump)
            .Kick(0.55f, pet.Belly, 4)
            .Sound(1.78f, CommonSounds.Jump)
            .Kick(2.2f, pet.Belly, 4);
}
