/*
 * Checks the engine's animation on small clips whose right pose can be worked out by hand. The
 * state machine tests start a TestApp, declare an AnimationGraph, get an Animator and its bone
 * from Animate, then set parameters, let time pass and read back states, pose and events. The
 * tests of PoseClip and Curve need no app and sample directly.
 */
namespace Blabbit.Tests;

public class AnimationTests
{
    /// <summary>
    /// Shared between tests, so a test that samples into a pose takes a Copy first.
    /// </summary>
    private static readonly Pose Rest = new([BonePose.Identity], channels: 1);

    [Fact]
    public void A_cross_fade_reports_both_states_and_blends_their_poses()
    {
        using var app = TestApp.Sandbox();
        var graph = new AnimationGraph();
        graph.State(Held("Idle", 0), tag: "Calm").To("Walk", 0.5f, When.Is("Move", 1, 2));
        graph.State(Held("Walk", 4), speed: 2);
        var (animator, bone) = Animate(graph);
        var channel = 0f;
        animator.Channels = [value => channel = value];

        app.Seconds(1.5f);
        // A held clip lasts 1 s, so 1.5 s is one and a half rounds: the time counts on past 1
        // instead of wrapping.
        Assert.Equal(1.5f, animator.Current.NormalizedTime, 0.001f);
        Assert.False(animator.Next.IsName("Walk"));

        animator.SetInteger("Move", 2);
        app.Seconds(0.25f);
        Assert.True(animator.Current.IsTag("Calm") && animator.Next.IsName("Walk"));
        Assert.Equal(0.5f, animator.TransitionProgress, 0.001f);
        // Half of the 0.5 s fade has passed, so bone and channel both stand midway between Idle's
        // 0 and Walk's 4.
        Assert.Equal(2, bone.LocalPosition.X, 0.01f);
        Assert.Equal(2, channel, 0.01f);

        app.Seconds(0.5f);
        Assert.Equal(("Walk", 0), (animator.Current.Name.ToString(), animator.TransitionProgress));
        // Walk's time began with the fade and not after it: 0.25 s and 0.5 s at speed 2 make 1.5
        // rounds.
        Assert.Equal(1.5f, animator.Current.NormalizedTime, 0.001f);
    }

    [Fact]
    public void A_trigger_waits_for_its_transition_and_an_any_state_one_breaks_in_without_a_jump()
    {
        using var app = TestApp.Sandbox();
        var graph = new AnimationGraph();
        graph.State(Held("Idle", 0)).Then("Roar", 0.4f, When.Trigger("Roar"));
        graph.State(Held("Roar", 10));
        graph.State(Held("Dead", -10));
        graph.FromAny("Dead", When.True("Dead"));
        var (animator, bone) = Animate(graph);

        animator.SetTrigger("Roar");
        // Halfway through Idle's round the trigger is still set and nothing has begun. By 0.8 s
        // the fade is under way and has used the trigger up.
        app.Seconds(0.5f);
        Assert.True(animator.GetBool("Roar") && !animator.IsInTransition);
        app.Seconds(0.3f);
        Assert.True(!animator.GetBool("Roar") && animator.Next.IsName("Roar"));

        var before = bone.LocalPosition;
        animator.SetBool("Dead", true);
        app.Frames(1);
        // The fade to Roar is broken off midway, and the new one must set out from the blended
        // pose of that moment. A straight cut would put the bone at -10 in this one frame.
        Near.Equal(before, bone.LocalPosition, 0.5f);
        app.Seconds(2);
        // The parameter stays true all the while, so more than two rounds show that the any-state
        // transition does not enter its own target again.
        Assert.True(animator.Current is { NormalizedTime: > 2 } && animator.Current.IsName("Dead"));
    }

