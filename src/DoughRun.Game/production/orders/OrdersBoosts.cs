/*
 * Keeps two independent level tracks, each a table with a zero-based index that is read from the
 * record once, at construction. An upgrade moves the index and writes it back to the record, so
 * the two agree only while changes go through these methods. OrdersManager reads the current rows:
 * the boost row's multiplier scales the orders that arrive, and the other row's MaxOrders caps
 * those that wait.
 */
using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>The phone lines, which multiply the desk's rate, and the cap on waiting orders, each with its levels.</summary>
public sealed class OrdersBoosts(List<OrdersBoostCSV> boostLevels, List<MaxOrdersCSV> maxOrdersLevels, OrdersData record)
{
    public List<OrdersBoostCSV> boostLevels = boostLevels;
    public List<MaxOrdersCSV> maxOrdersLevels = maxOrdersLevels;
    public int currentBoostLevel = record.BoostsLevel;
    public int currentMaxOrdersLevel = record.MaxOrdersLevel;

    public OrdersBoostCSV CurrentBoostLevel => boostLevels[currentBoostLevel];

    /// <summary>
    /// Falls back to the current row at the top, so the increase shown there is 0.
    /// </summary>
    public OrdersBoostCSV NextBoostLevel => BoostAtMaxLevel ? CurrentBoostLevel : boostLevels[currentBoostLevel + 1];

    public bool BoostAtMaxLevel => boostLevels.Count == currentBoostLevel + 1;

    public OrdersBoostCSV BoostMaxLevel => boostLevels[^1];

    public MaxOrdersCSV CurrentMaxOrdersLevel => maxOrdersLevels[currentMaxOrdersLevel];

    public MaxOrdersCSV NextMaxOrdersLevel =>
        MaxOrdersAtMaxLevel ? CurrentMaxOrdersLevel : maxOrdersLevels[currentMaxOrdersLevel + 1];

    public bool MaxOrdersAtMaxLevel => maxOrdersLevels.Count == currentMaxOrdersLevel + 1;

    public MaxOrdersCSV MaxOrdersMaxLevel => maxOrdersLevels[^1];

    /// <summary>
    /// Relative to the current multiplier, not in points: going from 2 to 2.5 gives 0.5 * 100 / 2 =
    /// 25 percent.
    /// </summary>
    public float BoostIncreasePercentForNextLevel =>
        (NextBoostLevel.Multiplier - CurrentBoostLevel.Multiplier) * 100 / CurrentBoostLevel.Multiplier;

    public double MaxOrdersIncreaseForNextLevel => NextMaxOrdersLevel.MaxOrders - CurrentMaxOrdersLevel.MaxOrders;

    public void UpgradeBoost()
    {
        if (BoostAtMaxLevel) return;
        // The increment comes first, so the record receives the new index. No money is taken here.
        record.BoostsLevel = ++currentBoostLevel;
    }

    public void UpgradeMaxOrders()
    {
        if (MaxOrdersAtMaxLevel) return;
        record.MaxOrdersLevel = ++currentMaxOrdersLevel;
    }

    /// <summary>
    /// Previews the cap's levels alone and changes nothing; the row whose cost brings the sum up to
    /// the money is left out.
    /// </summary>
    public void MaxOrdersAffordableLevelsForMoney(double money, out int levels, out double cost) =>
        LevelWalk.AffordableLevels(maxOrdersLevels, currentMaxOrdersLevel, r => r.Cost, money, out levels, out cost);
}
