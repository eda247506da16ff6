namespace DoughRun.Engine;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>Where log lines go: a file on the desktop, a list that a test reads.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The run's log book, reached through the static <see cref="Log"/>.</summary>
public sealed class LogBook(ILogSink sink)
{
    public ILogSink Sink { get; } = sink;

    public void Write(LogLevel level, string message) => Sink.Write(level, message);
}

public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception e, string where) => Write(LogLevel.Error, $"{where}: {e}");

    private static void Write(LogLevel level, string message)
    {
        if (Run.Exists) Run.Current.Log.Write(level, message);
    }
}
