/*
 * A selectable field that shows one option and opens a list for choosing another. A click calls
 * Open, which builds a full-canvas overlay holding a row for each option; clicking a row sets
 * Value and closes the list, and clicking beside the list just closes it. The overlay hangs under
 * the canvas's own object rather than under the field, so the field has to remove it itself
 * through Close. The chosen index is kept within the options, which Refresh relies on when it
 * writes the caption.
 */
namespace DoughRun.Engine;

/// <summary>How a drop-down's list looks.</summary>
public sealed record DropdownStyle(Color32 Sheet, Color32 Row, Color32 Selected, Color32 Text, float RowHeight, float TextSize, float Radius);

/// <summary>Shows the chosen option; a click opens the list of all of them over everything else.</summary>
public sealed class Dropdown : Selectable
{
    private readonly List<string> options = [];
    private SceneObject? overlay;
    private int value;

    public required Label Caption { get; init; }

    /// <summary>
    /// Read when the list opens, so a change shows at the next opening.
    /// </summary>
    public DropdownStyle Style { get; set; } = new(
        Color32.Hex("#FFF6E4"), Color32.Hex("#F3E3C3"), Color32.Hex("#55C45E"), Color32.Hex("#3B2A3F"), 96, 40, 24);

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options => options;

    /// <summary>
    /// An overlay that is already being destroyed counts as closed, even if the field still refers
    /// to it.
    /// </summary>
    public bool IsOpen => overlay is { IsDestroying: false };

    public int Value
    {
        get => value;
        set
        {
            // Out-of-range values are clamped, not rejected: with three options, 7 becomes 2. With
            // none the value is 0.
            var v = Math.Clamp(value, 0, Math.Max(0, options.Count - 1));
            var changed = v != this.value;
            this.value = v;
            Refresh();
            // Raised after the value and caption are updated, so a handler reads the new state;
            // setting the same value again raises nothing.
            if (changed) Changed?.Invoke(v);
        }
    }

    /// <summary>
    /// Replaces the options and the choice without raising Changed, even when the selected index
    /// differs from before.
    /// </summary>
    public void SetOptions(IEnumerable<string> texts, int selected = 0)
    {
        options.Clear();
        options.AddRange(texts);
        value = Math.Clamp(selected, 0, Math.Max(0, options.Count - 1));
        Refresh();
    }

    public override void OnClick(PointerEvent e)
    {
        if (IsOpen) Close();
        else Open();
    }

    public void Close()
    {
        overlay?.Destroy();
        overlay = null;
    }

    /// <summary>
    /// The list is not a child of this field, so hiding the field would leave it on screen without
    /// this Close.
    /// </summary>
    protected override void OnHidden()
    {
        base.OnHidden();
        Close();
    }

    private void Refresh() => Caption.Text = options.Count > 0 ? options[value] : "";

    private void Open()
    {
        var canvas = Owner.GetInParents<Canvas>();
        var self = Get<RectTransform>();
        // Without a canvas, a rectangle or any options, nothing is created and IsOpen stays false.
        if (canvas is null || self is null || options.Count == 0) return;
        var s = Style;
        overlay = new SceneObject("DropdownList");
        var blocker = overlay.Add(new RectTransform()).Stretch();
        // Presses land on graphics, so the blocker needs an image, however faint, to catch clicks
        // beside the list.
        overlay.Add(new Image { Color = Color32.Black.WithAlpha(0.001f) });
        overlay.Add(new Button { Springs = false }).Clicked += Close;
        _ = blocker;
        var bottomLeft = self.CanvasPoint(new Vector2(self.Rect.X, self.Rect.Y));
        var width = self.Rect.Width;
        // The 24 is the column's padding of 12 above and below the rows: four rows of 96 make 408.
        var height = options.Count * s.RowHeight + 24;
        var list = new SceneObject("List", overlay);
        // y runs up here. The list hangs 8 below the field but never starts lower than 24: with
        // the field's bottom at 300 and a height of 408, -116 becomes 24 and the list covers the
        // field.
        list.Add(new RectTransform()).At(Vector2.Zero, new Vector2(bottomLeft.X, Math.Max(24, bottomLeft.Y - height - 8)), new Vector2(width, height))
            .Pivot = Vector2.Zero;
        list.Add(new Image { Color = s.Sheet, CornerRadius = s.Radius, ShadowOffset = 8 });
        list.Add(new Column { Padding = Padding.All(12), StretchCross = true });
        for (var i = 0; i < options.Count; i++)
        {
            // The handler below needs its own copy; captured directly, i would equal options.Count
            // by the time a row is clicked.
            var index = i;
            var row = new SceneObject($"Option{i}", list);
            row.Add(new RectTransform { SizeDelta = new Vector2(width - 24, s.RowHeight) });
            row.Add(new Image { Color = i == value ? s.Selected : s.Row.WithAlpha(i % 2 == 0 ? 1f : 0.5f), CornerRadius = s.Radius / 2 });
            row.Add(new Button { Springs = false }).Clicked += () =>
            {
                Value = index;
                Close();
            };
            var text = new SceneObject("Text", row);
            text.Add(new RectTransform()).Stretch(24, 0, 24, 0);
            // With Rich off, an option containing '<' is listed exactly as written.
            text.Add(new Label { Text = options[i], Size = s.TextSize, Color = s.Text, Align = HorizontalAlign.Left, Rich = false });
        }
        // Attached last, once the list is complete. Directly under the canvas's object, it escapes
        // any mask placed around the field further down.
        overlay.SetParent(canvas.Owner);
    }
}
