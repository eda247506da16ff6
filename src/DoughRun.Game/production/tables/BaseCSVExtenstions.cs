namespace DoughRun.Production;

public static class BaseCSVExtenstions
{
    /// <summary>
    /// Links every row to the milestone rows around it. Row 0 opens the first stretch and the last row closes the
    /// last one, marked or not; a milestone before the last row opens the stretch after it.
    /// </summary>
    public static List<T> SetMilestones<T>(this List<T> rows) where T : BaseCSV<T>
    {
        if (rows.Count == 0) return rows;
        var last = rows.Count - 1;
        var start = 0;
        for (var i = 0; i < rows.Count; i++)
        {
            if (!rows[i].IsMilestone) continue;
            Link(rows, start, i - 1, rows[start], rows[i]);
            rows[i].SetPrevMilestone(rows[i]);
            if (i != last) start = i;
        }
        Link(rows, start, last, rows[start], rows[last]);
        return rows;
    }

    private static void Link<T>(List<T> rows, int from, int to, T prev, T next) where T : BaseCSV<T>
    {
        for (var j = from; j <= to; j++)
        {
            rows[j].SetPrevMilestone(prev);
            rows[j].SetNextMilestone(next);
        }
    }
}
