/*
 * Watches the Easter popup, its prizes and its offer give way to other panels. Announced brings
 * every test to the same point, with the popup open and ready for taps, and the tests then close
 * it, cover it or leave the game. The fake services count the offers started, so an offer can be
 * checked by its number and its moment. Panels are opened through UIManager where the test needs
 * one at an exact time, and by taps where the player's own way matters.
 */
using DoughRun.Core;
using DoughRun.Engine;
using DoughRun.Interface;
using DoughRun.LiveOps;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.LiveOps.Events;

/// <summary>How the Easter popup shares the screen: with the closing of all, with the greeting after an absence, and with its offer.</summary>
public sealed class EventScreenOrderPlayTests : IDisposable
{
    private readonly Player game = Player.Start(start: new DateTime(2031, 4, 20, 9, 0, 0, DateTimeKind.Utc));
    private readonly FakeEventServices services = new();

    public void Dispose() => game.Dispose();

    private void Do(Action act)
    {
        using var scope = game.Run.Enter();
        act();
    }

    /// <summary>Plays to the announcement and past its click protection.</summary>
    private void Announced()
    {
        // The fake reports session 2 unless told otherwise, so the announcement need not wait out
        // the ten minutes of a first session.
        Do(() => EventServices.Current = services);
        game.Loaded().Until(() => game.Shows("EasterPopup"), 120, "the announcement").Wait(TimeSpan.FromSeconds(1.1));
    }

    [Fact]
    public void Closing_all_takes_the_event_popup_too_so_the_back_key_and_every_opening_stand_alone()
    {
        Announced();
        // One press of the key does one thing: it closes the popup and must not also bring up the
        // question about leaving.
        game.Key(Key.Escape);
        Assert.False(game.Shows("EasterPopup"));
        Assert.False(game.Shows("ExitPopup"));
        Do(() => Assert.False(UIManager.Instance!.HasPanelOpen()));

        game.Tap("EasterEventButton").Frames(2);
        Assert.True(game.Shows("EasterPopup"));
        // Opening another panel closes the popup by itself, without a call to close it.
        Do(() => UIManager.Instance!.OpenSettings());
        game.Frames(2);
        Assert.False(game.Shows("EasterPopup"));
        Assert.True(game.Shows("SettingsPanel"));

        // Put away either way, the popup is still followed by its offer, once.
        Do(() => UIManager.Instance!.CloseAll());
        game.Wait(TimeSpan.FromSeconds(EventPanel.OfferPauseSeconds + 0.1));
        // The popup was put away twice, but it was opened again within a few frames, before the
        // first pause could run out, so only one offer follows.
        Assert.Equal(1, services.OfferStarts);
    }

    [Fact]
    public void A_greeting_after_an_absence_comes_first_and_the_open_event_popup_after_it()
    {
        Announced();
        // An hour leaves the event running, so the popup that returns afterwards is the same open
        // one and not the news of an end.
        game.Away(TimeSpan.FromHours(1)).Until(() => game.Shows("WelcomeBack"), 120, "the greeting").Frames(10);
        Assert.False(game.Shows("EasterPopup"));
        game.Tap("Collect", under: "WelcomeBack").Frames(3);
        Assert.False(game.Shows("WelcomeBack"));
        Assert.True(game.Shows("EasterPopup"));
    }

    [Fact]
    public void The_prizes_wait_for_the_greeting_whether_they_come_before_it_or_after_it()
    {
        Announced();
        var panel = EventPanelOf("Easter");
        // Prizes belong to an event that is over, so it is ended before they are shown.
        Do(() => panel.Event!.EndEvent());

        // Revealed first, the prizes step aside for a greeting and come back where they were.
        Do(() => panel.ShowGivenRewards(AwardedMedal.Silver, 100));
        game.Frames(2);
        Assert.True(game.Shows("RewardBronze", under: "EasterRewards"));
        // Raises the greeting at once, without an absence that would also move the event's clock.
        Do(() => UIManager.Instance!.SetWelcomeBack(5000, 7200));
        game.Frames(10);
        Assert.True(game.Shows("WelcomeBack"));
        Assert.False(game.Shows("EasterRewards"));
        game.Tap("Collect", under: "WelcomeBack").Frames(3);
        // The prizes come back at the bronze step, so the interruption has not used up a tap.
        Assert.True(game.Shows("RewardBronze", under: "EasterRewards"));

        // Claimed while the greeting stands, as on the way home from the event's town, they wait for it.
        Do(() => UIManager.Instance!.CloseAll());
        // Silver has three steps, bronze prize, silver prize and medal, so three taps close the
        // prizes and clear the screen for the other order.
        game.Tap("EasterRewards").Tap("EasterRewards").Tap("EasterRewards").Frames(2);
        Assert.False(game.Shows("EasterRewards"));
        Do(() => UIManager.Instance!.SetWelcomeBack(5000, 7200));
        game.Frames(10);
        Do(() => panel.ShowGivenRewards(AwardedMedal.Silver, 100));
        game.Frames(10);
        // Ten frames after the call the prizes are still held back, not drawn under the greeting.
        Assert.False(game.Shows("EasterRewards"));
        game.Tap("Collect", under: "WelcomeBack").Frames(3);
        Assert.True(game.Shows("RewardBronze", under: "EasterRewards"));
    }

    private EventPanel EventPanelOf(string name)
    {
        using var scope = game.Run.Enter();
        return EventPanel.For(name)!;
    }

    [Fact]
    public void The_offer_waits_for_some_seconds_of_a_free_town_after_the_popup_closes()
    {
        Announced();
        game.Tap("Close", under: "EasterPopup").Frames(2);
        // Two seconds short of the pause, so no offer may have started.
        game.Wait(TimeSpan.FromSeconds(EventPanel.OfferPauseSeconds - 2));
        Assert.Equal(0, services.OfferStarts);

        // A panel opened meanwhile starts the count again once it closes.
        Do(() => UIManager.Instance!.OpenSettings());
        // Three seconds would carry the old count past its end: (pause - 2) + 3 is one more than
        // the pause.
        game.Wait(TimeSpan.FromSeconds(3));
        Do(() => UIManager.Instance!.CloseAll());
        // Counted anew from the closing, one second is still missing; the 1.1 s that follow go
        // just over it.
        game.Wait(TimeSpan.FromSeconds(EventPanel.OfferPauseSeconds - 1));
        Assert.Equal(0, services.OfferStarts);
        game.Wait(TimeSpan.FromSeconds(1.1));
        Assert.Equal(1, services.OfferStarts);

        // Each later closing of the popup earns an offer of its own, so the count goes on to two.
        game.Tap("EasterEventButton").Frames(2).Tap("Close", under: "EasterPopup")
            .Wait(TimeSpan.FromSeconds(EventPanel.OfferPauseSeconds + 1));
        Assert.Equal(2, services.OfferStarts);
    }
}
