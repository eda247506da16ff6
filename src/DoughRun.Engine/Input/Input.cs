namespace DoughRun.Engine;

/// <summary>
/// Touches, pointer, wheel and keys as a phone game reads them. The left button is the first finger; a turn of the
/// wheel that no list takes becomes a two-finger pinch around the pointer; Esc is the back key.
/// </summary>
public sealed class Input
{
    /// <summary>Pixels that one notch of the wheel spreads or closes the pinch.</summary>
    public const float PinchPerNotch = 40f;

    private readonly List<Touch> touches = [];
    private Vector2 pointer;
    private Vector2 lastPointer;
    private bool wasDown;

    /// <summary>What the platform fills between frames.</summary>
    public InputFrame Pending { get; } = new();

    /// <summary>Developer keys act only when the program was started for developers.</summary>
    public bool DeveloperKeys { get; set; }

    /// <summary>True while a text field has the keyboard: no key then reaches the game.</summary>
    public bool TextFieldFocused
    {
        get => textFieldFocused;
        set
        {
            textFieldFocused = value;
            keysTaken |= value;
        }
    }

    private bool textFieldFocused;

    // The keys of a frame in which a field had the keyboard are the field's, even after Enter or Esc let it go.
    private bool keysTaken;

    /// <summary>True once the interface has taken this frame's wheel for a list.</summary>
    public bool WheelTaken { get; set; }

    public float WheelDelta { get; private set; }

    public string TypedText { get; private set; } = "";

    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> released = [];

    private static Input Current => Run.Current.Input;

    public static IReadOnlyList<Touch> Touches => Current.touches;

    public static int TouchCount => Current.touches.Count;

    public static Touch GetTouch(int index) => Current.touches[index];

    /// <summary>The pointer in pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => Current.pointer;

    public static float Wheel => Current.WheelDelta;

    public static bool PrimaryHeld => Current.wasDown;

    public static bool PrimaryPressed => Current.touches.Exists(t => t.FingerId == 0 && t.Phase == TouchPhase.Began);

    public static bool KeyDown(Key key) => !Current.keysTaken && Current.pressed.Contains(key);

    public static bool KeyHeld(Key key) => !Current.keysTaken && Current.held.Contains(key);

    public static bool KeyUp(Key key) => !Current.keysTaken && Current.released.Contains(key);

    /// <summary>A key pressed this frame, even while a text field has the keyboard: for the field itself.</summary>
    internal bool RawKeyDown(Key key) => pressed.Contains(key);

    /// <summary>The phone's back key.</summary>
    public static bool BackPressed => KeyDown(Key.Escape);

    /// <summary>A developer key pressed this frame, only with developer keys on.</summary>
    public static bool DeveloperKey(Key key) => Current.DeveloperKeys && KeyDown(key);

    /// <summary>Turns what the platform read into this frame's touches and keys.</summary>
    internal void BeginFrame()
    {
        var frame = Pending;
        var height = Run.Current.Screen.PixelHeight;
        touches.Clear();
        lastPointer = pointer;
        if (frame.HasPointer) pointer = new Vector2(frame.Pointer.X, height - frame.Pointer.Y);
        var delta = pointer - lastPointer;
        if (frame.PrimaryDown && !wasDown) touches.Add(new Touch(0, pointer, Vector2.Zero, TouchPhase.Began));
        else if (frame.PrimaryDown) touches.Add(new Touch(0, pointer, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
        else if (wasDown) touches.Add(new Touch(0, pointer, delta, TouchPhase.Ended));
        wasDown = frame.PrimaryDown;
        WheelDelta = frame.Wheel;
        WheelTaken = false;
        TypedText = frame.Typed;
        keysTaken = textFieldFocused;
        pressed.Clear();
        pressed.UnionWith(frame.Pressed);
        released.Clear();
        released.UnionWith(frame.Released);
        held.Clear();
        held.UnionWith(frame.Held);
        held.UnionWith(frame.Pressed);
        frame.ClearEvents();
    }

    /// <summary>
    /// A wheel turn that no list took becomes a pinch: the first finger rests on the pointer and the second moves
    /// away from it (wheel towards the user, zoom out) or towards it.
    /// </summary>
    internal void WheelToPinch()
    {
        if (WheelTaken || WheelDelta == 0 || wasDown) return;
        var spread = WheelDelta * PinchPerNotch;
        var start = pointer + new Vector2(200f, 0);
        touches.Add(new Touch(0, pointer, Vector2.Zero, TouchPhase.Stationary));
        touches.Add(new Touch(1, start + new Vector2(spread, 0), new Vector2(spread, 0), TouchPhase.Moved));
    }

    internal void EndFrame() { }
}
