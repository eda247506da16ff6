using DoughRun.Interface;

namespace DoughRun.Tutorial;

/// <summary>The tutorial's pointing arrow: a bold arrow that bobs down towards what it points at.</summary>
public static class Arrows
{
    public const float Size = 120;

    /// <summary>An arrow on the interface, hidden, standing above a point of its parent (or below it) and bobbing to it.</summary>
    public static SceneObject Ui(string name, Vector2 anchor, Vector2 above, float size = Size, bool up = false)
    {
        var o = Kit.Icon(name, TutorialSprites.Arrow, size);
        o.Get<LayoutElement>()!.IgnoreLayout = true;
        o.Require<RectTransform>().At(anchor, above, new Vector2(size, size));
        // Turned about its tip, it hangs below the point and points up at it.
        if (up) o.Transform.LocalEuler = new Vector3(0, 0, 180);
        var bob = new Vector2(0, up ? -size * 0.3f : size * 0.3f);
        o.Add(new UIPositionTween { From = above + bob, To = above, Duration = 0.45f, Style = TweenStyle.PingPongLoop });
        o.SetActive(false);
        return o.Mark();
    }

    /// <summary>
    /// An arrow on the interface, hidden, lying at the left of its parent and pointing right at it, its tip a gap away:
    /// for a button whose top edge has a label close above it.
    /// </summary>
    public static SceneObject UiLeft(string name, float gap, float size = Size)
    {
        var o = Kit.Icon(name, TutorialSprites.Arrow, size);
        o.Get<LayoutElement>()!.IgnoreLayout = true;
        var rect = o.Require<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 0.5f);
        // About its tip, so that it turns where it points.
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = new Vector2(size, size);
        rect.AnchoredPosition = new Vector2(-gap, 0);
        o.Transform.LocalEuler = new Vector3(0, 0, 90);
        o.Add(new UIPositionTween { From = new Vector2(-gap - size * 0.3f, 0), To = new Vector2(-gap, 0), Duration = 0.45f, Style = TweenStyle.PingPongLoop });
        o.SetActive(false);
        return o.Mark();
    }

    /// <summary>An arrow in the neighbourhood, hidden, facing the camera above a point of its parent.</summary>
    public static SceneObject World(SceneObject parent, string name, Vector3 at, float size = Size) =>
        Dress(new SceneObject(name, parent), at, size);

    /// <summary>Makes an object of the neighbourhood the arrow, hidden, at a local point.</summary>
    public static SceneObject Dress(SceneObject o, Vector3 at, float size = Size)
    {
        o.Transform.LocalPosition = at;
        o.Add(new Canvas { Mode = CanvasMode.World, WorldSize = new Vector2(size, size * 1.4f), ReferenceCameraSize = 60 });
        var arrow = Kit.Icon("Arrow", TutorialSprites.Arrow, size);
        arrow.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 0), new Vector2(size, size));
        arrow.Add(new UIPositionTween { From = new Vector2(0, size * 0.35f), To = Vector2.Zero, Duration = 0.45f, Style = TweenStyle.PingPongLoop });
        arrow.SetParent(o);
        o.SetActive(false);
        return o.Mark();
    }
}
