using System.Collections;
using System.Runtime.CompilerServices;

namespace DoughRun.Core;

/// <summary>
/// Lets plain objects wait for seconds or frames: their routines run on one host that survives every scene load.
/// </summary>
public static class CoroutineStarter
{
    public const string HostName = "CoroutineUtils";

    private static readonly PerRun<StrongBox<CoroutineUtils>> coroutineUtils = new(() => new StrongBox<CoroutineUtils>());

    /// <summary>The host, made in the run's persistent scene on first use and again if it was destroyed.</summary>
    public static CoroutineUtils Host
    {
        get
        {
            var box = coroutineUtils.Value;
            // A host whose object is on its way out would drop the routine at the end of the frame.
            if (box.Value is not { IsAlive: true } host || host.Owner.IsDestroying)
            {
                var o = Run.Current.Scenes.Persistent.Add(HostName);
                box.Value = host = o.Add(new CoroutineUtils());
            }
            return host;
        }
    }

    public static Routine RunRoutine(IEnumerator routine) => Host.StartRoutine(routine);

    public static Routine CoroutineStart(IEnumerator routine) => RunRoutine(routine);

    public static void Stop(Routine? routine) => Host.StopRoutine(routine);

    public static void StopCoroutine(Routine? routine) => Stop(routine);
}
