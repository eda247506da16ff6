/*
 * Runs the real program with arguments or surroundings it cannot play with, then checks its exit
 * code and what it wrote to the error stream. Each test starts a GameProcess, waits for it to
 * exit, and only then reads Errors, since the text is complete only after the wait. Bad options
 * must give exit code 2 and a failed start 1, while the help and version requests must give 0.
 */
namespace DoughRun.Desktop.Tests;

/// <summary>What the program says when it cannot play: one sentence and an exit code, never a stack trace.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("dough-run-cli-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string[], int, string> Refusals => new()
    {
        { ["--no-such-option"], 2, "--no-such-option" },
        { ["--size", "wide"], 2, "WIDTHxHEIGHT" },
        { ["--backend", "ftp://example"], 2, "http or https" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_bad_option_is_one_sentence_and_a_nonzero_exit(string[] arguments, int code, string says)
    {
        using var game = GameProcess.Start(null, [.. arguments, "--data-dir", folder]);
        Assert.Equal(code, game.WaitForExit(TimeSpan.FromSeconds(20)));
        Assert.Contains(says, game.Errors);
        // .NET starts each stack frame line with three spaces and "at", so this text would betray
        // an unhandled exception.
        Assert.DoesNotContain("   at ", game.Errors);
    }

    [Fact]
    public void Without_a_display_the_game_says_so()
    {
        // A null value removes the variable from the child's environment, so this holds even on a
        // machine that has a display.
        using var game = GameProcess.Start(new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null }, "--data-dir", folder);
        Assert.Equal(1, game.WaitForExit(TimeSpan.FromSeconds(20)));
        Assert.Contains("no display", game.Errors);
    }

    [Fact]
    public void An_unwritable_data_directory_is_refused()
    {
        if (!OperatingSystem.IsLinux()) return;
        var file = Path.Combine(folder, "a-file");
        File.WriteAllText(file, "");
        // A path beneath a regular file cannot become a directory whatever the user's rights, so
        // the refusal does not depend on permissions.
        using var game = GameProcess.Start(null, "--data-dir", Path.Combine(file, "below"));
        Assert.Equal(1, game.WaitForExit(TimeSpan.FromSeconds(20)));
        Assert.Contains("cannot be written to", game.Errors);
    }

    [Fact]
    public void Help_and_version_answer()
    {
        using var help = GameProcess.Start(null, "--help");
        Assert.Equal(0, help.WaitForExit(TimeSpan.FromSeconds(20)));
        using var version = GameProcess.Start(null, "--version");
        Assert.Equal(0, version.WaitForExit(TimeSpan.FromSeconds(20)));
    }
}
