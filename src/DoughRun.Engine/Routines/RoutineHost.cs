using System.Collections;

namespace DoughRun.Engine;

/// <summary>
/// A component with no behaviour of its own that carries routines for plain objects. The first use in a run makes
/// it on an object that survives scene loads.
/// </summary>
public sealed class RoutineHost : Component
{
    private static readonly PerRun<Holder> holder = new(() => new Holder());

    public static RoutineHost Instance
    {
        get
        {
            var h = holder.Value;
            if (h.Host is not { IsAlive: true })
            {
                var o = new SceneObject("CoroutineUtils");
                Engine.Run.Current.Scenes.Persistent.Add(o);
                h.Host = o.Add(new RoutineHost());
            }
            return h.Host;
        }
    }

    public static Routine Run(IEnumerator routine) => Instance.StartRoutine(routine);

    public static void Stop(Routine? routine) => Instance.StopRoutine(routine);

    private sealed class Holder
    {
        public RoutineHost? Host;
    }
}
