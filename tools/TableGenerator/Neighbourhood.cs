namespace DoughRun.TableGenerator;

/// <summary>The few numbers that make one neighbourhood's tables. Cash amounts are in the neighbourhood's currency.</summary>
internal sealed record Neighbourhood(string Name, string Id)
{
    /// <summary>In order; the first is the starting street and has price 0.</summary>
    public required IReadOnlyList<Street> Streets { get; init; }

    public required Curve Desk { get; init; }
    public required Curve Bakery { get; init; }

    /// <summary>The first van slot's levels; later streets' slots scale it.</summary>
    public required Curve Van { get; init; }

    /// <summary>Seconds one way at row 0, and the least that the levels bring it down to.</summary>
    public float FirstTravelTime { get; init; } = 12;
    public float ShortestTravelTime { get; init; } = 6;

    /// <summary>A street further on: the first rate of its slots times this, and their level costs times <see cref="SlotCostStep"/>.</summary>
    public double SlotRateStep { get; init; } = 1.6;
    public double SlotCostStep { get; init; } = 4;

    /// <summary>The van of a slot costs this share of its street's price, or <see cref="LeastVanPrice"/>.</summary>
    public double VanPriceShare { get; init; } = 0.2;
    public double LeastVanPrice { get; init; } = 30;

    public required double PhoneLineFirstCost { get; init; }
    public required double TapFirstCost { get; init; }

    public required PizzaMenu Pizzas { get; init; }

    public int VanSlots => Streets.Sum(s => s.Slots);
}

internal sealed record Street(string Name, double Price, int Slots);

/// <summary>
/// Pizzas in menu order. The first is free at level 1; the others are locked at level 0 until their shards come.
/// Incomes climb from <see cref="FirstIncome"/> to <see cref="LastIncome"/> over the whole menu.
/// </summary>
internal sealed record PizzaMenu(IReadOnlyList<string> Names, double FirstIncome, double LastIncome)
{
    /// <summary>Each pizza starts at this times the first income of the one before it.</summary>
    public double PizzaStep { get; init; } = 2;

    public int FreePizzaLevels { get; init; } = 10;
    public int LockedPizzaLevels { get; init; } = 11;
}
