using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Tutorial;

/// <summary>What the speech box says now, by its key: a change of language writes it again in the new language.</summary>
public sealed class TutorialSpeech : Component
{
    public string? Key { get; set; }

    protected override void OnCreated() => EventManager.AddListener<LanguageChangedEvent>(OnLanguageChanged);

    protected override void OnDestroyed() => EventManager.RemoveListener<LanguageChangedEvent>(OnLanguageChanged);

    private void OnLanguageChanged(LanguageChangedEvent e)
    {
        if (Key is null || Get<Label>() is not { } label) return;
        var text = Localisation.Translate(Key);
        label.Text = text;
        // A text still typing goes on typing, to the new text's end.
        if (Get<SequencialText>() is { started: true } writer) writer.totalCharacters = text.Length;
    }
}
