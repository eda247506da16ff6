/*
 * Checks the rules by which UIManager opens, replaces and closes panels, using the plain objects
 * and fakes of SwitchboardRig. Most tests show some objects directly, call one operation and
 * compare the complete set of shown references, so a panel left open by mistake fails as surely as
 * one that is missing. Where order or delegation matters they compare the rig's Calls list
 * instead. The rig is built anew on its own game for each test, while the camera drag test builds
 * a second rig on the camera's game.
 */
using DoughRun.Core;
using DoughRun.Engine;
using DoughRun.Game.Tests;

namespace DoughRun.Interface.Tests;

public sealed class SwitchboardTests : IDisposable
{
    /// <summary>
    /// The references that make HasPanelOpen true when shown alone. Backgrounds, bars and the
    /// quests panel are not among them, so they do not count as an open panel.
    /// </summary>
    private static readonly string[] Counted =
    [
        "bakingPanel", "famePanel", "vanPanel", "welcomeBack", "vansPanel", "settingsPanel", "soundsEditorPanel",
        "streetPopup", "comingSoonPopup", "gamePlayStatsPanel", "streetUnlockedAnimation", "discordPopup", "shopPanel",
        "exitPopup", "rateUsPopup", "giftBoxPopup", "driversCollectionPanel", "hotOfferPanel", "hotOfferBoughtPopup",
        "newFeaturePopup", "adsMultiplierPanel", "pizzaPanel", "pizzaRecipes", "valentinesPanel", "easterPanel",
        "medalsPanel", "aiPanel", "playerSheetsPanel", "driversPanel", "valentinesPizzaPanel", "easterPizzaPanel",
        "friendsPanel", "achievementsPopup",
    ];

    /// <summary>What closing everything hides, in order, the events told first and the ad-boost offer in between.</summary>
    private static readonly string[] ClosingOrder =
    [
        "Events(valentinesEventUI).PutAway", "Events(easterEventUI).PutAway",
        "closeAllButton", "bakingPanel", "famePanel", "pizzaPanel", "vanPanel", "welcomeBack", "vansPanel",
        "settingsPanel", "soundsEditorPanel", "streetPopup", "comingSoonPopup", "gamePlayStatsPanel", "popupsFadeBkg",
        "popupsFadeBkgForSettings", "popupsFadeBkgForWelcomeBack", "cityMapPopupsFadeBkg", "discordPopup", "rateUsPopup",
        "AdBoost.OnCloseButton",
        "shopPanel", "exitPopup", "giftBoxPopup", "driversPanel", "driversCollectionPanel", "hotOfferPanel",
        "newFeaturePopup", "adsMultiplierPanel", "hotOfferBoughtPopup", "valentinesPizzaPanel", "easterPizzaPanel",
        "medalsPanel", "pizzaRecipes", "friendsPanel", "achievementsPopup", "valentinesPanel", "easterPanel",
        "topBarWithPanel",
    ];

    /// <summary>
    /// Still shown after CloseAll. The first three are also in Counted, so HasPanelOpen can stay
    /// true after everything has been closed.
    /// </summary>
    private static readonly string[] LeftOpen =
        ["aiPanel", "playerSheetsPanel", "streetUnlockedAnimation", "questsPanel", "adsPopup", "valentinesEventUI", "easterEventUI"];

    private readonly GameFixture game = new();
    private readonly SwitchboardRig rig;

    public SwitchboardTests() => rig = new SwitchboardRig(game);

    public void Dispose() => game.Dispose();

    private UIManager Manager => rig.Manager;

    [Fact]
    public void Exactly_the_panels_and_popups_count_as_open()
    {
        Assert.False(Manager.HasPanelOpen());
        var counted = new List<string>();
        // The two left out are shown from the start, and the check above has already proved that
        // they do not count.
        foreach (var reference in SwitchboardRig.References.Where(r => r is not ("blockUI" or "topBarNoPanels")))
        {
            rig.Open(reference);
            if (Manager.HasPanelOpen()) counted.Add(reference);
            // Each reference is hidden again before the next is shown, so that every one is judged
            // alone.
            rig.Object(reference).SetActive(false);
        }
        Assert.Equal(Counted.Order(), counted.Order());
        Assert.Same(Manager, UIManager.Instance);
        // The seam gives other code the same question without a reference to the manager. By now
        // all panels are hidden, so it must answer false.
        Assert.True(PanelSeam.HasPanelOpen is { } seam && !seam());
    }

