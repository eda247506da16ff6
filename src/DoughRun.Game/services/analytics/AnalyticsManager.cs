using System.Runtime.CompilerServices;
using DoughRun.Core;

namespace DoughRun.Services;

/// <summary>
/// The game's one analytics sink, reached through <see cref="Instance"/>; missing on an automated test device, where
/// every caller skips its event. Each event goes to every destination, in order.
/// </summary>
public sealed class AnalyticsManager
{
    public const string TutorialEventSentKey = "Tutorial_Event_Sent_";

    private static readonly PerRun<StrongBox<AnalyticsManager?>> instance = new(() => new StrongBox<AnalyticsManager?>());

    private readonly IAnalyticsService[] services;
    private readonly bool allowSend;

    public AnalyticsManager(bool allowSend)
    {
        instance.Value.Value = this;
        services = [new GameAnalytics_Velk()];
        this.allowSend = allowSend;
        var deviceId = Run.Current.Platform.Device.UniqueId;
        if (this.allowSend)
            foreach (var service in services) service.SetUserId(deviceId);
        if (TestDevices.LabelOf(deviceId) is { } label) Send(label);
    }

    public static AnalyticsManager? Instance => Run.Exists ? instance.Value.Value : null;

    /// <summary>Each tutorial event at most once per save.</summary>
    public void SendTutorialEvent(string ev)
    {
        if (PlayerPrefsPizza.GetInt(TutorialEventSentKey + ev) == 1) return;
        PlayerPrefsPizza.SetInt(TutorialEventSentKey + ev, 1);
        Send(ev);
    }

    public void SendQuestEvent(int questIndex) => Send("Quest #" + Number(questIndex));

    public void SendStreetBoughtEvent(string streetName) => Send(streetName);

    public void SendSessionStatsEvent(int sessionNo) => Send("SessionNumber" + Number(sessionNo));

    public void SendGenericEvent(string ev) => Send(ev);

    public void SendDeepLink(string deepLink) => Send("FacebookDeepLink:" + deepLink);

    internal static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void Send(string name)
    {
        foreach (var service in services) service.SendAnalytics(name);
    }
}
