/*
 * Plays an ambush on two animation graphs, one for the raptor and one for its prey. Chart ties the
 * raptor's clips to triggers, ChartPrey does the same for the prey, and Stage hands both animals
 * to a MoveRaptorThree prop with their paths and voices. Clips count time from their own start,
 * but the cues in Stage count from the start of the show. The shared constants Stalking, Fight,
 * Strike and Hits join the two clocks, so a change to a clip's length or to a blow has to be
 * carried through all of them.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>It backs into ambush and pounces three times on a passer-by, who plays dead until it can get away.</summary>
internal sealed class RaptorHunt() : RaptorShow(Stalking + Fight + RunHome + Settling, Icons.Claws)
{
    // Seconds; the fight's are the prop's own.
    private const float Stalking = 2.2f;
    private const float Fight = 11.4f;
    private const float RunHome = 1.2f;
    private const float Strike = 0.3f;

    /// <summary>Degrees from its heading at home to the prey.</summary>
    private const float Bearing = 38;
    private const float Ambush = 14;

    private static readonly Species Prey = Bestiary.Ornithomimus;
    /// <summary>
    /// Show times at which the blows land: 3.0, 5.3 and 7.6. Less Strike, the lunges begin at 2.7,
    /// 5.0 and 7.3, which are 2.3 apart, as long as the first two attack clips. The third clip's
    /// 6.3 seconds then last until 13.6, which is Stalking + Fight.
    /// </summary>
    private static readonly float[] Hits = [Stalking + 0.8f, Stalking + 3.1f, Stalking + 5.4f];
    private static readonly Baked<AnimationGraph> PreyGraph = new(ChartPrey);

    public override IEnumerable<IBakeable> Ingredients => [Prey, PreyGraph];

    public override void Chart(PetGraph graph, int number)
    {
        graph.Action(number, graph.Figure.Paced("stalk", Gait.Walk(6, 13), p => p.Crouch(0.6f).Look(30).Angry(0.6f)));
        graph.Cued("action3_idle", graph.Figure.Loop("lurk", 1, p => Lurk(p).Wag(2, 50)));
        graph.Cued(
            "action3_attack1",
            Attack(graph, 2.3f, (p, lunge) => p.Bow(30 * lunge).Jaw(p.Now.Pulse(0.15f, 0.15f)))
        );
        graph.Cued(
            "action3_attack2",
            Attack(graph, 2.3f, (p, lunge) => p.RaisePaw(1, 1.3f * lunge, 2 * lunge).Bow(-18 * lunge))
        );
        graph.Cued("action3_attack3", Attack(graph, 6.3f, Finish));
        graph.Cued("action3_move", Running(graph));
        EndOn(graph, "action3_end");
    }

    public override void Stage(ShowSet set)
    {
        // The lair is 14 straight behind home, and the prey stops 12.5 from the lair at 38 degrees
        // to the home heading. Lurk yaws the body by the same Bearing, so the poses point at the
        // prey as long as the root itself keeps the home heading.
        var lair = set.Frame.Position - set.Frame.Forward * Ambush;
        var toward = Quaternion.Euler(0, Bearing, 0) * set.Frame.Forward;
        var spot = lair + toward * 12.5f;
        var prey = set.Item.Child("Prey");
        var model = CreatureModel.Mount(prey, Prey).Sized(10);
        set.Add(
            new MoveRaptorThree
            {
                PlayerTrans = set.Pet.Entity.Transform,
                Item = prey,
                ItemPos = new Entity("PreyStart").At(-28, 0, -6).Transform,
                ItemAni = model.Animate(PreyGraph),
                Audio_1 = set.Voice.Grr,
                Audio_2 = set.Voice.Hup,
                Audio_3 = set.Voice.Hup,
                Audio_4 = set.Voice.Boo,
                Audio_5 = set.Voice.Roar,
                Path_1 = [lair],
                MoveTime1 = Stalking,
                Path_2 = WayHome(set),
                MoveTime2 = RunHome,
                Path_2_1 = [spot + toward * 8, spot + toward * 3, spot],
                MoveTime2_1 = Stalking,
            }
        );
        prey.Inactive();
        set.Film(set.View(new(-4, 8, 8), 57, pitch: 8));
        var head = model[Prey.Rig.Head];
        foreach (var hit in Hits)
            set.Cues.Sound(hit, CommonSounds.Bonk)
                .Burst(hit, Effects.Stars, head, 3)
                .Sound(hit + 0.1f, PetVoice.Of(Prey).Squeak);
        set.Say(0, set.Voice.Grr).Say(Stalking + Fight + 0.1f, set.Voice.Wonder);
        // The gaze is let go at 9.1. A last attack begun at 7.3 turns toward the audience between
        // 8.7 and 9.3, so the head is freed during that turn.
        set.Cues.Watch(0.5f, head)
            .Sound(Stalking + Fight - 1.2f, PetVoice.Of(Prey).Giggle)
            .Watch(Hits[^1] + 1.5f, null);
        set.Cues.Sound(Stalking + Fight - 0.1f, CommonSounds.Whoosh)
            .Burst(Stalking + Fight - 0.1f, Effects.Dust with { Burst = 22, Spread = 180 }, model[Prey.Rig.Root], 5);
    }

    /// <summary>
    /// Shared base of the idle and the attacks. As the attacks start and end in it, they can follow
    /// one another without a jump in posture.
    /// </summary>
    private static Poser Lurk(Poser p) => p.Spin(yaw: Bearing).Crouch(0.5f).Angry(0.7f).Arms(25, 25).Look(0, -10);

    /// <summary>
    /// Builds a pounce on top of Lurk; the blow adds what is special to it, scaled by the lunge
    /// from 0 to 1. The count given to Wag is rounded to a whole number: 2.3 seconds give 5, and
    /// 6.3 give 13.
    /// </summary>
    private static PoseClip Attack(PetGraph graph, float seconds, Action<Poser, float> blow) =>
        graph.Figure.Once(
            "attack",
            seconds,
            p =>
            {
                // Fully out at 0.3 seconds, held until 0.45 and back at 1.1. The two arcs below
                // lift the body once on the way out and once on the way back.
                var lunge = p.Now.Key((0, 0), (Strike, 1), (Strike + 0.15f, 1), (1.1f, 0));
                var way = Growth.Toward(Bearing) * 0.45f * lunge;
                Lurk(p)
                    .Carry(way.X, 0.15f * (p.Now.Arc(0, Strike) + p.Now.Arc(0.5f, 1.05f)), way.Z)
                    .Wag(MathF.Round(seconds * 2), 50);
                blow(p, lunge);
            }
        );

    /// <summary>The last pounce, a roar of victory, and far too long a look at the audience.</summary>
    private static void Finish(Poser p, float lunge)
    {
        // Undoes Lurk as it rises to 1: yaw -38 against 38, crouch -0.5 against 0.5, anger -0.7
        // against 0.7. The raptor ends upright and facing along its root.
        var proud = p.Now.Ramp(1.4f, 2);
        p.Bow(24 * lunge)
            .Arms(60 * lunge, 40 * lunge)
            .Spin(yaw: -Bearing * proud)
            .Crouch(-0.5f * proud)
            .Angry(-0.7f * proud);
        p.Between(2, 4.3f, q => q.Bellow()).Triumph(p.Now.During(4.2f, 6.3f));
    }

    private static AnimationGraph ChartPrey()
    {
        var figure = Creatures.Figure.Of(Prey);
        var graph = new AnimationGraph().Declare(Pacer.Pace, Pacer.Drift);
        (string Trigger, AnimationClip Clip)[] states =
        [
            ("Start", figure.Paced("trot", Gait.Run(6, 13), p => p.Happy(1))),
            ("action3_idle", figure.Loop("gasp", 1, p => p.Surprised(1).Jaw(0.6f).Look(0, 25))),
            (
                "hit1",
                figure.Once(
                    "hit1",
                    2,
                    p => p.Between(0, 0.6f, q => q.Flinch()).Repeating(0.3f, 2.3f, 0.7f, q => q.Reel())
                )
            ),
            (
                "hit2",
                figure.Once(
                    "hit2",
                    2,
                    p => p.Spin(yaw: 720 * p.Ramp(0, 0.45f)).Repeating(0.6f, 2.3f, 0.5f, q => q.Reel())
                )
            ),
            ("hit3", figure.Once("hit3", 6, PlayDead)),
        ];
        // A trigger can cut in from any state, so a blow need not wait for the trot, the gasp or
        // the last blow's clip to finish.
        foreach (var (trigger, clip) in states)
            graph.FromAny(
                new Transition(graph.State(trigger, clip).Name, When.Trigger(trigger)) { Restarts = true, Fade = 0.1f }
            );
        graph.Bake();
        return graph;
    }

    private static void PlayDead(Poser p)
    {
        var t = p.Now;
        // The difference of the ramps keeps it down from 0.6 to 4.4 seconds. The lids open at
        // about 3.6, so it peeks before it gets up. Counted from the last hit at 7.6, the chuckle
        // grows from 12.2 to 12.5, around the giggle cued at 12.4.
        p.Topple(t.Ramp(0.1f, 0.6f) - t.Ramp(4.4f, 4.9f), 1).Lids(t.During(0, 3.6f, 0.15f)).Chuckle(t.Ramp(4.6f, 4.9f));
    }
}
