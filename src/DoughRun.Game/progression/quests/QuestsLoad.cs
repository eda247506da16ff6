/*
 * Builds the quests system from two text resources and the saved record. The table's quests are
 * copied into an array, and the generator keeps the settings object that ReadSettings has filled.
 */
using DoughRun.Core;

namespace DoughRun.Progression;

/// <summary>The load's quest step: the authored table, the generator's settings, and the system over the save's record.</summary>
public static class QuestsLoad
{
    public const string TableResource = "Quests";
    public const string SettingsResource = "GeneratedQuestsSettings";

    public static QuestsSystem Build(QuestsData questsData)
    {
        var resources = Run.Current.Platform.Resources;
        var factory = new QuestsFactory(Text(resources, TableResource));
        var settings = new GeneratedQuestsSettings();
        settings.ReadSettings(Text(resources, SettingsResource));
        return new QuestsSystem([.. factory.Quests], questsData, new QuestsGenerator(settings));
    }

    /// <summary>
    /// A missing resource is logged and read as empty text, so Build carries on.
    /// </summary>
    private static string Text(IResources resources, string path)
    {
        if (resources.LoadText(path) is { } text) return text;
        Log.Error($"The text \"{path}\" is missing.");
        return "";
    }
}
