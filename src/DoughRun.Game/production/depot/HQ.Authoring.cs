namespace DoughRun.Production;

public sealed partial class HQ
{
    /// <summary>The street asset that <see cref="FillStreetsInfo"/> writes, when the map maker asks.</summary>
    public StreetsVansInfo? streetsInfo;

    /// <summary>A map maker's step: the streets in the order of their base prices.</summary>
    public void SortStreetsByPrice() => streets = [.. streets.OrderBy(s => s.Price)];

    /// <summary>A map maker's step: the asset lists the streets as they stand, with their slots' table numbers.</summary>
    public void FillStreetsInfo()
    {
        if (streetsInfo is null) return;
        streetsInfo.streets = [.. streets.Select(s => new StreetInfo { streetName = s.Name, price = s.Price, vansIndexes = [.. s.VansDataIndexes] })];
    }
}
