using System.Runtime.CompilerServices;
using DoughRun.Interface;

namespace DoughRun.Tutorial;

/// <summary>
/// Brings the town's camera back to the view that the lesson last framed, when the player has dragged or zoomed
/// what the stage points at out of sight: after a short pause with the finger off the screen, the camera glides home.
/// </summary>
public sealed class TutorialCameraReturn : Component
{
    /// <summary>Seconds the pointed thing may stay out of sight before the camera goes back.</summary>
    public const float Pause = 1.2f;

    public const float GlideSeconds = 1;

    /// <summary>
    /// Canvas units kept clear at each edge: below it the speech box, above it the top bar and the pizza button, at
    /// the sides a margin for the thing's own width.
    /// </summary>
    private const float Side = 90, Bottom = 420, Top = 330;

    /// <summary>What the stages point at in the town, any one of which the player must be able to see.</summary>
    private static readonly string[] Pointers =
    [
        "VansPanelArrow", "BakingPanelArrow", "OrdersPanelArrow", "BakeryTapArrow", "OrderPickup_1", "OrderPickup_2",
        "RoseStreetArrow", "DeliveryQueueRays", "OrdersQueueRays",
    ];

    private static readonly PerRun<StrongBox<(Vector3 Position, float Size)?>> home = new(() => new StrongBox<(Vector3, float)?>());

    private SceneObject? camera;
    private SceneObject?[]? pointers;
    private float unseen;

    /// <summary>The view the lesson frames now, in the camera's parent's space.</summary>
    public static (Vector3 Position, float Size)? Home
    {
        get => home.Value.Value;
        set => home.Value.Value = value;
    }

    protected override void OnLateFrame()
    {
        // The lesson names a home only once its objects are registered; they are looked up once, and a town left
        // since then takes its camera with it.
        if (!TutorialLock.Playing || Home is not { } view) return;
        camera ??= Named.Object("BlockCamera");
        if (camera is null || camera.IsDestroyed || camera.Get<CameraMovement>() is not { Enabled: true } || camera.Get<Camera>() is not { } lens
            || Input.TouchCount > 0 || Input.Wheel != 0 || (UIManager.Instance?.HasPanelOpen() ?? false) || !Lost(lens))
        {
            unseen = 0;
            return;
        }
        unseen += Time.Delta;
        if (unseen < Pause) return;
        unseen = 0;
        if (Vector3.Distance(camera.Transform.LocalPosition, view.Position) < 0.5f && MathF.Abs(lens.OrthographicSize - view.Size) < 0.5f) return;
        Glide(camera, lens, view);
    }

    /// <summary>Whether something is pointed at in the town and none of it is where the player can see it.</summary>
    private bool Lost(Camera lens)
    {
        pointers ??= [.. Pointers.Select(n => Named.Object(n)), Named.FirstVan?.tutorialLoadRays];
        var shown = pointers.Where(p => p is { IsDestroyed: false, ActiveInHierarchy: true }).ToList();
        return shown.Count > 0 && !shown.Exists(p => InSight(lens, p!.Transform.Position));
    }

    private static bool InSight(Camera lens, Vector3 world)
    {
        var ui = UiSystem.Current;
        var screen = lens.WorldToScreenPoint(world);
        var at = ui.ScreenToCanvas(new Vector2(screen.X, screen.Y));
        var min = ui.ScreenToCanvas(Vector2.Zero);
        var max = ui.ScreenToCanvas(new Vector2(Engine.Run.Current.Screen.PixelWidth, Engine.Run.Current.Screen.PixelHeight));
        return screen.Z > 0 && at.X > min.X + Side && at.X < max.X - Side && at.Y > min.Y + Bottom && at.Y < max.Y - Top;
    }

    /// <summary>The player's hold on the camera waits while it glides, so a drag cannot fight the glide.</summary>
    private static void Glide(SceneObject camera, Camera lens, (Vector3 Position, float Size) view)
    {
        TutorialInitPizza.CameraControl(camera, false);
        if (camera.Get<CameraSizeTween>() is { } zoom)
        {
            zoom.From = lens.OrthographicSize;
            zoom.To = view.Size;
            zoom.Duration = GlideSeconds;
            zoom.PlayForward();
        }
        else lens.OrthographicSize = view.Size;
        if (camera.Get<LocalPositionTween>() is not { } move)
        {
            camera.Transform.LocalPosition = view.Position;
            TutorialInitPizza.CameraControl(camera, true);
            return;
        }
        move.From = camera.Transform.LocalPosition;
        move.To = view.Position;
        move.Duration = GlideSeconds;
        move.Callback = () =>
        {
            move.Callback = null;
            TutorialInitPizza.CameraControl(camera, true);
        };
        move.PlayForward();
    }
}
