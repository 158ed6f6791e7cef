/*
 * Plays a show of five jumps from a toadstool, each longer and higher than the one before, and a
 * landing on the ground. Perform poses the pet and Stage scales the toadstool and times the
 * sounds. Both read Bounces for the take-offs and Cap for the height of the toadstool, so the feet
 * and the cap move together.
 */
using Blabbit.Content.Creatures;

namespace Blabbit.Content.Pet;

/// <summary>A toadstool grows under it, and it bounces higher and higher: a star jump, a twist and a somersault.</summary>
internal sealed class Trampoline() : Show(9, ShowIcons.Toadstool)
{
    private const float Height = 4.2f;

    /// <summary>When it leaves the cap each time; the last is its landing on the ground.</summary>
    private static readonly float[] Bounces = [1.1f, 1.9f, 2.9f, 4.1f, 5.5f, 7.1f];

    public override void Perform(Poser p, Instant t)
    {
        // Stands the pet on the cap as it grows and squashes; the jumps below add their own lift
        // to this.
        p.Lift(Cap(t))
            .Surprised(t.During(0.1f, 1.2f))
            .Look(0, -20 * t.During(0.1f, 1.1f))
            .Crouch(0.9f * t.Pulses(Bounces));
        for (var i = 0; i + 1 < Bounces.Length; i++)
        {
            var (air, seconds) = (t.Arc(Bounces[i], Bounces[i + 1]), Bounces[i + 1] - Bounces[i]);
            // Height goes with the square of the time in the air, as in free fall, so the jumps
            // seem to share one gravity: 0.8 seconds gives 2.8 and 1.6 seconds gives 11.3. Only
            // the last jump, the somersault, adds to the dangle.
            p.Lift(4.4f * seconds * seconds * air)
                .Dangle(air, i == 4 ? 1.2f * air : 0)
                .Arms(15 * air, 85 * air)
                .Happy(air)
                .Jaw(0.6f * air)
                .Tail(30 * air)
                .Proboscis(140 * air);
        }
        foreach (var foot in p.Figure.Feet)
            p.Swing(foot, 0, 40 * t.Arc(Bounces[2], Bounces[3]));
        p.Pirouette(360 * t.Ramp(Bounces[3] + 0.1f, Bounces[4] - 0.1f));
        // The turn runs from 5.65 to 6.9 seconds, inside the last jump of 5.5 to 7.1, so it is
        // upright again before it lands.
        p.Spin(pitch: -360 * t.Ramp(Bounces[4] + 0.15f, Bounces[5] - 0.2f));
        p.Triumph(t.During(7.3f, 9));
    }

    public override void Stage(ShowSet set)
    {
        set.Film(set.View(new(0, 15.5f, 0), 64));
        var toadstool = set.Thing(Toys.Toadstool);
        var feet = set.Frame.Figure.Feet.Select(foot => set.Where(new(foot.End, foot.Tip), 0) with { Y = 0 }).ToArray();
        var under = Bounds.Of(feet);
        var radius = under.Extents.Length() + 4.5f;
        set.Script(t =>
        {
            // A bounce widens the toadstool by up to a tenth while Cap lowers it by up to four
            // tenths, which reads as a squash.
            var width = radius * t.Pop(0.2f, 6.6f) * (1 + 0.1f * t.Pulses(Bounces));
            toadstool.SetLocal(under.Center, Quaternion.Identity, new(width, Cap(t) * 1.06f, width));
        });
        // Leaves out the last time, the landing on the ground, which gets a thud and dust further
        // down instead.
        foreach (var time in Bounces[..^1])
            set.Cues.Sound(time, CommonSounds.Boing);
        set.Say(0, set.Voice.Wonder)
            .Say(Bounces[2], set.Voice.Whee)
            .Say(Bounces[3], set.Voice.Laugh)
            .Say(Bounces[4], set.Voice.Whee)
            .Say(7.6f, set.Voice.Hooray);
        set.Cues.Sound(0.2f, ShowSounds.SlideUp)
            .Sound(Bounces[^1], CommonSounds.Thud)
            .Kick(Bounces[^1], set.Pet.Belly, 6);
        set.Cues.Sound(7.3f, ShowSounds.TaDa).Burst(7.3f, Effects.Confetti, set.Pet.Belly, 3.4f);
    }

    /// <summary>The height of the toadstool.</summary>
    private static float Cap(Instant t) => Height * t.Pop(0.2f, 6.6f) * (1 - 0.4f * t.Pulses(Bounces));
}
