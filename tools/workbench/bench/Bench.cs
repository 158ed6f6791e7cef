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

    public static bool Run(string only, bool json, string? pictures)
    {
        var cases = BenchCase.All.Named(c => c.Name, only);
        List<Figures> results = [];
        if (!json)
            Console.WriteLine(
                $"{"case", -26} load_ms sim_mean_ms sim_p99_ms bytes_per_frame drawn_fps peak_rss_mb triangles draws drawn_cpu_ms main_cpu_ms pixels"
            );
        foreach (var benchCase in cases)
        {
            var figures = Measured(benchCase, world: 0, pictures);
            for (var world = 1; world < benchCase.Worlds && figures is not null; world++)
                figures = Measured(benchCase, world, pictures: null) is { } more ? figures.Joined(more) : null;
            if (figures is null)
                continue;
            results.Add(figures with { SimFrames = null });
            if (!json)
                Console.WriteLine(results[^1].Row());
        }
        if (json)
            Console.WriteLine(JsonSerializer.Serialize(results, Json));
        return results.Count == cases.Count;
    }

    public static bool RunAlone(string name, int world, string? pictures)
    {
        var benchCase =
            BenchCase.All.FirstOrDefault(c => c.Name == name)
            ?? throw new StartupException($"No bench case is called '{name}'; --only chooses among them.");
        return Jobs.Try(
            name,
            () =>
            {
                var figures = world == 0 ? Measure(benchCase, pictures) : MeasureFrames(benchCase.InWorld(world));
                Console.WriteLine(JsonSerializer.Serialize(figures, Json));
            }
        );
    }

    /// <summary>One world of a case, in a process of its own; null if it failed.</summary>
    private static Figures? Measured(BenchCase benchCase, int world, string? pictures)
    {
        string[] arguments =
        [
            "bench",
            "--case",
            benchCase.Name,
            .. world == 0 ? [] : new[] { "--world", $"{world}" },
            .. pictures is null ? [] : new[] { "--pictures", pictures },
        ];
        using var process = Jobs.Again(arguments, readOutput: true, benchCase.Cores);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? JsonSerializer.Deserialize<Figures>(output, Json) : null;
    }

    /// <summary>A later world of a case: only its frames without drawing, which are joined to the first world's.</summary>
    private static Figures MeasureFrames(BenchCase benchCase)
    {
        var compiling = Precompiler.Start();
        using var window = new PilotWindow();
        var (loadMs, frameMs, bytes, _) = TimeFrames(benchCase, window, compiling, withSession: false);
        var (mean, p99) = Summary(frameMs);
        return new(
            benchCase.Name,
            Math.Round(loadMs),
            mean,
            p99,
            bytes / frameMs.Length,
            0,
            Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            0,
            0,
            0,
            0,
            0
        )
        {
            SimFrames = frameMs,
        };
    }

    /// <summary>Loads a case, plays up to it and times its frames without drawing, then plays its long visit if asked.</summary>
    private static (double LoadMs, double[] FrameMs, long Bytes, Dictionary<string, double>? Session) TimeFrames(
        BenchCase benchCase,
        PilotWindow window,
        Task compiling,
        bool withSession
    )
    {
        using var pilot = Load(benchCase, window, out var loadMs);
        // In the game this is over before the launch screens are.
        compiling.Wait();
        benchCase.Arrive?.Invoke(pilot);
        var (frameMs, bytes) = Time(benchCase, pilot, benchCase.Frames, drawn: false);
        return (loadMs, frameMs, bytes, withSession ? benchCase.Session?.Invoke(pilot) : null);
    }

    private static (double Mean, double P99) Summary(double[] frameMs) =>
        (Math.Round(frameMs.Average(), 3), Math.Round(frameMs.Order().ElementAt(frameMs.Length * 99 / 100), 3));

    private static Figures Measure(BenchCase benchCase, string? pictures)
    {
        var compiling = Precompiler.Start();
        using var window = new PilotWindow();
        var (loadMs, frameMs, bytes, session) = TimeFrames(benchCase, window, compiling, withSession: true);
        using var again = Load(benchCase, window, out _);
        // What it takes to get there, such as a crowd's spawning, is no part of the frames.
        benchCase.Arrive?.Invoke(again);
        // Processor time is steadier than the frame rate on a busy machine. All threads' counts the rasteriser's too;
        // the main thread's is the game's frame and its submitting of draws, which nothing else can share.
        var (cpuBefore, mainBefore) = (Process.GetCurrentProcess().TotalProcessorTime, MainThreadTime());
        var drawnMs = Time(benchCase, again, DrawnFrames, drawn: true).FrameMs;
        var cpuMs = (Process.GetCurrentProcess().TotalProcessorTime - cpuBefore).TotalMilliseconds;
        var mainMs = (MainThreadTime() - mainBefore).TotalMilliseconds;
        var (mean, p99) = Summary(frameMs);
        var figures = new Figures(
            benchCase.Name,
            Math.Round(loadMs),
            mean,
            p99,
            bytes / frameMs.Length,
            Math.Round(1000 / drawnMs.Average(), 1),
            Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            window.Triangles,
            window.Draws,
            Math.Round(cpuMs / (DrawnFrames + WarmUpFrames), 1),
            Math.Round(mainMs / (DrawnFrames + WarmUpFrames), 1),
            window.PictureShare
        )
        {
            Session = session,
            SimFrames = benchCase.Worlds > 1 ? frameMs : null,
        };
        // After the figures, whose memory and counts it would swell.
        if (pictures is not null)
        {
            Directory.CreateDirectory(pictures);
            File.WriteAllBytes(Path.Combine(pictures, $"{benchCase.Name}.png"), window.CaptureScreen().EncodePng());
        }
        return figures;
    }

    /// <summary>The calling thread's processor time, in the kernel's ticks; zero where that is not told.</summary>
    private static TimeSpan MainThreadTime()
    {
        const string Stat = "/proc/thread-self/stat";
        if (!File.Exists(Stat))
            return TimeSpan.Zero;
        // After the name in brackets: state, then 10 numbers, then user and system time.
        var fields = File.ReadAllText(Stat).Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return TimeSpan.FromSeconds((long.Parse(fields[11]) + long.Parse(fields[12])) / 100.0);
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
                    Devices = host => benchCase.Setup.Devices(host) with { Web = null },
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
        // In play the new scene's first frame is drawn, and that is when the window gives back what loading left
        // behind and packs what stays. Without it the frames below would run on a heap that the game never has.
        window.Draw();
        return pilot;
    }

    private static (double[] FrameMs, long Bytes) Time(BenchCase benchCase, Pilot pilot, int frames, bool drawn)
    {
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
        int Triangles,
        int Draws,
        double DrawnCpuMs,
        double MainCpuMs,
        float Pixels
    )
    {
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public Dictionary<string, double>? Session { get; init; }

        /// <summary>Each frame's time, for a case measured in several worlds, which are told as one.</summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public double[]? SimFrames { get; init; }

        /// <summary>The first world's figures, but for its frames without drawing, which are both worlds'.</summary>
        public Figures Joined(Figures later)
        {
            double[] frames = [.. SimFrames!, .. later.SimFrames!];
            var (mean, p99) = Summary(frames);
            var bytes =
                (BytesPerFrame * SimFrames!.Length + later.BytesPerFrame * later.SimFrames!.Length) / frames.Length;
            return this with
            {
                SimMeanMs = mean,
                SimP99Ms = p99,
                BytesPerFrame = bytes,
                PeakRssMb = Math.Max(PeakRssMb, later.PeakRssMb),
                SimFrames = frames,
            };
        }

        public string Row() =>
            $"{Case, -26} {LoadMs, 7} {SimMeanMs, 11:0.000} {SimP99Ms, 10:0.000} {BytesPerFrame, 15} {DrawnFps, 9:0.0} {PeakRssMb, 11} {Triangles, 9} {Draws, 5} {DrawnCpuMs, 12:0.0} {MainCpuMs, 11:0.0} {Pixels, 6:0.00}"
            + string.Concat(Session?.Select(figure => $" {figure.Key}={figure.Value}") ?? []);
    }
}
