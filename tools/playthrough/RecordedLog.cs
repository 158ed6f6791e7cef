namespace Blabbit.Playthrough;

/// <summary>Keeps the log for a scenario to read.</summary>
public sealed class RecordedLog : ILogSink
{
    public List<string> Infos { get; } = [];
    public List<string> Warnings { get; } = [];

    /// <summary>Errors nobody has dealt with. A scenario that expects one takes it out before the frame ends.</summary>
    public List<string> Errors { get; } = [];

    public void Write(LogLevel level, string message) =>
        (
            level switch
            {
                LogLevel.Info => Infos,
                LogLevel.Warning => Warnings,
                _ => Errors,
            }
        ).Add(message);
}
