namespace DoughRun.Interface;

/// <summary>The pictures of the settings and its popups, in data/sprites.</summary>
public static class SettingsSprites
{
    public const string Settings = "settings";
    public const string Music = "music";
    public const string Sound = "sound";
    public const string Chest = "chest";
}
