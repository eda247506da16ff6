using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Tutorial;

/// <summary>
/// The first-time tutorial: 57 stages that lead a new player through the first neighbourhood's chain, from the
/// first order to the pizza menu, opening the game up one part at a time.
/// </summary>
public sealed partial class TutorialPizza : Tutorial<TutorialPizzaSettings>
{
    public const int StageCount = 57;

    /// <summary>The roots whose marked objects the tutorial knows, in the order they are registered.</summary>
    public static readonly string[] Roots = ["Canvas_UI", "Canvas_World", "Canvas_Neighbourhood", "CameraManager", "Area0"];

    protected override void PopulateTutorialObjects()
    {
        foreach (var name in Roots)
        {
            var root = Engine.Run.Current.Scenes.All.SelectMany(s => s.Roots).FirstOrDefault(r => r.Name == name && r.ActiveInHierarchy);
            foreach (var marker in root?.GetAllInChildren<TutorialObject>(includeInactive: true) ?? []) TutorialObjects.AddObject(marker);
        }
    }

    protected override void CreateStages(int startingStage)
    {
        if (startingStage > 5) PlayerPrefsPizza.SetInt(TutorialStageTapVan.PassedKey, 1);
        stages = new TutorialStage[StageCount];
        var i = 0;
        foreach (var make in Script()) stages[i++] = make();
    }

    private static TutorialStageManageObjects Show(params string[] names) => new(true, [.. names.Select(n => Named.Marker(n))]);

    private static TutorialStageManageObjects Hide(params string[] names) => new(false, [.. names.Select(n => Named.Marker(n))]);

    private static TutorialStageManageObjects ShowUnder(string name, string under) => new(true, Named.Marker(name, under));

    private static TutorialStageManageObjects HideUnder(string name, string under) => new(false, Named.Marker(name, under));

    private static TutorialStageText Text(int number, int character, bool hide, bool pass, bool arrow, string analytics) =>
        new("tutorialText_" + number, character, hide, pass, arrow, analytics);

    /// <summary>Whether the object itself is set active, whatever its parents.</summary>
    private static bool IsActive(string name) => Named.Object(name) is { ActiveSelf: true };

    private static void PlayPizzaCloseArrow() => Named.Object("CloseArrow", "PizzaPanel").Bob();
}
