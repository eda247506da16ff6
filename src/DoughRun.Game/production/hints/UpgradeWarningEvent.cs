using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>A production purchase has been made; <see cref="badUpgrade"/> when it left the income exactly as it was.</summary>
public sealed class UpgradeWarningEvent(bool badUpgrade) : GameEvent
{
    public readonly bool badUpgrade = badUpgrade;

    /// <summary>
    /// Runs an upgrade between two readings of the neighbourhood's income a second and raises the event with
    /// whether the income stayed the same. The buyer takes the cash before calling.
    /// </summary>
    public static void Report(CityBlock block, Action upgrade)
    {
        var before = Income(block);
        upgrade();
        var after = Income(block);
        EventManager.Raise(new UpgradeWarningEvent(after == before));
    }

    private static double Income(CityBlock block)
    {
        block.UpdateIncomePerSecond();
        return block.MoneyPerSec;
    }
}
