using DoughRun.Interface;

namespace DoughRun.Tutorial;

/// <summary>
/// Keeps the speech box where it covers nothing asked for: at the foot, or under the top bar while a panel is open.
/// A panel whose header would sit under the box up there, or that leaves the foot free, keeps the box at the foot.
/// </summary>
public sealed class TutorialBoxDock : Component
{
    /// <summary>Canvas units from the top of the screen to the box, below the top bar.</summary>
    public const float BelowTopBar = 150;

    public const float Width = 1020;

    /// <summary>Canvas units kept free beside the box for the settings gear.</summary>
    public const float GearRoom = 140;

    /// <summary>Canvas units from the foot of the screen to the box.</summary>
    public const float AboveFoot = 36;

    private RectTransform? rect;
    private bool? atTop;

    protected override void OnLateFrame()
    {
        rect ??= Require<RectTransform>();
        var top = AtTop();
        if (atTop == top) return;
        atTop = top;
        var anchor = new Vector2(0.5f, top ? 1 : 0);
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        // At the top it leaves the settings gear its corner.
        rect.AnchoredPosition = new Vector2(top ? -GearRoom / 2 : 0, top ? -BelowTopBar : AboveFoot);
        rect.SizeDelta = new Vector2(Width - (top ? GearRoom : 0), TutorialBoxLayout.Height);
    }

    private static bool AtTop()
    {
        if (UIManager.Instance is not { } ui || !ui.HasPanelOpen()) return false;
        if (OpenSheet(ui) is not { } sheet) return true;
        var (bottom, top) = Span(sheet);
        var footFree = bottom >= AboveFoot + TutorialBoxLayout.Height;
        var headerClear = top <= Canvas.ReferenceHeight - BelowTopBar - TutorialBoxLayout.Height;
        return headerClear && !footFree;
    }

    /// <summary>The sheet of the open panel that the lessons talk over.</summary>
    private static RectTransform? OpenSheet(UIManager ui)
    {
        foreach (var panel in new[] { ui.vansPanel, ui.bakingPanel, ui.famePanel, ui.streetPopup, ui.pizzaPanel })
            if (panel is { ActiveSelf: true })
                return (panel.Find("Header")?.Parent ?? panel).Get<RectTransform>();
        return null;
    }

    /// <summary>The lowest and highest canvas heights of the element, y up.</summary>
    private static (float Bottom, float Top) Span(RectTransform sheet)
    {
        var r = sheet.Rect;
        var low = sheet.CanvasPoint(r.Min).Y;
        var high = sheet.CanvasPoint(new Vector2(r.Right, r.Top)).Y;
        return (MathF.Min(low, high), MathF.Max(low, high));
    }
}
