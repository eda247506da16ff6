/*
 * Turns the launch options into a playing game, and the way it ends into an exit code. Launch
 * checks the options, locks the data directory, opens the window, platform, backend and run in
 * that order, then hands control to the window's Play with a shared quit flag to read. Signals,
 * the platform, the tour and the bench only raise that flag, so they share one way out: the loop
 * quits, then writes and backend requests are flushed. Code 2 means an unusable option, 1 a
 * failure to start or play or a failed tour, 0 a normal end.
 */
using System.Runtime.InteropServices;
using DoughRun.Desktop.Platform;
using DoughRun.Desktop.Window;
using DoughRun.Engine;

namespace DoughRun.Desktop;

/// <summary>
/// Null means not asked for: DataDir then falls back to the default folder, Backend to the embedded
/// one, and without TourFolder or BenchFile that driver is not made.
/// </summary>
public sealed record LaunchOptions(string? DataDir, string? Size, string? Backend, bool Developer, string? TourFolder, string? BenchFile = null);

/// <summary>Checks what the player asked for, opens the window and plays; every failure is one sentence and an exit code.</summary>
public static class Launcher
{
    /// <summary>Writes and uploads still in flight when the game quits get this long.</summary>
    private static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(3);

    public static int Launch(LaunchOptions options)
    {
        var folder = Path.GetFullPath(options.DataDir ?? DataFolder.Default());
        if (!TryParseSize(options.Size, out var size)) return Fail(2, $"The size '{options.Size}' is not WIDTHxHEIGHT in pixels, such as 540x960.");
        if (options.Backend is { } url && !(Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"))
            return Fail(2, $"The backend '{url}' is not an http or https address.");
        if (!DataFolder.IsWritable(folder)) return Fail(1, $"The data directory {folder} cannot be written to.");
        // Held until Launch returns: using declarations are disposed in reverse, so the lock goes
        // only after the run, the backend and the platform.
        using var held = DataFolder.Lock(folder);
        if (held is null) return Fail(1, $"Another Dough Run is already playing on {folder}.");

        var quit = false;
        // Cancelling the signal's default action keeps the process alive, so that the flushes and
        // disposals below still happen.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, c => { c.Cancel = true; quit = true; });
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, c => { c.Cancel = true; quit = true; });
        var fonts = Path.Combine(AppContext.BaseDirectory, "fonts");
        var data = Path.Combine(AppContext.BaseDirectory, "data");
        using var window = GameWindow.Open(size, data, fonts, out var error);
        if (window is null) return Fail(1, error!);
        using var platform = new DesktopPlatform(folder, () => quit = true);
        using var backend = OpenBackend(options.Backend, folder);
        using var run = Run.StartForProcess(platform, seed: Environment.TickCount);
        try
        {
            run.Input.DeveloperKeys = options.Developer;
            Fonts.Current = Fonts.FromFolder(fonts);
            UiSystem.Current.Sprites = window.Sprites;
            using var notifier = new Notifications.DesktopNotifier(folder);
            var game = new Game.GameOptions(options.Developer, options.Backend)
            {
                Backend = DoughRun.Services.BackendLink.Over(backend.Send),
                Notifier = notifier,
                LocalZone = TimeZoneInfo.Local,
                // The tour, and machines that say so, are automated runs: they keep no analytics.
                AutomatedTestDevice = options.TourFolder is not null || options.BenchFile is not null || Environment.GetEnvironmentVariable("DOUGH_RUN_TEST_DEVICE") == "1",
            };
            Game.GameStart.Boot(run, game);
            Log.Info($"Dough Run {platform.Device.Version} plays on {folder}.");
            var tour = options.TourFolder is { } dir ? new TourDriver(run, platform, Path.GetFullPath(dir), () => quit = true) : null;
            var bench = options.BenchFile is { } file ? new BenchDriver(run, Path.GetFullPath(file), () => quit = true) : null;
            // The bench takes precedence: when a tour is asked for as well, only the bench's hooks
            // reach the window.
            if (bench is not null) window.Play(run, platform, () => quit, bench.BeforeFrame, measured: bench.Measure);
            else window.Play(run, platform, () => quit, tour is null ? null : tour.BeforeFrame, tour is null ? null : tour.AfterDraw);
            // The loop quits before the flushes, so that whatever its quitting still writes or
            // sends is waited for too. Each flush has its own three seconds.
            run.Loop.Quit();
            if (!platform.Directory.Flush(QuitGrace)) Log.Warning("Some writes were not finished when the game quit.");
            if (!DoughRun.Services.BackendCalls.Current.Flush(QuitGrace)) Log.Warning("Some requests to the backend were not answered when the game quit.");
            return tour?.Failed == true ? 1 : 0;
        }
        catch (Exception e)
        {
            platform.Log.Write(Engine.LogLevel.Error, e.ToString());
            return Fail(1, $"The game stopped on an error: {e.Message} (details are in {Path.Combine(folder, "dough-run.log")}).");
        }
    }

    /// <summary>The server asked for, else the backend inside the game on its own file in the data directory.</summary>
    private static DoughRun.Backend.IBackendChannel OpenBackend(string? url, string folder) => url is null
        ? new DoughRun.Backend.EmbeddedBackend(Path.Combine(folder, DoughRun.Backend.EmbeddedBackend.FileName))
        : new DoughRun.Backend.HttpBackendClient(new Uri(url));

    private static int Fail(int code, string sentence)
    {
        Console.Error.WriteLine($"dough-run: {sentence}");
        return code;
    }

    /// <summary>
    /// True with a null size means that none was asked for; false means that the text cannot be
    /// used. "540X960" is lowered, split at the x and gives (540, 960); "179x960" fails on the
    /// least width of 180, and "540x960x2" on its three parts.
    /// </summary>
    internal static bool TryParseSize(string? text, out (int, int)? size)
    {
        size = null;
        if (text is null) return true;
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], out var w) && int.TryParse(parts[1], out var h) && w is >= 180 and <= 8192 && h is >= 320 and <= 8192)
        {
            size = (w, h);
            return true;
        }
        return false;
    }
}
