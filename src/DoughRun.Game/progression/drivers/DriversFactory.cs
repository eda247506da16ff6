using DoughRun.Core;

namespace DoughRun.Progression;

/// <summary>
/// Builds the driver kinds at load from the save's records, adding a record for every catalogue kind the save
/// does not have yet, and folds the driver lists of older saves into the save's list.
/// </summary>
public class DriversFactory
{
    public readonly List<DriversPair> drivers = [];

    /// <summary>The save object's list, so that records added here are saved.</summary>
    public readonly List<DriversPairData> driversData;

    public DriversFactory(List<DriversPairData> driversData)
    {
        this.driversData = driversData;
        CreateDrivers();
        foreach (var record in driversData)
        {
            DriversPair? kind = record.BoostType switch
            {
                BoostType.Speed => new DriversPairSpeed(record),
                BoostType.Capacity => new DriversPairCapacity(record),
                BoostType.Cost => new DriversPairCost(record),
                BoostType.Cash => new DriversPairCash(record),
                _ => null,
            };
            if (kind is not null) drivers.Add(kind);
        }
    }

    public virtual void CreateDrivers()
    {
        foreach (var entry in DriversCatalogue.Entries) AddDriver(entry.Name, entry.Rarity, entry.Type, entry.SpecialTag);
    }

    public void AddDriver(string name, string rarity, BoostType type, string specialTag)
    {
        if (driversData.Exists(d => d.Name == name)) return;
        driversData.Add(new DriversPairData(name, rarity, type, 1, [], specialTag));
    }

    public List<DriversPair> GetDrivers() => drivers;

    /// <summary>
    /// Older saves kept drivers per neighbourhood and in a global list. The first neighbourhood's and the global
    /// records join the target; the other two lists count only as copies of the same-named kinds.
    /// </summary>
    public static void MergeOldDrivers(
        List<DriversPairData> driversDataOriginal,
        List<DriversPairData>? driversData1,
        List<DriversPairData>? driversData2,
        List<DriversPairData>? driversValentines,
        List<DriversPairData>? globalDrivers)
    {
        if (driversData1 is null) return;
        Log.Error("Merging drivers !");
        driversDataOriginal.AddRange(driversData1);
        if (globalDrivers is not null) driversDataOriginal.AddRange(globalDrivers);
        AddCounts(driversDataOriginal, driversData2);
        AddCounts(driversDataOriginal, driversValentines);
    }

    private static void AddCounts(List<DriversPairData> target, List<DriversPairData>? from)
    {
        if (from is null) return;
        foreach (var record in target)
        {
            foreach (var other in from.Where(o => o.Name == record.Name)) record.DriversNo += other.DriversNo;
        }
    }
}
