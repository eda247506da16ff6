namespace DoughRun.Interface;

// The panels, popups, backgrounds and bars that the switchboard shows and hides. The scene assembly sets those it
// has; one left unset is skipped by every operation, so the switchboard runs with whatever the scene holds.
public sealed partial class UIManager
{
    public SceneObject? blockUI;
    public SceneObject? cityUI;
    public SceneObject? bakingPanel;
    public SceneObject? famePanel;
    public SceneObject? vanPanel;

    /// <summary>Carries an <see cref="IWelcomeBackPanel"/>.</summary>
    public SceneObject? welcomeBack;

    public SceneObject? vansPanel;

    /// <summary>Its first tween plays forward when it opens.</summary>
    public SceneObject? settingsPanel;

    public SceneObject? soundsEditorPanel;

    /// <summary>Carries an <see cref="IStreetPopup{TStreet}"/>.</summary>
    public SceneObject? streetPopup;

    /// <summary>Its first tween plays forward when it opens.</summary>
    public SceneObject? comingSoonPopup;

    public SceneObject? gamePlayStatsPanel;
    public SceneObject? streetUnlockedAnimation;
    public SceneObject? discordPopup;

    /// <summary>Carries an <see cref="IShopPanel"/>.</summary>
    public SceneObject? shopPanel;

    public SceneObject? exitPopup;
    public ScaleTween? exitPopupAnim;
    public SceneObject? rateUsPopup;
    public SceneObject? friendsPanel;
    public SceneObject? achievementsPopup;
    public SceneObject? giftBoxPopup;
    public SceneObject? driversCollectionPanel;
    public SceneObject? hotOfferPanel;
    public SceneObject? hotOfferBoughtPopup;
    public SceneObject? newFeaturePopup;
    public SceneObject? adsMultiplierPanel;
    public SceneObject? pizzaPanel;

    /// <summary>Carries an <see cref="IRecipesPanel"/>.</summary>
    public SceneObject? pizzaRecipes;

    public SceneObject? valentinesPanel;
    public SceneObject? easterPanel;
    public SceneObject? medalsPanel;
    public SceneObject? aiPanel;
    public SceneObject? playerSheetsPanel;

    /// <summary>Carries an <see cref="IAdBoostPopup"/>.</summary>
    public SceneObject? adsPopup;

    /// <summary>Carries an <see cref="IQuestsPanel"/>.</summary>
    public SceneObject? questsPanel;

    public SceneObject? driversPanel;
    public SceneObject? popupsFadeBkg;
    public SceneObject? popupsFadeBkgForWelcomeBack;
    public SceneObject? popupsFadeBkgForSettings;
    public SceneObject? cityMapPopupsFadeBkg;
    public SceneObject? topBarNoPanels;
    public SceneObject? topBarWithPanel;
    public SceneObject? premiumPanelsLabel;
    public CameraMovement? blockCameraMovement;
    public SceneObject? valentinesEventUI;
    public SceneObject? valentinesPizzaPanel;
    public SceneObject? easterEventUI;
    public SceneObject? easterPizzaPanel;
    public SceneObject? closeAllButton;
    public SceneObject? clickProtection;

    private Production.BlockUI? blockUiComp;

    /// <summary>The neighbourhood display on the switchboard's own object, looked up once.</summary>
    public Production.BlockUI? BlockUI => blockUiComp ??= Get<Production.BlockUI>();

    /// <summary>The Valentines event's interface.</summary>
    public SceneObject? ValentinesUI => valentinesEventUI;

    /// <summary>The Easter event's interface.</summary>
    public SceneObject? EasterUI => easterEventUI;

    /// <summary>What <see cref="CloseAll"/> hides, in the order their handlers for being hidden run.</summary>
    private SceneObject?[] HiddenBeforeAdBoost =>
    [
        closeAllButton, bakingPanel, famePanel, pizzaPanel, vanPanel, welcomeBack, vansPanel, settingsPanel,
        soundsEditorPanel, streetPopup, comingSoonPopup, gamePlayStatsPanel, popupsFadeBkg, popupsFadeBkgForSettings,
        popupsFadeBkgForWelcomeBack, cityMapPopupsFadeBkg, discordPopup, rateUsPopup,
    ];

    private SceneObject?[] HiddenAfterAdBoost =>
    [
        shopPanel, exitPopup, giftBoxPopup, driversPanel, driversCollectionPanel, hotOfferPanel, newFeaturePopup,
        adsMultiplierPanel, hotOfferBoughtPopup, valentinesPizzaPanel, easterPizzaPanel, medalsPanel, pizzaRecipes,
        friendsPanel, achievementsPopup, valentinesPanel, easterPanel,
    ];

    /// <summary>The events' interfaces, each carrying an <see cref="IEventScreens"/>.</summary>
    private SceneObject?[] EventInterfaces => [valentinesEventUI, easterEventUI];

    /// <summary>What <see cref="HasPanelOpen"/> tests: every panel and popup but the quests panel and the ad-boost offer.</summary>
    private SceneObject?[] Counted =>
    [
        bakingPanel, famePanel, vanPanel, welcomeBack, vansPanel, settingsPanel, soundsEditorPanel, streetPopup,
        comingSoonPopup, gamePlayStatsPanel, streetUnlockedAnimation, discordPopup, shopPanel, exitPopup, rateUsPopup,
        giftBoxPopup, driversCollectionPanel, hotOfferPanel, hotOfferBoughtPopup, newFeaturePopup, adsMultiplierPanel,
        pizzaPanel, pizzaRecipes, valentinesPanel, easterPanel, medalsPanel, aiPanel, playerSheetsPanel, driversPanel,
        valentinesPizzaPanel, easterPizzaPanel, friendsPanel, achievementsPopup,
    ];
}
