/*
 * Plays made-up sounds through SoundSource and judges what comes out of the speakers. A test
 * starts a TestApp, lets time pass inside app.Speaker.Record or app.Record, and then measures
 * peaks, clicks or single samples; X is the left channel and Y the right. Sound that plays between
 * two recordings is not in either, and some tests depend on that. Hum and Tune are shared by
 * several tests and are only read.
 */
using Blabbit.Gameplay.Pet;

namespace Blabbit.Tests;

public class SoundTests
{
    /// <summary>
    /// One second at 200 Hz with a peak of 0.5. Tests that record 1.1 s count on it being over by
    /// then.
    /// </summary>
    private static readonly SoundClip Hum = new(
        "Hum",
        [.. Enumerable.Range(0, 10000).Select(i => 0.5f * MathF.Sin(i * MathF.Tau * 200 / 10000))],
        10000
    );

    /// <summary>A loop that begins and ends mid-swing, as music does: 0.5 s of 220 Hz from its crest.</summary>
    private static readonly SoundClip Tune = new(
        "Tune",
        [.. Enumerable.Range(0, 24000).Select(i => 0.5f * MathF.Cos(i * MathF.Tau * 220 / 48000))],
        48000
    )
    {
        IsSeamless = true,
    };

    /// <summary>
    /// The first name has no case in the switch below: there the tune just plays on, and only its
    /// beginning is tested.
    /// </summary>
    public static TheoryData<string> Endings => ["begun", "played out", "stopped", "paused", "stilled", "disabled"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_sound_begins_and_ends_without_a_click(string ending)
    {
        using var app = TestApp.Sandbox();
        var source = new Entity("Source").Add(new SoundSource { Clip = Tune, Loop = true });

        var heard = app.Speaker.Record(() =>
        {
            // Some silence comes first, so that the step from nothing to the tune's crest lies
            // inside the recording.
            app.Frames(3);
            source.Play();
            // This is 0.2 s into the second round of the 0.5 s loop. With Loop turned off, the
            // remaining 0.3 s still end within the second recorded below.
            app.Seconds(0.7f);
            switch (ending)
            {
                case "played out":
                    source.Loop = false;
                    break;
                case "stopped":
                    source.Stop();
                    break;
                case "paused":
                    source.Pause();
                    break;
                case "stilled":
                    source.Pitch = 0;
                    break;
                case "disabled":
                    source.Enabled = false;
                    break;
            }
            app.Seconds(1);
        });

        // Without this check a recording of pure silence would pass as free of clicks.
        Assert.True(Hearing.Peak(heard) > 0.4f);
        Assert.Equal(0, Hearing.LargestClick(heard).Size);
    }

    /// <summary>
    /// Each name is a way in for a bad value: the microphone, one of three volumes, or a clip's own
    /// samples.
    /// </summary>
    public static TheoryData<string> Poisons =>
        ["microphone NaN", "microphone infinity", "saved volume", "game volume", "source volume", "clip"];

    /// <summary>After the poison the player speaks, and must hear the pet answer.</summary>
    [Theory]
    [MemberData(nameof(Poisons))]
    public void Nothing_that_is_not_a_number_reaches_the_speakers(string poison)
    {
        using var app = PetApp.AtHome(
            PetScenarios.Offline with
            {
                Prepare = () => Prefs.SetFloat("CurrentVolume", poison == "saved volume" ? float.NaN : 5),
            }
        );

        var heard = app.Speaker.Record(() =>
        {
            switch (poison)
            {
                case "microphone NaN" or "microphone infinity":
                    app.Say(Poisoned(poison == "microphone NaN" ? float.NaN : float.PositiveInfinity));
                    break;
                case "game volume":
                    Listener.Volume = float.NaN;
                    break;
                case "source volume":
                    new Entity("Source").Add(new SoundSource { Volume = float.NaN }).Play(Hum);
                    break;
                case "clip":
                    new Entity("Source").Add(new SoundSource()).Play(new SoundClip("Broken", [0, float.NaN, 0], 100));
                    break;
            }
            // The poison gets 7 s to work through the game before clean speech follows, so a value
            // that lingers in some state would spoil the answer.
            app.Seconds(7);
            app.Say(Speech.Babble(1.5f));
            app.Seconds(6);
        });

        // The sum of the two channels is finite only if both are, so one check covers the pair.
        Assert.DoesNotContain(heard, sample => !float.IsFinite(sample.X + sample.Y));
        // The end of the recording holds the answer to the clean speech. The lower bound fails if
        // the pet has fallen silent, the upper one if it is too loud.
        Assert.InRange(Hearing.Peak(heard[^(7 * Listener.Rate)..]), 0.1f, 0.95f);
        Assert.Equal(RepeatStates.Idle, app.Repeater.currentState);

        static SoundClip Poisoned(float value)
        {
            // Works on a copy of the samples. The value and its negative go in 0.3 s and 0.9 s
            // after the start, so the infinity case tries both signs.
            var samples = Speech.Babble(1.5f).Samples.ToArray();
            (samples[3000], samples[9000]) = (value, -value);
            return new("Poisoned", samples, 10000);
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    public void A_clip_lasts_by_its_pitch_whatever_the_time_scale(float pitch, float timeScale)
    {
        using var app = TestApp.Sandbox();
        var source = new Entity("Source").Add(new SoundSource { Pitch = pitch });
        Clock.TimeScale = timeScale;

        source.Play(Hum);
        // Looks 0.05 s before and after the expected end: at pitch 2 the one-second hum must play
        // at 0.45 s and be over at 0.55 s. With a time scale of 0 it must still end after its
        // second.
        app.Seconds(1 / pitch - 0.05f);
        Assert.True(source.IsPlaying);
        app.Seconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_tune_kept_in_16_bits_sounds_as_the_whole_one_and_cannot_be_written_over()
    {
        // A ripple far under a step's size, so that every sample must be rounded.
        static void Recipe(float[] samples)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = 0.9f * MathF.Cos(i * MathF.Tau * 220 / 48000) + 1e-6f * MathF.Sin(i * 0.37f);
        }
        SoundClip Loop(bool inSixteenBits) => new("Loop", 24000, 48000, Recipe, inSixteenBits) { IsSeamless = true };
        var (whole, small) = (Loop(false), Loop(true));
        var expected = whole.Samples.ToArray();
        // 6000 samples more than the clip has, so the read must go round to its beginning.
        var read = new float[30000];
        small.Read(read, 0);

        // A 16-bit step is about 3e-5, and rounding is off by at most half of that, just inside
        // the tolerance.
        Assert.All(expected.Zip(small.Samples.ToArray()), pair => Assert.Equal(pair.First, pair.Second, 2e-5f));
        Assert.All(read.Skip(24000).Zip(expected), pair => Assert.Equal(pair.Second, pair.First, 2e-5f));
        Assert.Throws<InvalidOperationException>(() => small.Write([0.5f], 0));

        // Each clip plays in a fresh app that is closed before the next one starts, so the
        // recordings line up sample by sample. Their 0.8 s take in the loop's seam at 0.5 s.
        var heard = new[] { whole, small }
            .Select(clip =>
            {
                using var app = TestApp.Sandbox();
                new Entity(clip.Name).Add(new SoundSource { Clip = clip, Loop = true }).Play();
                return app.Speaker.Record(() => app.Seconds(0.8f));
            })
            .ToList();
        Assert.True(Hearing.Peak(heard[0]) > 0.4f);
        Assert.All(heard[0].Zip(heard[1]), pair => Assert.True((pair.First - pair.Second).Length() < 1e-4f, $"{pair}"));
    }

    [Fact]
    public void A_tune_in_16_bits_is_let_go_by_the_scenes_that_do_not_play_it_and_made_again_when_heard()
    {
        // Counts the runs of the recipe, with Interlocked because it may run on a thread other
        // than the test's.
        var made = 0;
        var tune = new SoundClip(
            "Tune",
            24000,
            48000,
            samples =>
            {
                Interlocked.Increment(ref made);
                Array.Fill(samples, 0.5f);
            },
            inSixteenBits: true
        )
        {
            IsSeamless = true,
        };
        // The scene's set-up reads this on each load, so changing it takes effect with the next
        // Visit.
        var plays = true;
        using var app = TestApp.Sandbox(() =>
        {
            if (plays)
                new Entity("Music").Add(new SoundSource { Clip = tune, Loop = true }).Play();
        });
        // Only a listener makes a tune: a game without a sound card never does.
        var first = app.Speaker.Record(() => app.Seconds(0.2f));
        plays = false;
        Visit(app);
        Visit(app);
        // Clears the samples that the two visits without the tune have let go, so that playing it
        // again needs a new run of the recipe.
        GC.Collect();
        plays = true;
        var again = app.Speaker.Record(() => Visit(app));

        Assert.True(Hearing.Peak(first) > 0.2f);
        Assert.True(Hearing.Peak(again) > 0.2f);
        // Once for each time it was heard: the tune is neither kept through the silent visits nor
        // made afresh for every round of the loop.
        Assert.Equal(2, made);

        static void Visit(TestApp app)
        {
            SceneLoader.Load("Sandbox");
            app.Seconds(0.5f);
        }
    }

    [Fact]
    public void A_listener_that_comes_back_hears_nothing_of_what_played_while_it_was_away()
    {
        // A constant 0.5 has no quiet moment, so any remnant of it would show in the second
        // recording.
        var hum = new SoundClip("Hum", [.. Enumerable.Repeat(0.5f, 24000)], 48000) { IsSeamless = true };
        var plays = true;
        using var app = TestApp.Sandbox(() =>
        {
            if (plays)
                new Entity("Music").Add(new SoundSource { Clip = hum, Loop = true }).Play();
        });
        var before = app.Speaker.Record(() => app.Seconds(0.2f));
        plays = false;
        // The source goes away while nobody records. The next recording must be exactly zero,
        // without even the tail of a fade.
        SceneLoader.Load("Sandbox");
        app.Seconds(0.5f);

        var after = app.Speaker.Record(() => app.Seconds(0.2f));

        Assert.True(Hearing.Peak(before) > 0.4f);
        Assert.Equal(0, Hearing.Peak(after));
    }

    [Fact]
    public void A_sound_fades_with_distance_and_comes_from_its_side()
    {
        using var app = TestApp.Sandbox(() => Listener.Ear = new Entity("Ear").Transform);

        // The calls run one after another, and each records 1.1 s, so a hum is over before the
        // next one starts.
        var (close, near, far, beyond) = (LevelsFrom(4), LevelsFrom(10), LevelsFrom(40), LevelsFrom(101));

        Assert.True(near.Y > near.X && near.Y > 2 * far.Y && far.Y > 0, $"{near}, {far}");
        Assert.True(close.Y > 2 * close.X, $"{close}");
        // At 101 the source is just past its range of 100, where the level is exactly zero and not
        // merely small.
        Assert.Equal(Vector2.Zero, beyond);

        Vector2 LevelsFrom(float x)
        {
            new Entity("Source").At(x, 0, 0).Add(new SoundSource { Range = 100 }).Play(Hum);
            // Takes the highest sample of each channel by itself, so one vector shows both
            // loudness and side.
            return app.Speaker.Record(() => app.Seconds(1.1f)).Aggregate(Vector2.Max);
        }
    }

    /// <summary>The burst reaches its crest within a millisecond or two of the block that it starts.</summary>
    [Fact]
    public void A_sudden_loud_sound_turns_the_rest_down_without_a_click()
    {
        using var app = TestApp.Sandbox();
        var burst = new SoundClip(
            "Burst",
            [
                .. Enumerable
                    .Range(0, 4800)
                    .Select(i => MathF.Sin(i * MathF.Tau * 200 / 48000) * MathF.Min(i / 48f, 1 - i / 4800f)),
            ],
            48000
        );
        var tune = new Entity("Tune").Add(new SoundSource { Clip = Tune, Loop = true });

        var heard = app.Speaker.Record(() =>
        {
            tune.Play();
            app.Frames(6);
            // No frame passes between the four, so they start together and add up to nearly 4 at
            // the crest, on top of the tune. The output must still stay at about 0.95.
            for (var i = 0; i < 4; i++)
                new Entity("Burst").Add(new SoundSource()).Play(burst);
            app.Seconds(0.5f);
        });

        Assert.InRange(Hearing.Peak(heard), 0.9f, 0.951f);
        Assert.Equal(0, Hearing.LargestClick(heard).Size);
    }

    /// <summary>As the town and the open world play their bangs and steps: all on one source that is everywhere.</summary>
    [Fact]
    public void A_one_shot_from_a_place_is_heard_from_its_side_and_a_plain_one_from_the_middle()
    {
        using var app = TestApp.Sandbox(() => Listener.Ear = new Entity("Ear").Transform);
        var source = new Entity("Source").Add(new SoundSource());

        var (left, right, middle) = (From(new(-30, 0, 5)), From(new(30, 0, 5)), From(null));

        Assert.True(left.X > 1.5f * left.Y && right.Y > 1.5f * right.X, $"{left}, {right}");
        Assert.Equal(middle.X, middle.Y);
        // The nearer side is as loud as the sound from the middle: a place only turns the other
        // side down, and its distance takes nothing away.
        Assert.Equal(middle.X, MathF.Max(right.X, right.Y), 0.01f);

        Vector2 From(Vector3? place)
        {
            if (place is { } at)
                source.PlayOnceAt(Hum, at);
            else
                source.PlayOnce(Hum);
            return app.Speaker.Record(() => app.Seconds(1.1f)).Aggregate(Vector2.Max);
        }
    }

    [Fact]
    public void A_level_turns_all_sound_up_or_down_while_it_lives()
    {
        using var app = TestApp.Sandbox();
        new Entity("Source").Add(new SoundSource { Clip = Hum, Loop = true }).Play();
        var plain = Loudest();
        var level = new Entity("Level").Add(new SoundLevel { Decibels = -6 });
        var lowered = Loudest();
        level.Entity.Remove();
        app.Frames(1);

        // Minus 6 decibels is a factor of 10^(-6/20), about 0.501.
        Assert.Equal(0.5f, lowered / plain, 0.01f);
        Assert.Equal(plain, Loudest(), 0.001f);

        // Leaves out the first 4800 samples, so that a change of level still under way at the
        // start does not count.
        float Loudest() => app.Speaker.Record(() => app.Seconds(0.5f))[^4800..].Max(sample => sample.X);
    }

    [Fact]
    public void Many_loud_sounds_at_once_do_not_clip()
    {
        using var app = TestApp.Sandbox();
        // Ten hums started in the same frame swing together and would reach 5. The lower bound
        // below makes sure that they are not turned down more than needed.
        for (var i = 0; i < 10; i++)
            new Entity("Source").Add(new SoundSource()).Play(Hum);

        var peak = app.Record(() => app.Seconds(1)).Samples.ToArray().Max(MathF.Abs);

        Assert.InRange(peak, 0.7f, 1);
    }
}
