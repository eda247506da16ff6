namespace DoughRun.Engine;

/// <summary>The setters of layout wishes: a new value asks the canvases above for a new layout.</summary>
internal static class LayoutChanges
{
    /// <summary>Stores the value; when it differs, the layout above <paramref name="owner"/> is out of date.</summary>
    public static void Changed<T>(this SceneObject? owner, ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        owner?.Relayout();
    }
}
