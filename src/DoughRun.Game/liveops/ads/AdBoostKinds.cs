/*
 * Supplies the three ad boosts, each of which puts one production stage of the current block into
 * a boosted state and back. AdsBoostManager starts a boost through the two-argument GiveBoost and
 * calls the parameterless one again after a scene load, so the effect can be applied more than
 * once per boost. The block is read afresh at each call; without one, the effect and its lifting
 * do nothing.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>Phone orders every 3 s, with every phone point lit.</summary>
public sealed class OrdersAdBoost : BaseAdBoost
{
    /// <summary>Seconds between phone orders.</summary>
    public const float BoostedTime = 3.0f;

    public override AdBoosts BoostType => AdBoosts.Orders;
    public override string Title => "ordersAdBoost_title";
    public override string Description => "ordersAdBoost_description";

    public override void GiveBoost() => City.CurrentBlock?.HouseOrderSpawner?.SetBoosted(BoostedTime);

    protected override void LiftBoost() => City.CurrentBlock?.HouseOrderSpawner?.SetUnboosted();
}

/// <summary>Each bakery tap bakes three quarters of a second's output at once.</summary>
public sealed class BakingAdBoost : BaseAdBoost
{
    /// <summary>
    /// Percent of one second's output: at 10 baked a second the popup announces 7, which is 7.5
    /// truncated.
    /// </summary>
    public const float PizzaPerTapPercent = 75;

    public override AdBoosts BoostType => AdBoosts.Baking;
    public override string Title => "bakingAdBoost_title";
    public override string Description => "bakingAdBoost_description";

    public override void GiveBoost(Action<BaseAdBoost> boostEnded, Action<int> timerUpdate)
    {
        // The event follows the base call. Reapplying the effect after a scene load takes the
        // other overload, so it does not raise the event again.
        base.GiveBoost(boostEnded, timerUpdate);
        EventManager.Raise(new BakingAdBoostStartedEvent());
    }

    public override void GiveBoost() => City.CurrentBlock?.Orders.SetBoosted(PizzaPerTapPercent);

    protected override void LiftBoost() => City.CurrentBlock?.Orders.SetUnboosted();
}

/// <summary>A tap on a van speeds it up fivefold for 2 s.</summary>
public sealed class DeliveryAdBoost : BaseAdBoost
{
    public const float BoostedMultiplier = 5;

    /// <summary>Seconds of a tap's speed-up.</summary>
    public const float BoostedDuration = 2;

    public override AdBoosts BoostType => AdBoosts.Delivery;
    public override string Title => "deliveryAdBoost_title";
    public override string Description => "deliveryAdBoost_description";

    public override void GiveBoost()
    {
        foreach (var van in Vans()) van.SetBoosted(BoostedMultiplier, BoostedDuration);
    }

    protected override void LiftBoost()
    {
        foreach (var van in Vans()) van.SetUnboosted();
    }

    /// <summary>
    /// Looked up at each call rather than remembered, so lifting the boost also reaches vans
    /// unlocked while it ran.
    /// </summary>
    private static IEnumerable<Van> Vans() =>
        City.CurrentBlock is { } block ? block.HQ.UnlockedStreets.SelectMany(s => s.UnlockedVans) : [];
}
