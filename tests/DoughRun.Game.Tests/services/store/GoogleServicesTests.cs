/*
 * Checks the store sign-in and the display name it gives the player, with stores that answer late,
 * with a name or with a blank one. A test puts its store in StoreAccount.Current, loads the game
 * and starts the login routine through SignIn. It then lets frames pass and asks whether the
 * routine has ended. The routine ending and the login finishing are separate facts, and the tests
 * check them separately.
 */
using DoughRun.Core;
using DoughRun.Game.Tests.Services;
using DoughRun.Services;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Store;

public sealed class GoogleServicesTests : IDisposable
{
    private readonly TestBackend backend = new();
    private readonly Player game;

    public GoogleServicesTests()
    {
        // The backend must exist first, since the player starts with its options.
        game = Player.Start(backend.Options);
        using (game.Run.Enter()) BackendCalls.Current.Settled = true;
    }

    public void Dispose()
    {
        // The game goes before the backend it was started with, so it does not run on without it.
        game.Dispose();
        backend.Dispose();
    }

    /// <summary>A store whose answer the test hands over when it likes.</summary>
    private sealed class Silent : StoreAccount
    {
        /// <summary>
        /// Holds the callback of the latest request; null until the login has asked the store.
        /// </summary>
        public Action<bool, string>? Answer;

        public override void Authenticate(Action<bool, string> answer) => Answer = answer;
    }

    private sealed class Named(string name) : StoreAccount
    {
        public override string PlayerName => name;
    }

    /// <summary>
    /// Reads inside the entered run and leaves it again before the result is compared.
    /// </summary>
    private T In<T>(Func<T> read)
    {
        using var scope = game.Run.Enter();
        return read();
    }

    /// <summary>Runs the sign-in and gives the frame at which its routine ended.</summary>
    private Func<bool> SignIn()
    {
        // Shared by the routine and the returned function, so the caller can ask again after more
        // frames.
        var ended = false;
        using (game.Run.Enter()) CoroutineStarter.RunRoutine(Ended(GoogleServices.Instance.GPLogin(), () => ended = true));
        return () => ended;
    }

    [Fact]
    public void The_login_routine_gives_up_early_and_a_late_answer_still_sets_the_display_name()
    {
        var store = new Silent();
        using (game.Run.Enter()) StoreAccount.Current = store;
        game.Loaded();
        var ended = SignIn();

        // With no answer from the store, the routine ends within 1.6 seconds so that it does not
        // hold up its caller, yet the login is still open.
        game.Wait(TimeSpan.FromSeconds(1.6));
        Assert.True(ended());
        Assert.False(In(() => GoogleServices.Instance.loginFinished));
        // The late answer is still accepted. The leading space and the characters ;<> are removed,
        // which leaves "Ann" both in memory and in the saved preferences.
        store.Answer!(true, " Ann;<>");
        game.Frames(2);

        Assert.True(In(() => GoogleServices.Instance.loggedIn));
        Assert.Equal("Ann", In(() => PlayFabServices.PlayerDisplayName));
        Assert.Equal("Ann", In(() => PlayerPrefsPizza.GetString(PlayFabServices.DisplayNameKey)));
    }

    /// <summary>
    /// The name is trimmed before it is judged: "  Pizza Fan  " signs in as "Pizza Fan", while
    /// three spaces count as no name, just like an empty one.
    /// </summary>
    [Theory]
    [InlineData("  Pizza Fan  ", true, "Pizza Fan")]
    [InlineData("", false, "")]
    [InlineData("   ", false, "")]
    public void The_store_signs_in_the_player_of_the_setting_on_a_later_frame_and_none_fails_at_once(string setting, bool signedIn, string shown)
    {
        using (game.Run.Enter()) StoreAccount.Current = new Named(setting);
        game.Loaded();
        var ended = SignIn();
        // No frame has been run since SignIn, and the login is unfinished in all three cases, even
        // those that will fail.
        Assert.False(In(() => GoogleServices.Instance.loginFinished));

        game.Frames(3);
        Assert.True(ended());
        Assert.Equal(signedIn, In(() => GoogleServices.Instance.loggedIn));
        Assert.Contains(signedIn ? "Logged in Google Play : " + shown : "Not logged in Google Play", game.Log(DoughRun.Engine.LogLevel.Info));
        Assert.Equal(shown, In(() => PlayFabServices.PlayerDisplayName));
    }

    /// <summary>
    /// Yielding the inner routine waits for its end, so the action runs only after the last step of
    /// the login.
    /// </summary>
    private static System.Collections.IEnumerator Ended(System.Collections.IEnumerator routine, Action then)
    {
        yield return routine;
        then();
    }
}
