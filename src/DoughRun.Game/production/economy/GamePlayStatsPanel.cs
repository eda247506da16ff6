using System.Globalization;

namespace DoughRun.Production;

/// <summary>The plain statistics panel: each counter in its full number text, refreshed every frame while shown.</summary>
public sealed class GamePlayStatsPanel : Component
{
    public required Label deliveriesLabel { get; init; }
    public required Label pizzaDeliveredLabel { get; init; }
    public required Label distanceCoveredLabel { get; init; }
    public required Label ordersManuallyCollectedLabel { get; init; }
    public required Label bakingBoostTappedLabel { get; init; }

    /// <summary>The record shown: the city's, which it replaces whenever it starts.</summary>
    public required Func<GamePlayStats?> stats { get; init; }

    protected override void OnFrame()
    {
        if (this.stats() is not { } stats) return;
        deliveriesLabel.Text = "Deliveries : " + Plain(stats.Deliveries);
        pizzaDeliveredLabel.Text = "Pizza delivered : " + Plain(stats.PizzaDelivered);
        distanceCoveredLabel.Text = "Distance covered : " + Plain(stats.DistanceCovered);
        ordersManuallyCollectedLabel.Text = "Orders manually collected : " + Plain(stats.OrdersManuallyCollected);
        bakingBoostTappedLabel.Text = "Baking boost tapped : " + Plain(stats.BakingBoostTapped);
    }

    private static string Plain(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    private static string Plain(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
