/*
 * Starts a headless run in a temporary folder with an empty loaded scene, and lets tests step it
 * without real waiting.
 */
namespace DoughRun.Engine.Tests;

/// <summary>A bare run on a fake clock, with a scene of its own, for the engine's tests.</summary>
public sealed class EngineFixture : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("engine-test-").FullName;

    public EngineFixture()
    {
        Platform = new HeadlessPlatform(folder, folder);
        Run = Run.StartOnThread(Platform);
        Run.Scenes.Register("Test", _ => { });
        Scene = Run.Scenes.LoadNow("Test");
    }

    public HeadlessPlatform Platform { get; }
    public Run Run { get; }
    public Scene Scene { get; }

    public void Frames(int count = 1, float frameTime = 1f / 60)
    {
        for (var i = 0; i < count; i++)
        {
            // The clock moves by the same amount as the step, so code reading either one sees the
            // same time pass.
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
