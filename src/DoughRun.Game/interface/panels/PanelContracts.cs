namespace DoughRun.Interface;

// What the switchboard calls on panels that are components of their own: each panel's component takes the
// contract that fits it, and the switchboard finds it on the panel's object.

/// <summary>The shop, on its store-packs tab (true) or its premium-upgrades tab.</summary>
public interface IShopPanel
{
    void Show(bool inApps);

    /// <summary>Scrolls the pack list to its end, where the manager is.</summary>
    void FocusOnManager();
}

/// <summary>The shop's setting-up with the shop catalogue, handed over once by the load.</summary>
public interface IShopPanelInit<in TCatalogue>
{
    void Init(TCatalogue catalogue);
}

/// <summary>The street unlock popup, opened for one street.</summary>
public interface IStreetPopup<in TStreet>
{
    void Show(TStreet street);
}

/// <summary>The welcome-back panel and its test of whether an absence earns a greeting.</summary>
public interface IWelcomeBackPanel
{
    /// <summary>True when the absence, in seconds, is long enough and the tutorial is complete.</summary>
    bool Check(double money, int time);

    void Show(double money, int time, Action close);
}

/// <summary>The recipes panel, which the pizza button opens while the ingredients switch is on.</summary>
public interface IRecipesPanel
{
    void Show();
}

/// <summary>The ad-boost offer popup: its close does nothing while it is hidden.</summary>
public interface IAdBoostPopup
{
    void OnCloseButton();
}

/// <summary>The quests panel, which the switchboard toggles but never closes with the rest.</summary>
public interface IQuestsPanel
{
    void Show();
    void Hide();
}

/// <summary>The quests panel's link to the quests system, handed over once by the load.</summary>
public interface IQuestsPanelInit<in TQuests>
{
    void InjectQuestsSystem(TQuests questsSystem);
}

/// <summary>A picture that shows the current wallet's currency, refreshed at the end of every scene switch.</summary>
public interface ICurrencySpriteChanger
{
    void Change();
}

/// <summary>A seasonal event's screens beside its popup, which every closing puts away with the panels.</summary>
public interface IEventScreens
{
    /// <summary>The event's popup, boost popup or medal popup is on screen.</summary>
    bool Open { get; }

    /// <summary>
    /// Hides the popup and the boost popup; a medal popup goes back to wait for the next free screen. The reveal of
    /// claimed prizes plays on to its end, since its taps pay nothing more and it closes by itself.
    /// </summary>
    void PutAway();

    /// <summary>Puts the screens away for a greeting that comes first; an open popup shows again after it.</summary>
    void GiveWay();
}
