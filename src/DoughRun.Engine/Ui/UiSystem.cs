namespace DoughRun.Engine;

/// <summary>
/// The run's interface: it lays out every canvas, routes the pointer to the topmost element under it, and paints.
/// The topmost target under the pointer takes a press; a press that turns into a drag clicks nothing. A canvas's
/// tree is laid out again only when something in it changed or the screen did; a world canvas that only moves
/// takes its new place alone, since the elements below it keep their matrices relative to its root.
/// </summary>
public sealed class UiSystem
{
    /// <summary>Pixels the pointer must travel before a press becomes a drag.</summary>
    public const float DragThreshold = 14f;

    private static readonly PerRun<UiSystem> current = new(() => new UiSystem());

    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> ordered = [];
    private IPressTarget? pressed;
    private IDragTarget? dragCandidate;
    private bool dragging;
    private Vector2 pressStart;
    private Vector2 lastPointer;
    private IPressTarget? hovered;
    private bool grew;
    private Vector2 laidOutSize;

    public static UiSystem Current => current.Value;

    public ISpriteCatalog? Sprites { get; set; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale { get; private set; } = 0.5f;

    /// <summary>The screen canvas's size in units: 1080 wide, 1920 or more high.</summary>
    public Vector2 CanvasSize { get; private set; } = new(Canvas.ReferenceWidth, Canvas.ReferenceHeight);

    /// <summary>Pixels from the screen's bottom left to the canvas's.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>The element that has the keyboard.</summary>
    public TextInput? Focused { get; private set; }

    /// <summary>True while the pointer is over an element that takes presses or blocks them.</summary>
    public bool PointerOverUi { get; private set; }

    /// <summary>True from a press on the interface until its release.</summary>
    public bool PressStartedOnUi { get; private set; }

    public bool IsDragging => dragging;

    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>
    /// Whether the world that a window wider than the column shows beside it may take the pointer now. The game
    /// says no while a panel is open: a press, a drag or the wheel there then reaches nothing. Unset, it may.
    /// </summary>
    public Func<bool>? WorldBesideColumn { get; set; }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    public Vector2 ScreenToCanvas(Vector2 pixels) => (pixels - Offset) / Scale;

    public Vector2 CanvasToScreen(Vector2 units) => units * Scale + Offset;

    public void Focus(TextInput? input)
    {
        if (Focused == input) return;
        Focused?.FocusChanged(false);
        Focused = input;
        input?.FocusChanged(true);
        Run.Current.Input.TextFieldFocused = input is not null;
    }

    /// <summary>Lays out every canvas for the screen as it is now.</summary>
    public void Layout()
    {
        var screen = Run.Current.Screen;
        var w = (float)screen.PixelWidth;
        var h = (float)screen.PixelHeight;
        Scale = MathF.Min(w / Canvas.ReferenceWidth, h / Canvas.ReferenceHeight);
        CanvasSize = new Vector2(Canvas.ReferenceWidth, h / Scale);
        Offset = new Vector2((w - Canvas.ReferenceWidth * Scale) / 2, 0);
        var resized = CanvasSize != laidOutSize;
        laidOutSize = CanvasSize;
        ordered.Clear();
        foreach (var canvas in canvases)
            if (canvas.IsShown) ordered.Add(canvas);
        var camera = Camera.Main;
        foreach (var canvas in ordered)
        {
            if (canvas.Mode == CanvasMode.Screen)
            {
                if (resized || canvas.NeedsLayout) LayoutScreen(canvas);
            }
            else LayoutWorld(canvas, camera);
        }
        ordered.Sort(ByOrder);
    }

    /// <summary>World canvases, farthest first, under the screen's; then by sort order.</summary>
    private static int ByOrder(Canvas a, Canvas b)
    {
        var aWorld = a.Mode == CanvasMode.World;
        var bWorld = b.Mode == CanvasMode.World;
        if (aWorld != bWorld) return aWorld ? -1 : 1;
        var byDepth = aWorld ? (-a.Depth).CompareTo(-b.Depth) : 0;
        return byDepth != 0 ? byDepth : a.SortOrder.CompareTo(b.SortOrder);
    }

    private void LayoutScreen(Canvas canvas)
    {
        Begin(canvas);
        var root = new RectF(0, 0, CanvasSize.X, CanvasSize.Y);
        canvas.Root.AnchorMin = Vector2.Zero;
        canvas.Root.AnchorMax = Vector2.Zero;
        canvas.Root.Pivot = Vector2.Zero;
        canvas.Root.AnchoredPosition = Vector2.Zero;
        canvas.Root.SizeDelta = CanvasSize;
        canvas.Root.Place(root);
        canvas.Root.ToCanvas = Matrix3x2.Identity;
        Arrange(canvas.Owner, canvas.Root, Matrix3x2.Identity, null);
        End(canvas);
    }

    private void Begin(Canvas canvas)
    {
        canvas.Arranging = true;
        canvas.NeedsLayout = false;
        grew = false;
    }

    /// <summary>A group that changed its own size is placed once more on the next pass, as it was before it settled.</summary>
    private void End(Canvas canvas)
    {
        canvas.Arranging = false;
        if (grew) canvas.NeedsLayout = true;
    }

    private void LayoutWorld(Canvas canvas, Camera? camera)
    {
        var arrange = canvas.NeedsLayout;
        if (arrange)
        {
            Begin(canvas);
            canvas.Root.Pivot = new Vector2(0.5f, 0.5f);
            canvas.Root.SizeDelta = canvas.WorldSize;
            canvas.Root.AnchorMin = canvas.Root.AnchorMax = Vector2.Zero;
            canvas.Root.SizeInPlace(canvas.WorldSize);
            canvas.Arranging = false;
        }
        if (camera is null) { canvas.OnScreen = false; canvas.NeedsLayout |= arrange; return; }
        var screen = camera.WorldToScreenPoint(canvas.Transform.Position);
        var at = ScreenToCanvas(new Vector2(screen.X, screen.Y));
        var zoom = MathF.Max(canvas.MinZoom, MathF.Min(canvas.MaxZoom, camera.Orthographic ? canvas.ReferenceCameraSize / MathF.Max(0.01f, camera.OrthographicSize) : 1f));
        var s = canvas.Transform.LocalScale;
        var matrix = Matrix3x2.CreateScale(zoom * s.X, zoom * s.Y) * Matrix3x2.CreateTranslation(at);
        canvas.Depth = screen.Z;
        // A window wider than the column shows the world beside it, and the labels standing there with it.
        var left = ScreenToCanvas(Vector2.Zero).X;
        var right = ScreenToCanvas(new Vector2(Run.Current.Screen.PixelWidth, 0)).X;
        canvas.OnScreen = screen.Z > 0 && at.X > left - 400 && at.X < right + 400 && at.Y > -400 && at.Y < CanvasSize.Y + 400;
        canvas.Root.ToCanvas = matrix;
        if (!arrange) return;
        canvas.Arranging = true;
        foreach (var child in canvas.Owner.Children)
            if (child.ActiveSelf) Arrange(child, canvas.Root, Matrix3x2.Identity, canvas.Root);
        End(canvas);
    }

    /// <summary>
    /// Places the object's element in its parent's and goes down its tree. Matrices are to the space of
    /// <paramref name="space"/>, a world canvas's root, or to the canvas itself when there is none.
    /// </summary>
    private void Arrange(SceneObject o, RectTransform parent, Matrix3x2 parentMatrix, RectTransform? space)
    {
        var isRoot = o.Get<Canvas>() is not null;
        var rect = isRoot ? parent : o.Get<RectTransform>();
        var matrix = parentMatrix;
        var sizedByGroup = false;
        if (!isRoot && rect is not null)
        {
            sizedByGroup = rect.Place(parent.Rect);
            matrix = RectTransform.LocalMatrix(o.Transform) * parentMatrix;
            rect.PlaceIn(matrix, space);
        }
        var here = rect ?? parent;
        if (o.Get<LayoutGroup>() is { Enabled: true } group && group.Arrange(here))
        {
            // A group that its parent's row or column sizes does not keep the size it asks for, so its asking
            // calls for no further pass.
            grew |= !sizedByGroup;
            if (!isRoot && rect is not null)
            {
                rect.Place(parent.Rect);
                matrix = RectTransform.LocalMatrix(o.Transform) * parentMatrix;
                rect.PlaceIn(matrix, space);
            }
        }
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) Arrange(children[i], here, matrix, space);
    }

