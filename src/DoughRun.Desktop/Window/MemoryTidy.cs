using DoughRun.Desktop.Drawing;
using DoughRun.Engine;

namespace DoughRun.Desktop.Window;

/// <summary>
/// Gives memory back behind the splash. A scene's load leaves large arrays behind that only a full collection takes,
/// and a switch would otherwise hold the old neighbourhood's meshes while the new one is built: so the frame after an
/// unload lets go of the meshes it did not draw and collects before the next scene is built, and a load is collected
/// once it has had time to settle.
/// </summary>
internal sealed class MemoryTidy
{
    private const int AfterLoadFrames = 30;

    private int countdown;
    private bool unloaded;

    public MemoryTidy(Run run)
    {
        run.Scenes.SceneLoaded += _ => countdown = countdown is > 0 and <= AfterLoadFrames ? countdown : AfterLoadFrames;
        run.Scenes.SceneUnloaded += _ => (countdown, unloaded) = (1, true);
    }

    /// <summary>Runs after a frame was drawn, when the renderer knows what the scenes still show.</summary>
    public void AfterDraw(WorldRenderer world)
    {
        if (countdown == 0 || --countdown > 0) return;
        if (unloaded) world.ForgetUndrawn();
        unloaded = false;
        var began = System.Diagnostics.Stopwatch.GetTimestamp();
        var held = GC.GetGCMemoryInfo().TotalCommittedBytes;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var given = (held - GC.GetGCMemoryInfo().TotalCommittedBytes) / 1048576.0;
        Log.Info($"Memory: {given:0} MB given back in {System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalMilliseconds:0} ms.");
    }
}
