using System.Diagnostics;
using DoughRun.Engine;

namespace DoughRun.Desktop.Platform;

/// <summary>Facts of this computer, and the links and quitting that the game asks for.</summary>
public sealed class DesktopDevice(string uniqueId, string dataFolder, Action quit) : IDevice
{
    public string UniqueId { get; } = uniqueId;

    public string SystemLanguage { get; } = LanguageOf(Environment.GetEnvironmentVariable("LC_ALL")
        ?? Environment.GetEnvironmentVariable("LC_MESSAGES") ?? Environment.GetEnvironmentVariable("LANG") ?? "");

    public string Platform => OperatingSystem.IsLinux() ? "Linux" : OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Desktop";

    public string Model => Environment.MachineName;

    public string AppId => "run.dough.game";

    public string Version => typeof(DesktopDevice).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";

    /// <summary>Web and mail links go to the system's opener as one argument, never through a shell.</summary>
    public bool OpenUrl(string url)
    {
        if (!Links.IsAllowed(url))
        {
            Log.Warning($"A link that the game may not open was refused: {url}");
            return false;
        }
        var target = url.StartsWith("data:", StringComparison.Ordinal)
            ? Path.Combine(AppContext.BaseDirectory, "data", "pages", url["data:".Length..] + ".html")
            : url;
        try
        {
            var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
            var start = new ProcessStartInfo(opener) { UseShellExecute = false, WorkingDirectory = dataFolder };
            start.ArgumentList.Add(target);
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"No program opens links here: {e.Message}");
            return false;
        }
    }

    public void Quit() => quit();

    /// <summary>The language of a locale such as "de_DE.UTF-8", by its English name.</summary>
    internal static string LanguageOf(string locale) =>
        locale.Length >= 2 && locale[..2].ToLowerInvariant() == "de" ? "German" : "English";
}
