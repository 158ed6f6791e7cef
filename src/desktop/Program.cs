using Blabbit.Desktop;

try
{
    if (Options.Parse(args) is { } options)
        Play(options);
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"blabbit: {problem.Message}");
    return 2;
}

static void Play(Options options)
{
    using var window = new GameWindow(options.Edition.ProductName, options.Size);
    using var speaker = new SoundCard();
    using var microphone = options.NoMicrophone ? null : new RecordingDevice();
    var host = new Host
    {
        Log = new ConsoleLog(options.Verbose),
        Display = window,
        Speaker = speaker,
        Microphone = microphone,
        Seed = options.Seed,
    };
    using var app = new App(options.Edition.ToGame(), host);
    app.Start(options.Scene);
    new GameLoop(app, new EventPump(window, host.Input)).Run();
}
