using System.Globalization;
using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>
/// The player's small saved history: the first entry, each event's start and end, each neighbourhood's unlock,
/// quests collected and premium currency received. The hooks change the save object's record in place.
/// </summary>
public sealed partial class PlayerSheets
{
    public const string FirstTimeSetKey = "FirstTimePlayerSheetsSet";
    public const string Missing = "---";

    private static readonly PerRun<Holder> holder = new(() => new Holder());

    private readonly PlayerSheetsData data;

    /// <summary>The player's items as the operator's tool reads them; that tool never runs inside the game.</summary>
    public IReadOnlyList<string> playerInvetory = [];

    public PlayerSheets(PlayerSheetsData data)
    {
        this.data = data;
        holder.Value.Sheets = this;
        Production.PremiumHistory.PremiumAdded = PremiumAdded;
        Production.PlayerHistory.NeighbourhoodUnlocked = NeighbourhoodUnlocked;
        FirstTimeSetUp();
    }

    public void SetPlayerInventory(IReadOnlyList<string> items) => playerInvetory = items;

    public static PlayerSheets? Instance => Run.Exists ? holder.Value.Sheets : null;

    public static PlayerSheetsData? Data => Instance?.data;

    public static string? FirstTimeEntered => Data?.firstTimeEntered;

    public static IReadOnlyDictionary<string, string> EventsStarted => Data?.eventsStarted ?? [];

    public static IReadOnlyDictionary<string, string> EventsEnded => Data?.eventsEnded ?? [];

    public static int QuestsNr => Data?.questsNr ?? 0;

    public static IReadOnlyDictionary<string, string> Neighbourhoods => Data?.neighbourhoodsUnlocked ?? [];

    public static double PremiumReceived => Data?.premiumReceived ?? 0;

    public static bool OldPlayer => Data?.oldPlayer ?? false;

    /// <summary>The trusted time as the sheets write it.</summary>
    public static string NowText => DateTimePizza.Now.ToString("G", CultureInfo.InvariantCulture);

    public static void EventStarted(string name) => Data?.eventsStarted.TryAdd(name, NowText);

    public static void EventEnded(string name) => Data?.eventsEnded.TryAdd(name, NowText);

    public static void QuestCompleted()
    {
        if (Data is { } d) d.questsNr++;
    }

    public static void NeighbourhoodUnlocked(string neighbourhood) => Data?.neighbourhoodsUnlocked.TryAdd(neighbourhood, NowText);

    public static void PremiumAdded(double premium)
    {
        if (Data is { } d) d.premiumReceived += premium;
    }

    /// <summary>
    /// Once per install: an install whose first neighbourhood is not unlocked yet is new, since the load marks it
    /// only after the sheets are built; an older one has no date of its first entry.
    /// </summary>
    private void FirstTimeSetUp()
    {
        if (PlayerPrefsPizza.GetInt(FirstTimeSetKey) != 0) return;
        if (PlayerPrefsPizza.GetInt("Neighbourhood_0_Unlocked") != 1)
        {
            NewPlayerStatistic();
            data.oldPlayer = false;
            data.firstTimeEntered = NowText;
        }
        else
        {
            data.oldPlayer = true;
            data.firstTimeEntered = Missing;
        }
        PlayerPrefsPizza.SetInt(FirstTimeSetKey, 1);
    }

    private sealed class Holder
    {
        public PlayerSheets? Sheets;
    }
}
