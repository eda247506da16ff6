/*
 * Gives each of the four boost types a class that fills the one value table of its type and leaves
 * the other three null, which the base class then reads at the kind's level. Clone makes the same
 * class over the result of CloneData and passes it through AsPreview.
 */
using DoughRun.Core;

namespace DoughRun.Progression;

public sealed class DriversPairSpeed : DriversPair
{
    /// <summary>
    /// The base constructor runs first, so Rarity is read after Mend has replaced an unknown one.
    /// Until this line has run, SpeedLevels is still null.
    /// </summary>
    public DriversPairSpeed(DriversPairData data) : base(data) => SpeedLevels = DriverTables.Boosts(BoostType.Speed, Rarity);

    public override float[]? SpeedLevels { get; }

    public override DriversPair Clone() => AsPreview(new DriversPairSpeed(CloneData()));
}

public sealed class DriversPairCapacity : DriversPair
{
    public DriversPairCapacity(DriversPairData data) : base(data) =>
        CapacityLevels = DriverTables.Boosts(BoostType.Capacity, Rarity);

    public override float[]? CapacityLevels { get; }

    public override DriversPair Clone() => AsPreview(new DriversPairCapacity(CloneData()));
}

public sealed class DriversPairCost : DriversPair
{
    public DriversPairCost(DriversPairData data) : base(data) => CostLevels = DriverTables.Boosts(BoostType.Cost, Rarity);

    public override float[]? CostLevels { get; }

    public override DriversPair Clone() => AsPreview(new DriversPairCost(CloneData()));
}

public sealed class DriversPairCash : DriversPair
{
    public DriversPairCash(DriversPairData data) : base(data) => CashLevels = DriverTables.Boosts(BoostType.Cash, Rarity);

    public override float[]? CashLevels { get; }

    public override DriversPair Clone() => AsPreview(new DriversPairCash(CloneData()));
}
