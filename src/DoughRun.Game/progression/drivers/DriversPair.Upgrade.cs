using DoughRun.Core;

namespace DoughRun.Progression;

public abstract partial class DriversPair
{
    // A preview of the upgrade works on its own copies of the records and leaves the clocks alone.
    private bool preview;

    /// <summary>One more copy; the kind's first copy makes it new to the player until announced.</summary>
    public void AddDriver()
    {
        if (data.DriversData.Count == 0) data.Seen = false;
        var record = NewCopyRecord();
        data.DriversNo++;
        drivers.Add(new Driver(this, record));
    }

    /// <summary>Upgrades stop one short of the last table level.</summary>
    public virtual bool IsUpgradeable =>
        Level < DriverTables.Levels - 1 && DriversNo >= GetNextLevelRequirements(Level);

    /// <summary>A level up paid in copies: every copy leaves its van and is replaced by a fresh idle one.</summary>
    public void Upgrade()
    {
        if (!IsUpgradeable) return;
        if (!preview)
        {
            foreach (var driver in drivers) driver.Clear();
        }
        drivers.Clear();
        data.DriversNo = Math.Max(1, DriversNo - GetNextLevelRequirements(Level));
        data.DriversData = [];
        for (var i = 0; i < data.DriversNo; i++) drivers.Add(new Driver(this, NewCopyRecord()));
        data.Level++;
    }

    /// <summary>A kind of the same class over a new record sharing this one's copy records, for previews.</summary>
    public abstract DriversPair Clone();

    protected DriversPairData CloneData() =>
        new(Name, Rarity, Type, Level, data.DriversData, SpecialTag);

    protected T AsPreview<T>(T clone) where T : DriversPair
    {
        clone.preview = true;
        return clone;
    }

    private DriverData NewCopyRecord()
    {
        var record = new DriverData(Name + "_" + Chance.NewId().ToString("D"));
        data.DriversData.Add(record);
        return record;
    }
}
