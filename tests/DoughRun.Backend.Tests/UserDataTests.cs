/*
 * Checks how an update changes a player's stored keys, above all the numbered pieces of a save
 * file. Upload builds a save from its pieces, numbered from 0, with an empty remove list; the
 * other updates are written out by hand to mix in other keys or break a rule. Each test stores a
 * first state, sends the update under test and reads everything back through UserData.
 */
using System.Text.Json.Nodes;

namespace DoughRun.Backend.Tests;

public sealed class UserDataTests
{
    private static JsonObject Upload(params string[] pieces)
    {
        var data = new JsonObject();
        for (var i = 0; i < pieces.Length; i++) data["SaveFile_" + i] = pieces[i];
        return new JsonObject { ["data"] = data, ["remove"] = new JsonArray() };
    }

    /// <summary>
    /// Four pieces are stored, then an upload of one: SaveFile_1 to SaveFile_3 must go although the
    /// remove list is empty, or a later read would join old pieces to the new save. The consent key
    /// is no save piece and stays.
    /// </summary>
    [Theory]
    [MemberData(nameof(BackendUnderTest.Kinds), MemberType = typeof(BackendUnderTest))]
    public void An_upload_removes_every_higher_piece_the_backend_holds_whatever_the_client_lists(string kind)
    {
        using var backend = new BackendUnderTest(kind);
        var token = backend.Login("erin-device-0001");
        backend.Call("user-data/update", token, Upload("a", "b", "c", "d"));
        backend.Call("user-data/update", token, new JsonObject { ["data"] = new JsonObject { ["consent"] = "True" } });

        Assert.Equal(200, backend.Call("user-data/update", token, Upload("new")).Status);

        var data = backend.UserData(token);
        Assert.Equal(["SaveFile_0", "consent"], data.Select(p => p.Key).Order());
        Assert.Equal("new", (string)data["SaveFile_0"]!);
    }

    /// <summary>
    /// The three bad updates are a gap in the numbering (0, then 2), a value one character over the
    /// limit and a piece number with a leading zero. Each also carries an acceptable SaveFile_0, so
    /// a backend that wrote keys while still checking them would leave 'x' or 'y' where 'old0' is
    /// expected.
    /// </summary>
    [Theory]
    [MemberData(nameof(BackendUnderTest.Kinds), MemberType = typeof(BackendUnderTest))]
    public void An_upload_that_breaks_a_rule_changes_nothing(string kind)
    {
        using var backend = new BackendUnderTest(kind);
        var token = backend.Login("frank-device-001");
        backend.Call("user-data/update", token, Upload("old0", "old1"));
        var gap = new JsonObject { ["data"] = new JsonObject { ["SaveFile_0"] = "x", ["SaveFile_2"] = "z" } };
        var tooLong = Upload("y", new string('q', BackendLimits.MaxValue + 1));
        var oddKey = new JsonObject { ["data"] = new JsonObject { ["SaveFile_0"] = "x", ["SaveFile_01"] = "z" } };

        foreach (var bad in new[] { gap, tooLong, oddKey }) Assert.Equal(400, backend.Call("user-data/update", token, bad).Status);

        var data = backend.UserData(token);
        Assert.Equal("old0", (string)data["SaveFile_0"]!);
        Assert.Equal("old1", (string)data["SaveFile_1"]!);
        Assert.Equal(2, data.Count);
    }

    [Theory]
    [MemberData(nameof(BackendUnderTest.Kinds), MemberType = typeof(BackendUnderTest))]
    public void Listed_keys_are_removed_with_the_same_update(string kind)
    {
        using var backend = new BackendUnderTest(kind);
        var token = backend.Login("gina-device-0001");
        backend.Call("user-data/update", token, new JsonObject { ["data"] = new JsonObject { ["Facebook Deep link"] = "World", ["consent"] = "True" } });

        // One request both changes a key and removes another, and the two checks below need both
        // halves to have taken effect.
        backend.Call("user-data/update", token, new JsonObject { ["data"] = new JsonObject { ["consent"] = "True;False" }, ["remove"] = new JsonArray("Facebook Deep link") });

        var data = backend.UserData(token);
        Assert.Equal("True;False", (string)data["consent"]!);
        Assert.False(data.ContainsKey("Facebook Deep link"));
    }
}
