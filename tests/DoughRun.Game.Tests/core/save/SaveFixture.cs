using DoughRun.Core;

namespace DoughRun.Game.Tests.Core.Save;

/// <summary>The shared game fixture, with what the save's tests read of it.</summary>
public sealed class SaveFixture : IDisposable
{
    private readonly GameFixture game = new();

    public HeadlessPlatform Platform => game.Platform;
    public Run Run => game.Run;
    public DataDirectory Files => Platform.Directory;

    /// <summary>A folder for directories of the tests' own.</summary>
    public string Folder => Path.Combine(Files.Root, "more");

    public IEnumerable<string> Warnings => Platform.Logs.Lines.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Message);

    public string[] FileNames() =>
        [.. Directory.GetFiles(Files.Root).Select(f => Path.GetFileName(f)).Where(f => f != "preferences.json").Order()];

    /// <summary>The error lines written since the last call, which the test thereby expects.</summary>
    public IReadOnlyList<string> TakeErrors() => game.TakeErrors();

    public void Dispose()
    {
        PlayerPrefsPizza.saveFile = null;
        game.Dispose();
    }
}
