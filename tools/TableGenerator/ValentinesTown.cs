namespace DoughRun.TableGenerator;

/// <summary>
/// The Valentines event's economy. Its medals ask for 2e13, 2e18 and 5e25 event cash from a start of 30, in ten
/// days of four 15-minute visits with the offline earnings between them. A level's rate grows by 12 % and its cost
/// by 11 % at first and then by nearly 15 % (short of it, for the rounding of the prices): each level stays worth buying, and from about level 100 each pays back
/// later than the one before, so the income climbs fast in the first visits and then by about an order of magnitude
/// and a half a day. Later streets are dearer by orders of magnitude and their vans start higher.
/// </summary>
internal static class ValentinesTown
{
    public static readonly Neighbourhood Neighbourhood = new("Valentines", "valentinesNeighbourhood")
    {
        Streets =
        [
            new("Valentines Delivery Center", 0, 2), new("Cupid Lane", 1e4, 2), new("Sweetheart Avenue", 1e12, 2),
            new("Heartbeat Row", 1e17, 2),
        ],
        Van = Geometric(10),
        Bakery = Geometric(11),
        Desk = Geometric(12),
        SlotRateStep = 3,
        SlotCostStep = 10,
        LeastVanPrice = 25,
        PhoneLineFirstCost = 30,
        TapFirstCost = 12,
        Pizzas = new(["Cuore"], 10, 200) { FreePizzaLevels = 15 },
    };

    private static Curve Geometric(double firstRate) => new(firstRate, PerLevel: 0, FirstCost: 300)
    {
        RateGrowth = 1.12,
        StartGrowth = 1.11,
        EndGrowth = 1.1495,
        GrowthFade = 80,
    };
}
