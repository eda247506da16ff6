/*
 * Builds the object tree of one event's popup and boost popup and collects the objects that
 * EventPanel later changes into an EventPanelParts. Build creates the sheet from top to bottom,
 * gets the boost card and boost popup from two helpers, and passes through the pieces its caller
 * has already made. Many labels start empty because UpdatePanel writes them before the popup is
 * shown. Both popups are returned inactive, and no click handlers are attached here.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>
/// One event's popup: the event's sheet with its clock, the medal cards (and the leaderboard tab for Easter), the
/// boost card, and the start, enter and claim buttons; beside it the boost popup.
/// </summary>
public static class EventPanelLayout
{
    /// <summary>
    /// The cards and views describe the same medals: the cards go into the tree, the views into the
    /// parts for UpdatePanel to refresh. The start button is not among the returned parts, so code
    /// that needs it has to find it in the popup's tree.
    /// </summary>
    public static (SceneObject Popup, SceneObject BoostPopup, EventPanelParts Parts) Build(EventLook look, SceneObject[] cards,
        EventMedalView[] views, SceneObject protection, SceneObject eventButton, Label eventButtonClock, SceneObject medalPopup,
        Image medalIcon, Label medalText, EventRewardReveal reveal, SceneObject pizzaPanel, CollectAnimation cash)
    {
        var name = look.Name;
        var duration = Kit.Text("Duration", "", Theme.TextBody, Theme.Ink, HorizontalAlign.Center, -1, 64, FontWeight.ExtraBold);
        var start = Kit.WideButton("Start", "", look.Color).Says("start");
        Kit.Localised(start).Set("start");
        // This column and Started are alternatives: UpdatePanel shows the first until the event
        // starts and the second from then on, also after the end.
        var notStarted = Kit.Column("NotStarted", duration, start);

        var clock = Kit.Text("Clock", "", Theme.TextLarge, Theme.Ink, HorizontalAlign.Center, -1, 72, FontWeight.ExtraBold);
        var enter = Kit.WideButton("Enter", "", look.Color).Flexible();
        // Swings the button between full size and 4% larger, a quarter of a second each way.
        // UpdatePanel plays it when it first finds the event ended.
        enter.Add(new ScaleTween { From = Vector3.One, To = new Vector3(1.04f, 1.04f, 1), Duration = 0.25f, Style = TweenStyle.PingPong });
        var claim = Kit.WideButton("Claim", "").Flexible();
        Kit.Localised(claim).Set("claimRewards");
        var buttons = Kit.Row("Buttons", Theme.ButtonHeight + 8, enter, claim);
        var started = Kit.Column("Started", clock, buttons);

        var rewards = Kit.Column("Rewards", cards);
        // These stay null for an event without a leaderboard. The panel tests for null before
        // using them, so a new use must do the same.
        SceneObject? rewardsTab = null, boardTab = null, board = null, rows = null, loading = null;
        // A zero-height element holds the place of the tabs, so the sheet gets an object there for
        // either kind of event.
        var tabs = Kit.Element("Tabs", -1, 0);
        if (look.Leaderboard)
        {
            rewardsTab = EventTab.Build("RewardsTab", "event_rewardsTab", look.Color).Flexible();
            boardTab = EventTab.Build("LeaderboardTab", "event_leaderboardTab", look.Color).Flexible();
            tabs = Kit.Row("Tabs", 96, rewardsTab, boardTab);
            loading = Kit.Text("LeaderboardLoading", "", Theme.TextBody, Theme.SheetCaption, HorizontalAlign.Center, -1, 80);
            Kit.Localised(loading).Set("event_leaderboardLoading");
            rows = Kit.Column("LeaderboardRows");
            rows.Require<Column>().Spacing = 10;
            board = Kit.Column("Leaderboard", loading, rows);
            // The board starts hidden and Rewards stays active, the same state ShowRewards sets
            // up, so the two never start out on top of each other.
            board.SetActive(false);
        }

        var (boost, boostParts) = BoostCard(look);
        var sheet = Kit.Sheet(name + "Sheet", "", "", look.Color, look.Icon, notStarted, started, tabs, rewards,
            board ?? Kit.Element("NoBoard", -1, 0), boost);
        var title = sheet.Find("Title")!.Require<Label>();
        // An event with any name other than Easter's gets the Valentine's subtitle; a third event
        // would need its own case here.
        Kit.Localised(sheet.Find("Subtitle")!).Set(look.Name == EasterEvent.EventName ? "easterNeighbourhood" : "valentinesNeighbourhood");
        var popup = Kit.Popup(name + "Popup", sheet, closable: true);
        // Fades the whole popup in over 0.2 seconds through the CanvasGroup that Kit.Popup is
        // expected to have put on it.
        popup.Add(new CanvasGroupTween { From = 0, To = 1, Duration = 0.2f, Group = popup.Require<CanvasGroup>() });
        popup.Add(new TweenOnShown { Tween = popup.Require<CanvasGroupTween>() });
        popup.SetActive(false);

        var (boostPopup, popupParts) = BoostPopup(look);
        // MapEntry, MapClock and PizzaButton are left null here and have ordinary setters, so they
        // can be filled later. Children are found by name, and the "!" doesn't check that they
        // exist: renaming "Header" or "Text" in Kit would break this at run time, not at compile
        // time.
        var parts = new EventPanelParts
        {
            Popup = popup,
            Header = sheet.Find("Header")!,
            Title = title,
            Duration = duration.Require<Label>(),
            Clock = clock.Require<Label>(),
            NotStarted = notStarted,
            Started = started,
            Enter = enter,
            EnterText = enter.Find("Text")!.Require<Label>(),
            Claim = claim,
            Rewards = rewards,
            MedalCards = views,
            RewardsTab = rewardsTab,
            LeaderboardTab = boardTab,
            Leaderboard = board,
            LeaderboardRows = rows,
            LeaderboardLoading = loading,
            Boost = boost,
            BoostInside = boostParts.Inside,
            BoostOutside = boostParts.Outside,
            BoostOutsideText = boostParts.OutsideText,
            BoostProfits = boostParts.Profits,
            BoostTime = boostParts.Time,
            BoostBuy = boostParts.Buy,
            BoostPopup = boostPopup,
            BoostPopupProfits = popupParts.Profits,
            BoostPopupTime = popupParts.Time,
            BoostPopupBuy = popupParts.Buy,
            ClickProtection = protection,
            EventButton = eventButton,
            EventButtonClock = eventButtonClock,
            MedalPopup = medalPopup,
            MedalPopupIcon = medalIcon,
            MedalPopupText = medalText,
            Reveal = reveal,
            PizzaPanel = pizzaPanel,
            CashCollect = cash,
        };
        return (popup, boostPopup, parts);
    }

    /// <summary>
    /// Carries the objects of both the boost card and the boost popup, although the popup has no
    /// inside and outside halves.
    /// </summary>
    private sealed record BoostParts(SceneObject Inside, SceneObject Outside, Label OutsideText, Label Profits, Label Time, SceneObject Buy);

    /// <summary>
    /// The card holds two bodies, one with the price for a player inside the event and one with the
    /// way in for a player outside. UpdatePanel shows one of them at a time.
    /// </summary>
    private static (SceneObject, BoostParts) BoostCard(EventLook look)
    {
        var profits = Kit.Text("BoostProfits", "", Theme.TextLarge, Theme.GainYellow, HorizontalAlign.Left, -1, 72, FontWeight.ExtraBold);
        var time = Kit.Text("BoostTime", "", Theme.TextSmall + 2, Theme.CardCaption, HorizontalAlign.Left, -1, 46);
        // The text is empty because RefreshBoost writes the cost into the button's "Price" child;
        // the icon is set once, here.
        var buy = Kit.BuyButton("BoostBuy", "", Sprites.Premium, 300);
        var inside = Kit.Row("BoostInside", 130, Kit.Column("BoostTexts", profits, time).Flexible(), buy);
        inside.Require<Row>().CrossAlign = 0.5f;
        var outsideText = Kit.Text("BoostOutsideText", "", Theme.TextBody, Theme.White, HorizontalAlign.Left, -1, 100);
        // The sentence from look.BoostOutsideKey can be longer than one line, hence the wrap and
        // the height of 100.
        outsideText.Require<Label>().Wrap = true;
        var go = Kit.WideButton("GetBoost", "", look.Color);
        Kit.Localised(go).Set("event_getBoost");
        var outside = Kit.Column("BoostOutside", outsideText, go);
        var card = Kit.Card("Boost", Kit.Icon("BoostIcon", look.Coin, 0), inside, outside);
        card.Find("BoostIcon")!.SetActive(false);
        return (card, new BoostParts(inside, outside, outsideText.Require<Label>(), profits.Require<Label>(), time.Require<Label>(), buy));
    }

    private static (SceneObject, BoostParts) BoostPopup(EventLook look)
    {
        var profits = Kit.Text("BoostPopupProfits", "", Theme.TextTitle, Theme.Ink, HorizontalAlign.Center, -1, 100, FontWeight.ExtraBold);
        var time = Kit.Text("BoostPopupTime", "", Theme.TextBody, Theme.SheetCaption, HorizontalAlign.Center, -1, 110);
        time.Require<Label>().Wrap = true;
        var buy = Kit.BuyButton("BoostPopupBuy", "", Sprites.Premium, 420);
        // Two flexible fillers share the space left over and keep the 420-wide button in the
        // middle.
        var row = Kit.Row("BuyRow", Theme.ButtonHeight, Kit.Element("Left").Flexible(), buy, Kit.Element("Right").Flexible());
        var sheet = Kit.Sheet(look.Name + "BoostSheet", "", "", look.Color, look.Coin, profits, time, row)
            .LocalisedTitles("event_boostTitle", "event_boostSubtitle");
        var popup = Kit.Popup(look.Name + "BoostPopup", sheet, closable: true);
        popup.SetActive(false);
        // The popup stands in for Inside and Outside, and the profits label for OutsideText, only
        // to fill the record. Build reads just Profits, Time and Buy from this one.
        return (popup, new BoostParts(popup, popup, time.Require<Label>(), profits.Require<Label>(), time.Require<Label>(), buy));
    }
}
