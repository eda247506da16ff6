/*
 * Adds one frame's raylib input to the engine's pending frame. Presses, releases, wheel and text
 * are added to what is already there, while pointer and held keys are replaced by their present
 * state.
 */
using DoughRun.Engine;
using Raylib_cs;

namespace DoughRun.Desktop.Window;

/// <summary>Reads the mouse and keyboard into what the engine takes as touches and keys.</summary>
internal static class InputReader
{
    private static readonly (KeyboardKey From, Key To)[] keys = BuildKeys();

    public static void Read(InputFrame frame, float pixelsPerPoint)
    {
        var mouse = Raylib.GetMousePosition();
        // A drag that leaves the window keeps its pointer for as long as the left button is down.
        frame.HasPointer = Raylib.IsCursorOnScreen() || Raylib.IsMouseButtonDown(MouseButton.Left);
        // Scales the mouse position by the window's DPI factor, so at 2 a mouse at (100, 50)
        // becomes (200, 100).
        frame.Pointer = new System.Numerics.Vector2(mouse.X, mouse.Y) * pixelsPerPoint;
        frame.PrimaryDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        frame.Wheel += Raylib.GetMouseWheelMove();
        frame.Held.Clear();
        foreach (var (from, to) in keys)
        {
            // The && binds first: a first press counts for each mapped key, but auto-repeat only
            // for Backspace.
            if (Raylib.IsKeyPressed(from) || Raylib.IsKeyPressedRepeat(from) && to is Key.Backspace) frame.Pressed.Add(to);
            if (Raylib.IsKeyDown(from)) frame.Held.Add(to);
            if (Raylib.IsKeyReleased(from)) frame.Released.Add(to);
        }
        var typed = new System.Text.StringBuilder(frame.Typed);
        // Empties raylib's queue of typed characters, which returns 0 at its end. Code points
        // above U+FFFF become two chars.
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) typed.Append(char.ConvertFromUtf32(c));
        frame.Typed = typed.ToString();
    }

    private static (KeyboardKey, Key)[] BuildKeys()
    {
        var list = new List<(KeyboardKey, Key)>
        {
            (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
            (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Insert, Key.Insert),
            (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Space, Key.Space),
            (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        };
        // These loops rely on both enums numbering their keys in the same unbroken order.
        for (var i = 0; i < 12; i++) list.Add((KeyboardKey.F1 + i, Key.F1 + i));
        for (var i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, Key.A + i));
        for (var i = 0; i < 10; i++) list.Add((KeyboardKey.Zero + i, Key.D0 + i));
        return [.. list];
    }
}
