/*
 * Plays whole games against an embedded backend and checks cloud saves, slow or dead connections,
 * the leaderboard, the hard reset and the trusted time. The backend outlives each game, so a
 * restarted game or a second player meets the data left by an earlier one. Tests start a Player,
 * usually pass it through Settle, load it, and reach its static state through In. The cloud's side
 * is read directly with backend.Call and CloudSave, without going through the game.
 */
using System.Text.Json.Nodes;
using DoughRun.Core;
using DoughRun.Production;
using DoughRun.Services;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Services;

public sealed class BackendPlayTests : IDisposable
{
    private const string Device = "test-device-0001";
    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// Has to come before Loaded, and again after a Restart. The tests with a slow or dead backend
    /// leave it out, since they are about a start without an answer.
    /// </summary>
    private static Player Settle(Player game)
    {
        using (game.Run.Enter()) BackendCalls.Current.Settled = true;
        return game;
    }

    /// <summary>
    /// Static members such as Wallet.Instance are read inside the run's scope, and the value is
    /// taken before the scope closes. Calls made only for their effect return 0, because a T is
    /// required.
    /// </summary>
    private static T In<T>(Player game, Func<T> read)
    {
        using var scope = game.Run.Enter();
        return read();
    }

    private static PlayFabServices Facade(Player game) => In(game, () => GameManager.Instance!.PlayFabServices!);

    /// <summary>A cloud save of the test's device, played as long as given.</summary>
    private string PutCloudSave(int playTimeSeconds)
    {
        var text = SaveSystemPizza<SaveFile>.Serialize(new SaveFile { playTimeSeconds = playTimeSeconds });
        // The text goes up as the single piece SaveFile_0, so CloudSave later gives back exactly
        // the returned string if nothing has replaced it.
        backend.Call("user-data/update", backend.Login(Device), new JsonObject { ["data"] = new JsonObject { ["SaveFile_0"] = text } });
        return text;
    }

    [Fact]
    public void A_deleted_local_save_comes_back_from_the_cloud()
    {
        using var game = Settle(Player.Start(backend.Options)).Loaded();
        In(game, () => Wallet.Instance!.Money = 12345);
        game.Away(TimeSpan.FromMinutes(2)).Wait(TimeSpan.FromSeconds(6));
        // Without a cloud copy at this point the rest of the test would prove nothing.
        Assert.NotEmpty(backend.CloudSave(Device));

        game.Restart();
        // The file is deleted after the restart and before loading, so the cloud copy is the only
        // save the game can find.
        game.Platform.Directory.Delete(GameManager.SaveFileName);
        Settle(game).Loaded();

        Assert.Contains("Using Cloud Save", game.Log(LogLevel.Info));
        // At least, not exactly, the amount: the game may have earned more since it was set.
        Assert.True(In(game, () => Wallet.Instance!.Money) >= 12345);
    }

    [Fact]
    public void After_a_slow_login_the_game_plays_on_its_local_save_and_leaves_a_cloud_save_played_longer()
    {
        // A thousand seconds is far more than the new game below gets to play, so the cloud copy
        // stays the longer one.
        var cloud = PutCloudSave(1000);
        var gate = new TaskCompletionSource();
        var slow = BackendLink.Over(async (operation, token, body) =>
        {
            // Only the login is held back until the gate opens; other operations pass straight
            // through.
            if (operation == "login") await gate.Task;
            return await backend.Channel.Send(operation, token, body);
        });
        using var game = Player.Start(new GameOptions { Backend = slow }).Loaded();
        Assert.Contains("Using Local Save", game.Log(LogLevel.Info));

        gate.SetResult();
        game.Until(() => Facade(game).HasSave, 5000, "the late cloud save");
        // Leaves time after the late answer for an upload to show itself, so the unchanged cloud
        // text means that the game held its shorter save back.
        game.Wait(TimeSpan.FromSeconds(11));

        Assert.Equal(cloud, backend.CloudSave(Device));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("silent")]
    public void A_backend_that_is_down_or_never_answers_costs_only_the_wait_at_the_start(string kind)
    {
        using var client = new DoughRun.Backend.HttpBackendClient(new Uri("http://127.0.0.1:9"));
        // The "down" link calls a local port where no server is expected, so its requests fail.
        // The "silent" link returns a task that never completes, so only the game's own time limit
        // can end the wait.
        var link = kind == "down" ? BackendLink.Over(client.Send) : BackendLink.Over((_, _, _) => new TaskCompletionSource<(int, string)>().Task);
        using var game = Player.Start(new GameOptions { Backend = link });

        game.Loaded().Wait(TimeSpan.FromSeconds(6));

        Assert.Contains("Using Local Save", game.Log(LogLevel.Info));
        Assert.True(game.Platform.Directory.Exists(GameManager.SaveFileName));
    }

