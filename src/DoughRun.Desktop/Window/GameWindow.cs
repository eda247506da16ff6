/*
 * Opens the raylib window, checks that it can carry the game, and runs the frame loop. Open must
 * succeed before Play, because the renderers need the window's OpenGL context. Each pass of Play
 * reads input, steps the game, updates the audio, then draws the world with the interface over it.
 * The benchmark steers the same loop through its static switches and the optional callbacks.
 */
using System.Numerics;
using DoughRun.Desktop.Drawing;
using DoughRun.Desktop.Platform;
using DoughRun.Engine;
using Raylib_cs;

namespace DoughRun.Desktop.Window;

/// <summary>
/// The game's window: a 9:16 portrait that fits the monitor. Minimised, the game leaves, draws nothing and
/// sleeps; without the keyboard it keeps playing at 30 frames a second.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private readonly Silk.NET.OpenGL.GL gl;
    private readonly WorldRenderer world;
    private readonly UiRenderer ui;

    private GameWindow(Silk.NET.OpenGL.GL gl, string dataFolder, string fontFolder)
    {
        this.gl = gl;
        world = new WorldRenderer(gl);
        ui = new UiRenderer(dataFolder, fontFolder);
    }

    public ISpriteCatalog Sprites => ui.Sprites;

    /// <summary>Opens the window, or says in one sentence why it cannot.</summary>
    public static GameWindow? Open((int Width, int Height)? size, string dataFolder, string fontFolder, out string? error)
    {
        error = null;
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            error = "There is no display to open the game's window on (DISPLAY is not set).";
            return null;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // The flags take effect only when set before the window is created.
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        var (width, height) = size ?? (540, 960);
        Raylib.InitWindow(width, height, "Dough Run");
        if (!Raylib.IsWindowReady())
        {
            error = "The game's window could not be opened on this display.";
            return null;
        }
        // The version can be read only once a context exists. No GameWindow has been made yet to
        // dispose, so the window is closed by hand here.
        if (Rlgl.GetVersion() < GlVersion.OpenGl33)
        {
            Raylib.CloseWindow();
            error = "This computer's graphics do not offer OpenGL 3.3, which the game needs.";
            return null;
        }
        if (size is null) FitMonitor();
        Raylib.SetWindowMinSize(270, 480);
        // By default raylib closes the window on Escape; without an exit key, Escape reaches the
        // game like other keys.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        return new GameWindow(Gl.Load(), dataFolder, fontFolder);
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var available = Raylib.GetMonitorHeight(monitor);
        if (available <= 0) return;
        // A monitor 1080 high gives a height of 928, a width of 522 and a top edge at 152 / 3 =
        // 50, which leaves more room below the window than above it.
        var height = (int)(available * 0.86f);
        var width = height * 9 / 16;
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((Raylib.GetMonitorWidth(monitor) - width) / 2, (available - height) / 3);
    }

    /// <summary>
    /// Plays until the window closes or <paramref name="stop"/> says so. With <paramref name="measured"/> the frame
    /// rate is not capped and each frame's times are handed to it.
    /// </summary>
    public void Play(Run run, DesktopPlatform platform, Func<bool> stop, Action? beforeFrame = null, Action? afterDraw = null,
        Action<FrameTimes>? measured = null)
    {
        var tidy = new MemoryTidy(run);
        var targetRate = 60;
        if (measured is not null) Raylib.SetTargetFPS(0);
        var frameStart = System.Diagnostics.Stopwatch.GetTimestamp();
        while (!Raylib.WindowShouldClose() && !stop())
        {
            if (Raylib.IsWindowMinimized() || BenchDriver.Minimised)
            {
                run.Loop.Leave();
                // A measured run goes on calling its script here, or it could never end its own
                // minimised stretch.
                if (measured is not null) using (run.Enter()) beforeFrame?.Invoke();
                Thread.Sleep(100);
                // EndDrawing normally polls the events, and this branch skips it; without the poll
                // the loop would not notice the window being restored or closed.
                Raylib.PollInputEvents();
                // Starts the frame's clock afresh, so the sleep is not counted in the first frame
                // after the return.
                frameStart = System.Diagnostics.Stopwatch.GetTimestamp();
                continue;
            }
            if (run.Loop.IsAway) run.Loop.Return();
            var rate = Raylib.IsWindowFocused() ? 60 : 30;
            // Set only when the focus changes the rate, and not at all in a measured run, whose
            // cap must stay off.
            if (rate != targetRate && measured is null) Raylib.SetTargetFPS(targetRate = rate);
            var dpi = Raylib.GetWindowScaleDPI();
            // Size and input are brought up to date before the tick, so the game steps with this
            // frame's values.
            run.Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), dpi.X);
            InputReader.Read(run.Input.Pending, dpi.X);
            // Called before the clocks below start, so its work counts in the whole frame but not
            // in the game's step.
            using (run.Enter()) beforeFrame?.Invoke();
            var gameStart = System.Diagnostics.Stopwatch.GetTimestamp();
            var gameProcessor = ThreadClock.Milliseconds();
            var pauses = GC.GetTotalPauseDuration();
            run.Loop.Tick();
            using (run.Enter()) platform.Directory.DeliverAnswers();
            platform.AudioDevice.Update();
            // A collection that another thread began stops this one too, without using its processor time.
            var game = ThreadClock.Milliseconds() - gameProcessor + (GC.GetTotalPauseDuration() - pauses).TotalMilliseconds;
            var gameWall = System.Diagnostics.Stopwatch.GetElapsedTime(gameStart).TotalMilliseconds;
            // Falls back on the wall clock when the thread's processor time is not a number.
            if (double.IsNaN(game)) game = gameWall;
            Raylib.BeginDrawing();
            using (run.Enter())
            {
                UiSystem.Current.Sprites ??= ui.Sprites;
                var interfaceShown = BenchDriver.Floor == Floor.None;
                // Prepare comes before the world is drawn, because the world's call takes what the
                // interface hides or covers; the interface itself is painted afterwards, on top.
                if (interfaceShown) ui.Prepare(run.Screen.PixelWidth, run.Screen.PixelHeight);
                world.Draw(hidden: interfaceShown && ui.HidesWorld, covered: interfaceShown ? ui.OpaqueAreas : null);
                if (interfaceShown) ui.Draw();
                // Runs before EndDrawing swaps the buffers, while the finished picture can still
                // be read back.
                afterDraw?.Invoke();
            }
            Raylib.EndDrawing();
            tidy.AfterDraw(world);
            var end = System.Diagnostics.Stopwatch.GetTimestamp();
            measured?.Invoke(new FrameTimes(game, gameWall, System.Diagnostics.Stopwatch.GetElapsedTime(frameStart, end).TotalMilliseconds));
            // One timestamp ends this frame and starts the next, so no time is lost between them.
            frameStart = end;
        }
    }

    /// <summary>Saves what the window shows as a PNG file.</summary>
    public static void Screenshot(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(image, path);
        // The image is a copy in unmanaged memory, which the garbage collector does not free.
        Raylib.UnloadImage(image);
    }

    public void Dispose()
    {
        // The renderers go first, while the context that CloseWindow destroys still exists.
        ui.Dispose();
        world.Dispose();
        _ = gl;
        Raylib.CloseWindow();
    }

    internal static Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
}
