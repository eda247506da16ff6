using DoughRun.Core;
using DoughRun.Progression;
using Velk;

namespace DoughRun.Production;

public sealed partial class HQ
{
    /// <summary>
    /// Buys a van for the street's first free slot; the buyer has checked the money. True when the purchase left
    /// the neighbourhood's income unchanged.
    /// </summary>
    public bool BuyVan(StreetArea street)
    {
        if (Wallet.Instance is { } wallet) wallet.Money -= street.NextVanPrice;
        var before = IncomeNow();
        SpawnVan(street, 0);
        block.CreateVansSave();
        var unchanged = IncomeNow() == before;
        EventManager.Raise(new PlaySoundEvent("BuyVan"));
        EventManager.Raise(new BuyVanQuestEvent());
        GameManager.Instance?.FacebookServices?.LogVanBought(VansNumber);
        return unchanged;
    }

    /// <summary>Buys the van's next level; the buyer has checked the money. True when the income did not change.</summary>
    public bool BuyVanLevel(Van van)
    {
        if (Wallet.Instance is { } wallet) wallet.Money -= van.Price;
        var before = IncomeNow();
        van.Upgrade();
        var unchanged = IncomeNow() == before;
        var milestone = van.VanData?.CurrentLevel?.IsMilestone ?? false;
        EventManager.Raise(new PlaySoundEvent(milestone ? "VansMilestone" : "VansUpgrade"));
        return unchanged;
    }

    private double IncomeNow()
    {
        block.UpdateIncomePerSecond();
        return block.MoneyPerSec;
    }
}
