namespace DoughRun.LiveOps;

/// <summary>One seasonal event on the history overlay: its name, start and end.</summary>
public sealed class PlayerSheetEventEntry : Component
{
    public required Label nameText { get; init; }
    public required Label startedText { get; init; }
    public required Label endedText { get; init; }

    public void Set(string name, string started, string ended)
    {
        nameText.Text = name;
        startedText.Text = started;
        endedText.Text = ended;
    }
}
