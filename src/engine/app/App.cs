namespace Blabbit.Engine;

/// <summary>
/// One run of a game. It belongs to the thread that made it, and the engine's static services reach it through
/// <see cref="Current"/>, so tests run whole games side by side.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private Entity? heldBy;

    public App(Game game, Host host)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs a game.");
        current = this;
        Game = game;
        Host = host;
        GameDice = new(host.Seed);
        CosmeticDice = new(~host.Seed);
        Screen.Fit();
    }

    public static App Current => current ?? throw new InvalidOperationException("This thread runs no game.");

    public Game Game { get; }
    public Host Host { get; }
    public bool IsQuitting { get; private set; }

    /// <summary>
    /// While set, game time stands still and only this root entity and its descendants run and take input: a
    /// full-screen ad, a sheet. Removing the entity ends the hold.
    /// </summary>
    public Entity? HeldBy
    {
        get => heldBy.OrNull();
        set => heldBy = value;
    }

    internal Dice GameDice { get; }
    internal Dice CosmeticDice { get; }
    internal Launch Launch { get; } = new();
    internal World World { get; } = new();
    internal Scheduler Scheduler { get; } = new();

    public static void Quit() => Current.IsQuitting = true;

    /// <summary>Opens the first scene at once.</summary>
    public void Start(string scene) => SceneLoader.Open(scene);

    /// <summary>Runs one game frame, 1/60 s. A slow machine passes false to skip the drawing.</summary>
    public void Frame(bool draw = true)
    {
        Clock.BeginFrame();
        Screen.Fit();
        Input.BeginFrame();
        Microphone.BeginFrame();
        World.RunStarts();

        while (Clock.BeginPhysicsStep())
        {
            Physics.BeginStep();
            World.Run(Hook.PhysicsStep);
            Physics.Simulate();
            Scheduler.Resume(Moment.PhysicsStep);
        }
        Physics.Interpolate();
        Physics.DeliverPress();

        PointerRouter.Update();
        VirtualController.Update();
        World.Run(Hook.Frame);
        Scheduler.RunCalls();
        Scheduler.Resume(Moment.Frame);
        Tween.AdvanceAll();
        World.Run(Hook.Animate);
        World.Run(Hook.AfterAnimation);

        Visibility.Update();
        if (draw)
            Host.Display.Draw();

        Scheduler.Resume(Moment.EndOfFrame);
        World.FlushRemovals();
        Launch.State<SoundStage>().EndFrame();
        SceneLoader.EndFrame();
    }

    /// <summary>The window was minimised, or came back.</summary>
    public void SetPaused(bool paused) => World.Run(paused ? Hook.AppPause : Hook.AppResume);

    public void Dispose()
    {
        if (current != this)
            return;
        IsQuitting = true;
        try
        {
            World.Clear(keepPersistent: false);
            Launch.End();
        }
        finally
        {
            current = null;
        }
    }
}
