using DoughRun.Core;
using DoughRun.Engine;

namespace DoughRun.Game.Tests.Core.Save;

/// <summary>A bare run on a fake clock and a data directory of its own, for the save's tests.</summary>
public sealed class SaveFixture : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("save-test-").FullName;

    public SaveFixture()
    {
        Platform = new HeadlessPlatform(Path.Combine(folder, "data"), folder);
        Run = Run.StartOnThread(Platform);
    }

    public HeadlessPlatform Platform { get; }
    public Run Run { get; }
    public DataDirectory Files => Platform.Directory;
    public string Folder => folder;

    public IEnumerable<string> Warnings => Platform.Logs.Lines.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Message);

    public string[] FileNames() => [.. Directory.GetFiles(Files.Root).Select(Path.GetFileName).Order()!];

    public void Dispose()
    {
        Run.Dispose();
        Platform.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
