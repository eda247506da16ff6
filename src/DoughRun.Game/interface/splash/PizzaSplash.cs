using System.Collections;

namespace DoughRun.Interface;

/// <summary>
/// The loading overlay of start-up and of every switch of neighbourhood: a bar that only grows towards its target,
/// and a fade in and out.
/// </summary>
public sealed class PizzaSplash : Component
{
    public required CanvasGroupTween hideTween { get; init; }
    public required Image fillImage { get; init; }
    public float fillSpeed = 1f;
    public float max;

    public float fill
    {
        get => fillImage.FillAmount;
        set => fillImage.FillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sets the bar's target; the bar itself only ever moves up.</summary>
    public void Grow(float target) => max = target;

    /// <summary>Fades the overlay in from an empty bar; the routine ends when the fade has.</summary>
    public IEnumerator Show()
    {
        max = 0;
        fill = 0;
        Owner.SetActive(true);
        var done = false;
        hideTween.Callback = () => done = true;
        hideTween.PlayReverse();
        while (!done) yield return null;
    }

    public void Hide()
    {
        hideTween.Callback = Deactivate;
        hideTween.PlayForward();
    }

    public void Deactivate() => Owner.SetActive(false);

    protected override void OnFrame()
    {
        if (fill < max) fill = Math.Min(max, fill + Time.Delta * fillSpeed);
    }
}
