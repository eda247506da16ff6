namespace DoughRun.Core;

/// <summary>The language picker of the settings: one option per language, each named in the current language.</summary>
public sealed class LanguageDropdown : Component
{
    public Image? arrow;
    public string[] languages = ["English", "German"];
    public Dropdown? dropdown;

    protected override void OnCreated()
    {
        dropdown = Require<Dropdown>();
        dropdown.Changed += index => Localisation.Switch(languages[index]);
    }

    protected override void OnFirstFrame()
    {
        var current = Array.IndexOf(languages, Localisation.Language);
        dropdown!.SetOptions(languages.Select(l => Localisation.Translate("settings_" + l.ToLowerInvariant())), Math.Max(0, current));
    }

    protected override void OnFrame()
    {
        if (arrow is not null) arrow.Owner.SetActive(!dropdown!.IsOpen);
    }
}
