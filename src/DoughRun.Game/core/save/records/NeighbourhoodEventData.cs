namespace DoughRun.Core;

/// <summary>How a seasonal event is timed.</summary>
public enum NeighbourhoodEventType
{
    /// <summary>A countdown of the event's duration, started by the player.</summary>
    OnTime = 0,

    /// <summary>A yearly window between two days.</summary>
    OnDate = 1,
}

/// <summary>The medal of a seasonal event; a higher one includes the lower.</summary>
public enum AwardedMedal
{
    None = 0,
    Bronze = 1,
    Silver = 2,
    Gold = 3,
}

/// <summary>The saved record of one seasonal event; each event kind has a record kind of its own.</summary>
public class NeighbourhoodEventData : ISaveRecord
{
    /// <summary>The event's name, also the name of its scene.</summary>
    public string? name;

    public NeighbourhoodEventType type;
    public DateTime fromDate;
    public DateTime toDate;

    /// <summary>Seconds of the countdown.</summary>
    public int duration;

    public bool started;
    public bool ended;
    public bool enteredFirstTime;
    public bool seen;
    public bool rewardsGiven;
    public AwardedMedal awardedMedal;

    public NeighbourhoodEventData(string name, int duration)
    {
        this.name = name;
        this.duration = duration;
        type = NeighbourhoodEventType.OnTime;
    }

    public NeighbourhoodEventData(string name, DateTime fromDate, DateTime toDate)
    {
        this.name = name;
        this.fromDate = fromDate;
        this.toDate = toDate;
        type = NeighbourhoodEventType.OnDate;
    }

    internal NeighbourhoodEventData()
    {
    }

    public void Visit(SaveFields fields)
    {
        fields.String(nameof(name), ref name);
        fields.Enum(nameof(type), ref type);
        fields.Date(nameof(fromDate), ref fromDate);
        fields.Date(nameof(toDate), ref toDate);
        fields.Int(nameof(duration), ref duration);
        fields.Bool(nameof(started), ref started);
        fields.Bool(nameof(ended), ref ended);
        fields.Bool(nameof(enteredFirstTime), ref enteredFirstTime);
        fields.Bool(nameof(seen), ref seen);
        fields.Bool(nameof(rewardsGiven), ref rewardsGiven);
        fields.Enum(nameof(awardedMedal), ref awardedMedal);
    }
}

public sealed class ValentinesEventData : NeighbourhoodEventData
{
    public ValentinesEventData(string name, int duration) : base(name, duration) { }

    internal ValentinesEventData() { }
}

public sealed class EasterEventData : NeighbourhoodEventData
{
    public EasterEventData(string name, int duration) : base(name, duration) { }

    internal EasterEventData() { }
}
