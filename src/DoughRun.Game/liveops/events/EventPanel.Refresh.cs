/*
 * Repaints one event's panel from the event's state and switches between its rewards and
 * leaderboard tabs. UpdatePanel reads the started, ended and on-event flags once and derives
 * texts, colours, visibility and button states from them, so it has to run again after a change of
 * state; ShowPopup and BuyBoostPressed both call it. ShowLeaderboard starts a coroutine that waits
 * for the player list and then builds the rows. Its handle and the built rows are kept in fields,
 * so the next opening can stop the one and destroy the others.
 */
using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;
using Velk;

namespace DoughRun.LiveOps;

public sealed partial class EventPanel
{
    /// <summary>Brings every part of the interface in line with the event's state.</summary>
    public void UpdatePanel()
    {
        // Event is looked up by name on demand; while it can't be found, the panel keeps what it
        // last showed.
        if (Event is not { } e) return;
        bool started = e.Started, ended = e.Ended, inside = e.OnEvent;
        var p = parts;
        p.MapEntry?.SetActive(true);
        p.Title.Text = Localisation.Translate(ended ? look.EndedTitleKey : look.TitleKey);
        PaintHeader(ended ? Theme.Disabled : look.Color);
        p.Duration.Text = Localisation.Translate(look.DurationKey, TimeUtils.TimeToStringFromDays(e.Duration, 1).Trim());
        p.PizzaButton?.SetActive(inside);
        p.NotStarted.SetActive(!started);
        p.Started.SetActive(started);

        // Outside a running event the button is visible and usable; outside an ended one it stays
        // visible but disabled, reading "eventEnded"; inside it is hidden.
        var enter = p.Enter.Require<Button>();
        enter.Interactable = started && !ended && !inside;
        p.Enter.SetActive(!inside);
        p.EnterText.Text = Localisation.Translate(ended ? "eventEnded" : "goToEvent");
        // The flag limits the tween to the first refresh that finds the event ended; otherwise
        // each later refresh would start it again.
        if (ended && !enterButtonEndedTweenPlayed)
        {
            enterButtonEndedTweenPlayed = true;
            p.Enter.Get<ScaleTween>()?.Play();
        }
        p.Claim.Require<Button>().Interactable = ended;

        var left = e.TimeLeftFormatted().Trim();
        // Not started gives "start", running gives the time left, ended gives "ended".
        p.EventButtonClock.Text = started && !ended ? left : Localisation.Translate(started ? "ended" : "start");
        // This clock sits in the Started column, which is hidden before the start, so the zero
        // time is seen only after the end.
        p.Clock.Text = started && !ended ? EventTexts.ClockTag + " " + left : EventTexts.ClockTag + " 0m 0s";
        p.MapClock?.Text = started && !ended ? EventTexts.ClockTag + " " + left : Localisation.Translate("claimRewards");

        p.Boost.SetActive(started && !ended);
        p.BoostInside.SetActive(inside);
        p.BoostOutside.SetActive(!inside);
        p.BoostOutsideText.Text = Localisation.Translate(look.BoostOutsideKey, EventTexts.BoostTime);
        // The boost popup's price and texts are filled here too, so they are current only if a
        // refresh ran while the player was inside.
        if (inside) RefreshBoost(e);
        foreach (var card in p.MedalCards) card.UpdateVisuals(e);
    }

    private void PaintHeader(Color32 color)
    {
        parts.Header.Require<Image>().Color = color;
        parts.Header.Find("Square")!.Require<Image>().Color = color;
        parts.Header.Find("Subtitle")!.Require<Label>().Color = Theme.Light(color);
    }

    private void RefreshBoost(SeasonalEvent e)
    {
        var p = parts;
        // The buy button carries the premium icon itself.
        var cost = e.BoostCost.T();
        var profit = $"{CurrencyHelper.GetCurrentCurencyText()} + {e.BoostValue.T()}";
        // The card and the popup sell the same boost, so both pairs get the same price, profit and
        // button state.
        foreach (var (buy, profits) in new[] { (p.BoostBuy, p.BoostProfits), (p.BoostPopupBuy, p.BoostPopupProfits) })
        {
            buy.Require<Button>().Interactable = e.CanBuyBoost;
            buy.Find("Price")!.Require<Label>().Text = cost;
            profits.Text = profit;
        }
        p.BoostTime.Text = Localisation.Translate("valentines_boostInside", EventTexts.BoostTime);
        p.BoostPopupTime.Text = Localisation.Translate("valentines_boostDescription", EventTexts.BoostTime);
    }

    public void ShowRewards()
    {
        if (parts.Rewards.ActiveSelf && parts.Leaderboard?.ActiveSelf == false) EventManager.Raise(new PlaySoundEvent(SoundIds.ShopTabs));
        parts.Rewards.SetActive(true);
        parts.Leaderboard?.SetActive(false);
        Mark(rewards: true);
    }

    public void ShowLeaderboard()
    {
        // Both are null for an event built without a leaderboard, which makes this a no-op.
        if (parts.Leaderboard is not { } board || parts.LeaderboardRows is not { } rows) return;
        EventManager.Raise(new PlaySoundEvent(SoundIds.ShopTabs));
        foreach (var entry in leaderboardEntries) entry.Destroy();
        leaderboardEntries.Clear();
        board.SetActive(true);
        parts.Rewards.SetActive(false);
        Mark(rewards: false);
        // A routine still waiting from an earlier opening would fill the same rows a second time.
        CoroutineStarter.Stop(populateLeaderboardRoutine);
        populateLeaderboardRoutine = CoroutineStarter.RunRoutine(Populate(rows));
    }

    private void Mark(bool rewards)
    {
        parts.RewardsTab?.Get<EventTab>()?.Selected = rewards;
        parts.LeaderboardTab?.Get<EventTab>()?.Selected = !rewards;
    }

    /// <summary>The rows of the last answer as the tab opens; the loading line until there is one.</summary>
    private IEnumerator Populate(SceneObject rows)
    {
        rows.SetActive(false);
        parts.LeaderboardLoading?.SetActive(true);
        while ((Event as EasterEvent)?.CurrentLeaderboardPlayers is null) yield return null;
        rows.SetActive(true);
        parts.LeaderboardLoading?.SetActive(false);
        // The loop above ends only when Event is an EasterEvent with a list, so the cast and the
        // "!" hold. An empty list leaves the tab without rows, and a line that doesn't parse is
        // skipped.
        foreach (var line in ((EasterEvent)Event!).CurrentLeaderboardPlayers!)
        {
            if (LeaderboardRow.Parse(line) is not { } row) continue;
            var made = LeaderboardPlayerEntry.Build(row);
            made.SetParent(rows);
            leaderboardEntries.Add(made);
        }
    }
}
