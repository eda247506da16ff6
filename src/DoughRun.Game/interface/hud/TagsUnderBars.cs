namespace DoughRun.Interface;

/// <summary>
/// Fades out the labels and buttons standing in the town (street tags, shop buttons, bubbles) while they stand under
/// the top or the bottom bar, so none peeks out between the bar's tiles or is tapped through a gap; they fade back
/// as the camera brings them clear. Each is measured where the last layout drew it.
/// </summary>
public sealed class TagsUnderBars : Component
{
    /// <summary>How much of its alpha a tag gains or loses in a second.</summary>
    private const float FadeSpeed = 6f;

    public required SceneObject[] Bars { get; init; }

    /// <summary>Every part this has faded, with its fade and the canvas it stands on; a part stays here once faded.</summary>
    private readonly Dictionary<SceneObject, (CanvasGroup Group, Canvas Canvas)> faded = [];
    private readonly List<RectF> covers = [];
    private readonly HashSet<Canvas> under = [];

    protected override void OnLateFrame()
    {
        covers.Clear();
        foreach (var bar in Bars)
            if (bar.ActiveInHierarchy && AnyShown(bar) && bar.Get<RectTransform>() is { } rect)
                covers.Add(Bounds(rect));
        var step = FadeSpeed * Time.UnscaledDelta;
        under.Clear();
        if (covers.Count > 0)
            foreach (var canvas in UiSystem.Current.Canvases)
            {
                if (canvas is not { Mode: CanvasMode.World, IsShown: true, OnScreen: true } || !Under(Bounds(canvas.Root))) continue;
                under.Add(canvas);
                foreach (var part in canvas.Owner.Children)
                {
                    if (!faded.TryGetValue(part, out var entry))
                    {
                        // A part with a fade of its own is left to it.
                        if (part.Get<CanvasGroup>() is not null) continue;
                        entry = faded[part] = (part.Add(new CanvasGroup()), canvas);
                    }
                    Fade(entry.Group, -step);
                }
            }
        var gone = false;
        foreach (var (part, (group, canvas)) in faded)
        {
            gone |= part.IsDestroyed;
            if (canvas.IsShown && !under.Contains(canvas) && group.Alpha < 1) Fade(group, step);
        }
        if (gone) Forget();
    }

    private static void Fade(CanvasGroup group, float by)
    {
        group.Alpha = Math.Clamp(group.Alpha + by, 0, 1);
        group.BlocksRaycasts = group.Alpha > 0.5f;
    }

    private static bool AnyShown(SceneObject bar)
    {
        foreach (var child in bar.Children)
            if (child.ActiveSelf) return true;
        return false;
    }

    private bool Under(RectF tag)
    {
        foreach (var cover in covers)
            if (tag.X < cover.Right && cover.X < tag.Right && tag.Y < cover.Top && cover.Y < tag.Top) return true;
        return false;
    }

    private void Forget()
    {
        foreach (var part in faded.Keys.Where(p => p.IsDestroyed).ToArray()) faded.Remove(part);
    }

    /// <summary>The element's rectangle on the screen canvas, as the last layout placed it.</summary>
    private static RectF Bounds(RectTransform rect)
    {
        var r = rect.Rect;
        Span<Vector2> corners = [rect.CanvasPoint(new(r.X, r.Y)), rect.CanvasPoint(new(r.Right, r.Y)), rect.CanvasPoint(new(r.X, r.Top)), rect.CanvasPoint(new(r.Right, r.Top))];
        var min = corners[0];
        var max = corners[0];
        foreach (var c in corners)
        {
            min = Vector2.Min(min, c);
            max = Vector2.Max(max, c);
        }
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
