using System.Diagnostics.CodeAnalysis;

namespace DoughRun.Interface;

/// <summary>Moves an interface element's anchored position.</summary>
public sealed class UIPositionTween : BaseTween
{
    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    public RectTransform? MyRect { get; set; }

    /// <summary>Adds a layout rectangle to the object when it has none.</summary>
    [MemberNotNull(nameof(MyRect))]
    public void InitRect() => MyRect = Get<RectTransform>() ?? Owner.Add(new RectTransform());

    /// <summary>Takes the element's current place as the start.</summary>
    public void GetStart() => From = Rect.AnchoredPosition;

    /// <summary>Takes the element's current place as the end.</summary>
    public void GetEnd() => To = Rect.AnchoredPosition;

    public override void Init()
    {
        _ = Rect;
        Apply();
    }

    protected override void Apply()
    {
        var f = LerpFactor;
        MyRect?.AnchoredPosition = From * (1 - f) + To * f;
    }

    protected override void OnShown() => InitRect();

    private RectTransform Rect
    {
        get
        {
            if (MyRect is null) InitRect();
            return MyRect;
        }
    }
}
