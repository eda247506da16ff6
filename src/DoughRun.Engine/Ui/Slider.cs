/*
 * Turns a pointer position into a number between two bounds and shows that number on a track.
 * Presses and drags pass through Follow, which maps the canvas point into the track's own space
 * and assigns Value; Set then clamps, stores and reports it. The fill and knob are not touched
 * there: OnLateFrame reads Normalized and places them.
 */
namespace DoughRun.Engine;

/// <summary>A value between two bounds, set by pressing or dragging along its track.</summary>
public sealed class Slider : Selectable, IDragTarget
{
    private float value;

    public Slider() => Springs = false;

    public float Min { get; set; }
    public float Max { get; set; } = 1f;

    /// <summary>The part of the track that shows the value; its fill amount follows it.</summary>
    public Image? FillImage { get; set; }

    /// <summary>The knob, moved along the track.</summary>
    public RectTransform? Handle { get; set; }

    public event Action<float>? Changed;

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public float Normalized => Max > Min ? (value - Min) / (Max - Min) : 0;

    public void SetWithoutNotify(float v) => Set(v, notify: false);

    public bool DragsAtOnce => true;

    public override void OnPress(PointerEvent e)
    {
        base.OnPress(e);
        Follow(e.Position);
    }

    public void OnBeginDrag(PointerEvent e) => Follow(e.Position);
    public void OnDrag(PointerEvent e) => Follow(e.Position);
    public void OnEndDrag(PointerEvent e) { }

    protected override void OnLateFrame()
    {
        if (FillImage is not null) FillImage.FillAmount = Normalized;
        if (Handle is not null && Get<RectTransform>() is { } track)
        {
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Normalized, 0.5f);
            Handle.AnchoredPosition = Vector2.Zero;
            _ = track;
        }
    }

    private void Follow(Vector2 canvasPoint)
    {
        if (!AcceptsPress || Get<RectTransform>() is not { } track) return;
        if (!Matrix3x2.Invert(track.ToCanvas, out var inverse)) return;
        var local = Vector2.Transform(canvasPoint, inverse);
        // With Min 10, Max 20 and a track 200 wide, a point 50 units from its left edge gives t =
        // 0.25 and Value 12.5; points beyond either end stop at the bound.
        var t = Math.Clamp((local.X - track.Rect.X) / MathF.Max(1, track.Rect.Width), 0, 1);
        Value = Min + t * (Max - Min);
    }

    private void Set(float v, bool notify)
    {
        v = Math.Clamp(v, Math.Min(Min, Max), Math.Max(Min, Max));
        // An unchanged value raises nothing, so a press and the drag that begins at the same point
        // report once.
        if (v == value) return;
        value = v;
        if (notify) Changed?.Invoke(v);
    }
}