    [Fact]
    public void Two_games_see_each_other_on_the_leaderboard()
    {
        const string Board = "Easter Leaderboard v2";
        void Play(string device, string name, int score)
        {
            using var game = Settle(Player.Start(backend.Options));
            // The device id must be set before Loaded, because the login identifies the player by
            // it. Otherwise both games would be the same player and the board would hold one
            // entry.
            game.Platform.HeadlessDevice.UniqueId = device;
            game.Loaded();
            In(game, () => { Facade(game).SetPlayerDisplayName(name); Facade(game).SetUserStatistic(Board, score); return 0; });
            game.Frames(2);
        }
        Play("first-device-0001", "Ann", 300);
        Play("second-device-001", "Ben", 500);

        using var again = Settle(Player.Start(backend.Options));
        again.Platform.HeadlessDevice.UniqueId = "first-device-0001";
        again.Loaded();
        List<string> lines = [];
        In(again, () => { Facade(again).GetLeaderboardAroundPlayer(Board, (_, l) => lines = l); return 0; });
        again.Frames(2);

        // Positions count from 0 with the highest score first, so Ben's 500 stands above Ann's 300
        // although hers was sent earlier. THIS marks the line of the asking player.
        Assert.Equal(["0;Ben;500", "1;Ann;300;THIS"], lines);
    }

    [Fact]
    public void A_hard_reset_replaces_the_cloud_save_before_the_game_quits()
    {
        using var game = Settle(Player.Start(backend.Options)).Loaded();
        game.Away(TimeSpan.FromMinutes(2)).Wait(TimeSpan.FromSeconds(6));
        // A play time above zero is needed beforehand, or the zero after the reset would show
        // nothing.
        Assert.True(SaveSystemPizza<SaveFile>.Deserialize(backend.CloudSave(Device))!.playTimeSeconds > 0);

        // No frames run after this call, so the new cloud save must already be in place when
        // HardReset returns.
        In(game, () => { GameManager.Instance!.HardReset(); return 0; });

        Assert.True(game.Platform.HeadlessDevice.QuitAsked);
        Assert.Equal(0, SaveSystemPizza<SaveFile>.Deserialize(backend.CloudSave(Device))!.playTimeSeconds);
    }

    [Fact]
    public void The_trusted_time_is_the_backends_and_the_tamper_check_reports_to_its_statistics()
    {
        // This is 27 hours ahead of the backend's default clock, so the range below cannot be met
        // by a game that keeps to that start time.
        backend.Now = new DateTime(2026, 3, 3, 12, 0, 0, DateTimeKind.Utc);
        using var game = Settle(Player.Start(backend.Options)).Loaded();

        Assert.InRange(In(game, () => DateTimePizza.Now), backend.Now, backend.Now.AddMinutes(1));
        In(game, () => { TimeUtils.ReportStatistic!(TamperCheck.Statistic, 1); return 0; });
        game.Frames(2);

        // Logging in with the same device gives the same player, so the first entry around it is
        // the statistic just reported.
        var board = backend.Call("leaderboard/around", backend.Login(Device), new JsonObject { ["statistic"] = TamperCheck.Statistic });
        Assert.Equal(1, (int)board["entries"]![0]!["value"]!);
    }
}
