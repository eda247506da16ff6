namespace DoughRun.Interface;

/// <summary>Flies an interface element's anchored position along a bent path; z is carried and dropped.</summary>
public sealed class UIBezierTween : BentTween
{
    private RectTransform? rect;

    protected override Vector3 Value
    {
        get => new(Rect.AnchoredPosition, 0);
        set => Rect.AnchoredPosition = new Vector2(value.X, value.Y);
    }

    private RectTransform Rect => rect ??= Get<RectTransform>() ?? Owner.Add(new RectTransform());
}
