namespace DoughRun.Core;

public enum HotOfferTier
{
    Low = 0,
    Medium = 1,
    High = 2,
}

/// <summary>The state of one hot offer.</summary>
public class HotOfferData : ISaveRecord
{
    /// <summary>The offer has had its first start: tier chosen, clock registered.</summary>
    public bool started;

    public bool ended;
    public HotOfferTier tier;

    public virtual void Visit(SaveFields fields)
    {
        fields.Bool(nameof(started), ref started);
        fields.Bool(nameof(ended), ref ended);
        fields.Enum(nameof(tier), ref tier);
    }
}

/// <summary>The starter pack's offer state.</summary>
public sealed class HotOfferDataStarterPack : HotOfferData
{
    public bool shouldStart;

    public override void Visit(SaveFields fields)
    {
        base.Visit(fields);
        fields.Bool(nameof(shouldStart), ref shouldStart);
    }
}
