using DoughRun.Testing;

namespace DoughRun.Game.Tests.Production;

/// <summary>A bare run that reads the repository's data, failing the test on any warning or error it logged.</summary>
public sealed class ShippedData : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tables-test-").FullName;
    private readonly HeadlessPlatform platform;
    private readonly Run run;

    public ShippedData()
    {
        platform = new HeadlessPlatform(folder, Repository.Data);
        run = Run.StartOnThread(platform);
    }

    public IResources Resources => platform.Resources;

    public void Dispose()
    {
        var bad = platform.Logs.Lines.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Message).ToList();
        run.Dispose();
        platform.Dispose();
        Directory.Delete(folder, recursive: true);
        if (bad.Count > 0) throw new InvalidOperationException("Reading the tables logged:\n" + string.Join('\n', bad));
    }
}
