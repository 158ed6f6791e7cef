namespace Blabbit.Playthrough;

/// <summary>
/// A small child who has not yet worked the game out: taps anywhere in the play area, two to three times a second,
/// and never looks at what happens. Its taps are its own to draw, so the game's dice are left alone.
/// </summary>
public sealed class BlindTaps(Pilot pilot, int seed)
{
    /// <summary>Frames between one tap and the next: 2 to 3 taps a second.</summary>
    private const int Quickest = 20,
        Slowest = 30;

    /// <summary>Frames that a finger stays down.</summary>
    private const int Shortest = 3,
        Longest = 7;

    private readonly Random dice = new(seed);

    /// <summary>Shares of the window's height left alone at the top, where the bar is, and at the bottom.</summary>
    public (float Top, float Bottom) Margins { get; init; } = (0.14f, 0.04f);

    public int Taps { get; private set; }

    /// <summary>Taps until <paramref name="isOver"/>, or until <paramref name="seconds"/> of frames have passed; answers the seconds.</summary>
    public float Until(Func<bool> isOver, float seconds = 60)
    {
        var limit = (int)(seconds / Clock.FrameTime);
        // The tap that started the game was the first; the next comes at the child's pace.
        var frames = Pause(dice.Next(Quickest, Slowest + 1), 0, limit, isOver);
        while (!isOver() && frames < limit)
        {
            pilot.Input.MoveMouse(Anywhere() + Screen.Viewport.Min);
            pilot.Input.SetMouseButton(true);
            Taps++;
            frames = Pause(dice.Next(Quickest, Slowest + 1), frames, limit, isOver, dice.Next(Shortest, Longest + 1));
        }
        pilot.Input.SetMouseButton(false);
        return frames * Clock.FrameTime;
    }

    /// <summary>Lets <paramref name="wait"/> frames pass, lifting the finger after <paramref name="hold"/>; answers the frames counted so far.</summary>
    private int Pause(int wait, int frames, int limit, Func<bool> isOver, int hold = 0)
    {
        for (var frame = 0; frame < wait && frames < limit && !isOver(); frame++, frames++)
        {
            if (frame == hold)
                pilot.Input.SetMouseButton(false);
            pilot.Frames(1);
        }
        return frames;
    }

    private Vector2 Anywhere()
    {
        var size = Screen.Viewport.Size;
        var (top, bottom) = Margins;
        return new(
            size.X * (0.05f + 0.9f * dice.NextSingle()),
            size.Y * (bottom + (1 - top - bottom) * dice.NextSingle())
        );
    }
}
