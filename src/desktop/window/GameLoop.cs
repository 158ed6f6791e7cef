using System.Diagnostics;

namespace Blabbit.Desktop;

/// <summary>Keeps game frames at sixty a second on any monitor: a slow machine skips drawing, a fast one waits.</summary>
internal sealed class GameLoop(App app, EventPump events)
{
    /// <summary>After a longer stall the lost time is given up, so the game never races to catch up.</summary>
    private const int MostFramesAtOnce = 8;

    /// <summary>A frame may start this share of a frame early, so that a 60 Hz monitor's jitter never doubles one.</summary>
    private const double Slack = 0.2;

    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(50);

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double framesDone;

    private double FramesOwed => watch.Elapsed.TotalSeconds / Clock.FrameTime - framesDone;

    public void Run()
    {
        while (!app.IsQuitting && !events.IsClosed)
        {
            events.Pump();
            if (events.IsMinimised)
                SitOutPause();
            else if (FramesOwed + Slack < 1)
                Thread.Sleep(1);
            else
                CatchUp();
        }
    }

    private void CatchUp()
    {
        var owed = (int)(FramesOwed + Slack);
        framesDone += owed;
        for (var left = Math.Min(owed, MostFramesAtOnce); left > 0 && !app.IsQuitting; left--)
            app.Frame(draw: left == 1);
    }

    private void SitOutPause()
    {
        app.SetPaused(true);
        while (events.IsMinimised && !events.IsClosed)
        {
            Thread.Sleep(Nap);
            events.Pump();
        }
        framesDone += FramesOwed;
        app.SetPaused(false);
    }
}
