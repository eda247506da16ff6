using DoughRun.Engine;

namespace DoughRun.Production;

/// <summary>The two texts of a figure on a card: its value, and what the next purchase adds.</summary>
public sealed class StatTexts(Label value, Label gain)
{
    public Label Value { get; } = value;
    public Label Gain { get; } = gain;

    public void Set(string value, string gain)
    {
        Value.Text = value;
        Gain.Text = gain;
    }

    /// <summary>The texts of a figure that the kit built.</summary>
    public static StatTexts Of(SceneObject stat) => new(stat.Find("Value")!.Require<Label>(), stat.Find("Gain")!.Require<Label>());
}
