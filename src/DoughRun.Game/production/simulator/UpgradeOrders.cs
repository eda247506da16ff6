namespace DoughRun.Production;

/// <summary>Buys the order desk's level when it is the cheaper one, else the order cap's level (a tie included).</summary>
public sealed class UpgradeOrders(CityBlock block, Wallet wallet) : BaseUpgradeMechanic(block, wallet)
{
    public override bool Upgrade()
    {
        var boosts = Manager.ordersBoosts;
        var desk = Manager.orders;
        var capCost = boosts.MaxOrdersAtMaxLevel ? Unbuyable : boosts.NextMaxOrdersLevel.Cost;
        var deskCost = desk.AtMaxLevel ? Unbuyable : desk.NextLevel.Cost;
        return capCost > deskCost ? Buy(deskCost, desk.Upgrade) : Buy(capCost, boosts.UpgradeMaxOrders);
    }
}
