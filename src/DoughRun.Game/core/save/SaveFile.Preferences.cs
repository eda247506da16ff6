/*
 * Backs PlayerPrefsPizza with four dictionaries, one for each value type. Setters and getters
 * touch just the dictionary of their own type, while HasKey and the deletes work across all four.
 * Changes stay in memory until the save is next written.
 */
namespace DoughRun.Core;

/// <summary>The four typed dictionaries of the preference store; one key may live in several of them.</summary>
public sealed partial class SaveFile
{
    public void SetInt(string key, int value) => intDictionary[key] = value;
    public void SetFloat(string key, float value) => floatDictionary[key] = value;
    public void SetDouble(string key, double value) => doubleDictionary[key] = value;
    public void SetString(string key, string value) => stringDictionary[key] = value;

    /// <summary>
    /// A key stored under another type gives the fallback: after SetFloat("x", 2), GetInt("x", 5)
    /// is 5.
    /// </summary>
    public int GetInt(string key, int fallback) => intDictionary.GetValueOrDefault(key, fallback);
    public float GetFloat(string key, float fallback) => floatDictionary.GetValueOrDefault(key, fallback);
    public double GetDouble(string key, double fallback) => doubleDictionary.GetValueOrDefault(key, fallback);
    public string GetString(string key, string fallback) => stringDictionary.GetValueOrDefault(key, fallback);

    /// <summary>
    /// PlayerPrefsPizza moves a platform value in only when this is false, so a key of any type
    /// blocks the move.
    /// </summary>
    public bool HasKey(string key) =>
        intDictionary.ContainsKey(key) || floatDictionary.ContainsKey(key)
        || doubleDictionary.ContainsKey(key) || stringDictionary.ContainsKey(key);

    public void DeleteKey(string key)
    {
        intDictionary.Remove(key);
        floatDictionary.Remove(key);
        doubleDictionary.Remove(key);
        stringDictionary.Remove(key);
    }

    /// <summary>Empties the preferences; the records stay.</summary>
    public void DeleteAll()
    {
        intDictionary.Clear();
        floatDictionary.Clear();
        doubleDictionary.Clear();
        stringDictionary.Clear();
    }
}
