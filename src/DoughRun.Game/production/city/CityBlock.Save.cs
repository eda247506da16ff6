using DoughRun.Core;

namespace DoughRun.Production;

public sealed partial class CityBlock
{
    /// <summary>
    /// Writes the streets in the depot's order, with the level of each slot's van, and the waiting orders and
    /// pizzas into the neighbourhood's record. Loads on the road are not kept.
    /// </summary>
    public void CreateVansSave()
    {
        Data.VansSave = new VansSave
        {
            streets = [.. hq.Streets.Select(street =>
            {
                var vans = street.UnlockedVans;
                return new VansSave.StreetSave
                {
                    name = street.Name,
                    unlocked = street.Unlocked,
                    vanLevels = [.. vans.Select(v => v.Level)],
                    drivers = [.. vans.Select(v => v.Driver?.UniqueId ?? "")],
                };
            })],
        };
        Data.NrOfOrders = orders.Orders;
        Data.NrOfPizza = orders.WaitingDelivery;
    }
}
