using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// The statistics panel's look: a popup sheet with a card for each lifetime counter, its picture and caption on the
/// left and its figure on the right. It is opened with the developer key G.
/// </summary>
public static class GamePlayStatsPanelLayout
{
    public const string Name = "GamePlayStatsPanel";
    public const Key OpenKey = Key.G;

    /// <summary>Each counter's card: its name, picture and caption.</summary>
    private static readonly (string Name, string Icon, string Caption)[] Counters =
    [
        ("Deliveries", Sprites.Van, "stats_deliveries"),
        ("PizzaDelivered", Sprites.Pizza, "stats_pizzaDelivered"),
        ("DistanceCovered", Sprites.Map, "stats_distanceCovered"),
        ("OrdersManuallyCollected", Sprites.Phone, "stats_ordersCollected"),
        ("BakingBoostTapped", Sprites.Bolt, "stats_bakeryTaps"),
    ];

    /// <param name="close">What the sheet's close button does; by default the panel manager closes every panel.</param>
    public static SceneObject Build(Action? close = null)
    {
        var cards = Counters.Select(c => Counter(c.Name, c.Icon, c.Caption)).ToArray();
        var sheet = Kit.Sheet("GamePlayStatsSheet", "", "", Theme.Vans, Sprites.Van, cards)
            .LocalisedTitles("stats_title", "stats_subtitle");
        var root = Kit.Popup(Name, sheet, closable: true);
        Label Value(int i) => cards[i].Find("Value")!.Require<Label>();
        root.Add(new GamePlayStatsPanel
        {
            deliveriesLabel = Value(0),
            pizzaDeliveredLabel = Value(1),
            distanceCoveredLabel = Value(2),
            ordersManuallyCollectedLabel = Value(3),
            bakingBoostTappedLabel = Value(4),
            stats = () => City.GamePlayStats,
        });
        sheet.Find("Close")!.Require<Button>().Clicked += close ?? (() => UIManager.Instance?.CloseAll());
        return root;
    }

    private static SceneObject Counter(string name, string icon, string captionKey)
    {
        // The caption is read as much as the figure, so the two stand near one size.
        var caption = Kit.Text("Caption", "", Theme.TextBody + 2, Theme.CardCaption, height: 72, weight: FontWeight.ExtraBold)
            .Localised(captionKey).Flexible();
        var value = Kit.Text("Value", "", Theme.TextLarge - 4, Theme.White, HorizontalAlign.Right, 230, 72, FontWeight.ExtraBold);
        return Kit.Card(name, Kit.Row("Line", 88, Kit.Icon("Icon", icon, 88), caption, value));
    }

    /// <summary>Puts the panel into the panel layer; with developer keys, G opens it.</summary>
    public static void AddTo(InterfaceLayers layers)
    {
        var manager = layers.Manager;
        manager.gamePlayStatsPanel = layers.AddPanel(Build(manager.CloseAll));
        if (Run.Current.Input.DeveloperKeys) manager.Owner.Add(new DeveloperKeys()).Bind(OpenKey, manager.OpenGamePlayStats);
    }
}
