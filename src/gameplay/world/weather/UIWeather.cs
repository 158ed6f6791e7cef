using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Walk;

/// <summary>The panels on which the player picks the weather, which is remembered, and the time of day.</summary>
public sealed class UIWeather : Component
{
    /// <summary>No weather of the sky's: it leaves the choice to the sky.</summary>
    public const int Automatic = 11;

    /// <summary>One button stands for all kinds of cloud from this id to <see cref="LastCloudy"/>.</summary>
    public const int Cloudy = 1;

    private const int LastCloudy = 4;
    private const int Snow = 8;
    private const int Blizzard = 9;
    private const int HoursPerDay = 24;
    private const float LowestSlider = 0.01f;

    /// <summary>The hours at which morning, noon, afternoon and night begin.</summary>
    private static readonly int[] BandStarts = [6, 11, 15, 20];

    public required Entity Panel_Common;
    public Entity? MiniMap;
    public required Entity Panel_Weather;
    public required Entity Panel_Time;

    /// <summary>By weather id, <see cref="Automatic"/> included.</summary>
    public required Toggle[] WeatherToggles;

    /// <summary>By time band.</summary>
    public required Toggle[] TimeToggles;

    /// <summary>The on-screen controls are off while a panel is open.</summary>
    public bool IsWalkScene = true;

    public required Slider sliderTime;
    public required Image ImageBack;

    /// <summary>What <see cref="ImageBack"/> shows, by time band.</summary>
    public required Texture[] ImagerSet;

    private static Sky Sky => Sky.Instance ?? throw new InvalidOperationException("The scene has no sky.");
    private static int SavedId => Math.Clamp(PlayerPrefsKey.WeatherID, 0, Automatic);

    public void DelayInit()
    {
        if (SavedId == Automatic)
            PlayerPrefsKey.IsAutoWeather = true;
        else
            Sky.ChangeWeather(SavedId);
        if (IsWinter(SavedId) && !PlayerPrefsKey.IsAutoWeather)
        {
            Sky.CalculatesSeason = false;
            Sky.ChangeSeason(Season.Winter);
        }
        Sky.UpdatesWeather = PlayerPrefsKey.IsAutoWeather;
    }

    public void ShowWeather()
    {
        Open(Panel_Weather);
        WeatherToggles[SavedId is >= Cloudy and <= LastCloudy ? Cloudy : SavedId].IsOn = true;
    }

    public void ShowTime()
    {
        Open(Panel_Time);
        sliderTime.Value = Sky.TimeOfDay / HoursPerDay;
    }

    public void Hide()
    {
        Panel_Weather.SetActive(false);
        Panel_Time.SetActive(false);
        ShowPlayingScreen(true);
    }

    public void SetWeatherID(int id)
    {
        Sky.UpdatesWeather = false;
        if (id == Cloudy)
            id = Dice.Game.Range(Cloudy, LastCloudy + 1);
        Sky.ChangeWeather(id);
        PlayerPrefsKey.WeatherID = id;
        PlayerPrefsKey.IsAutoWeather = false;
        Sky.CalculatesSeason = !IsWinter(id);
        Sky.ChangeSeason(IsWinter(id) ? Season.Winter : Season.Spring);
    }

    public void AutoWeather()
    {
        PlayerPrefsKey.WeatherID = Automatic;
        PlayerPrefsKey.IsAutoWeather = true;
        Sky.CalculatesSeason = true;
        Sky.UpdatesWeather = true;
    }

    public void ChangeTimeSlider()
    {
        if (sliderTime.Value < LowestSlider)
            sliderTime.SetSilently(LowestSlider);
        var hours = sliderTime.Value * HoursPerDay;
        Sky.TimeOfDay = hours;
        var band = BandAt(hours);
        ImageBack.Texture = ImagerSet[band];
        TimeToggles[band].IsOn = true;
    }

    public void ChangeTimeClick(int index) =>
        sliderTime.Value = (float)BandStarts.ElementAtOrDefault(index) / HoursPerDay;

    protected override void OnStart() => CallAfter(1, DelayInit);

    private static bool IsWinter(int id) => id is Snow or Blizzard;

    /// <summary>The small hours still belong to the last band.</summary>
    private static int BandAt(float hours)
    {
        var band = BandStarts.Length - 1;
        while (band >= 0 && hours < BandStarts[band])
            band--;
        return band < 0 ? BandStarts.Length - 1 : band;
    }

    private void Open(Entity panel)
    {
        ShowPlayingScreen(false);
        panel.SetActive(true);
    }

    private void ShowPlayingScreen(bool shown)
    {
        Panel_Common.SetActive(shown);
        MiniMap?.SetActive(shown);
        if (IsWalkScene)
            VirtualController.Enabled = shown;
    }
}
