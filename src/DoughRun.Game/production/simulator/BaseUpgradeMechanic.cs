namespace DoughRun.Production;

/// <summary>
/// One way of spending the simulator's cash on one production stage of the current neighbourhood. A strategy is
/// made for a single decision and holds nothing between them.
/// </summary>
public abstract class BaseUpgradeMechanic(CityBlock block, Wallet wallet)
{
    /// <summary>Stands for the cost of a track at its top level, so that it is never the cheapest.</summary>
    public const double Unbuyable = double.MaxValue;

    protected CityBlock Block { get; } = block;

    protected Wallet Wallet { get; } = wallet;

    protected CityBlockManager Manager => Block.BlockManager;

    /// <summary>Tries one purchase; true when something was bought.</summary>
    public abstract bool Upgrade();

    /// <summary>Takes the cost and runs the purchase when the cash covers it and the track is not at its top.</summary>
    protected bool Buy(double cost, Action raise)
    {
        if (cost == Unbuyable || cost > Wallet.Money) return false;
        Wallet.Money -= cost;
        raise();
        return true;
    }
}
