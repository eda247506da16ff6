/*
 * Starts the built program from the test's output directory and gathers its error text while it
 * runs. Both output streams are read in the background from construction on, so a full pipe cannot
 * stall the child. Call WaitForExit before relying on Errors being complete; Dispose kills
 * whatever still runs.
 */
using System.Diagnostics;

namespace DoughRun.Desktop.Tests;

/// <summary>The real program, started as a player would start it, and what it printed.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly System.Text.StringBuilder errors = new();

    private GameProcess(Process process)
    {
        this.process = process;
        // The handler runs on another thread, hence the lock shared with Errors; a null line only
        // marks the end of the stream.
        process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (errors) errors.AppendLine(e.Data); };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    public static string Program => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "dough-run.exe" : "dough-run");

    public static GameProcess Start(IReadOnlyDictionary<string, string?>? environment, params string[] arguments)
    {
        var start = new ProcessStartInfo(Program)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        if (environment is not null)
            foreach (var (key, value) in environment) start.Environment[key] = value;
        return new GameProcess(Process.Start(start)!);
    }

    public int Id => process.Id;

    public string Errors
    {
        get { lock (errors) return errors.ToString(); }
    }

    public int WaitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout)) throw new TimeoutException("The game did not exit in time.");
        // The wait with a timeout can return before the last error lines have been delivered; this
        // one also waits for the redirected streams to end.
        process.WaitForExit();
        return process.ExitCode;
    }

    public bool HasExited => process.HasExited;

    /// <summary>
    /// Sends SIGTERM through the Unix kill command, which the program can answer with an orderly
    /// exit, and waits for the command alone, not for the game.
    /// </summary>
    public void Terminate() => Process.Start("kill", ["-TERM", process.Id.ToString()])?.WaitForExit();

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
    }
}
