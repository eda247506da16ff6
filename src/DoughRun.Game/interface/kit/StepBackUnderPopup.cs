namespace DoughRun.Interface;

/// <summary>
/// On a popup, or another screen that stands over the panels: while it is shown, every sheet painted before it on
/// its canvas fades out, and fades back in when it goes. A dim alone leaves the lower sheet readable around the
/// popup, and as the lower one is a panel that rises from the foot of the screen, its bottom edge and buttons
/// would peek out under every popup in the middle.
/// </summary>
public sealed class StepBackUnderPopup : Component
{
    public const float FadeSeconds = 0.15f;

    private readonly List<CanvasGroup> below = [];
    private float shown;

    /// <summary>The sheets under this popup that it has faded, for the tests.</summary>
    public IReadOnlyList<CanvasGroup> Below => below;

    protected override void OnShown()
    {
        Restore();
        shown = 0;
        var root = Owner.Root;
        foreach (var o in root.SelfAndDescendants(includeInactive: false))
        {
            if (o == Owner) break;
            if (o.Get<SheetMark>() is null || Owner.IsBelow(o) || o.Get<CanvasGroup>() is not { } group) continue;
            below.Add(group);
        }
    }

    protected override void OnFrame()
    {
        if (below.Count == 0 || shown >= FadeSeconds) return;
        shown = Math.Min(FadeSeconds, shown + Time.UnscaledDelta);
        foreach (var group in below) group.Alpha = 1 - shown / FadeSeconds;
    }

    protected override void OnHidden() => Restore();

    private void Restore()
    {
        foreach (var group in below) group.Alpha = 1;
        below.Clear();
    }
}
