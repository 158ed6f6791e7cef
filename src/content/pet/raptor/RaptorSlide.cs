/*
 * Sends the raptor up a stair and down a slide that are built here as one mesh. The mesh is laid
 * out along its own z axis, and Along turns a distance on that axis into a place on the stage.
 * Stage gives the MoveRaptorOne prop paths made with Along, and puts the mesh at the same Start
 * and Heading, so the feet meet the steps. Chart supplies the clips for the triggers, from the
 * first run to the final pose.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>It runs round to a stair of logs, climbs it, and comes down the slide on the other side.</summary>
internal sealed class RaptorSlide()
    : RaptorShow(RunOut + Climbing + Sliding + Pause + RunHome + Settling, ShowIcons.Slide)
{
    // Seconds.
    private const float RunOut = 2.8f;
    private const float Climbing = 3;
    private const float Sliding = 1.3f;
    private const float Pause = 2;
    private const float RunHome = 1.3f;

    private const int Steps = 5;
    private const float Tread = 2.8f;
    private const float Rise = 2;
    private const float Top = Steps * Rise;
    /// <summary>
    /// With five steps of 2.8, the slide begins at 6.6 * 2.8 = 18.48 and ends at 31.48, from a
    /// height of 10.
    /// </summary>
    private const float Brink = (Steps + 1.6f) * Tread;
    private const float Foot = Brink + 13;
    private const float Heading = 150;

    private static readonly Vector3 Start = new(-9, 0, 43);

    /// <summary>Along +z from the foot of the stair.</summary>
    private static readonly Baked<Mesh> Playground = Toys.Make(b =>
    {
        // Each step is a box from the ground up, centred at half its height. Step 3 is 6 high and
        // reaches from 8.4 to 11.2.
        for (var step = 1; step <= Steps; step++)
            b.Box(
                new(0, step * Rise / 2, (step + 0.5f) * Tread),
                new(8, step * Rise, Tread),
                Toys.Rainbow[step % 6],
                0.4f
            );
        // The platform spans 16.24 to 19.04. It overlaps the last step, which ends at 16.8, and
        // lies under the slide's upper edge at 18.48.
        b.Box(new(0, Top / 2, (Steps + 1.3f) * Tread), new(8, Top, Tread), Theme.Purple, 0.4f);
        // Across the slide, the fourth power leaves the middle nearly flat and lifts the edges by
        // 1.3; with the 0.1 of clearance, that meets the rails' axis at 1.4 above the slope.
        b.Surface(
            8,
            6,
            (u, v) =>
                new(
                    4.4f * (1 - 2 * u),
                    Top * (1 - v) + 1.3f * MathF.Pow(2 * u - 1, 4) + 0.1f,
                    float.Lerp(Brink, Foot, v)
                ),
            (_, _) => Theme.Yellow
        );
        foreach (var side in new[] { -4.4f, 4.4f })
            b.Cone(new(side, Top + 1.4f, Brink), new(side, 1.4f, Foot), 0.5f, 0.5f, Theme.Red)
                .Cone(new(side, 0, Foot), new(side, 1.7f, Foot), 0.5f, 0.5f, Theme.Red);
    });

    public override void Chart(PetGraph graph, int number)
    {
        graph.Action(number, Running(graph));
        graph.Cued("action_1_climb", graph.Figure.Loop("climb", 0.6f, p => Clamber(p, 1)));
        graph.Cued("action_1_climbR", graph.Figure.Loop("climbR", 0.6f, p => Clamber(p, -1)));
        graph.Cued(
            "action_1_slide",
            graph.Figure.Loop("slide", 0.5f, p => p.Sit(1).Arms(40, 80 + 10 * p.Wave(1)).Jaw(0.8f).Happy(1).Tail(45))
        );
        // Lasts 2.55 seconds. Counted back from the end of Pause, it begins 0.75 into the slide,
        // just when Stage cues the thud.
        graph.Cued("action_1_slideEnd", graph.Figure.Once("slideEnd", Pause + 0.55f, GetUp)).Then("action_1_home");
        graph.Cued("action_1_home", Running(graph));
        EndOn(graph, "action_1_end");
    }

    public override void Stage(ShowSet set)
    {
        set.Add(
            new MoveRaptorOne
            {
                PlayerTrans = set.Pet.Entity.Transform,
                Audio_1 = set.Voice.Giggle,
                Audio_2 = set.Voice.Hup,
                Audio_3 = set.Voice.Whee,
                Path_1 = [new(-4, 0, 5), new(-10, 0, 16), new(-17, 0, 36), Along(-9), Along(-4), Start],
                MoveTime1 = RunOut,
                Path_2 =
                [
                    Along(0.5f),
                    Along(1),
                    .. Enumerable.Range(1, Steps).Select(step => Along((step + 0.3f) * Tread, step * Rise)),
                    Along(Brink, Top),
                ],
                MoveTime2 = Climbing,
                Path_3 = [Along((Brink + Foot) / 2, Top / 2), Along(Foot), Along(Foot + 2.5f)],
                MoveTime3 = Sliding,
                Path_4 = [new(6, 0, 8), .. WayHome(set)],
                MoveTime4 = RunHome,
            }
        );
        set.Film(set.View(new(-1.5f, 11, 24), 86, pitch: 8));
        var playground = set.Thing(Playground);
        // Along relies on this Start and Heading; moving the mesh any other way would leave the
        // path beside the steps.
        set.Script(t => playground.Put(Start, t.Pop(0.1f, Seconds - 1), new(0, Heading, 0)));
        set.Say(0, set.Voice.Giggle).Say(Seconds - Settling, set.Voice.Hooray);
        set.Cues.Kick(RunOut + Climbing + 0.8f, set.Pet.Belly, 7).Sound(RunOut + Climbing + 0.75f, CommonSounds.Thud);
    }

    /// <summary>
    /// For step 1, the climb asks for 1.3 * 2.8 = 3.64 at height 2, which is on top of the box from
    /// 2.8 to 5.6.
    /// </summary>
    private static Vector3 Along(float distance, float height = 0) =>
        Start + Growth.Toward(Heading) * distance + Vector3.Up * height;

    /// <summary>
    /// Swapping the sign of lead mirrors the climb. The maximum with 0 lets a foot rise in its own
    /// half of the wave and stay down in the other, while the arm on that side swings the opposite
    /// way.
    /// </summary>
    private static void Clamber(Poser p, int lead)
    {
        foreach (var leg in p.Rig.Legs)
            p.Foot(
                leg,
                y: 0.3f * MathF.Max(0, p.Wave(1) * leg.Side * lead),
                z: -0.2f * p.Wave(1, -0.25f) * leg.Side * lead
            );
        foreach (var arm in p.Rig.Arms)
            p.Arm(arm, 50 - 35 * p.Wave(1) * arm.Side * lead, 20);
        p.Bow(14).Look(0, 12).Lean(roll: 5 * p.Wave(1) * lead).Wag(1, 40);
    }

    private static void GetUp(Poser p) =>
        p.Sit(1 - p.Ramp(0.6f, 0.9f)).Swell(0.1f * p.Now.Wobble(0.2f)).Chuckle(p.Hold(0, 0.1f, 0.8f, 1));
}
