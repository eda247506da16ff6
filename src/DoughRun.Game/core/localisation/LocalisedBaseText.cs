namespace DoughRun.Core;

/// <summary>
/// Shows a key's text in the current language, formatted when it has values, and refreshes on a change of language.
/// A text hears of changes only once its object has been shown, so one set while hidden catches up when it shows.
/// </summary>
public abstract class LocalisedBaseText : Component
{
    public string id = "";
    public object?[]? args;
    public bool initialised;
    private int writtenIn;

    public abstract string DisplayedText { get; set; }

    public abstract Color32 color { get; set; }

    public string text
    {
        get => id;
        set
        {
            id = value;
            DisplayedText = Localisation.Translate(value);
            writtenIn = Localisation.Changes;
            args = null;
            initialised = true;
        }
    }

    public void Set(string key) => text = key;

    public void SetFormat(string key, params object?[] values)
    {
        id = key;
        args = values;
        DisplayedText = Localisation.Translate(key, values);
        writtenIn = Localisation.Changes;
        initialised = true;
    }

    public void UpdateDisplayed()
    {
        DisplayedText = args is null ? Localisation.Translate(id) : Localisation.Translate(id, args);
        writtenIn = Localisation.Changes;
    }

    protected override void OnCreated() => EventManager.AddListener<LanguageChangedEvent>(OnLanguageChanged);

    protected override void OnDestroyed() => EventManager.RemoveListener<LanguageChangedEvent>(OnLanguageChanged);

    protected override void OnShown()
    {
        if (initialised && writtenIn != Localisation.Changes) UpdateDisplayed();
    }

    protected override void OnFirstFrame()
    {
        if (!initialised) UpdateDisplayed();
    }

    private void OnLanguageChanged(LanguageChangedEvent e) => UpdateDisplayed();
}

/// <summary>The kinds differ only in the text component they drive; here all three drive the engine's label.</summary>
public abstract class LocalisedLabelText : LocalisedBaseText
{
    private Label? textCmp;

    private Label Text => textCmp ??= Require<Label>();

    public override string DisplayedText
    {
        get => Text.Text;
        set => Text.Text = value;
    }

    public override Color32 color
    {
        get => Text.Color;
        set => Text.Color = value;
    }
}

/// <summary>A text standing in the world, on a world canvas.</summary>
public sealed class LocalisedTextMesh : LocalisedLabelText;

/// <summary>A text with rich-text tags.</summary>
public sealed class LocalisedRichText : LocalisedLabelText;

/// <summary>A plain interface text.</summary>
public sealed class LocalisedUIText : LocalisedLabelText
{
    protected override void OnCreated()
    {
        Require<Label>().Rich = false;
        base.OnCreated();
    }
}
