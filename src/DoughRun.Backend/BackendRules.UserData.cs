/*
 * Keeps a player's key and value texts, among them the cloud save, which is split over numbered
 * keys. GetUserData returns all of a player's entries. UpdateUserData checks every key, value and
 * count first and only then writes, so a refused request changes nothing. CheckKey and ChunkIndex
 * decide which keys are pieces of the save, and both the check for gaps and the removal of old
 * pieces rest on their answer.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace DoughRun.Backend;

public sealed partial class BackendRules
{
    /// <summary>The cloud save's pieces are "SaveFile_" and their index.</summary>
    public const string ChunkPrefix = "SaveFile_";

    /// <summary>
    /// This number appears only in an error text. ChunkIndex sets the real bound by allowing at
    /// most three digits, so the two must change together.
    /// </summary>
    private const int MaxChunks = 1000;

    private JsonObject GetUserData(string player)
    {
        var data = new JsonObject();
        // The keys come in text order, in which SaveFile_10 stands before SaveFile_2, so a reader
        // must join the pieces by index and not by order.
        foreach (var (key, value) in store.InTransaction(t => t.Rows(
            "SELECT key, value FROM user_data WHERE player_id = $id ORDER BY key", r => (r.GetString(0), r.GetString(1)), ("$id", player))))
            data[key] = value;
        return new JsonObject { ["data"] = data };
    }

    /// <summary>
    /// Writes entries and removes keys in one transaction. An update that holds the cloud save holds all of its
    /// pieces from 0 on, and every higher piece the store still has is removed, whatever the client listed: a stale
    /// piece would corrupt the joined text.
    /// </summary>
    private JsonObject UpdateUserData(string player, JsonObject request)
    {
        var data = new List<(string Key, string Value)>();
        foreach (var (key, node) in OptionalObject(request, "data"))
        {
            CheckKey(key);
            var value = node is JsonValue v && v.TryGetValue<string>(out var s) ? s : throw BackendError.Malformed($"The value of '{key}' must be a text.");
            if (value.Length > BackendLimits.MaxValue) throw BackendError.Malformed($"The value of '{key}' holds more than {BackendLimits.MaxValue} characters.");
            data.Add((key, value));
        }
        var remove = new List<string>();
        // A missing or null 'remove' counts as an empty list; any other value that is not an array
        // is refused.
        if (request["remove"] is JsonArray list)
            foreach (var node in list)
                remove.Add(node is JsonValue v && v.TryGetValue<string>(out var s) ? CheckKey(s) : throw BackendError.Malformed("'remove' must list texts."));
        else if (request["remove"] is not null) throw BackendError.Malformed("'remove' must be a list.");
        if (data.Count + remove.Count > BackendLimits.MaxEntries) throw BackendError.Malformed($"An update may change at most {BackendLimits.MaxEntries} keys.");

        // Keys in a JSON object are distinct and ChunkIndex refuses leading zeros, so no index
        // occurs twice. The highest index therefore equals the count minus 1 only when the pieces
        // run from 0 without a gap: 0, 1, 2 gives 2 = 3 − 1, but 0, 1, 3 gives 3 and is refused.
        var chunks = data.Select(d => ChunkIndex(d.Key)).Where(i => i >= 0).ToList();
        if (chunks.Count > 0 && chunks.Max() != chunks.Count - 1) throw BackendError.Malformed("The pieces of the cloud save must run from 0 without a gap.");
        store.InTransaction(t =>
        {
            // Removals run before writes, so a key that stands in both lists ends up with its new
            // value.
            foreach (var key in remove) t.Execute("DELETE FROM user_data WHERE player_id = $id AND key = $key", ("$id", player), ("$key", key));
            foreach (var (key, value) in data)
                t.Execute("INSERT INTO user_data (player_id, key, value) VALUES ($id, $key, $value) ON CONFLICT (player_id, key) DO UPDATE SET value = excluded.value",
                    ("$id", player), ("$key", key), ("$value", value));
            // An update without pieces ends here and leaves the stored save alone, apart from keys
            // listed in 'remove'.
            if (chunks.Count == 0) return 0;
            // The underscore is a wildcard in LIKE and has to be escaped. LIKE also ignores ASCII
            // case, so ChunkIndex makes the exact choice: after an update with pieces 0 to 2,
            // pieces 3 and up are deleted. Rows has already read the whole list, so deleting while
            // going through it is possible.
            var stale = t.Rows("SELECT key FROM user_data WHERE player_id = $id AND key LIKE 'SaveFile\\_%' ESCAPE '\\'", r => r.GetString(0), ("$id", player))
                .Where(k => ChunkIndex(k) >= chunks.Count);
            foreach (var key in stale) t.Execute("DELETE FROM user_data WHERE player_id = $id AND key = $key", ("$id", player), ("$key", key));
            return 0;
        });
        return [];
    }

    private static string CheckKey(string key)
    {
        if (key.Length is 0 or > BackendLimits.MaxKey) throw BackendError.Malformed($"A key must hold 1 to {BackendLimits.MaxKey} characters.");
        // A key with "SaveFile" anywhere in it must be a proper piece, so "SaveFile_07",
        // "SaveFile_1000" and "MySaveFile" are refused. Otherwise such a key would be stored but
        // missed by the gap check and the removal of stale pieces.
        if (key.Contains("SaveFile", StringComparison.Ordinal) && ChunkIndex(key) < 0)
            throw BackendError.Malformed($"'{key}' is not a piece of the cloud save: those are {ChunkPrefix} and a number below {MaxChunks}.");
        return key;
    }

    /// <summary>The piece's index, or −1 for a key that is not "SaveFile_" and a plain number.</summary>
    private static int ChunkIndex(string key) =>
        key.StartsWith(ChunkPrefix, StringComparison.Ordinal) && key.Length > ChunkPrefix.Length && key.Length <= ChunkPrefix.Length + 3
        && int.TryParse(key.AsSpan(ChunkPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
        && (n == 0 || key[ChunkPrefix.Length] != '0') ? n : -1;
}