    [Fact]
    public void A_panel_counts_by_its_own_flag_under_a_hidden_parent()
    {
        var parent = game.Add("Hidden");
        // The panel is moved below a hidden parent, so it is not visible, yet its own flag is set
        // and that is what counts.
        rig.Object("vanPanel").SetParent(parent);
        parent.SetActive(false);
        rig.Open("vanPanel");
        Assert.True(Manager.HasPanelOpen());
    }

    [Fact]
    public void Closing_everything_hides_the_set_in_order_and_puts_the_event_screens_away()
    {
        // Entries with a dot are notes of calls and not references, so they are filtered out
        // before the rest are shown.
        rig.Open([.. ClosingOrder.Where(c => !c.Contains('.')), .. LeftOpen]);
        rig.Calls.Clear();
        Manager.CloseAll();
        // The whole list is compared, so this also proves that nothing was hidden twice and that
        // nothing outside the list was hidden.
        Assert.Equal(ClosingOrder, rig.Calls);
        Assert.Equal(LeftOpen.Append("blockUI").Append("topBarNoPanels").Order(), rig.Shown().Order());
        Assert.All(rig.Events, e => Assert.False(e.Open));
    }

    [Fact]
    public void A_panel_replaces_the_one_open_and_sets_the_top_bar()
    {
        Manager.OpenBaking();
        Manager.OpenVans();
        // bakingPanel is missing from the expected set because opening the vans closed it.
        Assert.Equal(["blockUI", "topBarWithPanel", "vansPanel"], rig.Shown().Order());
        Manager.OpenShopPanel(false);
        Assert.Equal(["blockUI", "popupsFadeBkg", "premiumPanelsLabel", "shopPanel", "topBarWithPanel"], rig.Shown().Order());
        Assert.Contains("Shop.Show(False)", rig.Calls);
        Manager.CloseAll();
        // premiumPanelsLabel is gone too. ClosingOrder does not name it because that test never
        // shows it, and an object already hidden leaves no note.
        Assert.Equal(["blockUI", "topBarNoPanels"], rig.Shown().Order());
    }

    /// <summary>
    /// Each row pairs an operation with what must be shown after it, apart from blockUI, which the
    /// test adds. The first three rows change to the panels' top bar, while the others keep the
    /// plain one and most add a background.
    /// </summary>
    public static TheoryData<string, string[]> Openings => new()
    {
        { nameof(UIManager.OpenOrders), ["famePanel", "topBarWithPanel"] },
        { nameof(UIManager.OpenPizza), ["pizzaPanel", "topBarWithPanel"] },
        { nameof(UIManager.OpenDriversCollection), ["driversCollectionPanel", "topBarWithPanel"] },
        { nameof(UIManager.OpenStreetPopup), ["closeAllButton", "popupsFadeBkg", "streetPopup", "topBarNoPanels"] },
        { nameof(UIManager.OpenSettings), ["closeAllButton", "popupsFadeBkgForSettings", "settingsPanel", "topBarNoPanels"] },
        { nameof(UIManager.OpenSoundsEditor), ["soundsEditorPanel", "topBarNoPanels"] },
        { nameof(UIManager.OpenComingSoonPopup), ["cityMapPopupsFadeBkg", "comingSoonPopup", "topBarNoPanels"] },
        { nameof(UIManager.OpenGamePlayStats), ["gamePlayStatsPanel", "popupsFadeBkg", "topBarNoPanels"] },
        { nameof(UIManager.OpenHotOfferPanel), ["closeAllButton", "hotOfferPanel", "popupsFadeBkg", "topBarNoPanels"] },
        { nameof(UIManager.OpenAdsMultiplierPanel), ["adsMultiplierPanel", "closeAllButton", "popupsFadeBkg", "topBarNoPanels"] },
        { nameof(UIManager.OpenMedalPanel), ["closeAllButton", "medalsPanel", "popupsFadeBkg", "topBarNoPanels"] },
    };

    private static void Open(UIManager manager, string operation)
    {
        // These two operations take an argument and are called directly. The others are found by
        // name, and the empty type list selects the overload without parameters.
        if (operation == nameof(UIManager.OpenStreetPopup)) manager.OpenStreetPopup("Rose Street");
        else if (operation == nameof(UIManager.OpenShopPanel)) manager.OpenShopPanel(true);
        else typeof(UIManager).GetMethod(operation, Type.EmptyTypes)!.Invoke(manager, null);
    }

    [Theory]
    [MemberData(nameof(Openings))]
    public void Each_opening_shows_its_panel_with_its_backgrounds(string operation, string[] shown)
    {
        // Starting from an open panel with its bar shows that the operation closes the old one: a
        // row that expects topBarNoPanels fails if the bar is not switched back.
        rig.Open("bakingPanel", "topBarWithPanel");
        Open(Manager, operation);
        Assert.Equal(shown.Append("blockUI").Order(), rig.Shown().Order());
    }