    [Fact]
    public void A_patient_transition_ignores_a_flicker_and_a_held_target_starts_after_the_fade()
    {
        using var app = TestApp.Sandbox();
        // Go starts out true; otherwise Walk's condition would hold from the first frame.
        var graph = new AnimationGraph().Preset("Go", 1);
        graph
            .State(Held("Walk", 0))
            .To(
                new Transition("Roar", When.False("Go"))
                {
                    Patience = 0.1f,
                    Fade = 0.5f,
                    HoldsTarget = true,
                }
            );
        // Interrupts lets this transition begin while the fade into Roar is still running, as the
        // last step of the test needs.
        graph.State(Held("Roar", 1)).To(new Transition("Walk", When.True("Go")) { Interrupts = true });
        var (animator, _) = Animate(graph);

        for (var frame = 0; frame < 60; frame++)
        {
            // Go is true on frames 0, 5, 10 and so on, hence false for four frames at a time. That
            // stays under the patience of 0.1 s as long as a frame is shorter than 25 ms.
            animator.SetBool("Go", frame % 5 == 0);
            app.Frames(1);
            Assert.False(animator.IsInTransition);
        }
        // The loop ends on frame 59 with Go false, so now the patience runs out and the fade
        // begins. It needs 0.5 s and cannot be over yet, and until then the held target stays at
        // time 0.
        app.Seconds(0.3f);
        Assert.Equal(("Roar", 0), (animator.Next.Name.ToString(), animator.Next.NormalizedTime));

        animator.SetBool("Go", true);
        app.Frames(1);
        Assert.True(animator.Next.IsName("Walk"));
    }

    [Fact]
    public void Events_and_root_motion_go_on_through_every_round()
    {
        using var app = TestApp.Sandbox();
        var graph = new AnimationGraph();
        graph.State(
            new PoseClip("Walk", 0.5f, Rest, (t, pose) => pose.Travel = Vector3.Forward * t)
            {
                Loops = true,
                Events = [new("Step", 0), new("Step", 0.5f)],
            }
        );
        var (animator, _) = Animate(graph);
        var steps = 0;
        animator.On("Step", () => steps++);
        animator.ApplyRootMotion = true;
        animator.Entity.Turned(0, 90, 0).Scaled(2);

        app.Seconds(1.1f);

        // 1.1 s are 2.2 rounds of 0.5 s. The two full rounds give two steps each, and the third
        // has only given its first.
        Assert.Equal(5, steps);
        // 2.2 rounds of one unit, doubled by the scale, make 4.4, and the quarter turn points them
        // along X.
        Near.Equal(new(4.4f, 0, 0), animator.Transform.Position);
    }

    [Fact]
    public void It_poses_at_speed_zero_rests_when_culled_and_starts_over_after_deactivation()
    {
        using var app = TestApp.Sandbox();
        var graph = new AnimationGraph().Declare("Turn");
        graph.State(Held("Idle", 0));
        graph.State(Held("Sit", 3));
        var (animator, bone) = Animate(graph);
        animator.Play("Sit", 0.5f);
        animator.SetFloat("Turn", 90);

        (animator.Speed, bone.LocalPosition) = (0, Vector3.Up);
        // The bone was just moved away by hand, so only a pose applied at speed 0 can bring it
        // back to Sit's 3.
        app.Frames(1);
        Near.Equal(new(3, 0, 0), bone.LocalPosition);

        (animator.Speed, animator.IsCulled) = (1, true);
        // The speed is 1 again, so time that stands still here is due to the culling alone.
        app.Frames(5);
        Assert.Equal(0.5f, animator.Current.NormalizedTime);

        // Switching off and on drops both the state reached and the parameters set: back to the
        // first state declared, and Turn back to 0.
        animator.Entity.SetActive(false);
        animator.Entity.SetActive(true);
        Assert.True(animator.Current.IsName("Idle") && animator.GetFloat("Turn") == 0);
    }

    [Fact]
    public void A_clip_player_stops_in_the_last_pose()
    {
        using var app = TestApp.Sandbox();
        var height = 0f;
        var player = new Entity("Gate").Add(new ClipPlayer(new ScriptedClip("Open", 0.51f, t => height = t * 3)));

        player.Play("Open");
        app.Seconds(0.4f);
        // Playing the running clip again must not restart it. After 0.6 s in all the 0.51 s clip
        // is over; restarted, it would be only 0.2 s in and still playing.
        player.Play("Open");
        Assert.True(player.IsPlaying);
        app.Seconds(0.2f);

        // A height of exactly 3 means that the last call came with t = 1, though the time played
        // went past the end.
        Assert.Equal((false, 3), (player.IsPlaying, height));
    }

