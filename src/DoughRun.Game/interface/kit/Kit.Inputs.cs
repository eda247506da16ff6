/*
 * Builds the controls that take a value: a text field, a slider and a dropdown. Each method lays
 * out the visible parts first, then adds the engine component that is given references to them,
 * and returns the root object, from which callers can fetch that component.
 */
namespace DoughRun.Interface;

public static partial class Kit
{
    /// <summary>A cream field that takes typed text once clicked.</summary>
    public static SceneObject TextField(string name, string placeholder)
    {
        var o = Element(name, -1, 100);
        o.Add(new Image { Color = Theme.Sheet, CornerRadius = 26, OutlineWidth = 4, OutlineColor = Theme.Bar });
        var text = new SceneObject("Text", o);
        text.Add(new RectTransform()).Stretch(28, 0, 28, 0);
        var label = text.Add(new Label { Size = Theme.TextBody, Color = Theme.Ink, Align = HorizontalAlign.Left, Wrap = false });
        // The label above has no text of its own; the input is given it as its display, along with
        // the placeholder and a limit of 24.
        o.Add(new TextInput { Display = label, Placeholder = placeholder, MaxLength = 24 });
        return o;
    }

    /// <summary>A yellow bar on a dark track with a round knob.</summary>
    public static SceneObject Slider(string name, float value)
    {
        var o = Element(name, -1, 80);
        var track = new SceneObject("Track", o);
        // Insets of 26 above and below leave a track 28 high in the 80-unit row, and its radius of
        // 14 rounds the ends fully.
        track.Add(new RectTransform()).Stretch(20, 26, 20, 26);
        track.Add(new Image { Color = Theme.Bar, CornerRadius = 14, RaycastTarget = false });
        var fill = new SceneObject("Fill", track);
        fill.Add(new RectTransform()).Stretch(4, 4, 4, 4);
        var fillImage = fill.Add(new Image { Color = Theme.Progress, CornerRadius = 10, Fill = FillMethod.Horizontal, RaycastTarget = false });
        var knob = new SceneObject("Knob", track);
        var knobRect = knob.Add(new RectTransform { SizeDelta = new Vector2(64, 64) });
        knob.Add(new Image { Color = Theme.White, CornerRadius = 32, EdgeHeight = 6, EdgeColor = Color32.Hex("#D8C6A6"), RaycastTarget = false });
        // Track, fill and knob are no raycast targets, so this transparent image gives the whole
        // row, not just the thin track, a surface to press.
        o.Add(new Image { Color = Color32.Clear });
        var slider = o.Add(new Slider { FillImage = fillImage, Handle = knobRect });
        // Set once the fill and handle are assigned, and without raising a change, so building a
        // settings page does not count as the player moving the slider.
        slider.SetWithoutNotify(value);
        return o;
    }

    /// <summary>A cream box showing the chosen option; a click lists them all.</summary>
    public static SceneObject Dropdown(string name, IReadOnlyList<string> options)
    {
        var o = Element(name, -1, 100);
        var image = o.Add(new Image { Color = Theme.Inset, CornerRadius = 26, EdgeHeight = 8, EdgeColor = Color32.Hex("#E2C99A") });
        var text = new SceneObject("Text", o);
        // The 90 units on the right keep a long caption off the arrow, which takes 52 plus a
        // margin of 28.
        text.Add(new RectTransform()).Stretch(28, 8, 90, 0);
        var caption = text.Add(new Label { Size = Theme.TextBody, Color = Theme.Ink, Align = HorizontalAlign.Left, Weight = FontWeight.ExtraBold, Wrap = false });
        var arrow = Icon("Arrow", Sprites.Chevron, 52);
        arrow.Require<RectTransform>().At(new Vector2(1, 0.5f), new Vector2(-28, 4), new Vector2(52, 52));
        o.With(arrow);
        // The caption label was created without text, and the dropdown is given it to show the
        // choice.
        var dropdown = o.Add(new Engine.Dropdown { Caption = caption, Springs = false });
        dropdown.Style = new DropdownStyle(Theme.Sheet, Theme.Inset, Theme.Buy, Theme.Ink, 100, Theme.TextBody, 24);
        dropdown.SetOptions(options);
        _ = image;
        return o;
    }
}
