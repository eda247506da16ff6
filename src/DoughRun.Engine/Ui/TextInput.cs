/*
 * Edits a line of text from the frame's typed characters and mirrors it in a Label. A click asks
 * UiSystem for the keyboard, and HasFocus compares against the one holder kept there, so at most
 * one field edits at a time. While focused, OnFrame applies characters, then Backspace, then Enter
 * or Esc, and Refresh rebuilds the label from the value, focus and caret time.
 */
namespace DoughRun.Engine;

/// <summary>
/// A field that takes typed text once clicked. While it has the keyboard no key reaches the game; Enter submits,
/// Esc lets go.
/// </summary>
public sealed class TextInput : Selectable
{
    private string value = "";
    private float caretTime;

    public TextInput() => Springs = false;

    public required Label Display { get; init; }

    public string Placeholder { get; set; } = "";
    public Color32 PlaceholderColor { get; set; } = Color32.Hex("#8D88A0");
    public int MaxLength { get; set; } = 32;

    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    public string Value
    {
        get => value;
        set
        {
            // Null becomes empty and longer text keeps its first MaxLength characters; assigning
            // from code does not raise Changed.
            this.value = (value ?? "").Length > MaxLength ? value![..MaxLength] : value ?? "";
            Refresh();
        }
    }

    public bool HasFocus => UiSystem.Current.Focused == this;

    public override void OnClick(PointerEvent e) => UiSystem.Current.Focus(this);

    internal void FocusChanged(bool focused)
    {
        caretTime = 0;
        Refresh();
    }

    protected override void OnCreated()
    {
        // What the player types is shown as typed, never read as tags.
        Display.Rich = false;
        Refresh();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // Gives the keyboard back, since Focus also clears the input's TextFieldFocused flag.
        if (HasFocus) UiSystem.Current.Focus(null);
    }

    protected override void OnFrame()
    {
        if (!HasFocus) return;
        var input = Run.Current.Input;
        var changed = false;
        foreach (var c in input.TypedText)
        {
            if (char.IsControl(c) || value.Length >= MaxLength) continue;
            value += c;
            changed = true;
        }
        if (input.RawKeyDown(Key.Backspace) && value.Length > 0)
        {
            value = value[..^1];
            changed = true;
        }
        // Raised once a frame however many characters arrived, and before Submitted, so listeners
        // have the final text by then.
        if (changed) Changed?.Invoke(value);
        if (input.RawKeyDown(Key.Enter))
        {
            Submitted?.Invoke(value);
            UiSystem.Current.Focus(null);
        }
        else if (input.RawKeyDown(Key.Escape)) UiSystem.Current.Focus(null);
        caretTime += Time.UnscaledDelta;
        Refresh();
    }

    private void Refresh()
    {
        // The caret shows for the first 0.55 of each second: at 2.3 it is drawn, at 2.7 not.
        var caret = HasFocus && caretTime % 1f < 0.55f ? "|" : "";
        if (value.Length == 0 && !HasFocus)
        {
            Display.Text = Placeholder;
            Display.Color = PlaceholderColor;
        }
        else
        {
            Display.Text = value + caret;
            Display.Color = Color32.Hex("#3B2A3F");
        }
    }

}
