using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Interface;

/// <summary>A wallet's cash in short form behind its currency's icon.</summary>
public sealed class CashLabel : Component
{
    public required Label cashLabel { get; init; }
    public required Wallet usedWallet { get; init; }

    protected override void OnFrame()
    {
        if (Wallet.Instance is null) return;
        cashLabel.Text = $"<voffset=0.1em><size=47>{CurrencyHelper.GetCurrencyText(usedWallet.Currency)}</size></voffset> {usedWallet.Money.T()}";
    }
}
