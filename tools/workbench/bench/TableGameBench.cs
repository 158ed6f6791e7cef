/*
 * Measures the games menu and the mini-games opened from it, most of them by way of the scenes a
 * player passes first. Where a game needs a start, Arrive gives it before the timing begins.
 */
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

internal sealed class TableGameBench : IBenchCases
{
    /// <summary>
    /// GameMemory is measured twice, cold and by way of the menu; the cold one needs its own name
    /// because a case is looked up by name.
    /// </summary>
    public IEnumerable<BenchCase> Cases =>
        [
            BenchCase.Scene("Games") with
            {
                Via = ["OutDoor"],
            },
            BenchCase.Scene("GameMemory") with
            {
                Name = "GameMemory-cold",
            },
            BenchCase.Minigame("Game2048") with
            {
                Steer = PressArrows,
            },
            BenchCase.Minigame("GameDrawLine"),
            BenchCase.Minigame("GameMemory"),
            BenchCase.Minigame("GameBreakOut") with
            {
                Arrive = pilot => pilot.Serve(),
                Frames = 200,
            },
            BenchCase.Minigame("GameWhackMole") with
            {
                Arrive = WaitForTheRush,
            },
            BenchCase.Minigame("GameMath") with
            {
                Arrive = pilot => pilot.Press("Menu/Play"),
                Frames = 500,
            },
        ];

    /// <summary>Three moves a second, round and round.</summary>
    private static void PressArrows(Pilot pilot)
    {
        // Each arrow has 20 frames, held for the first 10: at frame 45 Right is down, at 50 it is
        // released.
        ReadOnlySpan<Key> arrows = [Key.Left, Key.Down, Key.Right, Key.Up];
        pilot.Input.SetKey(arrows[Clock.FrameCount / 20 % arrows.Length], Clock.FrameCount % 20 < 10);
    }

    private static void WaitForTheRush(Pilot pilot)
    {
        pilot.Tap(Screen.Size / 2);
        pilot.Seconds(19);
    }
}
