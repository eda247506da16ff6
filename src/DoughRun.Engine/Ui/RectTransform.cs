namespace DoughRun.Engine;

/// <summary>
/// Where an interface element sits in its parent's rectangle: anchors and pivot as fractions (y up), a position
/// from the anchors and a size added to the anchors' span. The layout pass turns it into the object's position.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100, 100);
    private Matrix3x2 toSpace = Matrix3x2.Identity;
    private RectTransform? space;

    public Vector2 AnchorMin { get => anchorMin; set => Owner.Changed(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Owner.Changed(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Owner.Changed(ref pivot, value); }
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Owner.Changed(ref anchoredPosition, value); }
    public Vector2 SizeDelta { get => sizeDelta; set => Owner.Changed(ref sizeDelta, value); }

    /// <summary>The rectangle in the element's own space, around its pivot.</summary>
    public RectF Rect { get; private set; }

    /// <summary>
    /// From the element's own space to its canvas, as of the last layout pass. Inside a world canvas it is kept
    /// relative to the canvas's root, so a canvas that only moves follows the camera without a new layout below it.
    /// </summary>
    public Matrix3x2 ToCanvas
    {
        get => space is null ? toSpace : toSpace * space.ToCanvas;
        internal set => (toSpace, space) = (value, null);
    }

    /// <summary>Sets <see cref="ToCanvas"/> as a matrix to the space of <paramref name="root"/>, which follows it.</summary>
    internal void PlaceIn(Matrix3x2 toRoot, RectTransform? root) => (toSpace, space) = (toRoot, root);

    /// <summary>
    /// Works the matrices of a turned or scaled element and of its tree out again from its parent's, as the layout
    /// would. False when it cannot: the element is a canvas's root, or its parent is no element.
    /// </summary>
    internal static bool FollowTurn(SceneObject o)
    {
        if (o.Get<Canvas>() is not null || o.Get<RectTransform>() is not { } rect || o.Parent?.Get<RectTransform>() is not { } parent)
            return false;
        var root = parent.Owner.Get<Canvas>() is { } canvas ? canvas.Mode == CanvasMode.World ? canvas.Root : null : parent.space;
        var toRoot = parent.Owner.Get<Canvas>() is not null ? Matrix3x2.Identity : parent.toSpace;
        Follow(o, rect, LocalMatrix(o.Transform) * toRoot, root);
        return true;
    }

    private static void Follow(SceneObject o, RectTransform? rect, Matrix3x2 matrix, RectTransform? root)
    {
        rect?.PlaceIn(matrix, root);
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Get<Canvas>() is not null) continue;
            var childRect = child.Get<RectTransform>();
            Follow(child, childRect, childRect is null ? matrix : LocalMatrix(child.Transform) * matrix, root);
        }
    }

    /// <summary>Set by a row, column or grid that places this element itself.</summary>
    internal bool PlacedByGroup { get; set; }

    /// <summary>Whether the last layout pass took this element's size from its parent's row, column or grid.</summary>
    internal bool SizedByGroup { get; private set; }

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

    /// <summary>
    /// Works out this element's rectangle and position inside the parent's rectangle; true when a row, column or
    /// grid placed it already.
    /// </summary>
    internal bool Place(RectF parent)
    {
        SizedByGroup = PlacedByGroup;
        if (PlacedByGroup)
        {
            PlacedByGroup = false;
            return true;
        }
        var min = new Vector2(parent.X + AnchorMin.X * parent.Width, parent.Y + AnchorMin.Y * parent.Height);
        var max = new Vector2(parent.X + AnchorMax.X * parent.Width, parent.Y + AnchorMax.Y * parent.Height);
        var size = Vector2.Max(Vector2.Zero, max - min + SizeDelta);
        Rect = new RectF(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        var reference = min + (max - min) * Pivot;
        var p = reference + AnchoredPosition;
        var z = Transform.LocalPosition.Z;
        Transform.LocalPosition = new Vector3(p, z);
        return false;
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
