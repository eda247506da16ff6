/*
 * Assembles the objects of the main scene in one pass and wires them together by reference. Build
 * makes the interface canvas and its panels first, then the overlay with splash, consent and reset
 * popups, and last the game manager with the city, tutorial and sounds. The order matters, since
 * later steps look up components that earlier ones put on the canvas. UIManager's fields are
 * filled as the panels are added, and GameManager receives the canvas and the popups when it is
 * created.
 */
using DoughRun.Core;
using DoughRun.Game;
using DoughRun.Interface;
using DoughRun.Services;

namespace DoughRun.Scenes;

/// <summary>The scene that stays for the whole run: the game manager, the interface, the splash and the popups.</summary>
public static class MainScene
{
    public const string Name = "Main";

    /// <summary>The city's neighbourhoods in display order: model key, folder and save record, scene.</summary>
    public static readonly Production.NeighbourhoodDetails[] Neighbourhoods =
    [
        new("neighborhood0", "Uthering Heights", TownScene.Name),
        new("neighborhood1", "Sheyenne Oaks", SheyenneScene.Name),
        new("easterNeighbourhood", "Easter", "Easter", isEvent: true),
        new("valentinesNeighbourhood", "Valentines", "Valentines", isEvent: true),
    ];

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    /// <summary>The top bar's income and the neighbourhood's name, kept up by the neighbourhood display.</summary>
    private static Production.BlockUI NeighbourhoodDisplay(SceneObject ui)
    {
        // The lookups expect these exact names and throw if a bar or its amount is missing.
        Label Income(string bar) => ui.Child(bar)!.Find("PerSecDiv")!.Find("Amount")!.Require<Label>();
        var name = ui.Child("BlockName")!;
        return new Production.BlockUI
        {
            blockNameLabel = name.Add(new LocalisedUIText()),
            blockMoneyPerSec = Income("TopBar"),
            blockMoneyPerSecPanels = Income("TopBarPanels"),
        };
    }

