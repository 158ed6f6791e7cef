/*
 * Starts the desktop game: it reads the options, opens the devices, gathers them in a Host and
 * runs the loop until it ends. The exit code is 0 after a game or a help text, and 2 after a
 * start-up problem, whose message goes to standard error; other exceptions are not caught.
 */
using Blabbit.Content;
using Blabbit.Desktop;

try
{
    if (Options.Parse(args) is { } options)
        Play(options);
    return 0;
}
catch (Exception problem) when (problem is StartupException or FolderInUseException)
{
    Console.Error.WriteLine($"blabbit: {problem.Message}");
    return 2;
}

static void Play(Options options)
{
    Precompiler.Start();
    using var log = new GameLog(options.Verbose);
    using var folder = new DiskFolder(options.DataDir, log);
    log.KeepIn(folder);
    using var server = options.PromoServer is { } address ? new HttpWebClient(address) : null;
    using var window = new GameWindow(options.Edition.ProductName, options.Size);
    using var speaker = new SoundCard();
    using var microphone = options.NoMicrophone ? null : new RecordingDevice();
    var host = new Host
    {
        Log = log,
        Data = folder,
        Display = window,
        Speaker = speaker,
        Microphone = microphone,
        Clipboard = new SystemClipboard(),
        Browser = SystemBrowser.Open,
        Seed = options.Seed,
    }.WithStandIns(options.Edition);
    if (server is not null)
        host = host with { Web = server };
    if (options.NoAds)
        host = host with { DisplayAds = new NoAds(), VideoAds = new NoAds() };
    // Declared last and so disposed first, while the window, sound and folder are still open.
    using var app = new App(options.Edition.ToGame(), host);
    app.Start(options.Scene);
    new GameLoop(app, new EventPump(window, host.Input)).Run();
}
