/*
 * Builds the history overlay as a hidden card and wires its parts into a PlayerSheetsPanel. Build
 * makes the fixed lines and three empty columns, places the card at the top of its parent and
 * returns it inactive. Line and EventRow also serve as row factories, so the panel can make a
 * fresh row for each recorded entry when it is shown.
 */
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>The history overlay: plain lines on a dark card, over the top of the screen, for developers only.</summary>
public static class PlayerSheetsPanelLayout
{
    public const string Name = "PlayerSheetsPanel";

    public static SceneObject Build()
    {
        var entered = Line("GameEntered");
        var events = Kit.Column("Events");
        var sessions = Line("Sessions");
        var inappsNr = Line("InappsNr");
        var inapps = Kit.Column("Inapps");
        var quests = Line("Quests");
        var neighbourhoods = Kit.Column("Neighbourhoods");
        var premium = Line("Premium");
        var content = Kit.Column("Content", entered, events, sessions, inappsNr, inapps, quests, neighbourhoods, premium);
        content.Require<Column>().Spacing = 6;
        // Kept outside the content column, so the panel can switch this mark by itself while the
        // content is off for a rebuild.
        var old = Line("OldPlayer");
        old.Require<Label>().Text = "Old player";
        old.Require<Label>().Color = Theme.GainOrange;
        var card = Kit.Card(Name, old, content);
        var rect = card.Require<RectTransform>();
        // Anchored to both top corners, the card follows its parent's width; -60 then leaves 30
        // free on each side, and -260 puts its top edge 260 below the parent's top.
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(-60, 0);
        rect.AnchoredPosition = new Vector2(0, -260);
        card.Add(new PlayerSheetsPanel
        {
            gameEnteredText = entered.Require<Label>(),
            eventEntry = EventRow,
            sessionsNrText = sessions.Require<Label>(),
            inappsNrText = inappsNr.Require<Label>(),
            inappEntry = () => Line("Inapp"),
            questNrText = quests.Require<Label>(),
            neighbourhoodEntry = () => Line("Neighbourhood"),
            premiumText = premium.Require<Label>(),
            contentParent = content,
            eventsParent = events,
            inappsParent = inapps,
            neighbourhoodsParent = neighbourhoods,
            oldPlayerObj = old,
        });
        // The labels may stay empty here, because showing the card runs OnShown, which fills them.
        card.SetActive(false);
        return card;
    }

    private static SceneObject Line(string name) => Kit.Text(name, "", Theme.TextSmall, Theme.White, HorizontalAlign.Left, -1, 44);

    /// <summary>
    /// The entry component must sit on the returned row itself, since PopulatePanel requires it
    /// there before setting the three texts.
    /// </summary>
    private static SceneObject EventRow()
    {
        var name = Line("Name").Flexible();
        var started = Line("Started").Flexible(1.4f);
        var ended = Line("Ended").Flexible(1.4f);
        var row = Kit.Row("Event", 44, name, started, ended);
        row.Add(new PlayerSheetEventEntry { nameText = name.Require<Label>(), startedText = started.Require<Label>(), endedText = ended.Require<Label>() });
        return row;
    }
}
