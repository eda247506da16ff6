using DoughRun.Core;

namespace DoughRun.Progression;

/// <summary>The load's driver step: older driver lists are folded in once, then the kinds and the registry are built.</summary>
public static class DriversLoad
{
    /// <summary>The neighbourhood records that held their own drivers in older saves.</summary>
    public static readonly string[] OldLists = ["Uthering Heights", "Sheyenne Oaks", "Valentines"];

    public static DriversFactory Build(SaveFile save)
    {
        var old = OldLists.Select(name => save.cityBlockDatas.GetValueOrDefault(name)).ToArray();
        DriversFactory.MergeOldDrivers(save.DriversData, old[0]?.drivers, old[1]?.drivers, old[2]?.drivers, save.GlobalDrivers);
        foreach (var record in old) record?.drivers = null;
        var factory = new DriversFactory(save.DriversData);
        _ = new DriversManager(factory.GetDrivers());
        return factory;
    }
}