    /// <summary>Routes this frame's pointer and wheel. Runs before the components of each frame.</summary>
    internal void Dispatch()
    {
        var input = Run.Current.Input;
        Layout();
        var pointer = ScreenToCanvas(Input.PointerPosition);
        var hit = HitTest(pointer);
        var outOfReach = OutOfReach(pointer);
        PointerOverUi = hit is not null || outOfReach;
        var hoverTarget = hit is null ? null : Up<IPressTarget>(hit);
        if (hoverTarget != hovered)
        {
            hovered?.OnHover(false);
            hovered = hoverTarget;
            hovered?.OnHover(true);
        }
        foreach (var touch in Input.Touches)
        {
            if (touch.FingerId != 0) continue;
            var at = ScreenToCanvas(touch.Position);
            var e = new PointerEvent(at, at - lastPointer);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Begin(at, hit);
                    break;
                case TouchPhase.Moved:
                case TouchPhase.Stationary:
                    Move(touch, e);
                    break;
                case TouchPhase.Ended:
                case TouchPhase.Canceled:
                    End(e, hit, touch.Phase == TouchPhase.Canceled);
                    break;
            }
            lastPointer = at;
        }
        if (input.WheelDelta != 0 && hit is not null && Up<IScrollTarget>(hit) is { } scroller)
        {
            scroller.OnScroll(input.WheelDelta);
            input.WheelTaken = true;
        }
        // A dim stands over the world, which the wheel must not zoom beneath it.
        else if (input.WheelDelta != 0 && (outOfReach || hit?.Get<Image>() is { Bleed: > 0 })) input.WheelTaken = true;
        input.WheelToPinch();
    }

    private void Begin(Vector2 at, SceneObject? hit)
    {
        pressStart = at;
        lastPointer = at;
        dragging = false;
        PressStartedOnUi = hit is not null || OutOfReach(at);
        pressed = hit is null ? null : Up<IPressTarget>(hit);
        if (pressed is { AcceptsPress: false }) pressed = null;
        dragCandidate = hit is null ? null : Up<IDragTarget>(hit);
        if (Focused is not null && pressed != Focused) Focus(null);
        pressed?.OnPress(new PointerEvent(at, Vector2.Zero));
        if (dragCandidate is { DragsAtOnce: true })
        {
            dragging = true;
            dragCandidate.OnBeginDrag(new PointerEvent(at, Vector2.Zero));
        }
    }

    private void Move(Touch touch, PointerEvent e)
    {
        if (!dragging && (e.Position - pressStart).Length() * Scale > DragThreshold)
        {
            dragging = true;
            pressed?.OnRelease(e, cancelled: true);
            pressed = null;
            dragCandidate?.OnBeginDrag(e);
        }
        if (dragging && touch.Phase == TouchPhase.Moved) dragCandidate?.OnDrag(e);
    }

    private void End(PointerEvent e, SceneObject? hit, bool cancelled)
    {
        if (dragging) dragCandidate?.OnEndDrag(e);
        else if (pressed is not null)
        {
            pressed.OnRelease(e, cancelled);
            var target = pressed as Component;
            if (!cancelled && hit is not null && target is not null && (hit == target.Owner || hit.IsBelow(target.Owner)))
                pressed.OnClick(e);
        }
        pressed = null;
        dragCandidate = null;
        dragging = false;
        PressStartedOnUi = false;
    }

    /// <summary>The object of the topmost graphic that takes presses at a point of the screen canvas.</summary>
    public SceneObject? HitTest(Vector2 canvasPoint)
    {
        var outOfReach = OutOfReach(canvasPoint);
        for (var i = ordered.Count - 1; i >= 0; i--)
        {
            var canvas = ordered[i];
            if (!canvas.IsShown || !canvas.OnScreen || (outOfReach && canvas.Mode == CanvasMode.World)) continue;
            if (Hit(canvas.Owner, canvasPoint, isRoot: true) is { } found) return found;
        }
        return null;
    }

    private static SceneObject? Hit(SceneObject o, Vector2 point, bool isRoot = false)
    {
        if (!o.ActiveInHierarchy) return null;
        if (o.Get<CanvasGroup>() is { BlocksRaycasts: false }) return null;
        var rect = isRoot ? o.Get<Canvas>()!.Root : o.Get<RectTransform>();
        if (o.Get<Mask>() is { Enabled: true } && rect is not null && !rect.ContainsCanvasPoint(point)) return null;
        var children = o.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            if (Hit(children[i], point) is { } found) return found;
        if (rect is null) return null;
        foreach (var c in o.Components)
            if (c is Graphic { IsShown: true, RaycastTarget: true } graphic && Covers(graphic, rect, point)) return o;
        return null;
    }

    private bool OutOfReach(Vector2 canvasPoint) =>
        (canvasPoint.X < 0 || canvasPoint.X > CanvasSize.X) && WorldBesideColumn?.Invoke() == false;

    /// <summary>A shape that bleeds beyond its sides takes the presses where it is painted, beside the column too.</summary>
    private static bool Covers(Graphic graphic, RectTransform rect, Vector2 point)
    {
        if (graphic is not Image { Sprite: null, Bleed: > 0 } image) return rect.ContainsCanvasPoint(point);
        var r = rect.Rect;
        var bled = r with { X = r.X - image.Bleed, Width = r.Width + 2 * image.Bleed };
        return Matrix3x2.Invert(rect.ToCanvas, out var inverse) && bled.Contains(Vector2.Transform(point, inverse));
    }

    private static T? Up<T>(SceneObject from) where T : class
    {
        for (var o = from; o is not null; o = o.Parent)
        {
            foreach (var c in o.Components)
                if (c is T found && c.IsShown) return found;
            if (o.Get<Canvas>() is not null) break;
        }
        return null;
    }

    /// <summary>The shown canvases in the order of the last layout: world canvases, farthest first, under the screen's.</summary>
    public IReadOnlyList<Canvas> Ordered => ordered;

    /// <summary>Paints every shown canvas: world canvases, farthest first, under the screen's.</summary>
    public void Paint(IPainter painter)
    {
        Layout();
        foreach (var canvas in ordered)
        {
            if (!canvas.OnScreen) continue;
            painter.Save();
            painter.Concat(canvas.Root.ToCanvas);
            PaintCanvas(canvas, painter);
            painter.Restore();
        }
    }

    /// <summary>Paints one canvas in its root's own space: the caller places it, as <see cref="RectTransform.ToCanvas"/> does.</summary>
    public static void PaintCanvas(Canvas canvas, IPainter painter)
    {
        if (canvas.Mode == CanvasMode.Screen)
        {
            PaintTree(canvas.Owner, painter, isRoot: true);
            return;
        }
        // A world canvas stands in the world by its root's place, which the caller gives, but its root's fade is its own.
        var group = canvas.Owner.Get<CanvasGroup>();
        if (group is { Alpha: <= 0.001f }) return;
        painter.Save();
        if (group is not null) painter.MultiplyAlpha(group.Alpha);
        foreach (var g in canvas.Owner.Components)
            if (g is Graphic { IsShown: true } graphic) graphic.Paint(painter);
        foreach (var child in canvas.Owner.Children) PaintTree(child, painter, isRoot: false);
        painter.Restore();
    }

    private static void PaintTree(SceneObject o, IPainter painter, bool isRoot)
    {
        if (!o.ActiveInHierarchy) return;
        var group = o.Get<CanvasGroup>();
        if (group is { Alpha: <= 0.001f }) return;
        painter.Save();
        if (!isRoot) painter.Concat(RectTransform.LocalMatrix(o.Transform));
        if (group is not null) painter.MultiplyAlpha(group.Alpha);
        var rect = o.Get<RectTransform>();
        if (o.Get<Mask>() is { Enabled: true } && rect is not null) painter.ClipRect(rect.Rect);
        foreach (var c in o.Components)
            if (c is Graphic { IsShown: true } graphic) graphic.Paint(painter);
        var children = o.Children;
        for (var i = 0; i < children.Count; i++) PaintTree(children[i], painter, isRoot: false);
        painter.Restore();
    }

    /// <summary>True when the object's element can take a press where it stands: shown and the topmost there.</summary>
    public bool IsPressable(SceneObject o, out string why)
    {
        Layout();
        why = "";
        if (!o.ActiveInHierarchy) { why = $"'{o.Path}' is not shown"; return false; }
        var rect = o.Get<RectTransform>();
        if (rect is null) { why = $"'{o.Path}' is no interface element"; return false; }
        var center = rect.CanvasCenter;
        var px = CanvasToScreen(center);
        var screen = Run.Current.Screen;
        if (px.X < 0 || px.Y < 0 || px.X > screen.PixelWidth || px.Y > screen.PixelHeight)
        {
            why = $"'{o.Path}' is off screen at {px}";
            return false;
        }
        var hit = HitTest(center);
        if (hit is null) { why = $"nothing takes a press at '{o.Path}'"; return false; }
        if (hit != o && !hit.IsBelow(o) && !o.IsBelow(hit))
        {
            why = $"'{hit.Path}' covers '{o.Path}'";
            return false;
        }
        if (Up<IPressTarget>(hit) is not { AcceptsPress: true }) { why = $"'{hit.Path}' takes no press now"; return false; }
        return true;
    }
}
