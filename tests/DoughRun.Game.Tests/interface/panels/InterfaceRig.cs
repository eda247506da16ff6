using DoughRun.Core;
using DoughRun.Engine;
using DoughRun.Game.Tests;

namespace DoughRun.Interface.Tests;

/// <summary>The neighbourhood interface as the main scene builds it, the top bars and the switchboard's layers, with a pointer.</summary>
public sealed class InterfaceRig : IDisposable
{
    public InterfaceRig()
    {
        PlayerPrefsPizza.saveFile = new SaveFile();
        Canvas = Game.Add("CanvasUI");
        Canvas.Add(new Canvas());
        Hud.Build(Canvas);
        Layers = UIManagerLayout.Build(Canvas);
        Game.Frames();
    }

    public GameFixture Game { get; } = new();
    public SceneObject Canvas { get; }
    public InterfaceLayers Layers { get; }
    public UIManager Manager => Layers.Manager;

    public SceneObject Find(string name) => Canvas.Find(name) ?? throw new InvalidOperationException($"No '{name}'.");

    /// <summary>Presses and releases on the object where it stands, failing when something else takes the press there.</summary>
    public void Tap(string name)
    {
        var target = Find(name);
        if (!UiSystem.Current.IsPressable(target, out var why)) throw new InvalidOperationException(why);
        Press(target.Require<RectTransform>().CanvasCenter);
    }

    /// <summary>Presses and releases at a point of the canvas.</summary>
    public void Press(Vector2 canvasPoint)
    {
        var at = UiSystem.Current.CanvasToScreen(canvasPoint);
        var pending = Game.Run.Input.Pending;
        pending.HasPointer = true;
        pending.Pointer = new Vector2(at.X, Run.Current.Screen.PixelHeight - at.Y);
        pending.PrimaryDown = true;
        Game.Frames();
        pending.PrimaryDown = false;
        Game.Frames();
    }

    public bool Pressable(string name) => UiSystem.Current.IsPressable(Find(name), out _);

    public void Back()
    {
        Game.Run.Input.Pending.Pressed.Add(Key.Escape);
        Game.Frames();
    }

    public void Dispose() => Game.Dispose();
}
