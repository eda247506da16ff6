namespace DoughRun.Core;

/// <summary>
/// Small persistent values by key. Once the save object is attached they live in its dictionaries and travel with
/// the save; before that, in the platform's store. A value an older version left in the platform's store moves
/// into the save the first time it is read. The few keys that must outlive a lost save stay in the platform's store.
/// </summary>
public static class PlayerPrefsPizza
{
    private static readonly PerRun<SaveFile> Attached = new();

    /// <summary>The attached save object; none until the load has chosen the save.</summary>
    public static SaveFile? saveFile
    {
        get => Attached.Peek;
        set => Attached.Value = value!;
    }

    private static IPreferenceStore Platform => Run.Current.Platform.Preferences;

    public static int GetInt(string key, int fallback = 0)
    {
        if (Save(key) is not { } save) return Platform.GetInt(key, fallback);
        if (!save.HasKey(key) && PlatformValue.TryInt(Platform, key, out var value)) Move(key, () => save.SetInt(key, value));
        return save.GetInt(key, fallback);
    }

    public static float GetFloat(string key, float fallback = 0)
    {
        if (Save(key) is not { } save) return Platform.GetFloat(key, fallback);
        if (!save.HasKey(key) && PlatformValue.TryFloat(Platform, key, out var value)) Move(key, () => save.SetFloat(key, value));
        return save.GetFloat(key, fallback);
    }

    public static string GetString(string key, string fallback = "")
    {
        if (Save(key) is not { } save) return Platform.GetString(key, fallback);
        if (!save.HasKey(key) && PlatformValue.TryString(Platform, key, out var value))
            Move(key, () => save.SetString(key, value));
        return save.GetString(key, fallback);
    }

    /// <summary>The platform's store holds no doubles, so nothing moves.</summary>
    public static double GetDouble(string key, double fallback = 0) => Save(key)?.GetDouble(key, fallback) ?? fallback;

    public static void SetInt(string key, int value)
    {
        if (Save(key) is { } save)
        {
            save.SetInt(key, value);
            return;
        }
        if (!PlatformValue.IsPlatformOnly(key)) Log.Error("Save file missing");
        Platform.SetInt(key, value);
    }

    public static void SetFloat(string key, float value)
    {
        if (Save(key) is { } save)
        {
            save.SetFloat(key, value);
            return;
        }
        if (!PlatformValue.IsPlatformOnly(key)) Log.Error("Save file missing");
        Platform.SetFloat(key, value);
    }

    public static void SetString(string key, string value)
    {
        if (Save(key) is { } save) save.SetString(key, value);
        else Platform.SetString(key, value);
    }

    /// <summary>Ignored before the save is attached.</summary>
    public static void SetDouble(string key, double value) => Save(key)?.SetDouble(key, value);

    public static void DeleteKey(string key)
    {
        Platform.DeleteKey(key);
        Save(key)?.DeleteKey(key);
    }

    public static void DeleteAll()
    {
        saveFile?.DeleteAll();
        Platform.DeleteAll();
        Platform.Save();
    }

    /// <summary>Flushes the platform's store; the save object is written by the game's own save.</summary>
    public static void Save() => Platform.Save();

    /// <summary>The save object that holds this key: none before attachment and for the platform's own keys.</summary>
    private static SaveFile? Save(string key) => PlatformValue.IsPlatformOnly(key) ? null : saveFile;

    private static void Move(string key, Action into)
    {
        into();
        Platform.DeleteKey(key);
        Platform.Save();
    }
}
