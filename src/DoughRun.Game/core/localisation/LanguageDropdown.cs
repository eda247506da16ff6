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
        EventManager.AddListener<LanguageChangedEvent>(OnLanguageChanged);
    }

    protected override void OnDestroyed() => EventManager.RemoveListener<LanguageChangedEvent>(OnLanguageChanged);

    /// <summary>A switch made elsewhere shows here too, with the options named in the new language.</summary>
    private void OnLanguageChanged(LanguageChangedEvent e) => Fill();

    protected override void OnFirstFrame() => Fill();

    private void Fill()
    {
        var current = Array.IndexOf(languages, Localisation.Language);
        dropdown!.SetOptions(languages.Select(l => Localisation.Translate("settings_" + l.ToLowerInvariant())), Math.Max(0, current));
    }

    protected override void OnFrame()
    {
        if (arrow is not null) arrow.Owner.SetActive(!dropdown!.IsOpen);
    }
}
