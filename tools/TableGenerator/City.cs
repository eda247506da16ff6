namespace DoughRun.TableGenerator;

/// <summary>The balance of every neighbourhood. The first van needs about 12 s one way, as the tutorial's first
/// trip, run 2.3 times faster, then pays after about 5.2 s.</summary>
internal static class City
{
    public static readonly IReadOnlyList<Neighbourhood> Neighbourhoods =
    [
        // The tutorial asks for 4 van levels, then 4 bakery levels for 18 cash and 3 desk levels for 19, blaming
        // the van, the bakery and the desk in turn: each must then be the slowest stage. The bakery and the desk are
        // one each against fourteen van slots, so a level of theirs adds the whole first rate: with less, their
        // dearer levels kept the income still for days while the streets waited. The bakery has no phone lines
        // to lift it, so its level adds half as much again, or it climbs its costs alone and each level of the
        // first half hour waits a minute. The first three streets each cost under a minute of the income the one
        // before leaves: the chests double the price of a pizza, and a dearer street was saved for for minutes.
        new("Uthering Heights", "neighborhood0")
        {
            Streets =
            [
                new("Delivery Center", 0, 2), new("Rose Street", 200, 2), new("Outer Ring", 4_000, 2),
                new("Hamilton Street", 30_000, 2), new("Maple Avenue", 40_000_000, 3),
                new("Uthering Hill", 10_000_000_000, 3),
            ],
            // A van level adds a third of the first rate: with less, the lone first van's levels after the tutorial
            // paid for themselves only after minutes.
            Van = new Curve(FirstRate: 10, PerLevel: 0.35, FirstCost: 6),
            Bakery = new Curve(FirstRate: 11, PerLevel: 1.5, FirstCost: 3.6),
            Desk = new Curve(FirstRate: 12, PerLevel: 1, FirstCost: 5.47),
            PhoneLineFirstCost = 40,
            TapFirstCost = 15,
            Pizzas = new(["Margherita", "Pepperoni", "Funghi", "Hawaiian", "Diavola", "Capricciosa"], 2, 200),
        },
        new("Sheyenne Oaks", "neighborhood1")
        {
            Streets =
            [
                new("Oaks Delivery Center", 0, 2), new("Juniper Lane", 40_000, 2), new("Cedar Row", 1_500_000, 3),
                new("Prairie Road", 60_000_000, 3), new("Willow Bend", 1_200_000_000, 3),
                new("Sheyenne Parkway", 8_000_000_000, 3),
            ],
            Van = new Curve(FirstRate: 60, PerLevel: 0.1, FirstCost: 600),
            Bakery = new Curve(FirstRate: 66, PerLevel: 0.15, FirstCost: 400),
            Desk = new Curve(FirstRate: 72, PerLevel: 0.15, FirstCost: 500),
            LeastVanPrice = 5_000,
            PhoneLineFirstCost = 4_000,
            TapFirstCost = 1_500,
            Pizzas = new(["Margherita", "Marinara", "Calzone", "Prosciutto", "Vegetariana", "Tonno"], 3, 200)
            {
                PizzaStep = 1.9,
            },
        },
        Event("Easter", "easterNeighbourhood", ["Easter Delivery Center", "Bunny Lane", "Egg Hunt Road", "Tulip Square"],
            "Primavera"),
        ValentinesTown.Neighbourhood,
    ];

    /// <summary>An event starts from 30 of its own cash and lasts days, not weeks.</summary>
    private static Neighbourhood Event(string name, string id, string[] streets, string pizza) => new(name, id)
    {
        Streets =
        [
            new(streets[0], 0, 2), new(streets[1], 400, 2), new(streets[2], 15_000, 2), new(streets[3], 600_000, 2),
        ],
        Van = new Curve(FirstRate: 10, PerLevel: 0.1, FirstCost: 5),
        Bakery = new Curve(FirstRate: 11, PerLevel: 0.15, FirstCost: 4),
        Desk = new Curve(FirstRate: 12, PerLevel: 0.15, FirstCost: 5),
        LeastVanPrice = 25,
        PhoneLineFirstCost = 30,
        TapFirstCost = 12,
        Pizzas = new([pizza], 1, 20) { FreePizzaLevels = 15 },
    };
}