    private static void Build(Scene scene)
    {
        var ui = new SceneObject("Canvas_UI");
        ui.Add(new Canvas { SortOrder = 0 });
        // Built while switched off, and nothing in Build switches it on; GameManager gets it as
        // canvasUI.
        ui.SetActive(false);
        scene.Add(ui);
        Hud.Build(ui);
        // Needs Hud.Build to have run, as the canvas is empty until then and the bars and name are
        // looked up in it.
        ui.Add(NeighbourhoodDisplay(ui));
        var layers = UIManagerLayout.Build(ui);
        layers.Manager.bakingPanel = layers.AddPanel(Production.BakingPanel.Build(layers.Manager.CloseAll));
        layers.Manager.famePanel = layers.AddPanel(Production.FamePanel.Build(layers.Manager.CloseAll));
        // Only a shorter name for the same manager; both spellings below set the same object.
        var m = layers.Manager;
        m.vansPanel = layers.AddPanel(Production.VansPanel.Build(m.CloseAll));
        m.vanPanel = layers.AddPanel(Production.VanPanel.Build(m.CloseAll));
        m.streetPopup = layers.AddPanel(Production.StreetPopup.Build(m.CloseAll));
        m.pizzaPanel = layers.AddPanel(Production.PizzaPanel.Build(m.CloseAll));
        m.pizzaRecipes = layers.AddPanel(Production.PizzaRecipesPanel.Build(m.CloseAll));
        scene.Add(Production.PizzaCatalogue.Build());
        Production.CityMapScreens.AddTo(layers);
        Production.GamePlayStatsPanelLayout.AddTo(layers);
        LiveOps.AdsScreens.AddTo(layers);
        Progression.QuestsScreens.AddTo(layers);
        Progression.ChestScreens.AddTo(layers);
        Progression.DriverScreens.AddTo(layers);
        LiveOps.EventScreens.AddTo(layers);
        var developer = Run.Current.Input.DeveloperKeys;
        layers.Manager.settingsPanel = layers.AddPanel(SettingsPanelLayout.Build(developer));
        LiveOps.CouponScreens.AddTo(layers);
        LiveOps.HotOfferScreens.AddTo(layers);
        LiveOps.ShopScreens.AddTo(layers);
        Production.PremiumBoostsScreens.AddTo(layers);
        Services.ServicesScreens.AddTo(layers);
        // Kept in a local because GameManager needs the panel's component further down, as well as
        // UIManager its object.
        var soundsEditor = layers.AddPanel(Velk.SoundsInGameEditorPanelLayout.Build());
        layers.Manager.soundsEditorPanel = soundsEditor;
        layers.Manager.newFeaturePopup = layers.AddPanel(NewFeaturePopupLayout.Build());
        layers.Manager.aiPanel = layers.AddPanel(Production.AIPanel.Build());
        // Must follow the line that sets aiPanel: the F1 binding looks up the AIPanel component at
        // once, not when the key is pressed.
        if (developer)
        {
            ui.With(DevTools.FrameRateLabel());
            DevTools.BannerDemo(ui, layers.Panels.Require<RectTransform>());
            ui.Add(new DeveloperKeys()).Bind(Key.F1, layers.Manager.aiPanel.Require<Production.AIPanel>().Toggle);
            ui.With(Production.TestsLayout.Build());
        }
        Tutorial.TutorialScreens.AddTo(layers);

        var overlay = scene.Add("Overlay");
        // Sorted at 100 against the interface's 0, which puts the splash and popups in front of
        // it.
        overlay.Add(new Canvas { SortOrder = 100 });
        var splash = PizzaSplashLayout.Build();
        // Declared before the popup because each needs the other: the popup's callback captures
        // the variable, not its present null, and GameManager takes the finished popup. The
        // callback must not run before the manager is assigned below.
        GameManager? manager = null;
        var gdpr = GdprPopupLayout.Build(() => manager!.StartLoading());
        gdpr.SetActive(false);
        var reset = ResetGamePopupLayout.Build();
        reset.SetActive(false);
        overlay.With(splash, gdpr, reset);

        var root = scene.Add("GameManager");
        manager = root.Add(new GameManager
        {
            gdpr = gdpr,
            splash = splash.Require<PizzaSplash>(),
            canvasUI = ui,
            resetGamePopup = reset,
            resetGamePopupFade = reset,
            originalWallet = ui.Require<Production.Wallet>(),
        });
        // Spread into a new collection, so the city does not hold the static array itself.
        manager.city = root.Add(new Production.City { neighbourhoods = [.. Neighbourhoods] });
        manager.tutorial = root.Add(new Tutorial.TutorialPizza());
        root.Add(new AppManager { gameManager = manager });
        root.Add(new ClocksEngine());

        var sounds = new SceneObject("SoundsMaster");
        var player = sounds.Add(new Velk.AudioPlayer());
        manager.soundsMaster = sounds.Add(new Velk.SoundsMaster { player = player });
        manager.soundsEditorPanel = soundsEditor.Require<Velk.SoundsInGameEditorPanel>();
        // Inactive objects have to be included, as the canvas is still switched off here. First
        // throws if no chest panel was added, so ChestScreens.AddTo must come earlier.
        manager.chestsPanel = ui.GetAllInChildren<Progression.ChestOpenPanel>(includeInactive: true).First();
        // Stays null if no hot offer panel was set or it lacks the component.
        manager.hotOfferEasterPanel = layers.Manager.hotOfferPanel?.Get<LiveOps.HotOfferPanelBase>();
        scene.Add(sounds);
    }

    public static void AddTourStops()
    {
        Tour.Add("consent", () => { }, 40);
        // Presses the object named Accept; if there is none, or it has no button, the stop does
        // nothing and the tour goes on.
        Tour.Add("splash", () => Run.Current.Scenes.FindObject("Accept")?.Get<Button>()?.Click(), 70);
        Tour.Add("loaded", () => { }, 200);
    }
}
