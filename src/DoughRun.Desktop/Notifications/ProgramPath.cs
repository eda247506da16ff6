/*
 * Looks up a system program for the notifier and runs it with a short wait, giving null for a
 * program not found and false for a failed run, so that the caller can turn to another way of
 * showing a reminder.
 */
using System.Diagnostics;
using DoughRun.Engine;

namespace DoughRun.Desktop.Notifications;

/// <summary>Finds a program on the search path and runs it with an argument list, never through a shell.</summary>
internal static class ProgramPath
{
    /// <summary>
    /// Folders are tried in the order of PATH and the first file of that name wins; an unset PATH
    /// gives null.
    /// </summary>
    public static string? Find(string name)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var path = Path.Combine(folder, name);
            if (File.Exists(path)) return path;
        }
        return null;
    }

    /// <summary>True when the program ran and ended well within a few seconds.</summary>
    public static bool Run(string program, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            // Each argument is handed over whole, so a reminder's title with spaces or quotes
            // stays one argument.
            foreach (var argument in arguments) start.ArgumentList.Add(argument);
            using var process = Process.Start(start);
            if (process is null) return false;
            if (!process.WaitForExit(TimeSpan.FromSeconds(3)))
            {
                // A program still running after three seconds is ended and counts as failed.
                process.Kill();
                return false;
            }
            if (process.ExitCode != 0) Log.Debug($"{Path.GetFileName(program)} answered {process.ExitCode}: {process.StandardError.ReadToEnd().Trim()}");
            return process.ExitCode == 0;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning($"{Path.GetFileName(program)} could not be started: {e.Message}");
            return false;
        }
    }
}
