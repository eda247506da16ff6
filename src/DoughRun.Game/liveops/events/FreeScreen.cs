using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Progression;

namespace DoughRun.LiveOps;

/// <summary>
/// Whether an event may step forward by itself: the game has loaded, the tutorial is over, a return has been caught
/// up (its greeting comes first), and nothing is open,
/// neither a panel the switchboard counts nor one it leaves out (the quests, a chest being opened, the ad-boost
/// offer, the screens of the events themselves).
/// </summary>
public static class FreeScreen
{
    public static bool Now =>
        GameManager.Instance is { FullyLoaded: true, CatchingUp: false }
        && PlayerPrefsPizza.GetInt(GameManager.TutorialCompleteKey) == 1
        && UIManager.Instance is { } ui
        && !ui.HasPanelOpen()
        && ui.questsPanel is not { ActiveSelf: true }
        && ui.adsPopup?.Get<AdBoostPopup>() is not { Visible: true }
        && ChestOpenPanel.Instance?.Owner.ActiveInHierarchy != true
        && !EventPanel.AnyShown;
}
