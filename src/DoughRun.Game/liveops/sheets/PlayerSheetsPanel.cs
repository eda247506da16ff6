/*
 * Writes the player's saved history into labels and rows whenever the overlay becomes visible.
 * Toggle flips the owner's active state, and OnShown calls PopulatePanel, which drops the rows of
 * the last showing and builds new ones from the static PlayerSheets properties. MergedEvents joins
 * the separate start and end records for the event rows. Changes made to the record while the
 * overlay is open appear only after another PopulatePanel.
 */
using System.Globalization;

namespace DoughRun.LiveOps;

/// <summary>The developers' overlay of the player's history, rebuilt from the record each time it is shown.</summary>
public sealed class PlayerSheetsPanel : Component
{
    public required Label gameEnteredText { get; init; }
    public required Func<SceneObject> eventEntry { get; init; }
    public required Label sessionsNrText { get; init; }
    public required Label inappsNrText { get; init; }
    public required Func<SceneObject> inappEntry { get; init; }
    public required Label questNrText { get; init; }
    public required Func<SceneObject> neighbourhoodEntry { get; init; }
    public required Label premiumText { get; init; }
    public required SceneObject contentParent { get; init; }
    public required SceneObject eventsParent { get; init; }
    public required SceneObject inappsParent { get; init; }
    public required SceneObject neighbourhoodsParent { get; init; }
    public required SceneObject oldPlayerObj { get; init; }

    /// <summary>
    /// Holds just the rows made through Add; the fixed labels are reused and must not be put in
    /// here, or the next rebuild would destroy them.
    /// </summary>
    private readonly List<SceneObject> entries = [];

    public IReadOnlyList<SceneObject> Entries => entries;

    public void Toggle() => Owner.SetActive(!Owner.ActiveSelf);

    protected override void OnShown() => PopulatePanel();

    /// <summary>
    /// With no sheets built, the record's properties give empty collections, zero and a null entry
    /// date, which joins as empty text, so the panel still fills.
    /// </summary>
    public void PopulatePanel()
    {
        oldPlayerObj.SetActive(PlayerSheets.OldPlayer);
        // The content stays inactive while its rows are replaced and is switched on again as the
        // last step.
        contentParent.SetActive(false);
        foreach (var entry in entries) entry.Destroy();
        // Without this, the next rebuild would call Destroy again on rows already destroyed.
        entries.Clear();
        gameEnteredText.Text = "First time entered : " + PlayerSheets.FirstTimeEntered;
        foreach (var (name, started, ended) in MergedEvents())
            Add(eventEntry, eventsParent).Require<PlayerSheetEventEntry>().Set(name, started, ended);
        sessionsNrText.Text = "Sessions nr : " + PlayerSheets.SessionsPlayed;
        var inapps = PlayerSheets.Inapps;
        inappsNrText.Text = "Inapps : " + inapps.Count;
        foreach (var item in inapps) Add(inappEntry, inappsParent).Require<Label>().Text = item;
        questNrText.Text = "Quests nr : " + PlayerSheets.QuestsNr;
        foreach (var (name, date) in PlayerSheets.Neighbourhoods)
            Add(neighbourhoodEntry, neighbourhoodsParent).Require<Label>().Text = name + " " + date;
        premiumText.Text = "Premium received : " + PlayerSheets.PremiumReceived.ToString(CultureInfo.InvariantCulture);
        contentParent.SetActive(true);
    }

    /// <summary>By name, in the order first seen: started events first, then those only known to have ended.</summary>
    public static List<(string Name, string Started, string Ended)> MergedEvents()
    {
        // The tuple fields take the names Key and Value from the expression, so Value below is the
        // start time. Starts {A: t1, B: t2} and ends {B: t3, C: t4} give (A, t1, ---), (B, t2,
        // t3), (C, ---, t4).
        var merged = PlayerSheets.EventsStarted.Select(e => (e.Key, e.Value, PlayerSheets.Missing)).ToList();
        foreach (var (name, ended) in PlayerSheets.EventsEnded)
        {
            // The index is -1 for an event with no recorded start, which then gets a row of its
            // own with the start marked missing.
            var at = merged.FindIndex(e => e.Key == name);
            if (at >= 0) merged[at] = (name, merged[at].Value, ended);
            else merged.Add((name, PlayerSheets.Missing, ended));
        }
        return merged;
    }

    /// <summary>
    /// Calls the factory for a new row and records it in entries; a row attached without that would
    /// survive the next rebuild and show twice.
    /// </summary>
    private SceneObject Add(Func<SceneObject> template, SceneObject parent)
    {
        var row = template();
        row.SetParent(parent);
        row.SetActive(true);
        entries.Add(row);
        return row;
    }
}