    [Fact]
    public void Every_frame_of_a_clip_starts_from_the_rest_pose()
    {
        var clip = new PoseClip(
            "Sway",
            1,
            Rest,
            (t, pose) =>
            {
                // Adding instead of assigning gives a leftover away: if the pose of an earlier
                // frame were the starting point, the result would be more than rest plus 0.5.
                pose.Bones[0].Position += new Vector3(t, 0, 0);
                pose.Channels[0] += t;
            }
        );
        var pose = Rest.Copy();

        clip.Sample(0.5f, pose);

        Assert.Equal(Rest.Bones[0].Position + new Vector3(0.5f, 0, 0), pose.Bones[0].Position);
        Assert.Equal(Rest.Channels[0] + 0.5f, pose.Channels[0], 4);
    }

    [Fact]
    public void A_sampled_clip_keeps_still_bones_as_they_stand_and_follows_the_moving_ones_between_frames()
    {
        // Bone 0 never changes, bone 1 only turns, bone 2 turns, moves and grows; the second channel stays put.
        var rest = new Pose(
            [new(new(0, 1, 0), Quaternion.Euler(0, 30, 0), Vector3.One), BonePose.Identity, BonePose.Identity],
            channels: 2
        );
        void Recipe(float t, Pose pose)
        {
            pose.Bones[1].Rotation = Quaternion.Euler(0, -170 * t, 20 * t);
            pose.Bones[2] = new(new(0, 0, 2 * t), Quaternion.Euler(40 * t, 0, 0), new(1 + t));
            pose.Channels[0] = t;
            pose.Channels[1] = 0.25f;
        }
        var clip = new PoseClip("Turn", 1, rest, Recipe);
        var sampled = rest.Copy();

        foreach (var phase in new[] { 0f, 0.01f, 0.37f, 0.5f, 0.999f })
        {
            // The same pose is filled again for each phase, whereas the recipe's own result, the
            // measure for it, starts from a fresh copy.
            clip.Sample(phase, sampled);
            var made = rest.Copy();
            Recipe(phase, made);

            Assert.Equal(rest.Bones[0].Position, sampled.Bones[0].Position);
            Assert.True(Quaternion.Dot(rest.Bones[0].Rotation, sampled.Bones[0].Rotation) > 0.99999f);
            // A rotation and its negative turn a bone alike, so the sign is dropped here. A dot
            // product of 0.9999 allows about 1.6 degrees between the two.
            for (var bone = 1; bone < 3; bone++)
                Assert.True(
                    MathF.Abs(Quaternion.Dot(made.Bones[bone].Rotation, sampled.Bones[bone].Rotation)) > 0.9999f
                );
            Assert.Equal(made.Bones[2].Position.Z, sampled.Bones[2].Position.Z, 3);
            Assert.Equal(made.Bones[2].Scale.X, sampled.Bones[2].Scale.X, 3);
            Assert.Equal((phase, 0.25f), (MathF.Round(sampled.Channels[0], 3), sampled.Channels[1]));
        }
    }

    [Fact]
    public void A_curve_meets_its_keys_and_stays_between_them()
    {
        // Steep sides round a nearly flat middle: a smooth curve that carried the slope of the
        // sides through the keys would swing above 10 or below 9. Before the first key and after
        // the last the end values hold.
        var curve = new Curve((0, 0), (0.1f, 9), (0.9f, 10), (1, 2));

        Assert.Equal(
            [0, 9, 10, 2],
            [curve.Evaluate(-1), curve.Evaluate(0.1f), curve.Evaluate(0.9f), curve.Evaluate(5)]
        );
        Assert.All(Enumerable.Range(10, 80), i => Assert.InRange(curve.Evaluate(i / 100f), 9, 10));
    }

    /// <summary>
    /// A loop of 1 s with an unchanging pose. The same x goes into bone and channel, so a blend of
    /// two such clips shows its weight directly in both.
    /// </summary>
    private static PoseClip Held(string name, float x) =>
        new(name, 1, Rest, (_, pose) => (pose.Bones[0].Position, pose.Channels[0]) = (new(x, 0, 0), x))
        {
            Loops = true,
        };

    /// <summary>
    /// Puts the Animator on a parent and hands it the child as its bone, so that the pose's
    /// movement of the bone stays apart from root motion, which moves the parent.
    /// </summary>
    private static (Animator Animator, Transform Bone) Animate(AnimationGraph graph)
    {
        var body = new Entity("Body");
        var bone = body.Child("Bone").Transform;
        return (body.Add(new Animator(graph, bone)), bone);
    }
}
