using System.Runtime.CompilerServices;
using Blabbit.Content;

namespace Blabbit.Playthrough;

/// <summary>A step of a scenario went wrong, or the game logged an error.</summary>
public sealed class ScenarioException(string message) : Exception(message);

/// <summary>
/// A scripted player with a game of its own. It acts only through input, may read anything, and waits in game frames.
/// The game belongs to the thread that made the pilot.
/// </summary>
public class Pilot : IDisposable
{
    private readonly IResizableDisplay display;

    public Pilot(Setup setup, IResizableDisplay? display = null)
    {
        this.display = display ?? new HeadlessDisplay();
        this.display.Resize(setup.Size.Width, setup.Size.Height);
        App = Launch(setup);
    }

    public App App { get; private set; }
    public RecordedLog Log { get; } = new();

    /// <summary>The data folder, which a <see cref="Relaunch"/> keeps.</summary>
    public MemoryFolder Files { get; } = new();

    public InputQueue Input => App.Host.Input;
    public ScriptedMicrophone Microphone { get; } = new();
    public TapeRecorder Speaker { get; } = new();

    /// <summary>The names of the clips that were started, oldest first. A scenario may clear it.</summary>
    public List<string> Heard { get; } = [];

    public string Scene => SceneLoader.ActiveName;

    /// <summary>One frame in this many is drawn; 0 draws none.</summary>
    public int DrawEvery { get; set; } = 60;

    /// <summary>Gets the name of each step that is worth a picture.</summary>
    public Action<string>? Photographer { get; set; }

    /// <summary>Gets the pictures of each stretch that is worth a strip.</summary>
    public Action<string, List<Texture>>? StripMaker { get; set; }

    /// <summary>Quits and starts again with what was saved.</summary>
    public void Relaunch(Setup setup)
    {
        App.Dispose();
        Speaker.Break();
        App = Launch(setup);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            App.Frame(draw: DrawEvery > 0 && Clock.FrameCount % DrawEvery == 0);
            if (Log.Errors.Count > 0)
                Fail($"the game logged an error: {Log.Errors[0]}");
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Clock.FrameTime));

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 20,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * Clock.FrameTime > seconds)
                Fail($"waited {seconds} s for {what}");
            Frames(1);
        }
    }

    /// <summary>Waits for a scene to open, and then one frame, so that it has started.</summary>
    public void WaitForScene(string name, float seconds = 20)
    {
        WaitUntil(() => Scene == name, seconds, $"the scene {name}");
        Frames(1);
    }

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            Fail($"expected {what}");
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    /// <summary>The one thing of a kind that the scene must have, to read from.</summary>
    public T Find<T>()
        where T : class => World.Find<T>() ?? throw Failure($"there is no {typeof(T).Name}");

    /// <summary>Names a step; the tour takes a picture of it.</summary>
    public void Shot(string name) => Photographer?.Invoke(name);

    /// <summary>Waits for something; the tour makes a strip of what the camera sees meanwhile.</summary>
    public void Strip(string name, float secondsApart, Func<bool> until)
    {
        const int Longest = 30;
        List<Texture> pictures = [];
        for (var i = 0; ; i++)
        {
            Seconds(secondsApart);
            if (until())
                break;
            Expect(i < Longest, $"{name} to end");
            if (StripMaker is not null)
                pictures.Add(display.Capture(Camera.Main, 216, 360));
        }
        StripMaker?.Invoke(name, pictures);
    }

    public void Resize(int width, int height)
    {
        display.Resize(width, height);
        Frames(2);
    }

    public ScenarioException Failure(string message) => new($"In {Scene} at {Clock.RealTime:0.00} s: {message}");

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Fail(string message) => throw Failure(message);

    private App Launch(Setup setup)
    {
        var game = setup.Edition.ToGame();
        var host = new Host
        {
            Log = Log,
            Display = display,
            Data = Files,
            Speaker = Speaker,
            Microphone = Microphone,
            Seed = setup.Seed,
            Now = () => setup.Date.AddSeconds(Clock.RealTime),
            Lockstep = true,
        };
        var app = new App(
            game with
            {
                Scenes = [.. setup.ExtraScenes, .. game.Scenes],
            },
            setup.Devices(host.WithStandIns(setup.Edition))
        );
        try
        {
            if (setup.Coins is { } coins)
                Prefs.SetInt("GameCoins", coins);
            Listener.Started += (_, clip) => Heard.Add(clip.Name);
            setup.Prepare?.Invoke();
            app.Start(setup.Scene ?? setup.Edition.FirstScene);
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }
}
