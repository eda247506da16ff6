using System.Globalization;

namespace DoughRun.Interface;

/// <summary>Shows the measured frame rate on its label: green at 50 and more, yellow from 30, red below.</summary>
public sealed class FPSDisplay : Component
{
    public static readonly Color32 Good = Theme.Gain;
    public static readonly Color32 Fair = Theme.GainYellow;
    public static readonly Color32 Poor = Color32.Hex("#FF6B5E");

    private Label? label;

    public Label Label => label ??= Require<Label>();

    public static Color32 ColourOf(int fps) => fps >= 50 ? Good : fps >= 30 ? Fair : Poor;

    protected override void OnFrame()
    {
        var fps = FPSCounter.FPS;
        Label.Color = ColourOf(fps);
        Label.Text = fps.ToString(CultureInfo.InvariantCulture);
    }
}
