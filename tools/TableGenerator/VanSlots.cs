using DoughRun.Production;

namespace DoughRun.TableGenerator;

/// <summary>The streets with their van slots, numbered in street order; each slot has its own table.</summary>
internal static class VanSlots
{
    public static StreetsVansInfo Streets(Neighbourhood n)
    {
        var streets = new List<StreetInfo>();
        var first = 0;
        foreach (var s in n.Streets)
        {
            streets.Add(new StreetInfo { streetName = s.Name, price = s.Price, vansIndexes = [.. Enumerable.Range(first, s.Slots)] });
            first += s.Slots;
        }
        return new StreetsVansInfo { streets = [.. streets] };
    }

    /// <summary>Slot 0, the tutorial's van, is open from the start; a street's later slots cost half as much again.</summary>
    public static IEnumerable<(int Number, Curve Curve)> Curves(Neighbourhood n)
    {
        var number = 0;
        for (var street = 0; street < n.Streets.Count; street++)
        {
            for (var slot = 0; slot < n.Streets[street].Slots; slot++)
            {
                var van = Math.Max(n.LeastVanPrice, n.VanPriceShare * n.Streets[street].Price) * Math.Pow(1.5, slot);
                yield return (number++, n.Van with
                {
                    FirstRate = n.Van.FirstRate * Math.Pow(n.SlotRateStep, street),
                    FirstCost = n.Van.FirstCost * Math.Pow(n.SlotCostStep, street),
                    RowZeroCost = street == 0 && slot == 0 ? 0 : Numbers.Price(van),
                });
            }
        }
    }
}
