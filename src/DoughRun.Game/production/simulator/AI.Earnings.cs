namespace DoughRun.Production;

public sealed partial class AI
{
    /// <summary>Play time: the current income for that many seconds.</summary>
    public void LiveAdvanceTime(int seconds)
    {
        if (Income() is not { } income) return;
        Wallet.Instance!.Money += seconds * income;
    }

    /// <summary>A gap between play periods: the offline earnings of the capped time at their share, whole.</summary>
    public void IdleAdvanceTime(int seconds, bool doubled)
    {
        if (Income() is not { } income) return;
        var share = IdleProductionVars.Instance?.IdleProductionMultiplier ?? IdleProductionVars.idleProductionMultiplier;
        var amount = Math.Truncate(Math.Min(seconds, IdleCap) * income * share);
        Wallet.Instance!.Money += doubled ? 2 * amount : amount;
    }

    /// <summary>The gift's cash, and a new delay before the next one.</summary>
    public void GiveRandomGift()
    {
        randomGiftAfterSeconds = NextGiftDelay();
        if (Income() is null || giftSystem is null) return;
        Wallet.Instance!.Money += giftSystem.MoneyToGet;
    }

    /// <summary>Pizzas a second that the vans of the open streets deliver.</summary>
    public static double GetTotalDeliveryPerSec() =>
        (City.CurrentBlock?.HQ.UnlockedStreets.Sum(s => s.TotalDelivery) ?? 0) / 60;

    /// <summary>
    /// The strategy of the slowest stage: the bakery or the desk when strictly slower than both others, else the
    /// vans. None without a current neighbourhood and wallet.
    /// </summary>
    public static BaseUpgradeMechanic? MechanicToUpgrade()
    {
        if (City.CurrentBlock is not { } block || Wallet.Instance is not { } wallet) return null;
        var baked = block.BlockManager.CurrentPizzaPerSec;
        var ordered = block.BlockManager.CurrentOrdersPerSec;
        var delivered = GetTotalDeliveryPerSec();
        if (baked < ordered && baked < delivered) return new UpgradeBaking(block, wallet);
        if (ordered < baked && ordered < delivered) return new UpgradeOrders(block, wallet);
        return new UpgradeVans(block, wallet);
    }

    /// <summary>The current neighbourhood's income a second, worked out afresh; none without a wallet.</summary>
    private static double? Income()
    {
        if (City.CurrentBlock is not { } block || Wallet.Instance is null) return null;
        block.UpdateIncomePerSecond();
        return block.MoneyPerSec;
    }
}
