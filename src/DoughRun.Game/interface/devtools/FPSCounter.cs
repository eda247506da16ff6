using System.Runtime.CompilerServices;

namespace DoughRun.Interface;

/// <summary>Counts the frames of each measurement; it makes itself on the first read of <see cref="FPS"/>.</summary>
public sealed class FPSCounter : Component
{
    private static readonly PerRun<StrongBox<FPSCounter?>> instance = new(() => new StrongBox<FPSCounter?>());

    /// <summary>Measurements a second.</summary>
    public int updateRate = 1;

    public int frameCount;

    /// <summary>Game time, in seconds.</summary>
    public double nextUpdate;

    public int fps;

    /// <summary>The frames counted in the last measurement, times the rate.</summary>
    public static int FPS
    {
        get
        {
            if (instance.Value.Value is not { Owner.IsDestroying: false } counter)
            {
                var scenes = Run.Current.Scenes;
                var o = (scenes.Active ?? scenes.Persistent).Add("FPSCounter");
                counter = instance.Value.Value = o.Add(new FPSCounter());
            }
            return counter.fps;
        }
    }

    protected override void OnCreated() => nextUpdate = Time.SinceStart;

    protected override void OnDestroyed()
    {
        if (instance.Value.Value == this) instance.Value.Value = null;
    }

    protected override void OnFrame()
    {
        frameCount++;
        // Frame times add up in single precision and fall a hair short of whole seconds: a microsecond is due.
        if (Time.SinceStart + 1e-6 < nextUpdate) return;
        nextUpdate = Time.SinceStart + 1.0 / updateRate;
        fps = frameCount * updateRate;
        frameCount = 0;
    }
}
