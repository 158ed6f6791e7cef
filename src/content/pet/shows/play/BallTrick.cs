/*
 * Keeps a beach ball in the air with four headers, spins it on the nose, and drops it on the pet's
 * head during the bow. Stage lists the ball's stops as flights, and its script finds the pair
 * around the current time and tosses the ball between them. Perform moves the body by the same
 * constants, so a changed time shifts pose, ball and sounds together. The times must stay in
 * rising order.
 */
using Blabbit.Content.Creatures;

namespace Blabbit.Content.Pet;

/// <summary>Headers with a beach ball, a spin of it on the nose, and a bow that it takes too soon.</summary>
internal sealed class BallTrick() : Show(10, Icons.Ball)
{
    private const float Radius = 2.5f;
    private const float SettlesAt = 4.6f;
    private const float FlingsAt = 6.6f;
    private const float BonksAt = 8.1f;

    private static readonly float[] Headers = [1.2f, 2.05f, 2.9f, 3.75f];
    /// <summary>
    /// About 0.97 of a radius long, so the ball rests against the nose with hardly any overlap.
    /// </summary>
    private static readonly Vector3 OnNose = new Vector3(0, 0.9f, -0.35f) * Radius;

    public override void Perform(Poser p, Instant t)
    {
        var (playing, balancing) = (t.During(0.3f, FlingsAt + 0.5f, 0.45f), t.During(SettlesAt - 0.2f, FlingsAt));
        // Reaches full tilt at each header, on alternate sides, then returns to the middle for the
        // balancing, where a gentle wave takes over.
        var side =
            t.Key((0.3f, 0), (1.2f, -1), (2.05f, 1), (2.9f, -1), (3.75f, 1), (SettlesAt, 0))
            + 0.5f * t.Wave(1) * balancing;
        p.Glance(16 * side, 32 * playing)
            .Shift(x: -0.1f * side)
            .Lean(roll: 4 * side)
            .Arms(10 * playing, (45 + 20 * side) * playing);
        // The fling uses the same crouch, hop and look as a header, so it joins the list here and
        // in the cues.
        foreach (var time in Headers.Append(FlingsAt))
            p.Crouch(0.7f * t.Pulse(time - 0.22f, 0.22f))
                .Look(0, 12 * t.Pulse(time + 0.08f, 0.18f))
                .Lift(0.8f * t.Arc(time - 0.1f, time + 0.25f));
        p.RaisePaw(-1, 0.7f * balancing)
            .Jaw(0.25f * playing)
            .Wiggle(playing)
            .Triumph(t.During(7, BonksAt + 0.15f, 0.25f));
        p.Bonked(BonksAt).Repeating(BonksAt + 0.1f, 9.3f, 0.55f, q => q.Reel()).Chuckle(t.During(9.1f, 10));
    }

    public override void Stage(ShowSet set)
    {
        set.Presenter(set.Film(set.View(new(0, 12, 0), 53, pitch: 15)));
        var ball = set.Thing(Toys.BeachBall);
        (float Time, Vector3 Place, float Height)[] flights =
        [
            (0, new(-19, 12, -6), 0),
            .. Headers
                .Append(SettlesAt)
                .Append(FlingsAt)
                .Select(time => (time, set.Where(set.Frame.Nose, time) + OnNose, 6.5f)),
            (BonksAt, set.Where(set.Frame.Crown, BonksAt - 0.02f) + Vector3.Up * Radius * 0.9f, 17),
            (9.3f, new(22, 10, -6), 7),
        ];
        set.Script(t =>
        {
            // Finds the first stop not yet passed: at 2.5 it is the header at 2.9, reached from
            // the one at 2.05. Starting at 1 and stopping at the last entry keeps both indexes in
            // range at either end of the show.
            var next = 1;
            while (next < flights.Length - 1 && flights[next].Time < t.Time)
                next++;
            var (from, to) = (flights[next - 1], flights[next]);
            // While the next stop is the fling, the ball is held to the live nose and that entry's
            // height goes unused. The exact comparison works because the list stores the same
            // constant.
            var place =
                to.Time == FlingsAt
                    ? set.Pet.Nose.Position + OnNose
                    : t.Toss(from.Place, to.Place, from.Time, to.Time, to.Height);
            ball.Put(place, Radius * t.Pop(0, 9.4f), new(20, 120 * t.Time + 1400 * t.Ramp(SettlesAt, FlingsAt), 0));
        });

        foreach (var time in Headers.Append(FlingsAt))
            set.Cues.Sound(time, CommonSounds.Boing, 0.7f).Burst(time, Effects.Sparkles, set.Pet.Nose, 2);
        set.Say(0, set.Voice.Wow)
            .Say(SettlesAt + 0.3f, set.Voice.Whoa)
            .Say(7.1f, set.Voice.Hooray)
            .Say(9.05f, set.Voice.Giggle);
        // The pet stops watching the ball at 7, when its triumphant bow begins, well before the
        // ball lands.
        set.Cues.Watch(0, ball).Watch(7, null).Sound(7.25f, CommonSounds.Fall, 0.6f);
        set.Cues.Sound(BonksAt, CommonSounds.Bonk).Burst(BonksAt, Effects.Stars, set.Pet.Crown, 3.5f);
    }
}
