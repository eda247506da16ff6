/*
 * Registers a scripted walk through each event and the medal collection, as named stops on Tour.
 * The stops of one event build on each other: each one closes what the previous left open, and the
 * claim needs the event to have been ended before it. They look up the event and its panel when
 * they run, not when they are registered, and do nothing if either is missing.
 */
using DoughRun.Core;
using DoughRun.Game;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>
/// The tour through both events: the announcement, the event town and its panels, the leaderboard, a medal, the
/// end, the reveal of the rewards and the medal collection.
/// </summary>
public static class EventsTour
{
    /// <summary>
    /// The medal collection comes after both events, so that it is opened once their stops have
    /// claimed.
    /// </summary>
    public static void AddTourStops()
    {
        foreach (var look in EventLook.All) AddStops(look.Name);
        Tour.Add("events-medals", () => UIManager.Instance?.OpenMedalPanel(), 40);
        Tour.Add("events-medals-closed", () => UIManager.Instance?.CloseAll(), 20);
    }

    /// <summary>
    /// Stop names start with the event's name in lower case, such as "easter-town", while lookups
    /// use the name as given.
    /// </summary>
    private static void AddStops(string name)
    {
        var n = name.ToLowerInvariant();
        Tour.Add($"{n}-announcement", () =>
        {
            // The town's stops marked it seen, so that it waited for this stop.
            if (Panel(name) is not { } ev) return;
            ev.Seen = false;
            ev.ShowEventPanel();
        }, 40);
        // Starts the event through its panel, as the popup's Start button does.
        Tour.Add($"{n}-town", () => UI(name)?.StartEvent(), 240);
        Tour.Add($"{n}-town-popup-closed", () =>
        {
            UI(name)?.CloseBoostPopup();
            UI(name)?.parts.Popup.SetActive(false);
        }, 30);
        Tour.Add($"{n}-inside", () => UI(name)?.ShowPopup(), 40);
        Tour.Add($"{n}-boost-popup", () => UI(name)?.ShowBoostPopup(), 30);
        Tour.Add($"{n}-pizza", () =>
        {
            UI(name)?.CloseBoostPopup();
            UIManager.Instance?.CloseAll();
            UI(name)?.parts.Popup.SetActive(false);
            UI(name)?.OpenPizzaPanel();
        }, 40);
        Tour.Add($"{n}-medal", () =>
        {
            UI(name)?.parts.PizzaPanel.SetActive(false);
            if (Panel(name) is ValentinesEvent) UI(name)?.ShowMedalPopup(AwardedMedal.Silver);
            else if (Panel(name) is EasterEvent easter)
            {
                // Made-up answer in the "position;name;value" form: nine rows for positions 3 to
                // 11, scoring 3989 down to 3693. Row 7 scores 3841 and gets a fourth field, which
                // marks it as the player's own and matches the position passed first.
                easter.LeaderboardReceived(7, [.. Enumerable.Range(3, 9).Select(i => $"{i};{Players[i % Players.Length]};{4100 - i * 37}" + (i == 7 ? ";THIS" : ""))]);
                UI(name)?.ShowPopup();
                UI(name)?.ShowLeaderboard();
            }
        }, 40);
        Tour.Add($"{n}-map", () =>
        {
            UI(name)?.CloseMedalPopup();
            UI(name)?.parts.Popup.SetActive(false);
            UIManager.Instance?.SwitchToCity();
        }, 40);
        Tour.Add($"{n}-ended", () =>
        {
            UIManager.Instance?.SwitchToBlock();
            if (Panel(name) is { } ev)
            {
                // Sets gold so that the Valentines reveal has all three prizes to page through.
                if (ev is ValentinesEvent) ev.AwardedMedal = AwardedMedal.Gold;
                ev.EndEvent();
            }
        }, 40);
        Tour.Add($"{n}-claim", () => UI(name)?.ClaimPressed(), 240);
        Tour.Add($"{n}-reveal-next", () =>
        {
            // The way home may have met a greeting, which the prizes wait for: it is collected first.
            if (UI(name) is { RevealWaiting: true }) UIManager.Instance?.welcomeBack?.Get<Production.WelcomeBackPanel>()?.OnCollect();
            else UI(name)?.parts.Reveal.ShowReward();
        }, 40);
        Tour.Add($"{n}-reveal-medal", () =>
        {
            var reveal = UI(name)?.parts.Reveal;
            // Three calls are enough from the bronze page to the medal: silver, gold, medal. The
            // loop stops earlier once the medal is showing or the reveal has closed, so that the
            // next stop still has a page to close.
            for (var i = 0; i < 3 && reveal?.Owner.ActiveSelf == true && reveal.Owner.Find("MedalShown")?.ActiveSelf != true; i++) reveal.ShowReward();
        }, 40);
        Tour.Add($"{n}-claimed", () => UI(name)?.parts.Reveal.ShowReward(), 40);
    }

    private static readonly string[] Players = ["Marta", "Luca", "Jonas", "Ines", "Pavel", "Aiko", "Sami"];

    /// <summary>
    /// Null when there is no manager or the event of that name is not a SeasonalEvent.
    /// </summary>
    private static SeasonalEvent? Panel(string name) => NeighbourhoodEventsManager.Instance?.GetEvent(name) as SeasonalEvent;

    private static EventPanel? UI(string name) => EventPanel.For(name);
}
