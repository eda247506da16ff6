namespace DoughRun.Interface;

/// <summary>A tween of one number that can take itself away once its curve is at the end.</summary>
public abstract class FadeTween : FloatTween
{
    /// <summary>Removes the tween, with the end value set exactly, in the step whose curve value is within 0.01 of 1.</summary>
    public bool DestroyAfter { get; set; }

    /// <summary>Sets what must end exactly at <see cref="FloatTween.To"/>.</summary>
    protected abstract void ApplyEnd();

    protected override void AfterStep()
    {
        if (!DestroyAfter || MathF.Abs(LerpFactor - 1) >= 0.01f) return;
        ApplyEnd();
        Remove();
    }
}
