namespace DoughRun.Core;

/// <summary>The player's history; dates are texts of the trusted time.</summary>
public sealed class PlayerSheetsData : ISaveRecord
{
    /// <summary>The install already had the first neighbourhood unlocked when the sheets were first set up.</summary>
    public bool oldPlayer;

    public string? firstTimeEntered;
    public Dictionary<string, string> eventsStarted = new(StringComparer.Ordinal);
    public Dictionary<string, string> eventsEnded = new(StringComparer.Ordinal);

    /// <summary>Quests collected.</summary>
    public int questsNr;

    public Dictionary<string, string> neighbourhoodsUnlocked = new(StringComparer.Ordinal);

    /// <summary>Every increase of premium currency, summed.</summary>
    public double premiumReceived;

    public void Visit(SaveFields fields)
    {
        fields.Bool(nameof(oldPlayer), ref oldPlayer);
        fields.String(nameof(firstTimeEntered), ref firstTimeEntered);
        fields.Map(nameof(eventsStarted), ref eventsStarted, Codec.String);
        fields.Map(nameof(eventsEnded), ref eventsEnded, Codec.String);
        fields.Int(nameof(questsNr), ref questsNr);
        fields.Map(nameof(neighbourhoodsUnlocked), ref neighbourhoodsUnlocked, Codec.String);
        fields.Double(nameof(premiumReceived), ref premiumReceived);
    }
}
