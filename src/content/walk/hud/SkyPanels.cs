/*
 * Builds two low panels, one to choose the weather and one the time of day, and ties both to a
 * single UIWeather. Add lays out the cards and hands their toggles, slider and view image to that
 * component; Bind then sends the player's clicks and slider moves back to it. The tables Choices
 * and Bands drive both the layout and the wiring. ViewAt paints the small landscapes that
 * UIWeather receives as ImagerSet.
 */
using Blabbit.Gameplay.Walk;
using static Blabbit.Content.Figure;

namespace Blabbit.Content;

/// <summary>The weather and time panels. They keep to the bottom of the screen and dim nothing, so that the sky is seen to change.</summary>
internal static class SkyPanels
{
    private const float Width = 452;
    private const float Pitch = 79;

    /// <summary>
    /// Each id is both the argument of SetWeatherID and an index into WeatherToggles, so it must be
    /// unique and no greater than UIWeather.Automatic, which sizes that array. The order sets only
    /// the place on the card.
    /// </summary>
    private static readonly (int Id, Icon Icon)[] Choices =
    [
        (0, Icons.Sun),
        (UIWeather.Cloudy, Icons.PartlyCloudy),
        (5, Icons.Fog),
        (6, Icons.Drizzle),
        (7, Icons.Rain),
        (10, Icons.Storm),
        (8, Icons.Snow),
        (9, Icons.Snowflake),
        (UIWeather.Automatic, Icons.AutoWeather),
    ];

    /// <summary>
    /// The position in this table is the band's number: it indexes TimeToggles and ImagerSet, and
    /// ChangeTimeClick receives it, so Noon is 1. ViewAt takes the hour to paint, 12.5 being half
    /// past twelve.
    /// </summary>
    private static readonly (string Name, Icon Icon, Picture View)[] Bands =
    [
        ("Morning", Icons.Sunrise, ViewAt(6)),
        ("Noon", Icons.Sun, ViewAt(12.5f)),
        ("Afternoon", Icons.MostlyClear, ViewAt(18.2f)),
        ("Night", Icons.Moon, ViewAt(23)),
    ];

    public static IEnumerable<IBakeable> Ingredients =>
        [.. Bands.Select(band => band.View), .. Choices.Select(choice => choice.Icon)];

    public static UIWeather Add(Entity parent, Entity common)
    {
        var holder = parent.Child("Panel_Weather");
        var (weather, time) = (
            LowPanel(holder, "WeatherChoice", "Weather", 236),
            LowPanel(holder, "TimeChoice", "Time", 262)
        );
        var view = time.Card.Put("View", Spot.Top(0, -100, 392, 104), new Image());
        var panel = holder.Add(
            new UIWeather
            {
                Panel_Common = common,
                Panel_Weather = weather.Root,
                Panel_Time = time.Root,
                WeatherToggles = AddWeatherToggles(weather.Card),
                TimeToggles = AddTimeToggles(time.Card),
                sliderTime = time.Card.Slider("Hour", Spot.Top(0, -130, 340, 40), Theme.Yellow),
                ImageBack = view,
                ImagerSet = [.. Bands.Select(band => band.View.Texture)],
            }
        );
        Bind(panel);
        holder.Add(new BackKey(weather.AddClose(panel.Hide), time.AddClose(panel.Hide)));
        return panel;
    }

    // To clicks, not to changes: the panel also switches its toggles by itself, to show what is chosen.
    private static void Bind(UIWeather panel)
    {
        // Goes through Choices and not through the array, where the Cloudy toggle can fill more
        // than one place and would get a handler for each.
        foreach (var (id, _) in Choices)
            panel.WeatherToggles[id].Clicked +=
                id == UIWeather.Automatic ? panel.AutoWeather : () => panel.SetWeatherID(id);
        foreach (var (band, toggle) in panel.TimeToggles.Index())
            toggle.Clicked += () => panel.ChangeTimeClick(band);
        panel.sliderTime.Changed += _ => panel.ChangeTimeSlider();
    }

    private static Panel LowPanel(Entity parent, string name, string title, float height)
    {
        var panel = parent.Panel(name, title, Width, height, Theme.Teal);
        panel.Root.Require<Image>().Alpha = 0;
        // Half the height plus 4 keeps the card's lower edge 4 units above the bottom: the weather
        // card, 236 high, has its centre at 122.
        panel.Card.Require<Image>().MoveTo(Spot.Bottom(0, height / 2 + 4, Width, height));
        return panel;
    }

    /// <summary>The kinds of cloud share one toggle.</summary>
    private static Toggle[] AddWeatherToggles(Entity card)
    {
        const int FirstRow = 5;
        var toggles = new Toggle[UIWeather.Automatic + 1];
        foreach (var (index, (id, icon)) in Choices.Index())
        {
            // Both rows are centred: entries 0 to 4 stand from -158 to 158, and 5 to 8 from -118.5
            // to 118.5, one Pitch lower.
            var spot =
                index < FirstRow
                    ? Spot.Top((index - 2) * Pitch, -88, 76)
                    : Spot.Top((index - 6.5f) * Pitch, -88 - Pitch, 76);
            toggles[id] = card.IconToggle(id == UIWeather.Automatic ? "Automatic" : $"Weather{id}", spot, icon);
        }
        // Ids that have no entry in Choices take the Cloudy toggle, so that no place in the array
        // is null.
        return Grouped([.. toggles.Select(toggle => toggle ?? toggles[UIWeather.Cloudy])]);
    }

    private static Toggle[] AddTimeToggles(Entity card) =>
        Grouped([
            .. Bands.Select(
                (band, index) => card.IconToggle(band.Name, Spot.Bottom((index - 1.5f) * 96, 64, 88, 76), band.Icon)
            ),
        ]);

    private static Toggle[] Grouped(Toggle[] toggles)
    {
        Array.ForEach(toggles, toggle => toggle.Group = toggles);
        return toggles;
    }

    private static Picture ViewAt(float hour) =>
        new(
            Landscapes.Width,
            128,
            brush =>
                brush.Within(
                    Box(0, 0, Landscapes.Width, 128, 22),
                    b =>
                    {
                        var look = Daylight.At(hour, default);
                        // The stronger the direct light, the nearer this comes to white and the
                        // more the land keeps its own colours; with none it is the sky light
                        // alone. A green part of 0.5 goes 0.8 of the way.
                        var light = Color.Lerp(look.SkyLight, Color.White, look.DirectLight.G * 1.6f);
                        b.Sky(90, look.Zenith, look.Horizon);
                        if (look.Night > 0)
                            b.Strewn(
                                    3,
                                    26,
                                    6,
                                    60,
                                    (x, y, size) => b.Fill(Star(x, y, 4 * size, 1.6f * size), Theme.Cream)
                                )
                                .Stamp(Icons.Moon, 330, 34, 50);
                        else
                            b.Sun(240 - look.Sun.X * 170, 58 - look.Sun.Y * 36, 18, Theme.Yellow)
                                .Cloud(150, 44, 0.5f, look.CloudShade);
                        b.Hills(80, 6, 40, Color.Hex(0x5DB84A) * light, Color.Hex(0x3C9F3A) * light)
                            .Palm(28, 100, 0.5f, Theme.Green * light, Theme.Wood * light)
                            .Palm(456, 100, -0.45f, Theme.Green * light, Theme.Wood * light);
                    }
                )
        );
}
