namespace DoughRun.Core;

/// <summary>Interface coordinate conversions and small tests that the game shares.</summary>
public static class GeneralUtils
{
    public const double DoubleMaxValue = 1.7e308;

    /// <summary>
    /// Where the pivot of <paramref name="to"/> falls, in the local space of <paramref name="from"/>. Every
    /// element's matrix leads to the same screen canvas, so the screen point in between cancels out.
    /// </summary>
    public static Vector2 SwitchToRectTransform(RectTransform from, RectTransform to) =>
        CanvasToLocal(from, to.CanvasPoint(Vector2.Zero));

    /// <summary>A world position, seen through the main camera, in the rectangle's local space.</summary>
    public static Vector2 WorldTransformToRectTransform(Vector3 world, RectTransform rect)
    {
        // Without a camera nothing of the world is on screen: the rectangle's own pivot stands in.
        if (Camera.Main is not { } camera) return Vector2.Zero;
        var screen = camera.WorldToScreenPoint(world);
        return CanvasToLocal(rect, UiSystem.Current.ScreenToCanvas(new Vector2(screen.X, screen.Y)));
    }

    /// <summary>
    /// The rectangle in screen pixels: its size times its scale on screen, with the corner half that size
    /// from its pivot.
    /// </summary>
    public static RectF RectTransformToScreenSpace(RectTransform rect)
    {
        var ui = UiSystem.Current;
        var m = rect.ToCanvas;
        var scale = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length()) * ui.Scale;
        var size = rect.Size * scale;
        var corner = ui.CanvasToScreen(rect.CanvasPoint(Vector2.Zero)) - size / 2;
        return new RectF(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>Whether the value lies between the bounds, each end open (excluded) or closed (included).</summary>
    public static bool IsInInterval<T>(T value, T bound1, T bound2, bool openLeft, bool openRight) where T : IComparable<T>
    {
        var left = value.CompareTo(bound1);
        var right = value.CompareTo(bound2);
        return (openLeft ? left > 0 : left >= 0) && (openRight ? right < 0 : right <= 0);
    }

    private static Vector2 CanvasToLocal(RectTransform rect, Vector2 canvasPoint) =>
        Matrix3x2.Invert(rect.ToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;
}
