namespace DoughRun.Interface;

/// <summary>A button whose shadow darkens with it when it cannot be pressed.</summary>
public sealed class ButtonWithShadow : Component
{
    public required Button button { get; init; }
    public required Image shadowImage { get; init; }
    public Color32 disabledShadowColor = Theme.DisabledEdge;

    /// <summary>Taken from the shadow at the first <see cref="Enable"/>, whichever way that call goes.</summary>
    public Color32? enabledShadowColor;

    public void Enable(bool enabled)
    {
        enabledShadowColor ??= shadowImage.Color;
        shadowImage.Color = enabled ? enabledShadowColor.Value : disabledShadowColor;
        button.Interactable = enabled;
    }
}