    [Fact]
    public void The_street_popup_is_shown_for_its_street_and_the_settings_tween_plays()
    {
        Manager.OpenStreetPopup("Rose Street");
        Assert.Contains("Street.Show(Rose Street)", rig.Calls);
        Manager.OpenSettings();
        // The state is read without running a frame, so the tween must have been started by the
        // opening itself.
        Assert.Equal(TweenState.Forward, rig.Object("settingsPanel").Require<ScaleTween>().State);
    }

    [Fact]
    public void No_opening_changes_anything_during_a_camera_drag()
    {
        using var camera = new CameraRig();
        // The drag happens in the camera's own game, so the manager under test has to live there
        // and not in the fixture's game.
        var dragRig = new SwitchboardRig(camera.Game);
        camera.Drag(CameraRig.Middle, CameraRig.Middle + new Vector2(120, 60));
        // Makes sure the drag really counts as one, since without it the refusals below would
        // prove nothing.
        Assert.True(CameraMovement.CameraMoved);
        dragRig.Open("bakingPanel");
        var before = dragRig.Shown();
        // Openings holds eleven operations and three more are appended, so fourteen are tried
        // during the one drag.
        foreach (var operation in Openings.Select(row => (string)row[0]).Append(nameof(UIManager.OpenBaking)).Append(nameof(UIManager.OpenVans)).Append(nameof(UIManager.OpenShopPanel)))
        {
            Open(dragRig.Manager, operation);
            Assert.Equal(before, dragRig.Shown());
        }
        // An open panel alone would make the quests button refuse, so it is hidden first to leave
        // the drag as the only reason.
        dragRig.Object("bakingPanel").SetActive(false);
        dragRig.Manager.OpenQuestsPanel();
        Assert.False(dragRig.IsOpen("questsPanel"));
        camera.Release();
        // The same operation works once the pointer is released, so the refusal lasts no longer
        // than the drag.
        dragRig.Manager.OpenVans();
        Assert.True(dragRig.IsOpen("vansPanel"));
    }

    [Fact]
    public void Back_raises_the_exit_popup_and_closes_it_again()
    {
        // With nothing open, back raises the exit popup. The popup itself counts as open, so the
        // second back takes the closing path.
        rig.Back();
        Assert.True(rig.IsOpen("exitPopup"));
        Assert.Equal(TweenState.Forward, Manager.exitPopupAnim!.State);
        rig.Back();
        Assert.Equal(["blockUI", "topBarNoPanels"], rig.Shown().Order());
    }

    [Fact]
    public void Back_closes_open_panels_without_asking_to_leave()
    {
        // Two panels are shown at once, and a single back must clear both.
        rig.Open("vansPanel", "driversPanel");
        rig.Back();
        Assert.Equal(["blockUI", "topBarNoPanels"], rig.Shown().Order());
        rig.Open("valentinesPanel");
        rig.Back();
        Assert.Equal(["blockUI", "topBarNoPanels"], rig.Shown().Order());
        // An event's boost popup on its own counts as open for the back key, which puts it away.
        rig.Events[1].Open = true;
        rig.Back();
        Assert.False(rig.Events[1].Open);
        Assert.False(rig.IsOpen("exitPopup"));
    }

    [Fact]
    public void Back_does_nothing_while_the_click_protection_is_up()
    {
        // Of the two objects shown, vansPanel would normally be closed by back. It stays, so the
        // key press was ignored and not turned into an exit question.
        rig.Open("clickProtection", "vansPanel");
        rig.Back();
        Assert.True(rig.IsOpen("vansPanel"));
        Assert.False(rig.IsOpen("exitPopup"));
    }

    [Fact]
    public void The_quests_button_toggles_its_panel_but_not_over_another()
    {
        // The panel opens with nothing else shown and survives the opening of the vans. The next
        // call finds the vans open and changes nothing. CloseAll removes the vans but leaves the
        // quests panel, so the last call finds it shown and hides it.
        Manager.OpenQuestsPanel();
        Assert.True(rig.IsOpen("questsPanel"));
        Manager.OpenVans();
        Assert.True(rig.IsOpen("questsPanel"));
        Manager.OpenQuestsPanel();
        Assert.True(rig.IsOpen("questsPanel"));
        Manager.CloseAll();
        Manager.OpenQuestsPanel();
        Assert.False(rig.IsOpen("questsPanel"));
    }

