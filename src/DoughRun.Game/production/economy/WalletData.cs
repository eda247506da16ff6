using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>A wallet's saved amounts, kept as a small JSON text among the preferences.</summary>
public sealed class WalletData : ISaveRecord
{
    public double money;
    public double premium;

    public void Visit(SaveFields fields)
    {
        fields.Double(nameof(money), ref money);
        fields.Double(nameof(premium), ref premium);
    }
}
