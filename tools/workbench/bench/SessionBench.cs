using System.Diagnostics;
using Blabbit.Content;
using Blabbit.Gameplay.Minigames.Destruction;
using Blabbit.Gameplay.Shell;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>
/// A player who visits every mode, lap after lap: the memory should level off, and freeing what a scene left behind
/// should not make the next visit slow.
/// </summary>
internal sealed class SessionBench : IBenchCases
{
    private const int Laps = 2;

    /// <summary>Long enough for creatures to come out of the pool and for everything in view to be drawn.</summary>
    private const float SecondsInEach = 2;

    public IEnumerable<BenchCase> Cases =>
        [
            new(
                "session-every-mode",
                // As in play: what a scene uses only after it opens does not hold up its loading.
                PetScenarios.Offline with
                {
                    Devices = host => PetScenarios.Offline.Devices(host) with { Lockstep = false },
                }
            )
            {
                Frames = 60,
                Session = Play,
            },
        ];

    private static Dictionary<string, double> Play(Pilot pilot)
    {
        var before = PeakMemory.Megabytes;
        var figures = Enumerable.Range(1, Laps).SelectMany(lap => Lap(pilot, lap)).ToDictionary();
        figures["session_peak_mb"] = Math.Max(before, figures.Where(f => f.Key.EndsWith("_peak_mb")).Max(f => f.Value));
        return figures;
    }

    private static IEnumerable<KeyValuePair<string, double>> Lap(Pilot pilot, int lap)
    {
        var minigames = App
            .Current.Game.Scenes.Select(scene => scene.Name)
            .Where(name => name.StartsWith("Game", StringComparison.Ordinal) && name != "Games")
            .ToList();
        PeakMemory.Reset();
        var (worstMap, worstMinigame) = (0.0, 0.0);
        foreach (var map in WalkMaps.All)
        {
            worstMap = Math.Max(worstMap, SetOut(pilot, map));
            GoHome(pilot);
        }
        Visit(pilot, "Games");
        foreach (var minigame in minigames)
        {
            worstMinigame = Math.Max(worstMinigame, Visit(pilot, minigame));
            Visit(pilot, "Games");
        }
        Visit(pilot, UISelect.Scene);
        Visit(pilot, UIDestroyScene.Scene);
        Visit(pilot, "OutDoor");
        return
        [
            new($"lap{lap}_peak_mb", PeakMemory.Megabytes),
            new($"lap{lap}_map_ms", Math.Round(worstMap)),
            new($"lap{lap}_minigame_ms", Math.Round(worstMinigame)),
        ];
    }

    /// <summary>Milliseconds from asking for the scene to its first frame.</summary>
    private static double Visit(Pilot pilot, string scene)
    {
        pilot.DrawEvery = 2;
        var watch = Stopwatch.StartNew();
        SceneLoader.Load(scene);
        pilot.Frames(2);
        var milliseconds = watch.Elapsed.TotalMilliseconds;
        pilot.Seconds(SecondsInEach);
        return milliseconds;
    }

    /// <summary>From a map, the way home is by the loading scene too.</summary>
    private static void GoHome(Pilot pilot)
    {
        SceneLoader.Load("LoadingSceneBack");
        pilot.WaitUntil(() => pilot.Scene == PetScene.Name, 20, "the way home");
        pilot.Seconds(SecondsInEach);
    }

    /// <summary>
    /// Milliseconds from leaving the pet to the map's first frame. A player goes by the loading scene, which lets go
    /// of the pet before the map is baked, so the two are never held at once.
    /// </summary>
    private static double SetOut(Pilot pilot, WalkMap map)
    {
        pilot.DrawEvery = 2;
        var choice = WalkMaps.Choices.Select(offered => offered.Map).ToList().IndexOf(map);
        if (choice >= 0)
            Prefs.SetInt(UILoading.MapKey, choice);
        var watch = Stopwatch.StartNew();
        SceneLoader.Load("LoadingScene");
        if (choice < 0)
        {
            // Only the editions of that map go there, and their loading scene asks for it alone.
            pilot.WaitUntil(() => pilot.Scene == "LoadingScene", 5, "the loading scene");
            pilot.Find<UILoading>().Enabled = false;
            SceneLoader.LoadInBackground(map.SceneName);
        }
        pilot.WaitUntil(() => pilot.Scene == map.SceneName, 20, map.SceneName);
        pilot.Frames(2);
        var milliseconds = watch.Elapsed.TotalMilliseconds;
        pilot.SetStick(0, 1);
        pilot.Seconds(SecondsInEach);
        pilot.SetStick(0, 0);
        return milliseconds;
    }

    /// <summary>The most that the process has held since <see cref="Reset"/>.</summary>
    private static class PeakMemory
    {
        private const string Clearing = "/proc/self/clear_refs";

        /// <summary>Linux starts the count again when asked; elsewhere it is the peak since launch.</summary>
        public static void Reset()
        {
            if (File.Exists(Clearing))
                File.WriteAllText(Clearing, "5");
        }

        public static double Megabytes
        {
            get
            {
                using var process = Process.GetCurrentProcess();
                return process.PeakWorkingSet64 >> 20;
            }
        }
    }
}
