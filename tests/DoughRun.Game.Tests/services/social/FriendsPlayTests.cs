/*
 * Plays the friends panel from the settings button to the login and its result, and checks both
 * what is shown and the production bonus that follows from it. OpenFriends brings the player to
 * the panel, and the tests then tap the login and give it a few frames to answer. Reads of game
 * state go through the entered run, while taps work on the player directly.
 */
using DoughRun.Core;
using DoughRun.Services;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Services.Social;

public sealed class FriendsPlayTests : IDisposable
{
    private readonly Player game = Player.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Only the error text is overridden; a login on this network fails with that text.
    /// </summary>
    private sealed class FailingNetwork : SocialNetwork
    {
        public override string LoginError => "The network is not reachable.";
    }

    private FacebookServices Social
    {
        get
        {
            // Enters the run by itself, even where the caller has already entered it, so these
            // scopes must be able to nest.
            using (game.Run.Enter()) return GameManager.Instance!.FacebookServices!;
        }
    }

    private void OpenFriends()
    {
        game.Loaded();
        game.Tap("SettingsButton").Wait(TimeSpan.FromSeconds(0.5));
        // The name "Friends" is also used inside the friends panel, so the tap has to say which
        // panel it means.
        game.Tap("Friends", under: "SettingsPanel").Wait(TimeSpan.FromSeconds(0.5));
        Assert.False(game.Shows("SettingsPanel"));
    }

    [Fact]
    public void A_login_from_the_settings_lists_the_friends_who_play_and_raises_the_vans_pay()
    {
        OpenFriends();
        using (game.Run.Enter()) Assert.Equal(0, Social.FriendsProductionBonus(1000));
        game.Tap("FriendsLogin").Frames(4);

        // Only active rows count as friends; hidden children of the list are ignored.
        Assert.Equal(3, game.Find("FriendsList").Children.Count(c => c.ActiveSelf));
        Assert.Equal("3 friends = 15% bonus", game.Get<Label>("FriendsBonus").Text);
        // The long factor is the float 0.05 widened to a double. Three friends on 1000 give
        // slightly more than 150, and the exact comparison would fail against a plain 0.05.
        using (game.Run.Enter()) Assert.Equal(3 * 1000 * 0.05000000074505806, Social.FriendsProductionBonus(1000));
        game.Tap("Close", under: "FriendsPanel");
        Assert.False(game.Shows("FriendsPanel"));
    }

    [Fact]
    public void A_failed_login_shows_its_error_and_gives_no_bonus()
    {
        // The network is exchanged before the login is tapped, so the login meets the failing one.
        using (game.Run.Enter()) SocialNetwork.Current = new FailingNetwork();
        OpenFriends();
        game.Tap("FriendsLogin").Frames(4);
        Assert.Equal("The network is not reachable.", game.Get<Label>("FriendsError").Text);
        // After a failure the loading part stays up and the friends part stays hidden, so the
        // panel does not pass for a finished login with no friends.
        Assert.True(game.Shows("FriendsLoading"));
        Assert.False(game.Shows("Friends", under: "FriendsPanel"));
        using (game.Run.Enter()) Assert.Equal(0, Social.FriendsProductionBonus(1000));
    }
}
