namespace DoughRun.Production;

/// <summary>
/// Where the wallet tells the player history of premium currency received. The history sets the listener when it
/// is built; until then an increase is told to no one.
/// </summary>
public static class PremiumHistory
{
    private static readonly PerRun<Holder> holder = new(() => new Holder());

    public static Action<double>? PremiumAdded
    {
        get => holder.Value.Listener;
        set => holder.Value.Listener = value;
    }

    internal static void Tell(double increase) => holder.Value.Listener?.Invoke(increase);

    private sealed class Holder
    {
        public Action<double>? Listener;
    }
}
