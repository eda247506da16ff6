namespace DoughRun.Engine.Tests;

/// <summary>Drives the pointer as the platform does, one frame a call, with positions given on the screen canvas.</summary>
public sealed class Finger(EngineFixture game)
{
    private InputFrame Pending => game.Run.Input.Pending;

    /// <summary>Pixels from the top left for a point of the screen canvas.</summary>
    public Vector2 Pixels(Vector2 canvas)
    {
        var screen = UiSystem.Current.CanvasToScreen(canvas);
        return new Vector2(screen.X, game.Run.Screen.PixelHeight - screen.Y);
    }

    public void Hover(Vector2 canvas) => Step(canvas, down: false);

    public void Press(Vector2 canvas) => Step(canvas, down: true);

    public void MoveTo(Vector2 canvas) => Step(canvas, down: true);

    public void Release() => Step(null, down: false);

    public void Tap(Vector2 canvas)
    {
        Press(canvas);
        Release();
    }

    /// <summary>Presses, moves there in even steps and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 4, bool release = true)
    {
        Press(from);
        for (var i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, (float)i / steps));
        if (release) Release();
    }

    public void Wheel(Vector2 canvas, float notches)
    {
        Pending.Wheel = notches;
        Hover(canvas);
    }

    public void Type(string text, params Key[] keys)
    {
        Pending.Typed = text;
        Pending.Pressed.UnionWith(keys);
        game.Frames();
    }

    private void Step(Vector2? canvas, bool down)
    {
        if (canvas is { } at)
        {
            Pending.HasPointer = true;
            Pending.Pointer = Pixels(at);
        }
        Pending.PrimaryDown = down;
        game.Frames();
    }
}
