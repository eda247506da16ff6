namespace DoughRun.Production;

public sealed partial class UpgradeVans
{
    /// <summary>One purchase the van strategy may make: exactly one of a van's level, a new van, or a street.</summary>
    public sealed class ToUpgrade
    {
        /// <summary>Pizzas a minute gained for each unit of price.</summary>
        public double priceGainRaport;

        public Van? van;
        public StreetArea? streetToBuyVan;
        public StreetArea? streetToBuy;

        /// <summary>What the budget must exceed; a street counts with its first van.</summary>
        public double Cost => van is not null ? van.Price
            : streetToBuyVan is not null ? streetToBuyVan.NextVanPrice
            : streetToBuy!.FinnalPrice + streetToBuy.NextVanPrice;

        /// <summary>Buys when the cash itself covers the purchase (a street only its own price); true when bought.</summary>
        public bool Upgrade(CityBlock block, Wallet wallet)
        {
            var price = van?.Price ?? streetToBuyVan?.NextVanPrice ?? streetToBuy!.FinnalPrice;
            if (wallet.Money < price) return false;
            wallet.Money -= price;
            if (van is not null) van.Upgrade();
            else if (streetToBuyVan is not null) block.HQ.SpawnVan(streetToBuyVan, 0);
            else streetToBuy!.Unlock();
            block.CreateVansSave();
            return true;
        }
    }
}
