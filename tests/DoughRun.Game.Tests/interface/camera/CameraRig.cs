using DoughRun.Engine;
using DoughRun.Game.Tests;

namespace DoughRun.Interface.Tests;

/// <summary>
/// The neighbourhood camera as a scene sets it up, turned (42, 58, 0) over a 540 × 960 screen, with the default
/// limits of a neighbourhood (x from −150 to 215, z from −207 to 55), and a player's mouse on it.
/// </summary>
public sealed class CameraRig : IDisposable
{
    public static readonly Vector2 Middle = new(270, 480);

    public CameraRig(Vector2? lookAt = null, float size = 40)
    {
        var o = Game.Add("Main Camera");
        o.Transform.LocalEuler = new Vector3(42, 58, 0);
        Camera = o.Add(new Camera { OrthographicSize = size, Near = 1, Far = 600 });
        Projection = o.Add(new CameraFrustrumProjection());
        Movement = o.Add(new CameraMovement { frustrumProj = Projection });
        var at = lookAt ?? new Vector2(30, -76);
        Game.Add("Limits").Add(new CameraLimitsChanger { startPos = new Vector3(at.X, 0, at.Y) - o.Transform.Forward * 150 });
        PanelSeam.HasPanelOpen = () => PanelOpen;
        Game.Frames();
    }

    public GameFixture Game { get; } = new();
    public Camera Camera { get; }
    public CameraFrustrumProjection Projection { get; }
    public CameraMovement Movement { get; }
    public bool PanelOpen { get; set; }
    public Vector3 Position => Camera.Transform.Position;

    private InputFrame Pending => Game.Run.Input.Pending;

    /// <summary>One frame with the pointer there, in pixels from the top left, and the button down or up.</summary>
    public void Pointer(Vector2 at, bool down = true)
    {
        Pending.HasPointer = true;
        Pending.Pointer = at;
        Pending.PrimaryDown = down;
        Game.Frames();
    }

    /// <summary>Presses at the start, moves to the end in steps of a frame each, and keeps the button down.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Pointer(from);
        for (var i = 1; i <= frames; i++) Pointer(Vector2.Lerp(from, to, (float)i / frames));
    }

    public void Release() => Pointer(Pending.Pointer, down: false);

    public void Wheel(float notches)
    {
        Pending.Wheel = notches;
        Game.Frames();
    }

    /// <summary>The ground under a pixel from the top left.</summary>
    public Vector3 GroundUnder(Vector2 at) => Movement.GetWorldPositionOnPlane(new Vector3(at.X, 960 - at.Y, 0), 0);

    /// <summary>How far each corner of the view is past the rectangle, 0 when all are inside.</summary>
    public float Outside()
    {
        Projection.Refresh();
        var p = Projection;
        var worst = 0f;
        foreach (var c in new[] { p.bottomLeft, p.topLeft, p.bottomRight, p.topRight })
            worst = MathF.Max(worst, MathF.Max(MathF.Max(p.MinX - c.X, c.X - p.MaxX), MathF.Max(p.MinZ - c.Z, c.Z - p.MaxZ)));
        return worst;
    }

    public void Dispose() => Game.Dispose();
}
