using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// The statistics panel's look: a popup sheet with one line per lifetime counter. It is a testers' screen, opened
/// with the developer key G, so its lines are the plain English of the counters.
/// </summary>
public static class GamePlayStatsPanelLayout
{
    public const string Name = "GamePlayStatsPanel";
    public const Key OpenKey = Key.G;

    /// <param name="close">What the sheet's close button does; by default the panel manager closes every panel.</param>
    public static SceneObject Build(Action? close = null)
    {
        var lines = new[] { "Deliveries", "PizzaDelivered", "DistanceCovered", "OrdersManuallyCollected", "BakingBoostTapped" }
            .Select(name => Kit.Text(name, "", Theme.TextBody, Theme.White, HorizontalAlign.Left, -1, 60, FontWeight.ExtraBold)).ToArray();
        var sheet = Kit.Sheet("GamePlayStatsSheet", "", "", Theme.Vans, Sprites.Van, Kit.Card("Counters", lines))
            .LocalisedTitles("stats_title", "stats_subtitle");
        var root = Kit.Popup(Name, sheet, closable: true);
        root.Add(new GamePlayStatsPanel
        {
            deliveriesLabel = lines[0].Require<Label>(),
            pizzaDeliveredLabel = lines[1].Require<Label>(),
            distanceCoveredLabel = lines[2].Require<Label>(),
            ordersManuallyCollectedLabel = lines[3].Require<Label>(),
            bakingBoostTappedLabel = lines[4].Require<Label>(),
            stats = () => City.GamePlayStats,
        });
        sheet.Find("Close")!.Require<Button>().Clicked += close ?? (() => UIManager.Instance?.CloseAll());
        return root;
    }

    /// <summary>Puts the panel into the panel layer; with developer keys, G opens it.</summary>
    public static void AddTo(InterfaceLayers layers)
    {
        var manager = layers.Manager;
        manager.gamePlayStatsPanel = layers.AddPanel(Build(manager.CloseAll));
        if (Run.Current.Input.DeveloperKeys) manager.Owner.Add(new DeveloperKeys()).Bind(OpenKey, manager.OpenGamePlayStats);
    }
}
