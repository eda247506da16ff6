using System.Diagnostics;
using DoughRun.Testing;

namespace DoughRun.Desktop.Tests;

/// <summary>
/// The real window under a display server, pressed with real clicks. The test script provides the display; a
/// developer's plain test run without one leaves these out, unless DOUGH_RUN_WINDOW_TESTS asks for them.
/// </summary>
[Collection(OneDisplay)]
public sealed class WindowTests : IDisposable
{
    /// <summary>The tests that open the real window take the display in turn: another window there steals the clicks.</summary>
    internal const string OneDisplay = "One display";

    private const int Width = 540;
    private const int Height = 960;
    private readonly string folder = Player.PastTutorial(Directory.CreateTempSubdirectory("dough-run-window-").FullName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static bool Required => Environment.GetEnvironmentVariable("DOUGH_RUN_WINDOW_TESTS") == "1";

    internal static bool CanRun()
    {
        var possible = OperatingSystem.IsLinux() && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && Tool("xdotool", "version") is not null;
        if (!possible && Required) Assert.Fail("The window tests need a display and xdotool; run them through ./test.");
        return possible;
    }

    [Fact]
    public void The_window_asks_for_consent_loads_on_a_real_click_and_quits_cleanly()
    {
        if (!CanRun()) return;
        var accept = WhereItStands("Accept");
        var bakery = WhereItStandsOnceLoaded("BakingButton");
        using var game = GameProcess.Start(null, "--data-dir", folder, "--size", $"{Width}x{Height}");
        var window = WaitForWindow(game);
        WaitForLog(l => l.Contains("System language"), "the consent gate");
        ClickUntil(window, accept, l => l.EndsWith("Consent given."), "the consent");
        WaitForLog(l => l.EndsWith("The game is fully loaded."), "the end of the load", seconds: 30);
        ClickUntil(window, bakery, l => l.Contains("Pressed") && l.EndsWith("/BakingButton"), "the press of the bakery's button in the town");
        // The middle of the window, where no bar stands, shows the town's grass: the world's own picture reached
        // the window.
        using (var town = Middle(window))
        {
            var grass = town.Pixels.Count(p => p.Green > p.Red + 20 && p.Green > p.Blue + 20);
            Assert.True(grass > town.Pixels.Length / 10, $"the town's middle shows grass in {grass} pixels of {town.Pixels.Length}");
        }

        using (var second = GameProcess.Start(null, "--data-dir", folder, "--size", $"{Width}x{Height}"))
        {
            Assert.Equal(1, second.WaitForExit(TimeSpan.FromSeconds(20)));
            Assert.Contains("already playing", second.Errors);
        }

        game.Terminate();
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(10)));
        Assert.DoesNotContain(" ERR ", File.ReadAllText(LogFile()));
        Assert.Equal(1, System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json"))).RootElement.GetProperty("GDPR").GetInt32());
    }

    /// <summary>Where a button stands at this size, from the same game played without a window, in pixels from the top left.</summary>
    private static Vector2 WhereItStands(string name)
    {
        using var player = Player.Start(width: Width, height: Height);
        player.Until(() => player.Shows(name), 300, name);
        player.Frames(30);
        using var scope = player.Run.Enter();
        var bottomUp = UiSystem.Current.CanvasToScreen(player.Find(name).Require<RectTransform>().CanvasCenter);
        return new Vector2(bottomUp.X, Height - bottomUp.Y);
    }

    /// <summary>Where a button of the loaded game stands, in pixels from the top left.</summary>
    private static Vector2 WhereItStandsOnceLoaded(string name)
    {
        using var player = Player.Start(width: Width, height: Height);
        player.Loaded().Frames(30);
        using var scope = player.Run.Enter();
        var bottomUp = UiSystem.Current.CanvasToScreen(player.Find(name).Require<RectTransform>().CanvasCenter);
        return new Vector2(bottomUp.X, Height - bottomUp.Y);
    }

    private static string WaitForWindow(GameProcess game)
    {
        var until = DateTime.UtcNow.AddSeconds(30);
        while (DateTime.UtcNow < until)
        {
            if (game.HasExited) Assert.Fail("The game exited before its window showed: " + game.Errors);
            var found = Tool("xdotool", "search", "--onlyvisible", "--pid", game.Id.ToString(), "--name", "^Dough Run$");
            if (!string.IsNullOrWhiteSpace(found)) return found.Split('\n')[0].Trim();
            Thread.Sleep(200);
        }
        Assert.Fail("The game's window did not show within 30 seconds.");
        return "";
    }

    private static void Click(string window, Vector2 at)
    {
        Tool("xdotool", "mousemove", "--window", window, ((int)at.X).ToString(), ((int)at.Y).ToString());
        Thread.Sleep(150);
        // A finger's press lasts a few frames; the window reads the button once a frame.
        Tool("xdotool", "mousedown", "1");
        Thread.Sleep(90);
        Tool("xdotool", "mouseup", "1");
    }

    /// <summary>
    /// Clicks until the log shows the answer: on a busy machine the popup may still be fading in, or the splash out,
    /// when the first click comes, and a player would click again.
    /// </summary>
    private void ClickUntil(string window, Vector2 where, Func<string, bool> answer, string what)
    {
        for (var attempt = 0; attempt < 5 && !LogShows(answer); attempt++)
        {
            Thread.Sleep(1200);
            Click(window, where);
            for (var wait = 0; wait < 30 && !LogShows(answer); wait++) Thread.Sleep(100);
        }
        WaitForLog(answer, what);
    }

    /// <summary>The middle of the window as it shows now.</summary>
    private SkiaSharp.SKBitmap Middle(string window)
    {
        var picture = Path.Combine(folder, "middle.png");
        Tool("import", "-window", window, "-crop", "200x200+170+380", "+repage", picture);
        return SkiaSharp.SKBitmap.Decode(picture) ?? throw new InvalidOperationException("The window's picture could not be taken.");
    }

    private bool LogShows(Func<string, bool> line)
    {
        if (!File.Exists(LogFile())) return false;
        using var stream = new FileStream(LogFile(), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd().Split('\n').Select(l => l.TrimEnd()).Any(line);
    }

    private void WaitForLog(Func<string, bool> line, string what, int seconds = 10)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until)
        {
            if (LogShows(line)) return;
            Thread.Sleep(100);
        }
        Assert.Fail($"The log never showed {what}.");
    }

    private string LogFile() => Directory.GetFiles(folder, "dough-run*.log").FirstOrDefault() ?? Path.Combine(folder, "dough-run.log");

    private static string? Tool(string name, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in arguments) start.ArgumentList.Add(a);
            using var p = Process.Start(start)!;
            var output = p.StandardOutput.ReadToEnd();
            p.WaitForExit(10_000);
            return p.ExitCode == 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
