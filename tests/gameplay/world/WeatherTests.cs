/*
 * Checks the weather and the time of day through both the panel's controls and the Sky that they
 * change. The first three tests walk the jungle, where choices pass through the saved preferences
 * and the UIWeather toggles. The last has no panel: it runs a sandbox with a quickened climate and
 * inspects the sky on each frame.
 */
using Blabbit.Gameplay.Shell;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Tests;

public sealed class WeatherTests
{
    private static Sky Sky => Sky.Instance!;

    [Theory]
    [InlineData(9, 9, false, Season.Winter)]
    [InlineData(7, 7, false, Season.Spring)]
    [InlineData(11, 2, true, Season.Spring)]
    [InlineData(-4, 0, false, Season.Spring)]
    [InlineData(99, 2, true, Season.Spring)]
    public void The_saved_weather_comes_back(int saved, int weather, bool automatic, Season season)
    {
        // Automatic is stored as off in each case, so where it comes back on, the saved number did
        // it: 11 and 99 both give automatic with weather 2, while -4 gives weather 0.
        using var app = Walks.Start(setup =>
            setup with
            {
                Prepare = () => (PlayerPrefsKey.WeatherID, PlayerPrefsKey.IsAutoWeather) = (saved, false),
            }
        );
        app.Seconds(1);
        app.Press("Weather");

        Assert.Equal((weather, automatic, season), (Sky.WeatherId, Sky.UpdatesWeather, Sky.Season));
        Assert.True(app.Find<UIWeather>().WeatherToggles[automatic ? UIWeather.Automatic : weather].IsOn);
    }

    [Fact]
    public void The_cloud_button_draws_a_kind_of_cloud_and_reopening_keeps_it()
    {
        using var app = Walks.Start();
        app.Press("Weather");
        HashSet<int> drawn = [];
        // One press draws one kind, so it takes many to see all four.
        for (var i = 0; i < 24; i++)
        {
            app.Press("Weather1");
            drawn.Add(Sky.WeatherId);
        }
        // Opening the panel again must not draw afresh, so the last saved kind is kept for
        // comparison.
        var last = PlayerPrefsKey.WeatherID;
        app.Press("WeatherChoice/Close");
        app.Press("Weather");

        Assert.Equal([1, 2, 3, 4], drawn.Order());
        Assert.Equal(last, Sky.WeatherId);
    }

    [Fact]
    public void Time_buttons_and_slider_agree_on_the_band()
    {
        using var app = Walks.Start();
        var panel = app.Find<UIWeather>();
        app.Press("Time");
        foreach (var (band, hour) in new[] { (3, 20), (2, 15), (1, 11), (0, 6) })
        {
            panel.ChangeTimeClick(band);
            Assert.Equal(hour, Sky.TimeOfDay, 0.001f);
            Assert.True(panel.TimeToggles[band].IsOn);
        }
        // The slider's low end is 0.24, not midnight itself, and shows the image with index 3, the
        // same index as the band of hour 20.
        panel.sliderTime.Value = 0;
        Assert.Equal(0.24f, Sky.TimeOfDay, 0.001f);
        Assert.Same(panel.ImagerSet[3], panel.ImageBack.Texture);
    }

    [Fact]
    public void Automatic_weather_blends_and_suits_the_season()
    {
        using var app = TestApp.Sandbox(() =>
        {
            // Short spells, hours and seasons let the 9600 frames below pass through many kinds of
            // weather.
            var sky = Content.Climate.Add(new(0, Color.White, 100));
            (sky.SpellLength, sky.HourLength, sky.HoursPerSeason) = (5, 5, 4);
        });
        var (rain, id) = (0f, Sky.WeatherId);
        HashSet<int> seen = [];
        for (var frame = 0; frame < 60 * 160; frame++)
        {
            app.Frames(1);
            // Rain may move by at most 0.01 a frame, so going from 0 to 1 takes at least 100
            // frames.
            Assert.InRange(Sky.Conditions.Rain - rain, -0.01f, 0.01f);
            // The season is checked only on the frame that brings a new kind, because a spell may
            // outlast the season in which it began.
            if (Sky.WeatherId != id)
                Assert.True(
                    Sky.Season == Season.Winter ? Sky.WeatherId is not (6 or 7 or 10) : Sky.WeatherId is not (8 or 9)
                );
            (rain, id) = (Sky.Conditions.Rain, Sky.WeatherId);
            seen.Add(id);
        }
        Assert.True(seen.Count > 5 && seen.Overlaps([8, 9]));
    }
}
