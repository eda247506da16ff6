namespace DoughRun.Engine;

public enum CanvasMode
{
    /// <summary>Over the whole screen, 1080 units wide (a centred column when the window is wider) and at least 1920 high.</summary>
    Screen,

    /// <summary>Stands at its object's place in the world and faces the camera.</summary>
    World,
}

/// <summary>The root of an interface tree. Every element below it is laid out, painted and pressed through it.</summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1080;
    public const float ReferenceHeight = 1920;

    private CanvasMode mode = CanvasMode.Screen;
    private Vector2 worldSize = new(240, 120);

    public CanvasMode Mode
    {
        get => mode;
        set { if (mode != value) { mode = value; Outdated(); } }
    }

    /// <summary>Higher orders are painted later and pressed first.</summary>
    public int SortOrder { get; set; }

    /// <summary>For a world canvas: its size in canvas units.</summary>
    public Vector2 WorldSize
    {
        get => worldSize;
        set { if (worldSize != value) { worldSize = value; Outdated(); } }
    }

    /// <summary>For a world canvas: canvas units per world unit, at the camera size it was made for.</summary>
    public float UnitsPerWorldUnit { get; set; } = 12f;

    /// <summary>For a world canvas: the camera size at which it is drawn at its own size; zooming out shrinks it.</summary>
    public float ReferenceCameraSize { get; set; } = 60f;

    /// <summary>The most a world canvas grows as the camera closes in, so a close view is not covered by its labels.</summary>
    public float MaxZoom { get; set; } = float.MaxValue;

    /// <summary>The least a world canvas shrinks as the camera draws back, so a wide view keeps its labels readable.</summary>
    public float MinZoom { get; set; }

    /// <summary>For a world canvas: its distance in front of the camera, so that nearer ones are pressed first.</summary>
    public float Depth { get; internal set; }

    /// <summary>Whether the last layout found it on screen.</summary>
    public bool OnScreen { get; internal set; } = true;

    public RectTransform Root => rect ??= Get<RectTransform>() ?? Owner.Add(new RectTransform());

    private RectTransform? rect;

    /// <summary>Something below changed since the tree was last laid out.</summary>
    internal bool NeedsLayout { get; set; } = true;

    /// <summary>True while the layout pass places the tree, whose own moves need no further pass.</summary>
    internal bool Arranging { get; set; }

    internal void Outdated()
    {
        if (!Arranging) NeedsLayout = true;
    }

    protected override void OnShown()
    {
        NeedsLayout = true;
        UiSystem.Current.Add(this);
    }

    protected override void OnHidden() => UiSystem.Current.Remove(this);
}

/// <summary>One alpha for a whole subtree, and whether it takes presses.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}

/// <summary>Keeps the painting and the presses of everything below it inside its rectangle.</summary>
public sealed class Mask : Component
{
}

/// <summary>An element's wishes for the row, column or grid it stands in.</summary>
public sealed class LayoutElement : Component
{
    private float preferredWidth = -1;
    private float preferredHeight = -1;
    private float flexible;
    private bool ignoreLayout;

    public float PreferredWidth { get => preferredWidth; set => Owner.Changed(ref preferredWidth, value); }
    public float PreferredHeight { get => preferredHeight; set => Owner.Changed(ref preferredHeight, value); }

    /// <summary>Share of the room left over, along the group's direction.</summary>
    public float Flexible { get => flexible; set => Owner.Changed(ref flexible, value); }

    public bool IgnoreLayout { get => ignoreLayout; set => Owner.Changed(ref ignoreLayout, value); }
}
