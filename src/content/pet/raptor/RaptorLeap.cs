/*
 * Takes the raptor over a boulder in five stretches: run, climb, leap, run home and a final pose.
 * The MoveRaptorTwo prop gets the ground paths and the leap's arc, but the way up is in the Climb
 * clip itself. Summit and Base therefore serve both the prop's paths and the clip, and have to
 * agree with the rock's size. Sounds and effects in Stage are timed by adding up the same
 * durations that Chart gives its clips.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>It sprints round a rock, bounds onto it, roars at the world and leaps off.</summary>
internal sealed class RaptorLeap() : RaptorShow(RunOut + OnTheRock + Pause + RunHome + Settling, Icons.Jump)
{
    // Seconds; the second and the third are the prop's own.
    private const float RunOut = 2.8f;
    private const float OnTheRock = 4.5f;
    private const float Pause = 2;
    private const float RunHome = 1;
    private const float Leaping = 0.9f;

    private const float RockScale = 2.3f;

    /// <summary>The top of the rock, and the place behind it from which the raptor jumps up.</summary>
    private static readonly Vector3 Summit = new(0, 7.6f, 27);
    private static readonly Vector3 Base = new(0, 0, 39);

    public override IEnumerable<IBakeable> Ingredients => [Rocks.MossyBoulder];

    public override void Chart(PetGraph graph, int number)
    {
        graph.Action(number, Running(graph));
        graph.Cued("action_2_runF", Running(graph, p => p.Bow(14).Angry(1)));
        // Lasts 4.7 seconds against the 4.5 of the stretch, so the clip has not run out when the
        // leap is due.
        graph.Cued("action_2_climb", graph.Figure.Once("climb", OnTheRock + 0.2f, Climb));
        graph.Cued("action_2_jumpdown", graph.Figure.Once("jumpdown", Pause, Leap)).Then("action_2_home", 0.1f);
        graph.Cued("action_2_home", Running(graph));
        EndOn(graph, "action_2_end");
    }

    public override void Stage(ShowSet set)
    {
        var rock = set.Thing(Rocks.MossyBoulder);
        // The leap comes down 11 behind home. Its path samples a toss at 1 to 8 of 8, so the last
        // point is the landing itself, and WayHome then leads on through 5 behind home.
        var landing = set.Frame.Position - set.Frame.Forward * 11;
        set.Add(
            new MoveRaptorTwo
            {
                PlayerTrans = set.Pet.Entity.Transform,
                Item = rock.Entity.Inactive(),
                Audio_1 = set.Voice.Grr,
                Audio_2 = set.Voice.Hup,
                Audio_3 = set.Voice.Roar,
                Path_1 =
                [
                    new(-4, 0, 5),
                    new(-11, 0, 16),
                    new(-13, 0, 34),
                    new(-8, 0, 49),
                    Base + Vector3.Forward * 9,
                    Base + Vector3.Forward * 4,
                    Base,
                ],
                MoveTime1 = RunOut,
                Path_2 = [.. Enumerable.Range(1, 8).Select(i => new Instant(i).Toss(Summit, landing, 0, 8, 7))],
                MoveTime2 = Leaping,
                Path_3 = WayHome(set),
                MoveTime3 = RunHome,
            }
        );
        set.Film(set.View(new(-2.5f, 12, 20), 76));
        // Stands on the ground right under Summit, and is gone 0.1 seconds before the settling
        // pose begins.
        set.Script(t => rock.Put(Summit with { Y = 0 }, RockScale * t.Pop(0.1f, Seconds - Settling - 0.1f)));
        // From 4.4 to 6.0 in the show, within the roar, which Climb plays 1.2 to 3.7 seconds after
        // its start at 2.8.
        set.Stream(Effects.Shockwave with { Rate = 4, Life = 0.6f }, 6, set.Pet.Mouth, RunOut + 1.6f, RunOut + 3.2f);
        set.Say(0, set.Voice.Grr).Say(RunOut + OnTheRock, set.Voice.Whee).Say(Seconds - Settling, set.Voice.Hooray);
        set.Cues.Sound(RunOut + OnTheRock + Leaping, CommonSounds.Thud)
            .Kick(RunOut + OnTheRock + Leaping, set.Pet.Belly, 7);
    }

    /// <summary>Root motion takes it up.</summary>
    private static void Climb(Poser p)
    {
        var t = p.Now;
        // The jump in the raptor's own space: 7.6 up and 39 - 27 = 12 ahead, since it faces the
        // rock from Base. Travel is given lengths in legs, hence the division by the species'
        // scale and then by the leg.
        var way =
            t.Toss(Vector3.Zero, new(0, Summit.Y, Base.Z - Summit.Z), 0.2f, 0.95f, 6)
            / PetFrame.Of(p.Figure.Species).Scale
            / p.Figure.Leg;
        // It crouches three times: at 0.15 before taking off, at 1.05 after touching down at 0.95,
        // and at 4.5 to gather itself for the leap.
        p.Travel(y: way.Y, z: way.Z)
            .Crouch(t.Pulses([0.15f, 1.05f, OnTheRock], 0.25f))
            .Dangle(t.During(0.2f, 1, 0.15f), 0.8f);
        p.Between(1.2f, 3.7f, q => q.Roar()).Look(0, -22 * t.During(3.6f, OnTheRock + 0.2f));
    }

    private static void Leap(Poser p)
    {
        var air = p.Now.During(0, Leaping, 0.15f);
        // The somersault is over 0.05 seconds before the landing at 0.9, so the feet are below
        // again when Alight takes over.
        p.Dangle(air, 0.9f)
            .Arms(20 * air, 85 * air)
            .Jaw(0.7f * air)
            .Happy(air)
            .Spin(pitch: 360 * p.Now.Ramp(0.05f, Leaping - 0.05f));
        p.Between(Leaping - 0.1f, Pause, q => q.Alight());
    }
}
