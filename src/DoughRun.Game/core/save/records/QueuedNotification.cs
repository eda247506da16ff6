namespace DoughRun.Core;

/// <summary>One scheduled local notification.</summary>
public sealed class QueuedNotification : ISaveRecord
{
    private int queuedIndex;
    private string? id;
    private DateTime fireDate;

    public QueuedNotification(int queuedIndex, string id, DateTime fireDate)
    {
        this.queuedIndex = queuedIndex;
        this.id = id;
        this.fireDate = fireDate;
    }

    internal QueuedNotification()
    {
    }

    /// <summary>The order of queueing, from 0.</summary>
    public int QueuedIndex => queuedIndex;

    /// <summary>The notification kind's id.</summary>
    public string? Id => id;

    /// <summary>When it is due, in the device's local time.</summary>
    public DateTime FireDate => fireDate;

    public void Visit(SaveFields fields)
    {
        fields.Int(nameof(queuedIndex), ref queuedIndex);
        fields.String(nameof(id), ref id);
        fields.Date(nameof(fireDate), ref fireDate);
    }
}
