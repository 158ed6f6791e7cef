namespace Blabbit.Playthrough;

/// <summary>A player who presses anything.</summary>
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

    public void Act()
    {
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
