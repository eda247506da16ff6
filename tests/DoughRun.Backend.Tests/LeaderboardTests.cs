/*
 * Checks the ranking, the window of entries around a player and the cleaning of display names.
 * Scores go in through statistics/update and come back through Around, which asks for a window of
 * a given size and returns its entries in order of rank. Both tests use one board name, but each
 * has its own backend, so no scores carry over.
 */
using System.Text.Json.Nodes;

namespace DoughRun.Backend.Tests;

public sealed class LeaderboardTests
{
    private const string Board = "Easter Leaderboard v2";

    private static JsonObject Score(int value) => new() { ["statistics"] = new JsonObject { [Board] = value } };

    private static JsonArray Around(BackendUnderTest backend, string token, int count = 10) =>
        backend.Call("leaderboard/around", token, new JsonObject { ["statistic"] = Board, ["count"] = count }).Body["entries"]!.AsArray();

    [Theory]
    [MemberData(nameof(BackendUnderTest.Kinds), MemberType = typeof(BackendUnderTest))]
    public void Players_are_ranked_by_their_last_value_and_a_player_sees_the_window_around_them(string kind)
    {
        using var backend = new BackendUnderTest(kind);
        var tokens = Enumerable.Range(0, 6).Select(i => backend.Login($"board-device-{i:D4}")).ToList();
        for (var i = 0; i < tokens.Count; i++) backend.Call("statistics/update", tokens[i], Score(100 * i));
        // Lifts the first player from 0 to 250, which makes the order 500, 400, 300, 250, 200,
        // 100.
        backend.Call("statistics/update", tokens[0], Score(250));
        var newcomer = backend.Login("board-device-late");

        var window = Around(backend, tokens[3], count: 3);
        var top = Around(backend, newcomer, count: 2);

        // Positions count from 0: the player with 300 stands at 2, and a window of three takes one
        // neighbour on each side.
        Assert.Equal([1L, 2L, 3L], window.Select(e => (long)e!["position"]!));
        Assert.Equal([400L, 300L, 250L], window.Select(e => (long)e!["value"]!));
        // The newcomer has no score to centre on and gets the top of the board instead; the count
        // of 6 below shows that they are not listed themselves.
        Assert.Equal([500L, 400L], top.Select(e => (long)e!["value"]!));
        Assert.Equal(6, Around(backend, newcomer, count: 100).Count);
    }

    [Theory]
    [MemberData(nameof(BackendUnderTest.Kinds), MemberType = typeof(BackendUnderTest))]
    public void A_display_name_cannot_forge_a_field_or_a_tag_and_is_kept_short(string kind)
    {
        using var backend = new BackendUnderTest(kind);
        var token = backend.Login("name-device-0001");

        var answer = backend.Call("display-name", token, new JsonObject { ["name"] = "  Ann;999;THIS<color=red>" + new string('x', 40) }).Body;
        backend.Call("statistics/update", token, Score(7));

        var name = (string)answer["displayName"]!;
        Assert.Equal(name, (string)Around(backend, token)[0]!["displayName"]!);
        // The leading spaces and the characters ; < > are dropped, leaving 19 characters before
        // the 40 added ones. These 59 are more than the limit, so the name is cut to exactly
        // MaxName.
        Assert.StartsWith("Ann999THIScolor=red", name);
        Assert.DoesNotContain(';', name);
        Assert.Equal(BackendLimits.MaxName, name.Length);
    }
}
