using System.Collections.Concurrent;
using System.Diagnostics;

namespace Blabbit.Tests;

/// <summary>The built executable on a virtual screen of its own, with files for a sound card and a microphone.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("blabbit-");
    private readonly ConcurrentQueue<string> log = new();
    private readonly Process screen;
    private readonly string display;
    private Process? game;

    public RealGame()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/Xvfb"), "There is no virtual screen on this system.");
        screen = Launch("Xvfb", "-displayfd 1 -screen 0 1400x1000x24 -nolisten tcp -noreset");
        display = $":{screen.StandardOutput.ReadLine()}";
    }

    public static string Executable =>
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../Blabbit.Desktop/current/Blabbit.Desktop.dll"));

    public string DataFolder => PathOf("data");

    /// <summary>Raw floats, one channel at 44100 Hz, heard from the moment the microphone opens.</summary>
    public string MicrophoneFile => PathOf("microphone.raw");

    /// <summary>What the sound card has played so far, as one channel.</summary>
    public float[] Played
    {
        get
        {
            var bytes = File.ReadAllBytes(PathOf("speaker.raw"));
            var pairs = Enumerable.Range(0, bytes.Length / (2 * sizeof(float)));
            return [.. pairs.Select(pair => BitConverter.ToSingle(bytes, pair * 2 * sizeof(float)))];
        }
    }

    public IEnumerable<string> Log => log;

    private string Window => Send("search --sync --onlyvisible --name .");

    /// <summary>Runs a program to its end, without a screen unless one is given.</summary>
    public static (int ExitCode, string Output) Run(string program, string arguments, string display = "")
    {
        using var process = Launch(program, arguments, ("DISPLAY", display));
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Trim());
    }

    public string PathOf(string file) => Path.Combine(folder.FullName, file);

    public void Start(string options)
    {
        File.AppendAllBytes(MicrophoneFile, []);
        game = Launch(
            "dotnet",
            $"{Executable} --verbose --data-dir {DataFolder} {options}",
            ("DISPLAY", display),
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_INPUT_FILE", MicrophoneFile),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", PathOf("speaker.raw"))
        );
        game.ErrorDataReceived += (_, line) => log.Enqueue(line.Data ?? "");
        game.BeginErrorReadLine();
    }

    public (int ExitCode, string Output) StartAnother() =>
        Run("dotnet", $"{Executable} --data-dir {DataFolder}", display);

    public void Resize(int width, int height) => Send($"windowsize --sync {Window} {width} {height}");

    /// <summary>In pixels from the window's top left corner.</summary>
    public void Click(int x, int y) =>
        Send($"mousemove --window {Window} {x} {y} sleep 0.1 mousedown 1 sleep 0.1 mouseup 1");

    /// <summary>After a pause, since some screens ignore a press that follows hard on another.</summary>
    public void HitKey(string key) => Send($"windowfocus --sync {Window} sleep 1 keydown {key} sleep 0.1 keyup {key}");

    /// <summary>A real process runs on the wall clock, so a step is tried until the game is ready for it.</summary>
    public void Until(Func<bool> done, Action? attempt = null)
    {
        for (var watch = Stopwatch.StartNew(); !done(); Thread.Sleep(200))
        {
            Assert.False(game!.HasExited || watch.Elapsed > Patience, $"It never happened:\n{string.Join('\n', log)}");
            attempt?.Invoke();
        }
    }

    public void UntilScene(string name, Action? attempt = null) =>
        Until(() => log.LastOrDefault(line => line.StartsWith("info: scene ")) == $"info: scene {name}", attempt);

    public void Dispose()
    {
        End(game);
        End(screen);
        folder.Delete(recursive: true);
    }

    private string Send(string events)
    {
        var (exitCode, output) = Run("xdotool", events, display);
        Assert.True(exitCode == 0, output);
        return output;
    }

    private static void End(Process? process)
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
    }

    private static Process Launch(string program, string arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
