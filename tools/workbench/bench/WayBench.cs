using System.Diagnostics;
using Blabbit.Content;
using Blabbit.Gameplay.Shell;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>
/// From the pet's home to each map by way of the loading bar, as a player goes, every frame drawn and the bakes left
/// to the pace of the machine. Its load is the wait from the press to the map; beside it stand the longest time
/// between two frames once the bar is up, that of the first, which brings the loading scene on screen, that of the
/// last, which builds the map, how many were drawn, and how long the bar was seen standing at nothing.
/// </summary>
internal sealed class WayBench : IBenchCases
{
    private const float MostSeconds = 30;

    public IEnumerable<BenchCase> Cases =>
        [
            Way("way-to-jungle", WalkMaps.Jungle, Editions.Default, canyon: false),
            Way("way-to-canyon", WalkMaps.Canyon, Editions.Default, canyon: true),
            Way("way-to-sea", WalkMaps.Sea, Editions.Named("dadorozorizo"), canyon: false),
        ];

    private static BenchCase Way(string name, WalkMap map, Edition edition, bool canyon)
    {
        Dictionary<string, double> figures = [];
        return new(
            name,
            new()
            {
                Scene = "LoadingScene",
                Edition = edition,
                Prepare = () => Prefs.SetInt(UILoading.MapKey, canyon ? 1 : 0),
                // Offline, as in the other cases; and free of lockstep, so that the bar moves as fast as the bakes do.
                Devices = host => host with { Web = null, Lockstep = false },
            }
        )
        {
            Via = ["OutDoor"],
            Load = pilot => figures = Go(pilot, map),
            Session = _ => figures,
            Frames = 60,
        };
    }

    private static Dictionary<string, double> Go(Pilot pilot, WalkMap map)
    {
        pilot.DrawEvery = 1;
        var watch = Stopwatch.StartNew();
        var (frames, longest, last, lastGap) = (0, 0.0, 0.0, 0.0);
        double? first = null,
            moved = null;
        while (pilot.Scene != map.SceneName)
        {
            if (watch.Elapsed.TotalSeconds > MostSeconds)
                throw new TimeoutException($"{map.SceneName} did not open within {MostSeconds} s.");
            pilot.Frames(1);
            var now = watch.Elapsed.TotalMilliseconds;
            lastGap = now - last;
            (frames, longest, last) = (frames + 1, Math.Max(longest, lastGap), now);
            first ??= now;
            if (World.Find<UILoading>()?.ProgressBar.FillAmount > 0)
                moved ??= now;
        }
        pilot.DrawEvery = 0;
        return new()
        {
            ["longest_gap_ms"] = Math.Round(longest),
            ["first_frame_ms"] = Math.Round(first ?? 0),
            ["building_ms"] = Math.Round(lastGap),
            ["frames"] = frames,
            // From the first picture of the bar, still empty, to the first in which it has moved.
            ["bar_still_ms"] = Math.Round((moved ?? last) - (first ?? 0)),
        };
    }
}
