namespace DoughRun.Production;

/// <summary>How far a sum of money reaches up a level table, counted from its current row.</summary>
public static class LevelWalk
{
    /// <summary>
    /// The rows after the current one whose costs, added up, stay below the money. The row whose cost makes the sum
    /// reach the money is taken back, and so is the last affordable row when the table ends first; with no money the
    /// result is −1 levels and minus the current row's cost.
    /// </summary>
    public static void AffordableLevels<T>(IReadOnlyList<T> rows, int current, Func<T, double> cost, double money,
        out int levels, out double total)
    {
        levels = 0;
        total = 0;
        if (money > 0)
        {
            do
            {
                if (current + levels + 1 >= rows.Count) break;
                levels++;
                total += cost(rows[current + levels]);
            }
            while (total < money);
        }
        if (rows.Count == current + 1) return;
        total -= cost(rows[current + levels]);
        levels--;
    }

    /// <summary>
    /// The furthest milestone at or above the current row whose rows since the current one cost less than the money
    /// in total. The current row counts at no cost; the table's last row is never chosen.
    /// </summary>
    public static void AffordableMilestone<T>(IReadOnlyList<T> rows, int current, Func<T, double> cost, double money,
        out int levels, out double total) where T : BaseCSV<T>
    {
        var (best, bestCost, walked, sum) = (0, 0.0, 0, 0.0);
        if (money > 0)
        {
            do
            {
                var d = walked;
                if (current + d + 1 >= rows.Count) break;
                if (rows[current + d].IsMilestone) (best, bestCost) = (d, sum);
                walked = d + 1;
                sum += cost(rows[current + d + 1]);
            }
            while (sum < money);
        }
        levels = best;
        total = bestCost;
    }
}
