/*
 * Checks that a deferred link and a push token, both present before the game has loaded, reach the
 * backend as requests. A whole game runs against a ScriptedBackend, whose recorded bodies are
 * searched after loading. Links and tokens are handed in between Player.Start and Loaded, because
 * they have to be waiting when the login takes place.
 */
using DoughRun.Core;
using DoughRun.Services;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Services;

/// <summary>What the social network and the push receiver hand to the backend.</summary>
public sealed class ServiceRecordsPlayTests : IDisposable
{
    private readonly ScriptedBackend backend = new();
    private readonly Player game;

    public ServiceRecordsPlayTests()
    {
        // The script is in place before the game starts, since the default answer would give the
        // login no token.
        backend.Answer = (operation, _) => operation == "login" ? (200, """{"playerId":"ME","token":"t"}""") : (200, "{}");
        game = Player.Start(new GameOptions { Backend = backend.Link });
    }

    public void Dispose() => game.Dispose();

    private sealed class Linked(string link) : SocialNetwork
    {
        public override string DeferredLink => link;
    }

    /// <summary>
    /// The scheme is cut off before the link is kept. "World2" begins with World and is counted as
    /// a statistic, while "Town" is only kept.
    /// </summary>
    [Theory]
    [InlineData("dough://World2", "World2", true)]
    [InlineData("dough://Town", "Town", false)]
    public void A_deferred_link_is_kept_with_the_players_data_and_one_into_the_world_counts_as_a_statistic(string target, string kept, bool counted)
    {
        using (game.Run.Enter()) SocialNetwork.Current = new Linked(target);
        game.Loaded().Frames(3);

        Assert.Contains(backend.Bodies("user-data/update"), b => (string?)b["data"]?[FacebookServices.DeepLinkRecord] == kept);
        var statistics = backend.Bodies("statistics/update").Where(b => b["statistics"]?[FacebookServices.DeepLinkRecord] is not null).ToList();
        Assert.Equal(counted, statistics.Count > 0);
        // The value is a plain 1 and not the 2 of "World2". For the uncounted link the list is
        // empty and this passes without checking anything.
        Assert.All(statistics, b => Assert.Equal(1, (int)b["statistics"]![FacebookServices.DeepLinkRecord]!));
    }

    [Fact]
    public void The_push_receiver_listens_from_the_start_and_its_token_is_registered_at_the_login()
    {
        using (game.Run.Enter())
        {
            Assert.True(game.Run.Scenes.AllComponents<FCMMsgCatcher>().Single().Owner.ActiveInHierarchy);
            // The token arrives before there is a login, so it must be held until then and
            // registered exactly once.
            FCMMsgCatcher.OnTokenReceived(this, "push-token-1");
        }
        game.Loaded().Frames(3);

        Assert.Equal(["push-token-1"], backend.Bodies("push/register").Select(b => (string)b["token"]!));
    }
}
