using DoughRun.Scenes;

namespace DoughRun.Game;

/// <summary>Starts the game on a run: registers its scenes and loads the first.</summary>
public static class GameStart
{
    public static void Boot(Run run, GameOptions options)
    {
        using var scope = run.Enter();
        run.Screen.TargetFrameRate = 60;
        ShowcaseScene.Register(run.Scenes);
        run.Scenes.LoadAsync(ShowcaseScene.Name);
        ShowcaseScene.AddTourStops();
        _ = options;
    }
}
