namespace DoughRun.Production;

/// <summary>How long a queue takes to clear, as the bakery and vans panels colour their gauges.</summary>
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
    public static QueueGauge Of(double waiting, double perMinute) => Between(waiting, perMinute * 20 / 60, perMinute * 40 / 60);

    /// <summary>The same with the rate in a second: the bakery's orders against its baking.</summary>
    public static QueueGauge OfSeconds(double waiting, double perSecond) => Between(waiting, 20 * perSecond, 40 * perSecond);

    /// <summary>Shows a gauge: its background's colour and the mark of a busy or a swamped queue.</summary>
    public static void Show(QueueGauge gauge, Image background, (Color32 Normal, Color32 Medium, Color32 High) colours,
        SceneObject mediumMark, SceneObject highMark)
    {
        background.Color = gauge switch
        {
            QueueGauge.Medium => colours.Medium,
            QueueGauge.High => colours.High,
            _ => colours.Normal,
        };
        mediumMark.SetActive(gauge == QueueGauge.Medium);
        highMark.SetActive(gauge == QueueGauge.High);
    }

    private static QueueGauge Between(double waiting, double medium, double high) =>
        waiting > high ? QueueGauge.High : waiting > medium && waiting < high ? QueueGauge.Medium : QueueGauge.Normal;
}
