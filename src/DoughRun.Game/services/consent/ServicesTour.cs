/*
 * Registers named tour stops whose actions look up panels and the manager only when run, doing
 * nothing where a panel or the manager is missing.
 */
using DoughRun.Game;
using DoughRun.Interface;

namespace DoughRun.Services;

/// <summary>The rate-us popup on both its pages, the friends panel after a login, and the achievements under way.</summary>
public static class ServicesTour
{
    public static void AddTourStops()
    {
        Tour.Add("rate-us", () => Show(m => m.rateUsPopup), 40);
        // Swaps the popup's pages without answering, so no premium is paid; it expects the popup
        // to be showing already, since OnShown returns to the first page.
        Tour.Add("rate-us-improve", () => Find("RateUsPopup")?.Get<RateUsPopup>()?.OnNeedImprovementsButton(), 20);
        Tour.Add("friends", () => Find("FriendsPanel")?.Get<FacebookMockupPanel>()?.OnShow(), 30);
        Tour.Add("friends-list", () => Find("FriendsLogin")?.Get<Button>()?.Click(), 40);
        Tour.Add("achievements", () =>
        {
            for (var i = 0; i < 3; i++) GoogleServices.Instance.IncrementTestAchievement();
            GoogleServices.Instance.ShowAchievements();
        }, 30);
        Tour.Add("after-friends", () => UIManager.Instance?.CloseAll(), 10);
    }

    private static SceneObject? Find(string name) => Run.Current.Scenes.FindObject(name);

    private static void Show(Func<UIManager, SceneObject?> panel)
    {
        if (UIManager.Instance is not { } manager) return;
        manager.SwitchToBlock();
        manager.CloseAll();
        // Opened after CloseAll, which would otherwise close it again.
        panel(manager)?.SetActive(true);
    }
}
