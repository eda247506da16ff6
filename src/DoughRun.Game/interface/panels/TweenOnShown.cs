namespace DoughRun.Interface;

/// <summary>Plays a tween forward each time its object is shown: a background that fades in behind a popup.</summary>
public sealed class TweenOnShown : Component
{
    public required BaseTween Tween { get; init; }

    protected override void OnShown() => Tween.PlayForward();
}
