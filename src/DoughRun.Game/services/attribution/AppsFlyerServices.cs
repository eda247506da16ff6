using DoughRun.Core;

namespace DoughRun.Services;

/// <summary>
/// Starts the install attribution once a run. Nothing is sent: the start is written to the analytics file, with the
/// application's id and whether a developer key is set, never the key itself.
/// </summary>
public sealed class AppsFlyerServices
{
    public const string CallbackObjectName = "AppsFlyerObject";

    public AppsFlyerServices(string id)
    {
        var appId = GameSettings.Text("attributionAppId", Run.Current.Platform.Device.AppId);
        AnalyticsFile.Current.Write("attribution", ("event", "start"), ("appId", appId), ("developerKey", id.Length > 0), ("callbackObject", CallbackObjectName));
    }
}
