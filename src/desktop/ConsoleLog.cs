/*
 * Writes log messages to standard error if verbose is set, else drops them.
 */
namespace Blabbit.Desktop;

internal sealed class ConsoleLog(bool verbose) : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (verbose)
            Console.Error.WriteLine($"{level.ToString().ToLowerInvariant()}: {message}");
    }
}
