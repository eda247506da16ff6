using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>
/// The production model of one neighbourhood, kept for the whole run also while its scene is not loaded: the
/// bakery, the order desk, the pizza menu and the streets with their van slots. An upgrade bought anywhere changes
/// this same object, which the scene and every reader share.
/// </summary>
public sealed class CityBlockManager
{
    public required Baking baking;
    public required BakingTapBoost bakingTapBoost;
    public required Orders orders;
    public required OrdersBoosts ordersBoosts;
    public required PizzaManager pizzaManager;
    public required IngredientsManager ingredientsManager;
    public required PizzaRecipesManager pizzaRecipesManager;
    public required List<PreLoadedStreet> preLoadedStreets;
    public required SerializedData record;

    public double CurrentPizzaPerSec => baking.CurrentPizzaPerSec;

    public double CurrentOrdersPerSec => orders.CurrentOrdersPerSec + record.OrdersData.AdditionalOrders / 60f;

    public double CurrentOrdersPerMin => orders.CurrentOrdersPerMin + record.OrdersData.AdditionalOrders;

    public double AddedPizzaPerSec => baking.AddedPizzaPerSec;

    public double AddedOrdersPerSec => orders.AddedOrdersPerSec;

    public double AddedOrdersPerMin => orders.AddedOrdersPerMin;

    /// <summary>The price of every pizza sold here.</summary>
    public double IncomePerPizza => PricePerPizza.Of(pizzaManager, pizzaRecipesManager);

    /// <summary>
    /// Income a second without the scene: the slowest of vans, bakery and desk, times the price. Every van slot that
    /// holds a van counts, its street open or not; drivers do not.
    /// </summary>
    public double ProdPerSec
    {
        get
        {
            var vans = preLoadedStreets.SelectMany(s => s.vansData).Where(v => v.Unlocked && v.CurrentLevel is not null)
                .Sum(v => v.CurrentLevel!.Transport / (2 * v.CurrentLevel.TravelTime));
            var ordersPerSec = CurrentOrdersPerMin * ordersBoosts.CurrentBoostLevel.Multiplier / 60;
            return Math.Min(vans, Math.Min(CurrentPizzaPerSec, ordersPerSec)) * IncomePerPizza;
        }
    }

    /// <summary>A developer's look at the saved slots: each street's name, then per slot its level and whether it is open.</summary>
    public void DebugVans()
    {
        foreach (var street in preLoadedStreets)
        {
            Log.Error(street.name);
            foreach (var van in street.vansData) Log.Error($"{van.AtLevel} {van.Unlocked}");
        }
    }
}
