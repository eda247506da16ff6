namespace DoughRun.Engine;

/// <summary>The drawing surface in pixels, its density, and the frame rate the game asks for.</summary>
public sealed class Screen
{
    public int PixelWidth { get; internal set; } = 540;
    public int PixelHeight { get; internal set; } = 960;

    /// <summary>Pixels per logical point: 2 on a high-density screen.</summary>
    public float Density { get; internal set; } = 1f;

    public int TargetFrameRate { get; set; } = 60;

    public static int Width => Run.Current.Screen.PixelWidth;
    public static int Height => Run.Current.Screen.PixelHeight;

    public void Resize(int width, int height, float density = 1f)
    {
        PixelWidth = Math.Max(1, width);
        PixelHeight = Math.Max(1, height);
        Density = density;
    }
}
