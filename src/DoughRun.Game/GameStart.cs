using DoughRun.Scenes;

namespace DoughRun.Game;

/// <summary>Starts the game on a run: registers its scenes and loads the main one, which loads the rest.</summary>
public static class GameStart
{
    public static void Register(SceneManager scenes)
    {
        MainScene.Register(scenes);
        ShowcaseScene.Register(scenes);
        SheyenneScene.Register(scenes);
        if (!scenes.IsRegistered("Neighbourhood_0")) scenes.Register("Neighbourhood_0", ShowcaseScene.BuildWorld);
    }

    public static void Boot(Run run, GameOptions options)
    {
        using var scope = run.Enter();
        Register(run.Scenes);
        run.Scenes.LoadAsync(MainScene.Name);
        MainScene.AddTourStops();
        Interface.PanelTour.AddTourStops();
        Interface.SettingsTour.AddTourStops();
        Production.ProductionPanelsTour.AddTourStops();
        Production.VanAndPizzaPanelsTour.AddTourStops();
        Production.CityMapTour.AddTourStops();
        ShowcaseScene.AddTourStops();
        SheyenneScene.AddTourStops();
        _ = options;
    }
}
