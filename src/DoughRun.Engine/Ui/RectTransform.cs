namespace DoughRun.Engine;

/// <summary>
/// Where an interface element sits in its parent's rectangle: anchors and pivot as fractions (y up), a position
/// from the anchors and a size added to the anchors' span. The layout pass turns it into the object's position.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>The rectangle in the element's own space, around its pivot.</summary>
    public RectF Rect { get; private set; }

    /// <summary>From the element's own space to its canvas, as of the last layout pass.</summary>
    public Matrix3x2 ToCanvas { get; internal set; } = Matrix3x2.Identity;

    /// <summary>Set by a row, column or grid that places this element itself.</summary>
    internal bool PlacedByGroup { get; set; }

    public Vector2 Size => Rect.Size;

    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-left - right, -bottom - top);
        AnchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        return this;
    }

    /// <summary>Anchors and pivot at the same point of the parent, such as (0.5, 1) for the top middle.</summary>
    public RectTransform At(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Works out this element's rectangle and position inside the parent's rectangle.</summary>
    internal void Place(RectF parent)
    {
        if (PlacedByGroup)
        {
            PlacedByGroup = false;
            return;
        }
        var min = new Vector2(parent.X + AnchorMin.X * parent.Width, parent.Y + AnchorMin.Y * parent.Height);
        var max = new Vector2(parent.X + AnchorMax.X * parent.Width, parent.Y + AnchorMax.Y * parent.Height);
        var size = Vector2.Max(Vector2.Zero, max - min + SizeDelta);
        Rect = new RectF(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        var reference = min + (max - min) * Pivot;
        var p = reference + AnchoredPosition;
        var z = Transform.LocalPosition.Z;
        Transform.LocalPosition = new Vector3(p, z);
    }

    /// <summary>Sets the size and the position of the pivot in the parent's space directly: for rows, columns and grids.</summary>
    internal void PlaceDirect(Vector2 pivotPosition, Vector2 size)
    {
        PlacedByGroup = true;
        Rect = new RectF(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        Transform.LocalPosition = new Vector3(pivotPosition, Transform.LocalPosition.Z);
    }

    /// <summary>Sets the size about the pivot and leaves the object where it stands: for a world canvas.</summary>
    internal void SizeInPlace(Vector2 size) => Rect = new RectF(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    public Vector2 CanvasPoint(Vector2 local) => Vector2.Transform(local, ToCanvas);

    /// <summary>The centre of the element on its canvas.</summary>
    public Vector2 CanvasCenter => CanvasPoint(Rect.Center);

    public bool ContainsCanvasPoint(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) && Rect.Contains(Vector2.Transform(canvasPoint, inverse));

    internal static Matrix3x2 LocalMatrix(Transform t)
    {
        var q = t.LocalRotation;
        var angle = MathF.Abs(q.Z) < 1e-7f ? 0 : 2 * MathF.Atan2(q.Z, q.W);
        var s = t.LocalScale;
        var p = t.LocalPosition;
        return Matrix3x2.CreateScale(s.X, s.Y) * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(p.X, p.Y);
    }
}
