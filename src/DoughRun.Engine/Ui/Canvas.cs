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

    public CanvasMode Mode { get; set; } = CanvasMode.Screen;

    /// <summary>Higher orders are painted later and pressed first.</summary>
    public int SortOrder { get; set; }

    /// <summary>For a world canvas: its size in canvas units.</summary>
    public Vector2 WorldSize { get; set; } = new(240, 120);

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

    protected override void OnShown() => UiSystem.Current.Add(this);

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
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;

    /// <summary>Share of the room left over, along the group's direction.</summary>
    public float Flexible { get; set; }

    public bool IgnoreLayout { get; set; }
}
