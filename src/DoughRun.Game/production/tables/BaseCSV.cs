namespace DoughRun.Production;

/// <summary>
/// A level row of the bakery, the order desk or a van slot, linked to the milestone rows around it. Both links are
/// empty until <see cref="BaseCSVExtenstions.SetMilestones"/> has walked the row's table.
/// </summary>
public abstract class BaseCSV<T> where T : BaseCSV<T>
{
    /// <summary>The milestone row at which this row's stretch starts.</summary>
    public T? PrevMilestone { get; set; }

    /// <summary>The milestone row at which this row's stretch ends.</summary>
    public T? NextMilestone { get; set; }

    public abstract bool IsMilestone { get; }

    public void SetPrevMilestone(T prevMilestone) => PrevMilestone = prevMilestone;

    public void SetNextMilestone(T nextMilestone) => NextMilestone = nextMilestone;
}
