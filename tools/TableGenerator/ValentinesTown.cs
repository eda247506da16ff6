namespace DoughRun.TableGenerator;

/// <summary>
/// The Valentines event's economy. Its medals ask for 2e13, 2e18 and 5e25 event cash from a start of 30, in ten
/// days of four 15-minute visits with the offline earnings between them. A level's rate grows by 14 % at first and
/// by 11 % from about level 100; its cost by nearly 15 % (short of it, for the rounding of the prices), easing to
/// 13 % over the higher levels. So each level stays worth buying, the first visits climb fast, and from the second
/// day each level pays back later than the one before, by about an order of magnitude and a half of income a day.
/// The streets open on the first day, the second and the sixth.
/// </summary>
internal static class ValentinesTown
{
    public static readonly Neighbourhood Neighbourhood = new("Valentines", "valentinesNeighbourhood")
    {
        Streets =
        [
            new("Valentines Delivery Center", 0, 2), new("Cupid Lane", 1e4, 2), new("Sweetheart Avenue", 1e10, 2),
            new("Heartbeat Row", 1e18, 2),
        ],
        Van = Geometric(10),
        Bakery = Geometric(11),
        Desk = Geometric(12),
        // Each street's vans start 10,000 times stronger than the last street's, at 30,000 times the level prices.
        SlotRateStep = 1e4,
        SlotCostStep = 3e4,
        LeastVanPrice = 25,
        PhoneLineFirstCost = 30,
        TapFirstCost = 12,
        Pizzas = new(["Cuore"], 10, 200) { FreePizzaLevels = 15 },
    };

    private static Curve Geometric(double firstRate) => new(firstRate, PerLevel: 0, FirstCost: 85)
    {
        RateGrowth = new Growth(Start: 1.14, End: 1.11, Fade: 40),
        StartGrowth = 1.1495,
        EndGrowth = 1.13,
        GrowthFade = 180,
    };
}
