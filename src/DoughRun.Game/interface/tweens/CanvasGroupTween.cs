namespace DoughRun.Interface;

/// <summary>Fades a whole interface subtree through the first group on the object or below it.</summary>
public sealed class CanvasGroupTween : FadeTween
{
    private CanvasGroup? _group;

    public CanvasGroup? Group
    {
        get => _group;
        set => _group = value;
    }

    protected override void Apply() => _group?.Alpha = Value;

    protected override void ApplyEnd() => _group?.Alpha = To;

    protected override void OnShown() => _group = Owner.GetInChildren<CanvasGroup>();

    /// <summary>A developer's command: plays forward.</summary>
    public void MenuPlayForward() => PlayForward();

    /// <summary>A developer's command: plays in reverse.</summary>
    public void MenuPlayReverse() => PlayReverse();
}
