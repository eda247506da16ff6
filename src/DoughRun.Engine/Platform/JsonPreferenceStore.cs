/*
 * Keeps preferences in memory and reads or writes them through the data directory as one JSON
 * object. The constructor loads the file once; after that getters and setters touch only the
 * dictionary, and changes reach the file only when Save is called. The dirty flag links the two:
 * changes raise it, and Save does nothing while it is down.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace DoughRun.Engine;

/// <summary>
/// The platform's preference store as one flat JSON object in a file of the data directory. A damaged file is set
/// aside under a new name and the store starts empty. Numbers keep their kind: ints, floats and strings.
/// </summary>
public sealed class JsonPreferenceStore : IPreferenceStore
{
    private readonly IDataDirectory files;
    private readonly string name;
    private readonly Dictionary<string, JsonValue> values = new(StringComparer.Ordinal);
    private bool dirty;

    public JsonPreferenceStore(IDataDirectory files, string name = "preferences.json")
    {
        this.files = files;
        this.name = name;
        Load();
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// The fallback covers both a missing key and a value that does not read as an int, such as
    /// text.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var v) && v.TryGetValue<int>(out var i) ? i : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.TryGetValue(key, out var v) && v.TryGetValue<float>(out var f) ? f
        : values.TryGetValue(key, out v) && v.TryGetValue<double>(out var d) ? (float)d : fallback;

    public string GetString(string key, string fallback = "") =>
        values.TryGetValue(key, out var v) && v.TryGetValue<string>(out var s) ? s : fallback;

    public void SetInt(string key, int value) => Set(key, JsonValue.Create(value));
    public void SetFloat(string key, float value) => Set(key, JsonValue.Create(value));
    public void SetString(string key, string value) => Set(key, JsonValue.Create(value));

    /// <summary>
    /// Removing a key that is not there leaves the flag as it was, so it causes no write by itself.
    /// </summary>
    public void DeleteKey(string key) => dirty |= values.Remove(key);

    public void DeleteAll()
    {
        dirty |= values.Count > 0;
        values.Clear();
    }

    public void Save()
    {
        if (!dirty) return;
        dirty = false;
        var json = new JsonObject();
        // A JSON node can have only one parent, so the object gets clones; adding the stored nodes
        // themselves would make the next Save throw. Ordinal order keeps the output stable for
        // equal contents.
        foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal)) json[key] = value.DeepClone();
        files.WriteLater(name, JsonSerializer.SerializeToUtf8Bytes(json));
    }

    private void Set(string key, JsonValue value)
    {
        values[key] = value;
        dirty = true;
    }

    private void Load()
    {
        var bytes = files.Read(name);
        if (bytes is null) return;
        try
        {
            // A root that is valid JSON but no object, such as an array, takes the same path as
            // broken JSON.
            if (JsonNode.Parse(bytes) is not JsonObject json) throw new JsonException("not an object");
            // Nulls, arrays and nested objects are skipped, and the next Save that writes drops
            // them from the file.
            foreach (var (key, node) in json)
                if (node is JsonValue value) values[key] = (JsonValue)value.DeepClone();
        }
        catch (JsonException e)
        {
            var aside = $"{name}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
            files.Move(name, aside);
            Log.Warning($"The preferences were damaged ({e.Message}); they are kept as {aside} and the game starts afresh.");
            values.Clear();
        }
    }
}
