/*
 * Lets the pet play three drums with its chin from a written pattern. Pattern becomes Beats, and
 * Aim and Times are drawn from that: Perform turns the head along Aim and nods at Times, while
 * Stage gives each drum its own beats for squash, sound and notes. A change to the pattern
 * therefore reaches pose and drums alike.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>Three drums, and nothing to beat them with but its chin.</summary>
internal sealed class DrumSolo() : Show(9, ShowIcons.Drum)
{
    private const float StartsAt = 1.2f;
    private const float Step = 0.25f;
    /// <summary>
    /// The pattern has 25 steps, so its last beat falls on 1.2 + 24 × 0.25 = 7.2 s, together with
    /// the cymbal. A longer pattern needs a later end.
    /// </summary>
    private const float EndsAt = 7.2f;

    /// <summary>Which drum each step beats, from the left; a dot is a rest.</summary>
    private const string Pattern = "0.1.2.1.00.22.1.0122101.1";

    /// <summary>
    /// A dot minus '0' is -2, which the filter drops; step 4, a '2', becomes (2.2, 2). Aim and
    /// Times read this field and must stay below it, because static fields are set in written
    /// order.
    /// </summary>
    private static readonly (float Time, int Drum)[] Beats =
    [
        .. Pattern.Select((drum, step) => (StartsAt + step * Step, drum - '0')).Where(beat => beat.Item2 >= 0),
    ];

    private static readonly Curve Aim = new([(0.5f, 0), .. Beats.Select(beat => (beat.Time, beat.Drum - 1f))]);
    private static readonly float[] Times = [.. Beats.Select(beat => beat.Time)];

    /// <summary>One unit tall, with a skin of radius 1.</summary>
    private static readonly Baked<Color, Mesh> Bongo = new(color =>
        new MeshBuilder()
            .Lathe(Vector3.Zero, [new(0, 1), new(0.95f, 1), new(1.02f, 0.97f)], _ => Theme.Cream)
            .Lathe(Vector3.Zero, [new(1.02f, 0.97f), new(1.08f, 0.94f), new(1.02f, 0.91f)], _ => Theme.Yellow)
            .Lathe(
                Vector3.Zero,
                [new(1, 0.92f), new(1.04f, 0.75f), new(0.9f, 0.55f), new(0.55f, 0.35f), new(0.45f, 0.2f), new(0.8f, 0)],
                v => color.Shaded(0.5f * v)
            )
            .ToMesh()
    );

    public override void Perform(Poser p, Instant t)
    {
        var (playing, beat) = (t.During(0.5f, EndsAt + 0.4f, 0.4f), t.Pulses(Times, Step / 2));
        var aim = Aim.Evaluate(t.Time);
        p.Lean(yaw: (p.IsOnAllFours ? -5 : -13) * aim)
            .Glance(30 * aim, 8 * playing - 20 * beat)
            .Crouch(p.IsOnAllFours ? 0 : playing)
            .Bow(10 * playing + 8 * beat)
            .Happy(t.During(2.8f, EndsAt))
            .Jaw(0.3f * (playing - beat));
        p.Arms(20 * playing, 40 * playing + 20 * beat).Wiggle(playing).Triumph(t.During(EndsAt + 0.1f, 9));
    }

    public override void Stage(ShowSet set)
    {
        set.Presenter(new MoveItems3 { MoveTime = set.Seconds });
        set.Item.SetActive(true);
        set.Film(set.View(new(set.Where(set.Frame.Nose, 0).X * 0.7f, 7, -3), 48, pitch: 10));
        var head = set.Frame.Figure.Species.Anatomy.Head;
        var chin = new Landmark(
            set.Frame.Rig.Jaw,
            head.Place(head.Muzzle.At + Vector3.Down * head.Muzzle.Radius * (0.42f + head.Chin))
        );
        foreach (var (index, color) in new[] { Theme.Red, Theme.Blue, Theme.Purple }.Index())
        {
            // Each drum needs at least one beat in the pattern, or own[0] on the next line throws.
            float[] own = [.. Beats.Where(beat => beat.Drum == index).Select(beat => beat.Time)];
            // The chin's place at the first beat gives the drum both its position and its height,
            // so it fits the size of the pet.
            var (drum, top) = (set.Thing(Bongo[color]), set.Where(chin, own[0]));
            set.Script(t =>
            {
                var hit = t.Pulses(own, 0.1f);
                // A full hit widens the drum from 1.7 to 2 and lowers it by 3 percent. The mesh is
                // one unit tall, so top.Y is its height.
                var size = new Vector3(1.7f + 0.3f * hit, top.Y * (1 - 0.03f * hit), 1.7f + 0.3f * hit);
                drum.SetLocal(top with { Y = 0 }, Quaternion.Identity, size * t.Pop(0.1f + 0.15f * index, 8.2f));
            });
            foreach (var time in own)
                set.Cues.Sound(time, ShowSounds.Bongos[index])
                    .Burst(time, Toys.Notes with { Rate = 0, Burst = 1, Life = 1, Speed = 3 }, set.Pet.Mouth, 3);
        }
        set.Say(0, set.Voice.Wow).Say(EndsAt + 0.4f, set.Voice.Hooray);
        set.Cues.Sound(EndsAt, Drums.Cymbal).Burst(EndsAt, Effects.Confetti, set.Pet.Belly, 3.4f);
    }
}
