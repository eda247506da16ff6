namespace DoughRun.Production;

/// <summary>An older neighbourhood-unlock panel: one priced button that only takes the cash.</summary>
public sealed class CityPanel : Component
{
    public required Button buyFameButton { get; init; }
    public int famePrice;

    protected override void OnFrame() => buyFameButton.Interactable = famePrice <= (Wallet.Instance?.Money ?? 0);

    public void BuyFame()
    {
        if (Wallet.Instance is { } wallet) wallet.Money -= famePrice;
    }
}
