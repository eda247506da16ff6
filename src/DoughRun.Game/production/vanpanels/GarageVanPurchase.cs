namespace DoughRun.Production;

/// <summary>
/// The garage's van purchase, on the neighbourhood record's own van price: the price climbs by the record's factor
/// after each van. The van goes into the first free slot of the first open street, in price order.
/// </summary>
public static class GarageVanPurchase
{
    /// <summary>The open street that takes the next van, or none when every open street is full.</summary>
    public static StreetArea? FreeStreet(HQ depot) => Array.Find(depot.UnlockedStreets, s => !s.HasMaxVans);

    /// <summary>At most as much as the cash, and a street to take the van.</summary>
    public static bool CanBuy(CityBlock block) =>
        FreeStreet(block.HQ) is not null && Wallet.Instance is { } wallet && block.Data.VanPrice <= wallet.Money;

    /// <summary>Nothing, and no cash taken, unless <see cref="CanBuy"/> holds when it runs.</summary>
    public static bool Buy(CityBlock block)
    {
        if (!CanBuy(block)) return false;
        var record = block.Data;
        Wallet.Instance!.Money -= record.VanPrice;
        record.VanPrice = (int)(record.VanPrice * record.VanPriceIncrease);
        block.HQ.SpawnVan(FreeStreet(block.HQ)!, 0);
        block.CreateVansSave();
        return true;
    }
}
