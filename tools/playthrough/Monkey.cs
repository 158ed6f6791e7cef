namespace Blabbit.Playthrough;

/// <summary>A player who presses anything, on an ad network that comes and goes.</summary>
public sealed class Monkey(Pilot pilot, Dice dice)
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.Escape)];
    private static readonly Key[] Steering = [Key.W, Key.W, Key.A, Key.S, Key.D];
    private static readonly string[] WaysOut =
    [
        "Yes",
        "Leave",
        "Home",
        "Back",
        "Exit",
        "ToMenu",
        "Close",
        "CloseShop",
        "Ok",
        "Enter",
        "Pause",
        "PauseButton",
    ];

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

    /// <summary>Presses whatever looks like a way out, until it is with the pet.</summary>
    public void GoHome()
    {
        pilot.Resize(540, 900);
        for (var tries = 0; pilot.Scene != "OutDoor"; tries++)
        {
            pilot.Expect(tries < 200, "a way home");
            // In the open world "Exit" ends the whole game.
            var ways = Array.FindAll(
                WaysOut,
                way =>
                    pilot.CanPress(way) && !(way == "Exit" && pilot.Scene.StartsWith("Walk", StringComparison.Ordinal))
            );
            if (pilot.IsAdShowing)
                pilot.CloseAd();
            else if (ways.Length > 0)
                pilot.Press(dice.Pick(ways));
            else
                pilot.Tap(Screen.Size / 2);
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
