/*
 * Checks how scaled time drives physics steps, routine waits and tweens as a sandboxed app is
 * advanced by frames or seconds. Probes, routines and tween callbacks append words to a shared
 * diary, which shows both what happened and in which order. xUnit creates a new instance for each
 * test case, so a diary starts empty.
 */
namespace Blabbit.Tests;

public class TimingTests
{
    private readonly List<string> diary = [];

    [Theory]
    [InlineData(1, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0, 0)]
    public void Physics_steps_follow_scaled_time_and_frames_do_not(float scale, int steps)
    {
        using var app = TestApp.Sandbox();
        // These frames pass before the probe exists, so only the 60 below are counted.
        app.Frames(5);
        new Entity("Probe").Add(new Probe(diary));
        Clock.TimeScale = scale;

        app.Frames(60);

        // 60 frames with 50 steps fit one second of 1/60 s frames and 0.02 s steps. Halving the
        // scale halves the steps only.
        Assert.Equal((steps, 60), (diary.Count(hook => hook == "step"), diary.Count(hook => hook == "frame")));
    }

    [Fact]
    public void At_time_scale_0_only_waits_for_scaled_time_stand_still()
    {
        using var app = TestApp.Sandbox();
        // The probe gets a list of its own, which keeps its hooks out of the diary.
        var owner = new Entity("Owner").Add(new Probe([]));
        Clock.TimeScale = 0;

        owner.StartRoutine(NoteAfter(Wait.Seconds(0), "nothing"));
        owner.StartRoutine(NoteAfter(Wait.RealSeconds(0.5f), "real"));
        owner.StartRoutine(NoteAfter(Wait.Seconds(0.1f), "scaled"));
        // Even a zero wait doesn't finish inside StartRoutine; it needs a frame, but no scaled
        // time.
        Assert.Empty(diary);
        app.Seconds(1);

        Assert.Equal(["nothing", "real"], diary);
    }

    [Fact]
    public void A_routine_outlives_its_component_being_disabled_but_not_its_entity_being_deactivated()
    {
        using var app = TestApp.Sandbox();
        var (disabled, hidden) = (new Entity("A").Add(new Probe([])), new Entity("B").Add(new Probe([])));
        disabled.StartRoutine(NoteAfter(Wait.Seconds(1), "disabled"));
        hidden.StartRoutine(NoteAfter(Wait.Seconds(1), "hidden"));

        disabled.Enabled = false;
        hidden.Entity.SetActive(false);
        // Switching the entity back on must not revive the routine that deactivating it ended.
        hidden.Entity.SetActive(true);
        app.Seconds(2);

        Assert.Equal(["disabled"], diary);
    }

    [Fact]
    public void Routines_go_on_in_the_order_they_were_started_and_one_started_on_the_way_goes_on_after_them()
    {
        using var app = TestApp.Sandbox();
        var owner = new Entity("Owner").Add(new Probe([]));
        owner.StartRoutine(NoteAfter(Wait.Seconds(0.5f), "first"));
        owner.StartRoutine(Starter());
        owner.StartRoutine(NoteAfter(Wait.Seconds(0.5f), "third"));
        owner.StartRoutine(NoteAfter(Wait.Seconds(1), "last"));

        app.Seconds(0.6f);
        Assert.Equal(["first", "second", "started", "third", "next frame"], diary);
        app.Seconds(1);
        Assert.Equal(["first", "second", "started", "third", "next frame", "last"], diary);

        IEnumerator<Wait> Starter()
        {
            yield return Wait.Seconds(0.5f);
            diary.Add("second");
            // The new routine runs to its first yield at once, so "started" precedes "third", but
            // its next step waits behind the routines already running.
            owner.StartRoutine(Started());
        }

        IEnumerator<Wait> Started()
        {
            diary.Add("started");
            yield return Wait.NextFrame;
            diary.Add("next frame");
        }
    }

    [Fact]
    public void A_tween_starts_where_its_delay_finds_the_target_and_eases_out()
    {
        using var app = TestApp.Sandbox();
        var mover = new Entity("Mover").Transform;
        mover.MoveTo(new(12, 0, 0), 1).After(1).Then(() => diary.Add("arrived"));
        mover.Position = new(4, 0, 0);

        app.Seconds(1.5f);
        // Halfway through the move from 4 to 12 the eased x is 10; a linear move would be at 8,
        // and one starting from 0 would be at 9.
        Near.Equal(new(10, 0, 0), mover.Position);
        app.Seconds(1);
        Near.Equal(new(12, 0, 0), mover.Position);
        Assert.Equal(["arrived"], diary);
    }

    [Fact]
    public void A_killed_tween_neither_moves_on_nor_completes()
    {
        using var app = TestApp.Sandbox();
        var mover = new Entity("Mover").Transform;
        mover.MoveTo(new(10, 0, 0), 1).Eased(Ease.Linear).Then(() => diary.Add("arrived"));
        app.Seconds(0.5f);

        mover.KillTweens();
        app.Seconds(1);

        // Linear easing reaches 5 at half time, and x must still be there a second after the kill.
        Near.Equal(new(5, 0, 0), mover.Position);
        Assert.Empty(diary);
    }

    private IEnumerator<Wait> NoteAfter(Wait wait, string what)
    {
        yield return wait;
        diary.Add(what);
    }
}
