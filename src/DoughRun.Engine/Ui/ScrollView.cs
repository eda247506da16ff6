namespace DoughRun.Engine;

/// <summary>
/// A list that the finger drags and the wheel turns, with a throw that slows down and an edge that gives and
/// springs back. Its content is anchored to its top and clipped by its <see cref="Mask"/>.
/// </summary>
public sealed class ScrollView : Component, IDragTarget, IScrollTarget
{
    private const float Deceleration = 0.135f;
    private float offset;
    private float velocity;
    private bool dragging;

    public required RectTransform Content { get; init; }

    /// <summary>Canvas units that one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 140f;

    public bool DragsAtOnce => false;

    /// <summary>How far the content is scrolled down from its top, in canvas units.</summary>
    public float Offset => offset;

    public float MaxOffset => MathF.Max(0, Content.Rect.Height - (Get<RectTransform>()?.Rect.Height ?? 0));

    public void OnBeginDrag(PointerEvent e)
    {
        dragging = true;
        velocity = 0;
    }

    public void OnDrag(PointerEvent e)
    {
        var dy = e.Delta.Y;
        if (offset < 0 || offset > MaxOffset) dy *= 0.45f;
        offset += dy;
        velocity = Time.UnscaledDelta > 0 ? dy / Time.UnscaledDelta : 0;
        Apply();
    }

    public void OnEndDrag(PointerEvent e) => dragging = false;

    public void OnScroll(float notches)
    {
        velocity = 0;
        offset = Math.Clamp(offset - notches * WheelStep, 0, MaxOffset);
        Apply();
    }

    /// <summary>Scrolls so that the element, somewhere in the content, shows whole.</summary>
    public void ScrollIntoView(RectTransform element)
    {
        var view = Get<RectTransform>();
        if (view is null || !Matrix3x2.Invert(view.ToCanvas, out var inverse)) return;
        var top = Vector2.Transform(element.CanvasPoint(new Vector2(0, element.Rect.Top)), inverse).Y;
        var bottom = Vector2.Transform(element.CanvasPoint(new Vector2(0, element.Rect.Y)), inverse).Y;
        if (top > view.Rect.Top) offset -= top - view.Rect.Top;
        else if (bottom < view.Rect.Y) offset += view.Rect.Y - bottom;
        offset = Math.Clamp(offset, 0, MaxOffset);
        velocity = 0;
        Apply();
    }

    public void ScrollTo(float to)
    {
        offset = Math.Clamp(to, 0, MaxOffset);
        velocity = 0;
        Apply();
    }

    protected override void OnCreated()
    {
        Content.AnchorMin = new Vector2(0, 1);
        Content.AnchorMax = new Vector2(1, 1);
        Content.Pivot = new Vector2(0.5f, 1);
    }

    protected override void OnLateFrame()
    {
        if (dragging) return;
        var dt = Time.UnscaledDelta;
        var max = MaxOffset;
        if (offset < 0 || offset > max)
        {
            var edge = offset < 0 ? 0 : max;
            offset = edge + (offset - edge) * MathF.Pow(0.0001f, dt);
            if (MathF.Abs(offset - edge) < 0.5f) offset = edge;
            velocity = 0;
        }
        else if (MathF.Abs(velocity) > 1)
        {
            offset += velocity * dt;
            velocity *= MathF.Pow(Deceleration, dt);
        }
        else velocity = 0;
        Apply();
    }

    private void Apply() => Content.AnchoredPosition = Content.AnchoredPosition with { Y = offset };
}
