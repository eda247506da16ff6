/*
 * Starts a run in a temporary folder, loads an empty scene named Test, and lets a test move time
 * forward by hand. Each instance owns its folder until Dispose, which ends the run, then the
 * platform, and deletes the folder last.
 */
using DoughRun.Engine;

namespace DoughRun.Game.Tests.Core;

/// <summary>A bare run on a fake clock with one loaded scene, for the core's own services.</summary>
public sealed class CoreRun : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("core-test-").FullName;

    public CoreRun(int seed = 1)
    {
        Platform = new HeadlessPlatform(folder, folder);
        Run = Run.StartOnThread(Platform, seed);
        Run.Scenes.Register("Test", _ => { });
        Scene = Run.Scenes.LoadNow("Test");
    }

    public HeadlessPlatform Platform { get; }
    public Run Run { get; }
    public Scene Scene { get; }

    public IEnumerable<(LogLevel Level, string Message)> Logs(LogLevel level) =>
        Platform.Logs.Lines.Where(l => l.Level == level);

    public void Frames(int count = 1, float frameTime = 1f / 60)
    {
        for (var i = 0; i < count; i++)
        {
            // The clock moves before the loop steps, so a frame sees a time already advanced by
            // its own length.
            Platform.FakeClock.Advance(TimeSpan.FromSeconds(frameTime));
            Run.Loop.Step(frameTime);
        }
    }

    public void Dispose()
    {
        Run.Dispose();
        Platform.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
