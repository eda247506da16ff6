/*
 * Checks the PlayFabServices facade alone against a ScriptedBackend, which answers from the test's
 * own function and records each request. The constructor links the backend before any call is
 * made, and logs nobody in. Tests adjust the answers, usually call LogIn, make their request and
 * run frames, because callbacks are delivered on a later frame. They then look at the facade's
 * state, at what the callback heard or at the recorded request bodies.
 */
using System.Text.Json.Nodes;
using DoughRun.Core;
using DoughRun.Services;

namespace DoughRun.Game.Tests.Services;

public sealed class PlayFabServicesTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly ScriptedBackend backend = new();
    private readonly PlayFabServices facade = new();

    public PlayFabServicesTests()
    {
        PlayerPrefsPizza.saveFile = new SaveFile();
        BackendCalls.Current.Link = backend.Link;
        // Every operation succeeds with an empty object unless a test says otherwise. The login
        // names the player ME, the id by which the leaderboard test recognises the player's own
        // line.
        backend.Answer = (operation, _) => operation == "login" ? (200, """{"playerId":"ME","token":"t"}""") : (200, "{}");
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The login also starts follow-up requests such as the inventory, so a second frame is run for
    /// their answers.
    /// </summary>
    private void LogIn()
    {
        facade.Login("device-id-secret", _ => { });
        game.Frames(2);
    }

    private void Answering(string operation, string json)
    {
        // The earlier function is captured in a local first; calling backend.Answer inside the
        // lambda would make it call itself without end. Answers can be stacked this way, with the
        // latest one tried first.
        var before = backend.Answer;
        backend.Answer = (op, body) => op == operation ? (200, json) : before(op, body);
    }

    /// <summary>
    /// Empty text still gives one empty piece, while an exact multiple such as 20000 gives two full
    /// pieces and no empty third.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(10000, new[] { 10000 })]
    [InlineData(10001, new[] { 10000, 1 })]
    [InlineData(20000, new[] { 10000, 10000 })]
    [InlineData(20001, new[] { 10000, 10000, 1 })]
    public void A_save_text_is_cut_into_pieces_of_ten_thousand_characters(int length, int[] pieces)
    {
        // The alphabet does not divide the piece length evenly: 10000 % 26 is 16, so the second
        // piece starts with 'q' and pieces in the wrong order would not join to the same text.
        var text = string.Concat(Enumerable.Range(0, length).Select(i => (char)('a' + i % 26)));
        var cut = PlayFabServices.Pieces(text);
        Assert.Equal(pieces, cut.Select(p => p.Length));
        Assert.Equal(text, string.Concat(cut));
    }

    [Fact]
    public void An_answer_comes_on_a_later_frame_and_the_login_is_never_logged()
    {
        var heard = false;
        facade.Login("device-id-secret", ok => heard = ok);
        // The scripted answer is complete at once, yet the callback must not run inside the call
        // itself.
        Assert.False(heard);
        game.Frames();
        Assert.True(heard && facade.PlayerLoggedIn);
        Assert.Equal("ME", PlayFabServices.PlayerUniqueId);
        Assert.DoesNotContain(game.Platform.Logs.Lines, l => l.Message.Contains("device-id-secret"));
    }

    [Fact]
    public void Pieces_are_joined_by_their_number_and_the_consent_history_is_read()
    {
        var data = new JsonObject { ["consent"] = "True;False", ["consentDate"] = "a;b" };
        // The keys arrive in text order, where 10 and 11 come before 2. Joined as they come, they
        // would read ABKLCDEFGHIJ; ordered by number they give A to L.
        foreach (var i in new[] { 0, 1, 10, 11, 2, 3, 4, 5, 6, 7, 8, 9 }) data["SaveFile_" + i] = ((char)('A' + i)).ToString();
        Answering("user-data/get", new JsonObject { ["data"] = data }.ToJsonString());
        LogIn();

        facade.GetUserData(_ => { });
        game.Frames();

        Assert.Equal("ABCDEFGHIJKL", facade.CloudSave);
        Assert.True(facade.HasSave);
        // The history is "True;False": one True anywhere is enough here, while GetConsent follows
        // the last entry, which is False.
        Assert.True(facade.HasOneConsentGiven());
        Assert.False(facade.GetConsent());
        // Registering appends to both lists, so answers and dates keep the same length and stay
        // matched by index.
        facade.RegisterConsent(new DateTime(2026, 3, 2, 9, 0, 0), true);
        Assert.Equal("True;False;True", facade.consent);
        Assert.Equal(3, facade.consentDate.Split(';').Length);
    }

    [Fact]
    public void Leaderboard_lines_name_each_player_once_and_mark_the_players_own()
    {
        // The first name contains the line's own separator and the word THIS. Semicolons and angle
        // brackets are stripped from it, leaving "Bob9THISb", so it can neither add fields nor
        // pass for the player's own line. An empty name falls back to the player id, and 1250 is
        // shortened to 1.25K.
        Answering("leaderboard/around", """
            {"entries":[
              {"position":3,"playerId":"P1","displayName":"Bob;9;THIS<b>","value":99},
              {"position":4,"playerId":"ME","displayName":"PizzaFan","value":1250},
              {"position":5,"playerId":"P3","displayName":"","value":7}]}
            """);
        LogIn();
        var (position, lines) = (-1, new List<string>());

        facade.GetLeaderboardAroundPlayer("Easter Leaderboard v2", (p, l) => (position, lines) = (p, l));
        game.Frames();

        Assert.Equal(4, position);
        Assert.Equal(["3;Bob9THISb;99", "4;PizzaFan;1.25K;THIS", "5;P3;7"], lines);
    }

    [Fact]
    public void The_inventory_totals_known_prices_and_lists_every_item()
    {
        // Only product_2 has a known price, 10. The other item adds nothing to the sum but must
        // still be listed.
        Answering("inventory", """{"items":[{"itemId":"product_2"},{"itemId":"not_in_the_table"}]}""");
        LogIn();
        Assert.True(facade.PlayerInvetoryChecked);
        Assert.Equal(10, facade.AmountSpent);
        Assert.Equal(["product_2", "not_in_the_table"], facade.InappsBought);
    }

    [Fact]
    public void Each_coupon_request_hears_its_own_answer()
    {
        backend.Answer = (operation, body) => operation switch
        {
            "login" => (200, """{"playerId":"ME","token":"t"}"""),
            "coupon/redeem" when (string)body["code"]! == "GOOD" => (200, """{"granted":[{"itemId":"x","displayName":"idle_manager"}]}"""),
            "coupon/redeem" => (409, """{"error":"CouponAlreadyRedeemed","message":"used"}"""),
            _ => (200, "{}"),
        };
        LogIn();
        var heard = new List<string>();

        // Both requests are made before a frame runs, so a callback kept in one shared place would
        // be overwritten by the second.
        facade.UseCoupon("GOOD", (ok, text) => heard.Add($"first {ok} {text}"));
        facade.UseCoupon("USED", (ok, text) => heard.Add($"second {ok} {text}"));
        game.Frames();

        Assert.Equal(["first True idle_manager", "second False used"], heard);
    }

    [Fact]
    public void The_periodic_upload_waits_for_the_cloud_copy_and_never_replaces_one_played_longer()
    {
        // The text "cloud" counts as 100 seconds played; other text has no readable play time.
        facade.ReadPlayTime = text => text == "cloud" ? 100 : null;
        Answering("user-data/get", """{"data":{"SaveFile_0":"cloud"}}""");
        LogIn();
        int Uploads() => backend.Bodies("user-data/update").Count();

        // 500 seconds would beat the cloud's 100, but that copy has not been read yet, so nothing
        // may be sent.
        facade.UploadSave("early", 500);
        game.Frames();
        Assert.Equal(0, Uploads());

        facade.GetUserData(_ => { });
        game.Frames();
        // 99 is below the cloud's 100 and is held back. The equal 100 further down is sent, so
        // only a copy played longer blocks an upload.
        facade.UploadSave("behind", 99);
        game.Frames();
        Assert.Equal(0, Uploads());

        facade.UploadSave("level", 100);
        game.Frames();
        // This overload takes no play time and is sent without the comparison. After it even 1000
        // seconds are not uploaded, so the reset save stays in the cloud.
        facade.UploadSave("", true);
        game.Frames();
        facade.UploadSave("after the reset", 1000);
        game.Frames();
        Assert.Equal(["level", ""], backend.Bodies("user-data/update").Select(b => (string)b["data"]!["SaveFile_0"]!));
    }

    [Fact]
    public void A_reset_replaces_the_cloud_copy_before_it_has_been_read_and_lists_the_old_pieces_for_removal()
    {
        LogIn();
        // Says that the previous save ended at piece 3. The new text of 15000 characters needs
        // only pieces 0 and 1, so 2 and 3 must be removed, or they would be joined to the new save
        // when it is read.
        PlayerPrefsPizza.SetInt(PlayFabServices.LastChunkKey, 3);

        facade.UploadSave(new string('s', 15000), false);
        game.Frames();

        var body = Assert.Single(backend.Bodies("user-data/update"));
        Assert.Equal(["SaveFile_0", "SaveFile_1"], body["data"]!.AsObject().Select(p => p.Key));
        Assert.Equal(["SaveFile_3", "SaveFile_2"], body["remove"]!.AsArray().Select(k => (string)k!));
        Assert.Equal(1, PlayerPrefsPizza.GetInt(PlayFabServices.LastChunkKey));
    }

    [Fact]
    public void Requests_of_a_player_who_is_not_logged_in_fail_quietly()
    {
        backend.Answer = (_, _) => (401, """{"error":"NotLoggedIn","message":"no"}""");
        var failed = false;
        facade.Login("device-id-secret", ok => failed = !ok);
        // These calls are made while the login is still unanswered, so they have to cope with its
        // refusal too.
        facade.SetUserStatistic("Cheater", 1);
        facade.UploadSave("text", false);
        game.Frames();

        // PlayerInvetoryChecked is set after a failed login as well: it says that the check is
        // over, not that it succeeded.
        Assert.True(failed && facade.LoginFailed && facade.PlayerInvetoryChecked);
        Assert.DoesNotContain(backend.Sent, s => s.Operation == "user-data/update");
    }
}
