using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>The statistics panel: each lifetime counter in the game's short number text, refreshed every frame while shown.</summary>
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
        deliveriesLabel.Text = stats.Deliveries.T();
        pizzaDeliveredLabel.Text = Count(stats.PizzaDelivered);
        distanceCoveredLabel.Text = Distance(stats.DistanceCovered);
        ordersManuallyCollectedLabel.Text = Count(stats.OrdersManuallyCollected);
        bakingBoostTappedLabel.Text = stats.BakingBoostTapped.T();
    }

    /// <summary>A count of whole things: a van may carry part of a pizza's worth, but the player counts whole ones.</summary>
    public static string Count(double amount) => Math.Floor(Math.Max(0, amount)).T();

    /// <summary>A distance driven, one scene unit being a metre: whole metres below a kilometre, then kilometres.</summary>
    public static string Distance(float units) =>
        units < 1000 ? $"{Count(units)} m" : $"{((double)units / 1000).T()} km";
}
