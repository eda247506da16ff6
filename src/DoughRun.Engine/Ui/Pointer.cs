namespace DoughRun.Engine;

/// <summary>Where the pointer is, in canvas units, and how far it moved since the last frame.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>An element that takes presses: pressed, released and clicked, and the pointer coming and going.</summary>
public interface IPressTarget
{
    bool AcceptsPress { get; }
    void OnPress(PointerEvent e);

    /// <summary>The press ended: by a release, or because it turned into a drag.</summary>
    void OnRelease(PointerEvent e, bool cancelled);

    void OnClick(PointerEvent e);
    void OnHover(bool inside);
}

/// <summary>An element that follows a drag, such as a list or a slider.</summary>
public interface IDragTarget
{
    /// <summary>True to take the drag from the first movement, with no threshold.</summary>
    bool DragsAtOnce { get; }

    void OnBeginDrag(PointerEvent e);
    void OnDrag(PointerEvent e);
    void OnEndDrag(PointerEvent e);
}

/// <summary>An element that the wheel scrolls.</summary>
public interface IScrollTarget
{
    void OnScroll(float notches);
}
