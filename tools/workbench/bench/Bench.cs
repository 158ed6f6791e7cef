using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Blabbit.Desktop;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>Measures each case in a process of its own, so that nothing is baked yet and the memory is its own.</summary>
internal static class Bench
{
    private const int WarmUpFrames = 10;
    private const int DrawnFrames = 120;

    /// <summary>What a quick player spends in each scene on the way to a case.</summary>
    private static readonly TimeSpan TimeToChoose = TimeSpan.FromSeconds(1);

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    public static bool Run(string only, bool json)
    {
        var cases = BenchCase.All.Named(c => c.Name, only);
        List<Figures> results = [];
        if (!json)
            Console.WriteLine(
                $"{"case", -26} load_ms sim_mean_ms sim_p99_ms bytes_per_frame drawn_fps peak_rss_mb triangles"
            );
        foreach (var benchCase in cases)
        {
            using var process = Jobs.Again(["bench", "--case", benchCase.Name], readOutput: true);
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                continue;
            results.Add(JsonSerializer.Deserialize<Figures>(output, Json)!);
            if (!json)
                Console.WriteLine(results[^1].Row());
        }
        if (json)
            Console.WriteLine(JsonSerializer.Serialize(results, Json));
        return results.Count == cases.Count;
    }

    public static bool RunAlone(string name) =>
        Jobs.Try(
            name,
            () => Console.WriteLine(JsonSerializer.Serialize(Measure(BenchCase.All.Single(c => c.Name == name)), Json))
        );

    private static Figures Measure(BenchCase benchCase)
    {
        var compiling = Precompiler.Start();
        using var window = new PilotWindow();
        double loadMs;
        double[] frameMs;
        long bytes;
        Dictionary<string, double>? session = null;
        using (var pilot = Load(benchCase, window, out loadMs))
        {
            // In the game this is over before the launch screens are.
            compiling.Wait();
            (frameMs, bytes) = Time(benchCase, pilot, benchCase.Frames, drawn: false);
            session = benchCase.Session?.Invoke(pilot);
        }
        using var again = Load(benchCase, window, out _);
        var drawnMs = Time(benchCase, again, DrawnFrames, drawn: true).FrameMs;
        return new(
            benchCase.Name,
            Math.Round(loadMs),
            Math.Round(frameMs.Average(), 3),
            Math.Round(frameMs.Order().ElementAt(frameMs.Length * 99 / 100), 3),
            bytes / frameMs.Length,
            Math.Round(1000 / drawnMs.Average(), 1),
            Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            window.Triangles
        )
        {
            Session = session,
        };
    }

    private static Pilot Load(BenchCase benchCase, PilotWindow window, out double milliseconds)
    {
        var watch = Stopwatch.StartNew();
        string?[] way = [.. benchCase.Via, benchCase.Setup.Scene];
        // Offline, or the promotion would bake every species on the way, as it does only at a first launch.
        var setup =
            way.Length == 1
                ? benchCase.Setup
                : benchCase.Setup with
                {
                    Scene = way[0],
                    Devices = host => host with { Web = null },
                };
        var pilot = new Pilot(setup, window) { DrawEvery = 0 };
        pilot.Frames(1);
        foreach (var scene in way.Skip(1))
        {
            window.Draw();
            Thread.Sleep(TimeToChoose);
            watch.Restart();
            SceneLoader.Load(scene!);
            pilot.Frames(2);
        }
        benchCase.Load?.Invoke(pilot);
        milliseconds = watch.Elapsed.TotalMilliseconds;
        return pilot;
    }

    private static (double[] FrameMs, long Bytes) Time(BenchCase benchCase, Pilot pilot, int frames, bool drawn)
    {
        benchCase.Arrive?.Invoke(pilot);
        pilot.DrawEvery = drawn ? 1 : 0;
        var (times, bytes) = (new double[frames], 0L);
        for (var i = -WarmUpFrames; i < frames; i++)
        {
            benchCase.Steer?.Invoke(pilot);
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            pilot.Frames(1);
            if (i < 0)
                continue;
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        return (times, bytes);
    }

    private sealed record Figures(
        string Case,
        double LoadMs,
        double SimMeanMs,
        double SimP99Ms,
        long BytesPerFrame,
        double DrawnFps,
        long PeakRssMb,
        int Triangles
    )
    {
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public Dictionary<string, double>? Session { get; init; }

        public string Row() =>
            $"{Case, -26} {LoadMs, 7} {SimMeanMs, 11:0.000} {SimP99Ms, 10:0.000} {BytesPerFrame, 15} {DrawnFps, 9:0.0} {PeakRssMb, 11} {Triangles, 9}"
            + string.Concat(Session?.Select(figure => $" {figure.Key}={figure.Value}") ?? []);
    }
}
