using DoughRun.Engine;

namespace DoughRun.Game.Tests;

/// <summary>
/// A bare run on a fake clock with one loaded, empty scene, for tests of components on their own. Frames are
/// stepped, never slept. An error line in the log fails the test at the end unless the test took it.
/// </summary>
public sealed class GameFixture : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("game-test-").FullName;
    private int errorsTaken;

    public GameFixture()
    {
        Platform = new HeadlessPlatform(folder, folder);
        Run = Run.StartOnThread(Platform);
        Run.Scenes.Register("Test", _ => { });
        Scene = Run.Scenes.LoadNow("Test");
    }

    public HeadlessPlatform Platform { get; }
    public Run Run { get; }
    public Scene Scene { get; }

    /// <summary>A new active object at the root of the scene.</summary>
    public SceneObject Add(string name = "Object") => Scene.Add(name);

    public void Frames(int count = 1, float frameTime = 1f / 60)
    {
        for (var i = 0; i < count; i++)
        {
            Platform.FakeClock.Advance(TimeSpan.FromSeconds(frameTime));
            Run.Loop.Step(frameTime);
        }
    }

    /// <summary>Steps frames of that length until at least that many seconds have passed.</summary>
    public void Seconds(float seconds, float frameTime = 1f / 60) =>
        Frames((int)MathF.Ceiling(seconds / frameTime - 1e-4f), frameTime);

    /// <summary>The error lines written since the last call, which the test thereby expects.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        var errors = Errors();
        errorsTaken += errors.Count;
        return errors;
    }

    public void Dispose()
    {
        var errors = Errors();
        Run.Dispose();
        Platform.Dispose();
        Directory.Delete(folder, recursive: true);
        if (errors.Count > 0) throw new InvalidOperationException("The log has errors:\n" + string.Join('\n', errors));
    }

    private List<string> Errors() =>
        [.. Platform.Logs.Lines.Where(l => l.Level == LogLevel.Error).Skip(errorsTaken).Select(l => l.Message)];
}
