/*
 * Maps the engine's log levels onto Serilog and writes each message as a timestamped line.
 */
using DoughRun.Engine;
using Serilog;
using Serilog.Events;

namespace DoughRun.Desktop.Platform;

/// <summary>The log file in the data directory, bounded in size; errors also go to the standard error.</summary>
public sealed class FileLog : ILogSink, IDisposable
{
    private readonly Serilog.Core.Logger logger;

    public FileLog(string folder)
    {
        // A file that reaches 2,000,000 bytes is followed by a new one and only two are kept, so
        // the log takes roughly 4 MB at most.
        logger = new LoggerConfiguration()
            .MinimumLevel.Debug()
            .WriteTo.File(Path.Combine(folder, "dough-run.log"), fileSizeLimitBytes: 2_000_000, rollOnFileSizeLimit: true,
                retainedFileCountLimit: 2, outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:lj}{NewLine}")
            .CreateLogger();
    }

    public void Write(DoughRun.Engine.LogLevel level, string message)
    {
        // The message is passed as a value and not as the template, so braces inside it are not
        // parsed as placeholders.
        logger.Write(level switch
        {
            DoughRun.Engine.LogLevel.Debug => LogEventLevel.Debug,
            DoughRun.Engine.LogLevel.Info => LogEventLevel.Information,
            DoughRun.Engine.LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        }, "{Line}", message);
        if (level == DoughRun.Engine.LogLevel.Error) Console.Error.WriteLine(message);
    }

    public void Dispose() => logger.Dispose();
}
