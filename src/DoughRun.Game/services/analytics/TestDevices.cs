using System.Text.Json;
using DoughRun.Core;

namespace DoughRun.Services;

/// <summary>The developers' own devices, by id, each with the label that analytics gets when the game starts on it.</summary>
public static class TestDevices
{
    public const string SettingKey = "testDevices";

    /// <summary>The label of a device in the setting's table (an object of id and label), or none.</summary>
    public static string? LabelOf(string deviceId)
    {
        if (GameSettings.Value(SettingKey) is not { ValueKind: JsonValueKind.Object } table) return null;
        foreach (var entry in table.EnumerateObject())
            if (entry.Name == deviceId && entry.Value.ValueKind == JsonValueKind.String) return entry.Value.GetString();
        return null;
    }
}
