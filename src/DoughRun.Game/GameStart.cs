/*
 * Prepares a run for play: Boot enters the run, registers the scenes, installs the services and
 * the backend link, requests the main scene, then fills the tour. The load is not awaited, so the
 * tour stops are added without waiting for it to finish.
 */
using DoughRun.Scenes;

namespace DoughRun.Game;

/// <summary>Starts the game on a run: registers its scenes and loads the main one, which loads the rest.</summary>
public static class GameStart
{
    public static void Register(SceneManager scenes)
    {
        MainScene.Register(scenes);
        TownScene.Register(scenes);
        ShowcaseScene.Register(scenes);
        SheyenneScene.Register(scenes);
        EasterScene.Register(scenes);
        ValentinesScene.Register(scenes);
    }

    public static void Boot(Run run, GameOptions options)
    {
        using var scope = run.Enter();
        // Comes before LoadAsync, which asks for the main scene by name.
        Register(run.Scenes);
        Services.SystemServices.Install(options.Notifier, options.LocalZone, options.AutomatedTestDevice);
        Services.BackendCalls.Current.Link = options.Backend;
        run.Scenes.LoadAsync(MainScene.Name);
        // Tour.Add appends, so the order of these calls is the order of the screens. Each stop
        // starts from where the one before left the game, so moving a call changes what the next
        // stop begins with.
        MainScene.AddTourStops();
        Tutorial.TutorialTour.AddTourStops();
        TownScene.AddTourStops();
        Interface.PanelTour.AddTourStops();
        Interface.SettingsTour.AddTourStops();
        Production.ProductionPanelsTour.AddTourStops();
        Production.VanAndPizzaPanelsTour.AddTourStops();
        Progression.QuestsTour.AddTourStops();
        Progression.ChestTour.AddTourStops();
        Production.PremiumBoostsTour.AddTourStops();
        Production.CityMapTour.AddTourStops();
        LiveOps.AdsTour.AddTourStops();
        LiveOps.HotOfferTour.AddTourStops();
        LiveOps.ShopTour.AddTourStops();
        Services.ServicesTour.AddTourStops();
        Progression.DriversTour.AddTourStops();
        LiveOps.EventsTour.AddTourStops();

        // Last: each of these scenes is shown by itself, with everything else unloaded.
        ShowcaseScene.AddTourStops();
        SheyenneScene.AddTourStops();
        EasterScene.AddTourStops();
        ValentinesScene.AddTourStops();
    }
}
