namespace DoughRun.Interface;

/// <summary>Fades a whole interface subtree through the first group on the object or below it.</summary>
public sealed class CanvasGroupTween : FadeTween
{
    public CanvasGroup? Group { get; set; }

    protected override void Apply() => Group?.Alpha = Value;

    protected override void ApplyEnd() => Group?.Alpha = To;

    protected override void OnShown() => Group = Owner.GetInChildren<CanvasGroup>();

    /// <summary>A developer's command: plays forward.</summary>
    public void MenuPlayForward() => PlayForward();

    /// <summary>A developer's command: plays in reverse.</summary>
    public void MenuPlayReverse() => PlayReverse();
}
