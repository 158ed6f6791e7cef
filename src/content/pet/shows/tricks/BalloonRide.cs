/*
 * Lifts the pet on three balloons and lets it down as they pop. MovePlayer is given the pet's
 * parent to carry up and back, Perform adds the dangling, sagging and landing to the pet itself,
 * and AddBalloon ties each balloon to the belly by a script. Pops and Fall set the time for all
 * three, so the last pop, the descent and the thud stay together.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>Three balloons carry it off. They pop one by one.</summary>
internal sealed class BalloonRide() : Show(9.5f, ShowIcons.Balloons)
{
    private const float RisesAt = 1.2f;
    private const float Fall = 0.45f;

    /// <summary>
    /// One entry for each balloon, in the order of the colours in Stage. Perform reads the first
    /// three, so there must be at least that many, in rising order.
    /// </summary>
    private static readonly float[] Pops = [5.2f, 6.1f, 7];
    private static readonly Vector3 Aloft = new(0, 8, 2);

    /// <summary>Its knot is at its origin.</summary>
    private static readonly Baked<Mesh> Balloon = Toys.Make(b =>
        b.Blob(
                Vector3.Up * 1.3f,
                Vector3.One,
                new(Color.White, Color.White),
                20,
                swell: toward => 1 + 0.22f * MathF.Pow(MathF.Max(-toward.Y, 0), 4)
            )
            .Cone(Vector3.Zero, Vector3.Up * 0.2f, 0.14f, 0.04f, Color.White)
    );

    public override void Perform(Poser p, Instant t)
    {
        var (floating, lands) = (t.During(RisesAt, Pops[^1] + Fall, 0.4f), Pops[^1] + Fall);
        p.Look(0, 28 * t.During(0.2f, 1.6f))
            .Dangle(floating, 0.2f)
            .Spin(0, 16 * t.Wave(0.3f) * floating, 6 * t.Wave(0.45f) * floating);
        foreach (var foot in p.Figure.Feet)
            p.Swing(
                foot,
                24 * foot.Side * (t.Wave(1.2f) * t.During(RisesAt, 5.4f) + t.Wave(4) * t.During(6.1f, lands))
            );
        p.Chuckle(t.During(2.2f, Pops[0] + 0.1f))
            .Arms(10 * floating, (55 + 25 * t.Wave(4) * t.Ramp(5.2f, 6.1f)) * floating);
        p.Surprised(t.During(Pops[0], lands, 0.1f))
            .Look(0, 24 * t.During(Pops[0], Pops[2]))
            .Jaw(0.7f * t.Pulses(Pops, 0.4f));
        // Each of the first two pops lets the pet sag by 1.2, to -2.4 in all. The third takes the
        // sag back within 0.2 s, because the parent then comes down and the pet would otherwise
        // end below its landing place.
        p.Lift(
            -1.2f
                * (t.Ramp(Pops[0], Pops[0] + 0.3f) + t.Ramp(Pops[1], Pops[1] + 0.3f))
                * (1 - t.Ramp(Pops[2], Pops[2] + 0.2f))
        );
        p.Bonked(lands).Repeating(lands, 8.8f, 0.6f, q => q.Reel()).Chuckle(t.During(8.6f, 9.5f));
    }

    public override void Stage(ShowSet set)
    {
        var (parent, target) = (set.Pet.Entity.Parent!.Transform, new Entity("Aloft").Transform);
        target.SetLocal(parent.Position + Aloft, parent.Rotation, Vector3.One);
        // DelayBackTime is 5.8 s counted from RisesAt, which gives the last pop at 7 s; Fall then
        // ends at MoveTime, 7.45 s. A change to one of these sums must keep that match.
        set.Presenter(
            new MovePlayer
            {
                PlayerParent = parent,
                Movetarget = target,
                MoveTime = Pops[^1] + Fall,
                DelayTime = RisesAt,
                MoveCameraTime = 3,
                DelayBackTime = Pops[^1] - RisesAt,
                MoveCameraBackTime = Fall,
            }
        );
        set.Film(set.View(new(0, 16.5f, 0), 66));
        var top = set.Frame.Figure.Species.Bounds.Max.Y * set.Frame.Scale;
        // Balloon offsets are measured from the belly, so this puts the knots 1.5 above the top of
        // the species' bounds.
        var height = top - set.Pet.Belly.Position.Y + 1.5f;
        foreach (var (index, color) in new[] { Theme.Red, Theme.Blue, Theme.Yellow }.Index())
            AddBalloon(
                set,
                new(index == 2 ? 0 : 9 * index - 4.5f, height + (index == 2 ? 2 : 0), 4),
                color,
                Pops[index]
            );
        set.Say(0, set.Voice.Wow)
            .Say(2.3f, set.Voice.Whee)
            .Say(3.6f, set.Voice.Laugh)
            .Say(Pops[0] + 0.2f, set.Voice.UhOh)
            .Say(Pops[1] + 0.15f, set.Voice.Whoa);
        set.Cues.Sound(RisesAt, ShowSounds.SlideUp)
            .Sound(Pops[^1] + Fall, CommonSounds.Thud)
            .Kick(Pops[^1] + Fall, set.Pet.Belly, 7)
            .Say(8.5f, set.Voice.Giggle);
    }

    private static void AddBalloon(ShowSet set, Vector3 offset, Color color, float pops)
    {
        var balloon = set.Thing(Balloon, Toys.TwoSided with { Color = color, Gloss = 1 });
        var cord = balloon.Entity.Add(new LineRenderer { StartWidth = 0.14f, EndWidth = 0.14f });
        set.Script(t =>
        {
            var (size, knot) = (t.Time < pops ? t.Pop(0.15f, set.Seconds) : 0, set.Pet.Belly.Position);
            // The time of the pop doubles as the phase, so the balloons do not sway in step.
            balloon.Put(
                knot + offset + Vector3.Right * 0.6f * t.Wave(0.5f, pops),
                2.9f * size,
                new(0, 0, -2.5f * offset.X)
            );
            // Cleared on each run, or the line would gain two points every time. A popped balloon
            // leaves it empty, so the cord goes too. The balloon must be placed first, as its
            // position is the far end.
            cord.Points.Clear();
            if (size > 0)
                cord.Points.AddRange(knot, balloon.Position);
        });
        set.Cues.Sound(pops, ShowSounds.Bang).Burst(pops, Effects.Crumbs with { Spread = 180 }, balloon, 5, color);
    }
}
