namespace DoughRun.Core;

/// <summary>The application's entry: fixes the frame rate and starts the game manager's load.</summary>
public sealed class AppManager : Component
{
    public required GameManager gameManager { get; init; }

    protected override void OnCreated() => Run.Current.Screen.TargetFrameRate = 60;

    /// <summary>Analytics is kept unless an automated test device runs the game; then the load starts.</summary>
    protected override void OnFirstFrame()
    {
        if (!Services.GoogleTestBot.AppRunByGoogleTestBot()) _ = new Services.AnalyticsManager(true);
        gameManager.StartRoutine(gameManager.LoadGame());
    }
}
