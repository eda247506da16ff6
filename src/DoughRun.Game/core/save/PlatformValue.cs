namespace DoughRun.Core;

/// <summary>What the platform's store holds under a key, told apart by type.</summary>
internal static class PlatformValue
{
    private const string MigrationStreetSuffix = "_Uthering Heights_StreetUnlocked";

    /// <summary>Consent, the reset flag and the keys of the oldest layout, which the migration reads once.</summary>
    public static bool IsPlatformOnly(string key) =>
        key is "GDPR" or "GameResetedForTutorialIssue" or "Uthering Heights" or "Uthering Heights_Streets"
        || key.EndsWith(MigrationStreetSuffix, StringComparison.Ordinal);

    // The store answers a value of another type with the fallback: two fallbacks that come back different show it.
    public static bool TryInt(IPreferenceStore store, string key, out int value)
    {
        value = store.GetInt(key, 0);
        return store.HasKey(key) && value == store.GetInt(key, 1);
    }

    public static bool TryFloat(IPreferenceStore store, string key, out float value)
    {
        value = store.GetFloat(key, 0);
        return store.HasKey(key) && value.Equals(store.GetFloat(key, 1));
    }

    public static bool TryString(IPreferenceStore store, string key, out string value)
    {
        value = store.GetString(key, "");
        return store.HasKey(key) && value == store.GetString(key, "\0");
    }
}
