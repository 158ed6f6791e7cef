namespace Blabbit.Engine;

/// <summary>The time of day, the season and the weather of an open world, and the light and haze that follow from them.</summary>
public sealed class Sky : Component
{
    private const float FogStart = 22;
    private const float FogEnd = 340;

    public required SkyDome Dome;

    /// <summary>A weather's id is its index here.</summary>
    public required IReadOnlyList<Weather> Presets;

    /// <summary>Seconds that an hour of daylight lasts. The night passes twice as fast.</summary>
    public float HourLength = 60;

    public float HoursPerSeason = 24;

    /// <summary>Seconds in which one weather turns into the next.</summary>
    public float BlendTime = 4;

    /// <summary>Seconds that an automatic weather lasts, on average.</summary>
    public float SpellLength = 110;

    /// <summary>Seconds in which snow covers the land, or melts.</summary>
    public float SnowTime = 7;

    /// <summary>How far one sees on a clear day.</summary>
    public float Visibility = 4600;

    /// <summary>What a camera under the water's surface sees in place of the air.</summary>
    public Depths? Depths;

    /// <summary>The weather changes by itself now and then.</summary>
    public bool UpdatesWeather = true;

    /// <summary>The seasons follow one another by themselves.</summary>
    public bool CalculatesSeason = true;

    private float timeOfDay = 10;
    private float hoursIntoYear;
    private Conditions before;
    private float blend = 1;
    private float spellLeft;

    public static Sky? Instance => Launch.Instance<Sky>();

    /// <summary>In hours, 0..24.</summary>
    public float TimeOfDay
    {
        get => timeOfDay;
        set => timeOfDay = value is >= 0 and <= 24 ? value : Maths.Repeat(value, 24);
    }

    /// <summary>The weather that there is, or that the sky is turning to.</summary>
    public int WeatherId { get; private set; }

    public Season Season { get; private set; }
    public Conditions Conditions => Conditions.Blend(before, Presets[WeatherId].Conditions, blend);

    public bool IsUnderwater => Camera.MainOrNull?.Transform.Position.Y < Depths?.Level;

    /// <summary>Lightning's share of the light, 0..1. It dies away by itself.</summary>
    public float Flash { get; set; }

    /// <summary>An id beyond the presets gives the nearest one.</summary>
    public void ChangeWeather(int id)
    {
        (before, blend) = (Conditions, HasStarted ? 0 : 1);
        WeatherId = Math.Clamp(id, 0, Presets.Count - 1);
        spellLeft = SpellLength * Dice.Cosmetic.Range(0.6f, 1.4f);
    }

    /// <summary>While <see cref="CalculatesSeason"/> is on, the year goes on from the start of this season.</summary>
    public void ChangeSeason(Season season)
    {
        Season = season;
        if (CalculatesSeason)
            hoursIntoYear = (int)season * HoursPerSeason;
    }

    protected override void OnCreate()
    {
        Launch.SetInstance(this);
        spellLeft = SpellLength;
        Show();
    }

    protected override void OnFrame()
    {
        PassTime();
        if (UpdatesWeather && (spellLeft -= Clock.DeltaTime) <= 0)
            ChangeWeather(PickWeather());
        blend = Maths.MoveTowards(blend, 1, Clock.DeltaTime / BlendTime);
        Flash = Maths.MoveTowards(Flash, 0, Clock.FrameTime * 2);
        DressLand();
        Show();
    }

    private void PassTime()
    {
        var isDay = timeOfDay is > Daylight.Sunrise and < Daylight.Sunset;
        var hours = Clock.DeltaTime / HourLength * (isDay ? 1 : 2);
        TimeOfDay += hours;
        if (!CalculatesSeason)
            return;
        hoursIntoYear += hours;
        Season = (Season)((int)(hoursIntoYear / HoursPerSeason) % 4);
    }

    private int PickWeather()
    {
        float Odds(int id) => id != WeatherId && Presets[id].Suits(Season) ? Presets[id].Odds : 0;

        var (pick, total) = (WeatherId, 0f);
        for (var id = 0; id < Presets.Count; id++)
        {
            total += Odds(id);
            if (Dice.Cosmetic.Value() * total < Odds(id))
                pick = id;
        }
        return pick;
    }

    private void DressLand()
    {
        var (lighting, step) = (Lighting.Current, Clock.DeltaTime / SnowTime);
        var isWhite = Season == Season.Winter || Presets[WeatherId].Conditions.Snow > 0;
        lighting.SnowCover = Maths.MoveTowards(lighting.SnowCover, isWhite ? 1 : 0, step);
        lighting.Autumn = Maths.MoveTowards(lighting.Autumn, Season == Season.Autumn ? 1 : 0, step);
    }

    private void Show()
    {
        var (lighting, conditions) = (Lighting.Current, Conditions);
        var look = Daylight.At(timeOfDay, conditions);
        Dome.Look = look with
        {
            CloudLight = look.CloudLight.Lighter(Flash * 0.6f),
            SkyLight = look.SkyLight.Lighter(Flash * 0.6f),
        };
        if (IsUnderwater)
        {
            Depths!.Show(Dome, lighting);
            return;
        }
        Dome.Look.Light(lighting);
        // By ratio, since the first halving of the view matters as much as the last.
        lighting.HazeEnd = Visibility * MathF.Pow(FogEnd / Visibility, conditions.Fog);
        lighting.HazeStart = Maths.Lerp(lighting.HazeEnd * 0.02f, FogStart, conditions.Fog);
        lighting.Wind = 0.8f + 2 * conditions.Wind;
    }
}
