using System.Runtime.CompilerServices;
using DoughRun.Core;

namespace DoughRun.Interface;

/// <summary>
/// The one switchboard of the interface, on the root of the neighbourhood interface. It shows and hides panels and
/// popups as one flat set, with no stack: every opening first closes everything, so at most one panel is open.
/// Which panel is open is read from the panels' own active flags each time.
/// </summary>
public sealed partial class UIManager : Component
{
    public const float CloseAllDelaySeconds = 0.05f;

    private static readonly PerRun<StrongBox<UIManager?>> instance = new(() => new StrongBox<UIManager?>());

    private ICurrencySpriteChanger[] currencySpriteChangers = [];

    /// <summary>Set when the component is created; missing before the interface exists.</summary>
    public static UIManager? Instance
    {
        get => Run.Exists ? instance.Value.Value : null;
        private set => instance.Value.Value = value;
    }

    protected override void OnCreated()
    {
        Instance = this;
        EventManager.AddListener<HireManagerEvent>(OnHireManager);
        currencySpriteChangers = [.. Owner.GetAllInChildren<ICurrencySpriteChanger>(includeInactive: true)];
        PanelSeam.HasPanelOpen = HasPanelOpen;
        PanelSeam.SwitchToCity = SwitchToCity;
        PanelSeam.SwitchToBlock = SwitchToBlock;
        // Beside a wide window's column nothing stands in front of the world, so the open panel keeps it from there.
        UiSystem.Current.WorldBesideColumn = () => !HasPanelOpen() && questsPanel is not { ActiveSelf: true };
    }

    protected override void OnDestroyed() => EventManager.RemoveListener<HireManagerEvent>(OnHireManager);

    /// <summary>The back key closes whatever is open; with nothing open it asks whether to leave the game.</summary>
    protected override void OnFrame()
    {
        if (clickProtection is { ActiveSelf: true } || !Input.BackPressed) return;
        var wasOpen = HasPanelOpen() || EventScreenOpen();
        CloseAll();
        if (!wasOpen) ExitPopup();
    }

    /// <summary>True while any panel or popup of the set is shown, by its own flag whatever its parents'.</summary>
    public bool HasPanelOpen()
    {
        foreach (var panel in Counted)
            if (panel is { ActiveSelf: true }) return true;
        return false;
    }

    /// <summary>
    /// Hides every panel, popup and background that the player reads or chooses on, the events' popups among them,
    /// tells the ad-boost offer to close, and shows the plain top bar: whatever opens next stands alone. What runs
    /// by itself or belongs to the developer stays as it is: the street celebration and an event's prize reveal,
    /// which end on their own, the quests panel, which its button toggles, the simulator and the history overlay.
    /// </summary>
    public void CloseAll()
    {
        // The events first, while they can still tell which of their screens were open.
        foreach (var ui in EventInterfaces) ui?.Get<IEventScreens>()?.PutAway();
        foreach (var o in HiddenBeforeAdBoost) o?.SetActive(false);
        adsPopup?.Get<IAdBoostPopup>()?.OnCloseButton();
        foreach (var o in HiddenAfterAdBoost) o?.SetActive(false);
        ShowTapBarNoPanels();
    }

    /// <summary>An event's popup, boost popup or medal popup is on screen.</summary>
    private bool EventScreenOpen()
    {
        foreach (var ui in EventInterfaces)
            if (ui?.Get<IEventScreens>() is { Open: true }) return true;
        return false;
    }

    public void CloseAllDelay() => Invoke(nameof(CloseAll), CloseAllDelaySeconds, CloseAll);

    public void ShowTapBarNoPanels()
    {
        topBarNoPanels?.SetActive(true);
        topBarWithPanel?.SetActive(false);
        premiumPanelsLabel?.SetActive(false);
    }

    public void ShowTopBarWithPanels(bool withPremium = false)
    {
        topBarNoPanels?.SetActive(false);
        topBarWithPanel?.SetActive(true);
        premiumPanelsLabel?.SetActive(withPremium);
    }

    /// <summary>Shows or hides the quests panel, but not over another panel nor during a drag.</summary>
    public void OpenQuestsPanel()
    {
        if (HasPanelOpen() || CameraMovement.CameraMoved || questsPanel?.Get<IQuestsPanel>() is not { } quests) return;
        if (questsPanel.ActiveSelf) quests.Hide();
        else quests.Show();
    }

    public void ExitPopup()
    {
        exitPopup?.SetActive(true);
        exitPopupAnim?.PlayForward();
    }

    public void ExitApp() => Run.Current.Platform.Device.Quit();

    public void SwitchToCity()
    {
        blockUI?.SetActive(false);
        cityUI?.SetActive(true);
    }

    public void SwitchToBlock()
    {
        blockUI?.SetActive(true);
        cityUI?.SetActive(false);
    }

    /// <summary>
    /// The offline earnings of an absence of <paramref name="time"/> seconds: a long enough absence clears the
    /// screen for the greeting; the panel is told in every case, and pays or keeps the amount itself. The greeting
    /// comes first, as it does at a load: an event's popup that was open gives way and comes back after it.
    /// </summary>
    public void SetWelcomeBack(double money, int time)
    {
        if (welcomeBack?.Get<IWelcomeBackPanel>() is not { } panel) return;
        if (panel.Check(money, time))
        {
            foreach (var ui in EventInterfaces) ui?.Get<IEventScreens>()?.GiveWay();
            CloseAll();
            popupsFadeBkgForWelcomeBack?.SetActive(true);
        }
        panel.Show(money, time, CloseAll);
    }

    /// <summary>Hands the quests system to the quests panel and the shop catalogue to the shop, once, at load.</summary>
    public void InjectDependencies<TQuests, TCatalogue>(TQuests questsSystem, TCatalogue catalogue)
    {
        questsPanel?.Get<IQuestsPanelInit<TQuests>>()?.InjectQuestsSystem(questsSystem);
        shopPanel?.Get<IShopPanelInit<TCatalogue>>()?.Init(catalogue);
    }

    /// <summary>Shows the current wallet's currency on every picture that names it, at the end of a scene switch.</summary>
    public void ChangeCurrencySprites()
    {
        foreach (var changer in currencySpriteChangers) changer.Change();
    }

    private void OnHireManager(HireManagerEvent e)
    {
        CloseAll();
        OpenShopPanel(true);
        shopPanel?.Get<IShopPanel>()?.FocusOnManager();
    }
}
