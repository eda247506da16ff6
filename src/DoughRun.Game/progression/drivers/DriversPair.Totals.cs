namespace DoughRun.Progression;

public abstract partial class DriversPair
{
    /// <summary>Every copy ever collected: those paid for the levels reached, and those held.</summary>
    public int TotalDriversNo => Enumerable.Range(1, Math.Max(0, Level - 1)).Sum(DriverTables.Requirement) + DriversNo;

    /// <summary>Becomes the other kind: its record's fields, and its copies list itself.</summary>
    public void SetAs(DriversPair d)
    {
        data.SetAs(d.data);
        drivers = d.drivers;
    }
}
