namespace DoughRun.LiveOps;

/// <summary>The outside the events talk to in this run; the game's own unless a test puts another in place.</summary>
public static class EventServices
{
    private static readonly PerRun<Holder> holder = new(() => new Holder());

    public static IEventServices Current
    {
        get => holder.Value.Services;
        set => holder.Value.Services = value;
    }

    private sealed class Holder
    {
        public IEventServices Services = new GameEventServices();
    }
}
