namespace DoughRun.Production;

/// <summary>One street of the asset, in the street order of its neighbourhood.</summary>
public struct StreetInfo
{
    public string streetName;
    public double price;

    /// <summary>For each van slot of the street, the number of its level table.</summary>
    public int[] vansIndexes;
}
