using DoughRun.Services;

namespace DoughRun.Core;

// The game manager's developer keys and the test hooks bound to them; keys reach the game only with --dev.
public sealed partial class GameManager
{
    public const Key DriversChestKey = Key.F5;

    /// <summary>Each test hook's key: F3 and F4 the two reminders, F10 a rewarded video, F11 and F12 the achievements.</summary>
    public static readonly (Key Key, Action<GameManager> Hook)[] TestHookKeys =
    [
        (Key.F3, m => m.TestNotification1()),
        (Key.F4, m => m.TestNotification2()),
        (Key.F10, m => m.TestAds()),
        (Key.F11, m => m.TestAchievements()),
        (Key.F12, m => m.IncrementTestAchievement()),
    ];

    protected override void OnFrame()
    {
        if (Input.DeveloperKey(DriversChestKey)) OpenRandomDriversChest();
        foreach (var (key, hook) in TestHookKeys)
            if (Input.DeveloperKey(key)) hook(this);
    }

    /// <summary>One chest of three drivers drawn when it opens.</summary>
    public static void OpenRandomDriversChest() =>
        EventManager.Raise(new Progression.OpenChestEvent(1,
            [.. Enumerable.Range(0, 3).Select(_ => new DriverRewardsValues(Progression.DriverChestReward.Random, 0))]));

    public void TestNotification1() => SendTestNotification("2h", "2h have passed!");

    public void TestNotification2() => SendTestNotification("24h", "24h have passed!");

    /// <summary>The small icon's colour of the reminders.</summary>
    public static Color32 GetColor() => new(15, 143, 182, 255);

    /// <summary>A rewarded video, when one is loaded, whose answer is logged.</summary>
    public void TestAds()
    {
        if (LiveOps.AdsManager.Instance is { IsVideoLoaded: true } ads) ads.ShowVideo(AdsCallback);
    }

    public void AdsCallback(bool result) => Log.Error("Ads seen : " + (result ? "True" : "False"));

    // Both reminders use the two-hour layout.
    private static void SendTestNotification(string title, string text) =>
        SystemServices.Notifier.Send(TimeSpan.FromSeconds(1),
            new NotificationBody(title, text, NotificationIcon.Pizza, NotificationLayouts.Passed2h, GetColor()), silent: false);
}
