/*
 * Checks logins, the need for a token, the refusal of malformed requests and the operator's
 * function. Each test takes the kind of backend as its parameter and works on a fresh one, so the
 * players and statistics it creates are its own. Most calls go through Call, which builds the
 * JSON; the malformed bodies go through Raw, since some of them are not valid JSON at all.
 */
using System.Text.Json.Nodes;

namespace DoughRun.Backend.Tests;

public sealed class AccountTests
{
    [Theory]
    [MemberData(nameof(BackendUnderTest.Kinds), MemberType = typeof(BackendUnderTest))]
    public void A_device_logs_in_to_the_same_player_every_time_and_its_identifier_is_kept_only_as_a_hash(string kind)
    {
        using var backend = new BackendUnderTest(kind);
        const string device = "5f0c6a1e9d2b4c7a8e3f1b0d9c8a7e6f";
        var first = backend.Call("login", null, new JsonObject { ["deviceId"] = device }).Body;
        var again = backend.Call("login", null, new JsonObject { ["deviceId"] = device }).Body;
        var other = backend.Call("login", null, new JsonObject { ["deviceId"] = "another-device-0001" }).Body;

        Assert.True((bool)first["newlyCreated"]!);
        Assert.False((bool)again["newlyCreated"]!);
        Assert.Equal((string)first["playerId"]!, (string)again["playerId"]!);
        Assert.NotEqual((string)first["playerId"]!, (string)other["playerId"]!);
        // The player stays the same but each of these logins gets its own token, so a token cannot
        // serve as the player's identity.
        Assert.NotEqual((string)first["token"]!, (string)again["token"]!);

        // The backend is closed first so that its files are finished with when Written reads every
        // file in the folder. The search then covers the journal as well as the database.
        backend.Close();
        Assert.DoesNotContain(device, backend.Written(), StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(BackendUnderTest.Kinds), MemberType = typeof(BackendUnderTest))]
    public void Every_request_but_login_and_time_needs_a_login_and_reaches_that_players_data_alone(string kind)
    {
        using var backend = new BackendUnderTest(kind);
        var alice = backend.Login("alice-device-0001");
        var bob = backend.Login("bob-device-00001");
        backend.Call("user-data/update", alice, new JsonObject { ["data"] = new JsonObject { ["consent"] = "True" } });

        Assert.Equal(200, backend.Call("time", null).Status);
        // A missing token and an unknown one must get the same 401, while the time request above
        // passes without any.
        Assert.Equal(401, backend.Call("user-data/get", null).Status);
        Assert.Equal(401, backend.Call("user-data/get", "not-a-token").Status);
        Assert.Equal("True", (string)backend.UserData(alice)["consent"]!);
        // Bob's data is empty although Alice has just stored a value, which shows that the token
        // decides whose data is read.
        Assert.Empty(backend.UserData(bob));
    }

    [Theory]
    [MemberData(nameof(BackendUnderTest.Kinds), MemberType = typeof(BackendUnderTest))]
    public void A_malformed_request_is_refused_with_a_reason(string kind)
    {
        using var backend = new BackendUnderTest(kind);
        var token = backend.Login("carol-device-001");
        // Cases that concern the body of a player's request carry a valid token, so a 401 cannot
        // hide the status under test. The name of only ';<>' is refused because those characters
        // are stripped and nothing remains. The last body is MaxBody + 1 one-byte spaces, which is
        // below the HTTP host's limit of 3 * MaxBody bytes, so the 413 has to come from the rules
        // in both kinds.
        var cases = new (string Operation, string? Token, string Body, int Status)[]
        {
            ("login", null, "not json", 400),
            ("login", null, "[1, 2]", 400),
            ("login", null, """{"deviceId": "short"}""", 400),
            ("login", null, """{"deviceId": 12345678}""", 400),
            ("user-data/update", token, """{"data": {"consent": 5}}""", 400),
            ("user-data/update", token, """{"data": {"a": "1", "a": "2"}}""", 400),
            ("statistics/update", token, """{"statistics": {"Cheater": "yes"}}""", 400),
            ("display-name", token, """{"name": ";<>"}""", 400),
            ("no-such-thing", token, "{}", 404),
            ("user-data/update", token, new string(' ', BackendLimits.MaxBody + 1), 413),
        };
        foreach (var (operation, given, body, status) in cases)
        {
            var answer = backend.Raw(operation, given, body);
            // Shows at most 40 characters of the body, so that a failure in the oversized case
            // stays readable; Math.Min keeps the range inside shorter bodies.
            Assert.True(status == answer.Status, $"{operation} {body[..Math.Min(40, body.Length)]}: {answer.Status}");
            Assert.False(string.IsNullOrWhiteSpace((string?)answer.Body["message"]));
        }
    }

    [Theory]
    [MemberData(nameof(BackendUnderTest.Kinds), MemberType = typeof(BackendUnderTest))]
    public void The_operators_function_needs_the_operators_key_and_pages_through_the_players(string kind)
    {
        using var backend = new BackendUnderTest(kind);
        var player = backend.Login("dave-device-0001");
        backend.Call("statistics/update", player, new JsonObject { ["statistics"] = new JsonObject { ["Cheater"] = 1 } });
        JsonObject Run(string key, int from) => new()
        {
            ["name"] = BackendRules.SegmentFunction,
            ["operatorKey"] = key,
            ["parameter"] = new JsonObject { ["currentIndex"] = from },
        };

        // A valid login does not make up for a wrong key, and the next call shows the reverse: the
        // right key works with no login at all.
        Assert.Equal(403, backend.Call("cloud-function", player, Run("guessed", 0)).Status);
        var (status, body) = backend.Call("cloud-function", null, Run(BackendUnderTest.OperatorKey, 0));
        Assert.Equal(200, status);
        Assert.Equal("1,False", (string)body["result"]!);
        var board = backend.Call("leaderboard/around", player, new JsonObject { ["statistic"] = "Cheater" }).Body;
        // The statistic was 1 before the run, so the 0 read here can only come from the function
        // having reached this player.
        Assert.Equal(0, (int)board["entries"]![0]!["value"]!);
    }
}
