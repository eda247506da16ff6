namespace DoughRun.Production;

public sealed partial class StreetArea
{
    /// <summary>The cost of the current row of the first free slot; 0 when every slot holds a van.</summary>
    public double NextVanPrice
    {
        get
        {
            if (Vans.Length > 0 && MaxVans <= 0) return 0;
            for (var i = 0; i < MaxVans; i++)
                if (i >= Vans.Length || Vans[i] is null) return vansData[i].CurrentLevel?.Cost ?? 0;
            return 0;
        }
    }

    /// <summary>Pizzas a minute of the next row of the last free slot, without a driver; 0 when none is free.</summary>
    public double NextVanProductivity
    {
        get
        {
            if (Vans.Length > 0 && MaxVans <= 0) return 0;
            for (var i = MaxVans - 1; i >= 0; i--)
            {
                if (i < Vans.Length && Vans[i] is not null) continue;
                return vansData[i].NextLevel is { } row ? row.Transport * 60 / (2 * row.TravelTime) : 0;
            }
            return 0;
        }
    }

    /// <summary>
    /// The place of the street's newest van: the n-th place counted through the rows in order, starting again at
    /// the first row when the street has more vans than places.
    /// </summary>
    public Vector3 GetParkingLotPosition(out Vector3 rotation)
    {
        var n = Vans.Count(v => v is not null);
        rotation = Vector3.Zero;
        // A street without places is a data fault; its vans stand at the first row's start.
        if (parkingLots.Sum(l => Math.Max(0, l.maxLots)) == 0)
            return parkingLots.Length > 0 ? parkingLots[0].firstLot : Vector3.Zero;
        while (true)
        {
            foreach (var lot in parkingLots)
            {
                if (lot.maxLots >= n)
                {
                    rotation = lot.rotation;
                    return lot.firstLot + lot.offsetForNextLots * (n - 1);
                }
                n -= lot.maxLots;
            }
        }
    }
}
