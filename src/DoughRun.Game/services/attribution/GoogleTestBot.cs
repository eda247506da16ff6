namespace DoughRun.Services;

/// <summary>Asks the machine whether an automated test device runs the game, and who installed it.</summary>
public static class GoogleTestBot
{
    /// <summary>False when the machine cannot tell, so analytics is kept.</summary>
    public static bool AppRunByGoogleTestBot() => Run.Exists && SystemServices.AutomatedTestDevice;

    /// <summary>A desktop game is installed by its player.</summary>
    public static string GetInstallerName() => "";
}
