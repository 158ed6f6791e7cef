namespace Blabbit.Playthrough;

/// <summary>A player who presses anything, on an ad network that comes and goes.</summary>
public sealed class Monkey(Pilot pilot, Dice dice)
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.Escape)];
    private static readonly Key[] Steering = [Key.W, Key.W, Key.A, Key.S, Key.D];
    private static readonly (int Width, int Height)[] Sizes =
    [
        (540, 900),
        (480, 800),
        (1280, 720),
        (1080, 2340),
        (120, 120),
        (3840, 2160),
    ];

    /// <summary>Plays for a while, or until it has left the scene.</summary>
    public void Play(float seconds)
    {
        var (scene, end) = (pilot.Scene, Clock.RealTime + seconds);
        while (Clock.RealTime < end && pilot.Scene == scene && !pilot.App.IsQuitting)
            Act();
    }

    /// <summary>
    /// Finds its way to the pet through whatever the screen offers: each time it presses the control that it has
    /// pressed least in this scene, now and then the back key, so that it tries every way before any twice.
    /// </summary>
    public void GoHome()
    {
        pilot.Resize(540, 900);
        var pressed = new Dictionary<(string Scene, string Control), int>();
        for (var tries = 0; pilot.Scene != "OutDoor"; tries++)
        {
            var scene = pilot.Scene;
            // In the open world the exit question ends the whole game, which is not a way home.
            var ways = pilot
                .Pressable()
                .Where(way => !(scene.StartsWith("Walk", StringComparison.Ordinal) && way.Contains("Exit")))
                .ToList();
            if (tries >= 400)
                throw pilot.Failure($"no way home among {string.Join(", ", ways)}");
            if (pilot.IsAdShowing)
                pilot.CloseAd();
            else if (ways.Count == 0 || tries % 5 == 4)
                pilot.Back();
            else
            {
                var fewest = ways.Min(way => pressed.GetValueOrDefault((scene, way)));
                var way = dice.Pick([.. ways.Where(way => pressed.GetValueOrDefault((scene, way)) == fewest)]);
                pressed[(scene, way)] = fewest + 1;
                pilot.Press(way);
            }
            pilot.Seconds(1);
        }
    }

    private void Act()
    {
        if (dice.Chance(0.02f))
            (pilot.Ads.FailsToLoad, pilot.Ads.FailsToShow) = (dice.Chance(0.3f), dice.Chance(0.3f));
        switch (dice.Range(0, 100))
        {
            case < 45:
                pilot.Tap(Somewhere());
                break;
            case < 65:
                pilot.Drag(Somewhere(), Somewhere(), dice.Range(1, 30));
                break;
            case < 80:
                pilot.HitKey(dice.Pick(Keys), dice.Range(1, 20));
                break;
            case < 96:
                pilot.Input.SetKey(dice.Pick(Steering), dice.Chance(0.5f));
                break;
            case < 98:
                pilot.Back();
                break;
            case < 99:
                var (width, height) = dice.Pick(Sizes);
                pilot.Resize(width, height);
                break;
            default:
                pilot.App.SetPaused(true);
                pilot.App.SetPaused(false);
                break;
        }
        pilot.Frames(dice.Range(1, 20));
        if (World.All.FirstOrDefault(entity => !float.IsFinite(entity.Transform.Position.LengthSquared())) is { } lost)
            throw pilot.Failure($"{lost} is at {lost.Transform.Position}");
    }

    private Vector2 Somewhere() => new Vector2(dice.Value(), dice.Value()) * Screen.Size;
}
