namespace DoughRun.Interface;

/// <summary>A tooltip: its tween shows and hides it, and it can close itself after a while.</summary>
public sealed class UiInfoItem : Component
{
    public required BaseTween showTween { get; init; }

    /// <summary>Seconds shown before it closes by itself; 0 or less never.</summary>
    public float autoCloseAfter = -1;

    public bool shown;
    public float timer;

    public void Show()
    {
        shown = true;
        timer = 0;
        showTween.PlayForward();
    }

    public void Hide()
    {
        shown = false;
        showTween.PlayReverse();
    }

    public void Toggle()
    {
        if (shown) Hide();
        else Show();
    }

    protected override void OnFrame()
    {
        if (!shown || autoCloseAfter <= 0) return;
        timer += Time.Delta;
        if (timer < autoCloseAfter) return;
        shown = false;
        showTween.PlayReverse();
    }
}
