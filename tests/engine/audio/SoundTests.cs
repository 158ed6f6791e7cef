namespace Blabbit.Tests;

public class SoundTests
{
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

    public static TheoryData<string> Endings => ["begun", "played out", "stopped", "paused", "stilled", "disabled"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_sound_begins_and_ends_without_a_click(string ending)
    {
        using var app = TestApp.Sandbox();
        var source = new Entity("Source").Add(new SoundSource { Clip = Tune, Loop = true });

        var heard = app.Speaker.Record(() =>
        {
            app.Frames(3);
            source.Play();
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

        Assert.True(Hearing.Peak(heard) > 0.4f);
        Assert.Equal(0, Hearing.LargestClick(heard).Size);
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
        app.Seconds(1 / pitch - 0.05f);
        Assert.True(source.IsPlaying);
        app.Seconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_sound_fades_with_distance_and_comes_from_its_side()
    {
        using var app = TestApp.Sandbox(() => Listener.Ear = new Entity("Ear").Transform);

        var (near, far, beyond) = (LevelsFrom(10), LevelsFrom(40), LevelsFrom(101));

        Assert.True(near.Y > near.X && near.Y > 2 * far.Y && far.Y > 0, $"{near}, {far}");
        Assert.Equal(Vector2.Zero, beyond);

        Vector2 LevelsFrom(float x)
        {
            new Entity("Source").At(x, 0, 0).Add(new SoundSource { Range = 100 }).Play(Hum);
            return app.Speaker.Record(() => app.Seconds(1.1f)).Aggregate(Vector2.Max);
        }
    }

    [Fact]
    public void Many_loud_sounds_at_once_do_not_clip()
    {
        using var app = TestApp.Sandbox();
        for (var i = 0; i < 10; i++)
            new Entity("Source").Add(new SoundSource()).Play(Hum);

        var peak = app.Record(() => app.Seconds(1)).Samples.ToArray().Max(MathF.Abs);

        Assert.InRange(peak, 0.7f, 1);
    }
}
