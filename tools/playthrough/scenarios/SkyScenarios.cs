/*
 * Works the time and weather panels by their buttons and slider, and checks that the hour, light,
 * particles and sounds follow. Hours goes from noon through dusk to night and ends facing away
 * from the sun, for the moon; Weather goes from storm through rain to snow. Both change between
 * tall and wide screens, so the panels and the sky are seen in either shape.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Playthrough;

/// <summary>The open world's sky, worked from its two panels.</summary>
internal sealed class SkyScenarios : IScenarios
{
    private static readonly Setup Jungle = new() { Scene = "WalkScene" };

    public IEnumerable<Scenario> Scenarios => [new("sky-hours", Jungle, Hours), new("sky-weather", Jungle, Weather)];

    private static void Hours(Pilot pilot)
    {
        var sky = pilot.Find<Sky>();
        pilot.Seconds(1);
        pilot.Shot("first-visit");
        pilot.Press("Time");
        pilot.Press("Noon");
        // The hour is checked as a narrow range, which leaves room for a clock that runs on after
        // the press. While the panel is open, the controller and the tips must be gone.
        pilot.Expect(sky.TimeOfDay is >= 11 and < 11.1f && !VirtualController.Enabled && !pilot.IsShown("Tips"));
        pilot.Seconds(0.4f);
        pilot.Shot("time-panel");
        pilot.Press("TimeChoice/Close");
        pilot.Shot("noon");

        pilot.Press("Time");
        // The slider takes a share of the day, so 18.4 hours are set as about 0.767.
        pilot.Slide("Hour", 18.4f / 24);
        pilot.Press("TimeChoice/Close");
        pilot.OrbitTo(255);
        pilot.Shot("dusk");
        pilot.OrbitTo(0);
        pilot.Resize(1280, 720);
        pilot.Seconds(0.2f);
        pilot.ExpectEqual(40, Camera.Main.FieldOfView);
        pilot.Shot("dusk-wide");

        pilot.Resize(540, 900);
        pilot.Press("Time");
        pilot.Slide("Hour", 23f / 24);
        pilot.Press("TimeChoice/Close");
        pilot.Expect(Lighting.Current.SkyLight.B > 0.5f, "the night is light enough to play in");
        pilot.Shot("night");
        // The moon is looked for opposite the sun: the sun's direction is turned round and its yaw
        // alone steers the camera. The drag after it changes the tilt.
        pilot.OrbitTo(Quaternion.LookRotation(-sky.Dome.Look.Sun).EulerAngles.Y);
        pilot.Drag(Screen.Size / 2, Screen.Size / 2 + Vector2.UnitY * 110);
        pilot.Seconds(0.6f);
        pilot.Shot("moon");
    }

    private static void Weather(Pilot pilot)
    {
        pilot.Seconds(1.1f);
        pilot.Press("Weather");
        pilot.Press("Weather10");
        // Waits for the sound itself, as thunder may come at any moment after the choice.
        pilot.WaitUntil(() => pilot.Heard.Contains("Thunder"));
        pilot.Seconds(2);
        var effects = pilot.Find<WeatherEffects>();
        pilot.Expect(
            effects.Rain.ParticleCount > 100 && effects.RainSound.Volume > 0.9f && effects.DaySound.Volume == 0
        );
        pilot.Shot("storm-panel");

        pilot.Press("Weather7");
        // This panel is left by the Escape key, unlike the others, which are left by their Close
        // button.
        pilot.HitKey(Key.Escape);
        pilot.Resize(1280, 720);
        pilot.Seconds(4);
        pilot.Shot("rain-wide");

        pilot.Press("Weather");
        pilot.Press("Weather8");
        // Full cover shows that the change of weather has run its course; the check below wants no
        // rain left at all, which would be too strict halfway.
        pilot.WaitUntil(() => Lighting.Current.SnowCover == 1);
        pilot.Shot("snow-panel-wide");
        pilot.Press("WeatherChoice/Close");
        pilot.Resize(540, 900);
        pilot.Seconds(0.2f);
        pilot.Expect(
            effects.Snow.ParticleCount > 100 && effects.Rain.ParticleCount == 0 && PlayerPrefsKey.WeatherID == 8
        );
        pilot.Shot("snow");
    }
}
