using System.Globalization;
using DoughRun.Core;
using DoughRun.LiveOps;

namespace DoughRun.Progression;

/// <summary>
/// A driver kind over its saved record: its rarity, boost type and level decide the boost of each of its copies.
/// The four boost types are four subclasses that each fill their own value table.
/// </summary>
public abstract partial class DriversPair
{
    /// <summary>The save object's record, changed in place.</summary>
    public readonly DriversPairData data;

    public List<Driver> drivers = [];
    public readonly int[] DurationLevels = [.. DriverTables.Duration];
    public readonly int[] CooldDownLevels = [.. DriverTables.Cooldown];

    protected DriversPair(DriversPairData data)
    {
        this.data = data;
        Mend(data);
        InitDrivers();
    }

    public virtual float[]? SpeedLevels => null;
    public virtual float[]? CapacityLevels => null;
    public virtual float[]? CostLevels => null;
    public virtual float[]? CashLevels => null;

    public string Name => data.Name ?? "";
    public string Rarity => data.Rarity ?? "";
    public BoostType Type => data.BoostType;
    public int Level => data.Level;
    public int DriversNo => data.DriversNo;
    public string SpecialTag => data.SpecialTag ?? "";
    public bool Seen => data.Seen;

    public void SetSeen() => data.Seen = true;

    public float SpeedBoost(bool isBoosted) => Boost(BoostType.Speed, isBoosted, 1);
    public float CapacityBoost(bool isBoosted) => Boost(BoostType.Capacity, isBoosted, 1);
    public float CostReduction(bool isBoosted) => Boost(BoostType.Cost, isBoosted, 0);
    public float CashAdded(bool isBoosted) => Boost(BoostType.Cash, isBoosted, 0);

    /// <summary>Seconds.</summary>
    public int BoostDuration => DurationLevels[Index];

    /// <summary>Seconds.</summary>
    public int CooldownDuration => CooldDownLevels[Index];

    /// <summary>A tagged kind is drawn at random only once its tag is owned.</summary>
    public bool Usable => SpecialTag == "" || (SpecialTags.Instance?.HasTag(SpecialTag) ?? false);

    public string PowerLocalisation(bool andEffect) => (Type, andEffect) switch
    {
        (BoostType.Speed, false) => "drivers_speedPower",
        (BoostType.Speed, true) => "drivers_speedPower_effect",
        (BoostType.Capacity, false) => "drivers_capacityPower",
        (BoostType.Capacity, true) => "drivers_capacityPower_effect",
        (BoostType.Cost, false) => "drivers_costPower",
        (BoostType.Cost, true) => "drivers_costPower_effect",
        (_, false) => "drivers_pizzaPricePower",
        (_, true) => "drivers_pizzaPricePower_effect",
    };

    /// <summary>The kind's own value at its level, whether or not a copy is boosted.</summary>
    public string PowerValue =>
        Math.Round((double)(OwnLevels?[Index] ?? 0), 2).ToString(CultureInfo.InvariantCulture);

    public void InitDrivers() => drivers = [.. data.DriversData.Select(d => new Driver(this, d))];

    public int AvailableDrivers => drivers.Count(d => !d.Busy);
    public int BusyDrivers => drivers.Count(d => d.Busy);

    public Driver? GetAvaiableDriver() => drivers.Find(d => !d.Busy);

    public Driver? GetDriver(string uniqueId) => drivers.Find(d => d.UniqueId == uniqueId);

    /// <summary>The copies needed to upgrade from <paramref name="lvl"/>; −1 means the current level.</summary>
    public int GetNextLevelRequirements(int lvl = -1) => DriverTables.Requirement(lvl == -1 ? Level : lvl);

    private float[]? OwnLevels => Type switch
    {
        BoostType.Speed => SpeedLevels,
        BoostType.Capacity => CapacityLevels,
        BoostType.Cost => CostLevels,
        BoostType.Cash => CashLevels,
        _ => null,
    };

    private int Index => Math.Clamp(Level, 1, DriverTables.Levels) - 1;

    private float Boost(BoostType type, bool isBoosted, float neutral) =>
        Type == type && isBoosted ? OwnLevels?[Index] ?? neutral : neutral;

    /// <summary>A saved level outside the tables is brought to the nearest; an unknown rarity is the catalogue's.</summary>
    private static void Mend(DriversPairData data)
    {
        data.Level = Math.Clamp(data.Level, 1, DriverTables.Levels);
        if (!DriverTables.IsRarity(data.Rarity))
            data.Rarity = DriversCatalogue.Find(data.Name)?.Rarity ?? DriverTables.Rarities[0];
    }
}
