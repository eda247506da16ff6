/*
 * Plays the event announcement through a whole game, run by Player against an in-memory backend.
 * Boot signs a named player into the store, tells the backend calls to settle, and only then loads
 * the game, so it has to come before anything is read from the screen. Do and In enter the game's
 * run for each write or read of its static state, such as EventServices.Current or
 * Wallet.Instance. The first two tests replace the event services with a fake to choose the
 * session; the last keeps the game's own and goes through a restart, so that session count,
 * greeting, sign-in and leaderboard work together.
 */
using DoughRun.Core;
using DoughRun.Game.Tests.Services;
using DoughRun.Game.Tests.Tutorial;
using DoughRun.LiveOps;
using DoughRun.Production;
using DoughRun.Services;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.LiveOps.Events;

/// <summary>When the Easter event is announced, what may stand before it, and the player's name on its leaderboard.</summary>
public sealed class AnnouncementPlayTests : IDisposable
{
    private readonly TestBackend backend = new();
    /// <summary>
    /// Null until a test or Boot starts the game, which is why Dispose asks before disposing it.
    /// </summary>
    private Player game = null!;

    public void Dispose()
    {
        game?.Dispose();
        backend.Dispose();
    }

    private T In<T>(Func<T> read)
    {
        using var scope = game.Run.Enter();
        return read();
    }

    private void Do(Action act)
    {
        using var scope = game.Run.Enter();
        act();
    }

    private sealed class Named(string name) : StoreAccount
    {
        public override string PlayerName => name;
    }

    /// <summary>A run with the store signed in as that player and the backend's answers awaited.</summary>
    private void Boot(string player = "Ada")
    {
        // A game the test has already started is kept, together with the services set on it; after
        // a restart the same Player is loaded again.
        game ??= Player.Start(backend.Options);
        Do(() =>
        {
            BackendCalls.Current.Settled = true;
            StoreAccount.Current = new Named(player);
        });
        game.Loaded();
    }

    [Theory]
    // Session, seconds played in it, announced.
    [InlineData(1, 599, false)]
    [InlineData(1, 600, true)]
    [InlineData(2, 0, true)]
    public void Easter_waits_ten_minutes_of_the_first_session_and_none_of_a_later_one(int session, float seconds, bool announced)
    {
        game = Player.Start(backend.Options);
        var services = new FakeEventServices { SessionNumber = session, SessionSeconds = seconds };
        Do(() => EventServices.Current = services);
        Boot();
        // The fake's SessionSeconds does not move with the game's clock, so this second cannot
        // carry the 599 case over the limit of 600.
        game.Wait(TimeSpan.FromSeconds(1));
        Assert.Equal(announced, game.Shows("EasterPopup"));
    }

    [Fact]
    public void No_announcement_opens_while_the_tutorial_plays()
    {
        // A quit inside the tutorial starts it again in the next session, which waits for no minutes.
        game = Player.FirstTime();
        // Session 2 takes away the ten minutes' wait, so only the tutorial is left to hold the
        // popup back.
        Do(() => EventServices.Current = new FakeEventServices { SessionNumber = 2 });
        game.Loaded().Wait(TimeSpan.FromSeconds(3));
        Assert.True(TutorialGuide.Stage(game) >= 0);
        Assert.False(game.Shows("EasterPopup"));
        // The event must stay unseen, not merely hidden, so that the announcement is still to
        // come.
        Assert.False(In(() => NeighbourhoodEventsManager.Instance!.GetEvent(EasterEvent.EventName)!.Seen));
    }

    [Fact]
    public void The_second_session_announces_after_the_greeting_and_the_leaderboard_names_the_signed_in_player()
    {
        Boot();
        game.Wait(TimeSpan.FromSeconds(6));
        Assert.Equal(1, In(() => SessionStats.SessionNo));
        // Six seconds of a first session are far below the 600 it has to last.
        Assert.False(game.Shows("EasterPopup"));

        game.Restart(after: TimeSpan.FromHours(1));
        // The backend keeps its own time and is moved to the game's after the hour away.
        backend.Now = game.Platform.FakeClock.UtcNow;
        Boot();
        Assert.Equal(2, In(() => SessionStats.SessionNo));
        // The 30 further frames give the popup a chance to open wrongly over the greeting.
        game.Until(() => game.Shows("WelcomeBackSheet"), 120, "the greeting").Frames(30);
        Assert.False(game.Shows("EasterPopup"));
        game.Tap("Collect", under: "WelcomeBack").Frames(3);
        Assert.True(game.Shows("EasterPopup"));

        // The start signs in to the store; its player is the name the leaderboard shows.
        game.Wait(TimeSpan.FromSeconds(1.1)).Tap("Start", under: "EasterPopup")
            .Until(() => In(() => Wallet.Instance is Wallet_Event && GameManager.Instance!.FullyLoaded) && !game.Shows("Splash"), 900, "the Easter town");
        Assert.Equal("Ada", In(() => PlayFabServices.PlayerDisplayName));
        // Inside the town the popup opens a second time by itself; the first showing was the
        // announcement.
        game.Until(() => game.Shows("EasterPopup"), 60, "the popup of the first entry");
        var easter = In(() => NeighbourhoodEventsManager.Instance!.GetEvent<EasterEvent>(EasterEvent.EventName)!);
        // The pattern is false for a null list as well as an empty one, so the wait goes on until
        // rows have come.
        game.Until(() => In(() => easter.CurrentLeaderboardPlayers) is { Count: > 0 }, 600, "the leaderboard");

        Assert.True(In(() => game.Get<EventTab>("RewardsTab", under: "EasterPopup").Selected));
        game.Tap("LeaderboardTab", under: "EasterPopup").Frames(2);
        var (rewards, board) = In(() => (game.Get<EventTab>("RewardsTab"), game.Get<EventTab>("LeaderboardTab")));
        Assert.False(rewards.Selected);
        Assert.True(board.Selected);
        Assert.Equal(EventLook.Easter.Color, In(() => board.Image.Color));
        Assert.NotEqual(In(() => board.Image.Color), In(() => rewards.Image.Color));

        // The player's own row is known by its ThisPlayer mark; the mark's parent is the row that
        // holds the name.
        var own = In(() => game.Find("ThisPlayer", under: "LeaderboardRows").Parent!);
        Assert.Equal("Ada", In(() => own.Find("PlayerName")!.Require<Label>().Text));
        // Hidden marks are not counted: exactly one row may show itself as the player's.
        Assert.Equal(1, In(() => game.Find("LeaderboardRows").SelfAndDescendants(includeInactive: false).Count(o => o.Name == "ThisPlayer")));
    }
}
