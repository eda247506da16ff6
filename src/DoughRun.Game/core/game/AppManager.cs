namespace DoughRun.Core;

/// <summary>The application's entry: fixes the frame rate and starts the game manager's load.</summary>
public sealed class AppManager : Component
{
    public required GameManager gameManager { get; init; }

    protected override void OnCreated() => Run.Current.Screen.TargetFrameRate = 60;

    protected override void OnFirstFrame() => gameManager.StartRoutine(gameManager.LoadGame());
}
