using DoughRun.Interface;

namespace DoughRun.Tutorial;

/// <summary>Keeps the speech box where it covers nothing asked for: at the foot, or under the top bar while a panel is open.</summary>
public sealed class TutorialBoxDock : Component
{
    /// <summary>Canvas units from the top of the screen to the box, below the top bar.</summary>
    public const float BelowTopBar = 150;

    public const float Width = 1020;

    /// <summary>Canvas units kept free beside the box for the settings gear.</summary>
    public const float GearRoom = 140;

    private RectTransform? rect;
    private bool? atTop;

    protected override void OnLateFrame()
    {
        rect ??= Require<RectTransform>();
        var top = UIManager.Instance?.HasPanelOpen() ?? false;
        if (atTop == top) return;
        atTop = top;
        var anchor = new Vector2(0.5f, top ? 1 : 0);
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        // At the top it leaves the settings gear its corner.
        rect.AnchoredPosition = new Vector2(top ? -GearRoom / 2 : 0, top ? -BelowTopBar : 36);
        rect.SizeDelta = new Vector2(Width - (top ? GearRoom : 0), TutorialBoxLayout.Height);
    }
}
