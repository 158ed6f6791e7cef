namespace Blabbit.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The debug log. An error is a bug in the game and fails a test; what the outside world does wrong is a warning.</summary>
public static class Log
{
    public static void Info(string message) => App.Current.Host.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => App.Current.Host.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => App.Current.Host.Log.Write(LogLevel.Error, message);

    /// <summary>Reports what a component's code threw. The frame goes on.</summary>
    public static void Exception(object source, Exception exception) => Error($"{source}: {exception}");

    /// <summary>Runs a callback of the game's, so that its failure cannot stop the facility that calls it.</summary>
    public static void Guard(object source, Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(source, exception);
        }
    }
}
