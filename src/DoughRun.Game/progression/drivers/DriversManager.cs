using DoughRun.Core;

namespace DoughRun.Progression;

/// <summary>The registry of the driver kinds, asked for a kind by name, a copy by id, or a random usable kind.</summary>
public class DriversManager
{
    /// <summary>Draws after the first before a random draw gives up looking for a usable kind.</summary>
    private const int ExtraDraws = 1000;

    private static readonly PerRun<Holder> holder = new(() => new Holder());

    public readonly List<DriversPair> drivers;

    public DriversManager(List<DriversPair> drivers)
    {
        holder.Value.Manager = this;
        this.drivers = drivers;
    }

    public static DriversManager? Instance => holder.Peek?.Manager;

    public virtual List<DriversPair> Drivers => drivers;

    public DriversPair? GetDriversPair(string? name) =>
        string.IsNullOrEmpty(name) ? null : drivers.Find(d => d.Name == name);

    /// <summary>The copy of that id; the text before the first "_" names its kind.</summary>
    public Driver? GetDriver(string? uniqueId)
    {
        if (string.IsNullOrEmpty(uniqueId)) return null;
        return GetDriversPair(uniqueId.Split('_')[0])?.GetDriver(uniqueId);
    }

    public void AddDriver(string name)
    {
        foreach (var kind in drivers.Where(d => d.Name == name)) kind.AddDriver();
    }

    /// <summary>A kind drawn among all, drawn again while its tag is not owned; the last draw stands.</summary>
    public DriversPair? GetRandomDriversPair()
    {
        var kind = drivers.Random();
        for (var i = 0; i < ExtraDraws && kind is { Usable: false }; i++) kind = drivers.Random();
        return kind;
    }

    public void RemoveDriversPair(DriversPair driver)
    {
        var index = drivers.FindIndex(d => d.Name == driver.Name);
        if (index >= 0) drivers.RemoveAt(index);
    }

    private sealed class Holder
    {
        public DriversManager? Manager;
    }
}
