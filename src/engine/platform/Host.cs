namespace Blabbit.Engine;

/// <summary>Everything outside the game. The desktop and the tests differ in nothing but what they put here.</summary>
public sealed record Host
{
    public required ILogSink Log { get; init; }
    public required IDisplay Display { get; init; }
    public InputQueue Input { get; init; } = new();
    public IDataFolder Data { get; init; } = new MemoryFolder();

    /// <summary>Null on a machine without one.</summary>
    public ISpeaker? Speaker { get; init; }

    /// <summary>Null when the player has switched it off.</summary>
    public IMicrophone? Microphone { get; init; }
    public IDisplayAds DisplayAds { get; init; } = new NoAds();
    public IVideoAds VideoAds { get; init; } = new NoAds();
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
    public ISystemSheets? Sheets { get; init; }
    public IWebClient? Web { get; init; }

    /// <summary>Opens a web page outside the game.</summary>
    public Action<Uri>? Browser { get; init; }

    public int Seed { get; init; }

    /// <summary>The local date and time.</summary>
    public Func<DateTime> Now { get; init; } = () => DateTime.Now;

    /// <summary>
    /// The frame waits for background work instead of going on without it, so that the work always ends on the same
    /// frame, however busy the machine is.
    /// </summary>
    public bool Lockstep { get; init; }
}