    [Fact]
    public void A_short_absence_leaves_the_screen_as_it_is_and_still_tells_the_panel()
    {
        rig.Open("vansPanel", "popupsFadeBkg");
        // 30 is below the fake's limit of 600, so the greeting is declined.
        Manager.SetWelcomeBack(120, 30);
        Assert.Equal(["blockUI", "popupsFadeBkg", "topBarNoPanels", "vansPanel"], rig.Shown().Order());
        // A single entry means that no object was hidden and no event was told to give way, while
        // the panel still received the figures.
        Assert.Equal(["WelcomeBack.Show(120, 30)"], rig.Calls);
    }

    [Fact]
    public void A_long_absence_clears_the_screen_for_the_greeting_whose_close_closes_all_and_the_events_give_way()
    {
        rig.Open("vansPanel", "easterPanel");
        // 3600 reaches the limit of 600, so the open panels are cleared and the greeting appears
        // with a background of its own.
        Manager.SetWelcomeBack(5000, 3600);
        Assert.Equal(["blockUI", "popupsFadeBkgForWelcomeBack", "topBarNoPanels", "welcomeBack"], rig.Shown().Order());
        Assert.Equal(["Events(valentinesEventUI).GiveWay", "Events(easterEventUI).GiveWay"], rig.Calls.Where(c => c.EndsWith(".GiveWay")));
        // Calls the action that the manager handed to the panel, which must lead to the same end
        // state as CloseAll.
        rig.Welcome.Close!();
        Assert.Equal(["blockUI", "topBarNoPanels"], rig.Shown().Order());
    }

    [Fact]
    public void Hiring_the_manager_opens_the_shop_on_its_packs_at_the_manager()
    {
        rig.Open("welcomeBack", "popupsFadeBkgForWelcomeBack");
        rig.Calls.Clear();
        // Raised as an event and not called on the manager, so this also covers the manager's
        // subscription.
        EventManager.Raise(new HireManagerEvent());
        // The order matters: the shop is shown on its packs before it is told to focus. The filter
        // is case-sensitive, so a note from the shopPanel object would not match.
        Assert.Equal(["Shop.Show(True)", "Shop.FocusOnManager"], rig.Calls.Where(c => c.StartsWith("Shop")));
        Assert.Equal(["blockUI", "popupsFadeBkg", "premiumPanelsLabel", "shopPanel", "topBarWithPanel"], rig.Shown().Order());
    }

    [Fact]
    public void The_load_hands_over_the_quests_system_and_the_catalogue_and_the_icons_follow_the_wallet()
    {
        Manager.InjectDependencies("quests", "catalogue");
        Manager.ChangeCurrencySprites();
        // The quests system goes out before the catalogue, and the changer on the hidden
        // bakingPanel is reached like the one on cityUI.
        Assert.Equal(["Quests.Inject(quests)", "Shop.Init(catalogue)", "Change1", "Change2"], rig.Calls);
    }

    [Fact]
    public void The_camera_switches_between_the_neighbourhood_and_the_city_map()
    {
        // Called through the seam's delegates, as the camera would, so the test also proves that
        // the manager has filled them.
        PanelSeam.SwitchToCity!();
        Assert.True(rig.IsOpen("cityUI") && !rig.IsOpen("blockUI"));
        PanelSeam.SwitchToBlock!();
        Assert.True(rig.IsOpen("blockUI") && !rig.IsOpen("cityUI"));
    }

    [Fact]
    public void A_delayed_close_waits_a_twentieth_of_a_second()
    {
        rig.Open("vansPanel");
        Manager.CloseAllDelay();
        // After two frames the delay has not run out and the panel must still be there. A further
        // 0.05 seconds is certain to pass its end.
        game.Frames(2);
        Assert.True(rig.IsOpen("vansPanel"));
        game.Seconds(0.05f);
        Assert.False(rig.IsOpen("vansPanel"));
    }

    [Fact]
    public void A_scene_without_panels_opens_and_closes_nothing_but_the_bars()
    {
        var root = game.Add("Bare");
        // None of this manager's references is set, so each call below must cope with null panels.
        // The test passes if nothing throws and nothing counts as open.
        var manager = root.Add(new UIManager());
        manager.OpenShopPanel(true);
        manager.SetWelcomeBack(10, 10);
        // A number stands for the street here and a string elsewhere, so the manager must accept
        // either type.
        manager.OpenStreetPopup(3);
        manager.OpenQuestsPanel();
        manager.CloseAll();
        Assert.False(manager.HasPanelOpen());
    }
}
