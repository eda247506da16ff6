namespace DoughRun.Production;

/// <summary>How long the pizzas waiting at the depot take to leave, as the vans panel colours its gauge.</summary>
public enum QueueGauge
{
    Normal,
    Medium,
    High,
}

public static class QueueGauges
{
    /// <summary>
    /// Medium above 20 s of delivery and below 40 s, high above 40 s; exactly 40 s shows as normal.
    /// <paramref name="perMinute"/> is the vans' delivery in pizzas a minute.
    /// </summary>
    public static QueueGauge Of(double waiting, double perMinute)
    {
        if (waiting > perMinute * 40 / 60) return QueueGauge.High;
        if (waiting > perMinute * 20 / 60 && waiting < perMinute * 40 / 60) return QueueGauge.Medium;
        return QueueGauge.Normal;
    }
}
