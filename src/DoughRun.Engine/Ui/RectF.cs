/*
 * Immutable rectangle arithmetic for layout, drawing and hit tests, storing only corner and size
 * so the other edges and the centre are derived on each read.
 */
namespace DoughRun.Engine;

/// <summary>A rectangle with y up: its bottom left corner and its size.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public Vector2 Size => new(Width, Height);
    public Vector2 Min => new(X, Y);

    /// <summary>
    /// All four edges count as inside, so a point on a shared border is in both rectangles.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Top;

    /// <summary>
    /// Nothing clamps the size: a width of 10 inset by 6 becomes -2, and Contains then matches no
    /// point.
    /// </summary>
    public RectF Inset(float by) => new(X + by, Y + by, Width - 2 * by, Height - 2 * by);

    public RectF Inset(float left, float bottom, float right, float top) =>
        new(X + left, Y + bottom, Width - left - right, Height - bottom - top);

    public RectF Offset(float dx, float dy) => this with { X = X + dx, Y = Y + dy };

    public static RectF FromCenter(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);
}
