using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>
/// The wallet of a seasonal event while the player is inside: its cash is the event's own coin, kept apart for each
/// event, and its premium currency is the main wallet's, written back into the main record.
/// </summary>
public sealed class Wallet_Event : Wallet
{
    public const string KeyPrefix = WalletDataKey + "_";

    /// <summary>The main wallet's record: the shared premium currency, and the cash that waits outside.</summary>
    private WalletData originalWalletData = new();

    public required string eventName { get; init; }

    public string RecordKey => KeyPrefix + eventName;

    public override double Premium
    {
        get => originalWalletData.premium;
        set
        {
            var increase = value - originalWalletData.premium;
            if (increase > 0) PremiumHistory.Tell(increase);
            premium = value;
            originalWalletData.premium = value;
            ShowPremium();
            premiumTweenOnLabel.PlayForward();
        }
    }

    // The event's scene wakes this wallet when it starts; activating its object alone does not.
    protected override void OnCreated() { }

    public override void Activate()
    {
        Instance = this;
        currencyIcon.Sprite = currencyIconSprite;
        currencyIconPanels.Sprite = currencyIconSprite;
        if (ReadRecord(RecordKey) is { } saved)
        {
            walletSavedData = saved;
            money = saved.money;
            premium = saved.premium;
        }
        else walletSavedData = new WalletData();
        originalWalletData = LoadOriginalWallet();
        premium = originalWalletData.premium;
        ShowMoney();
        ShowPremium();
    }

    public override void Save()
    {
        if (walletSavedData is { } own)
        {
            own.money = money;
            own.premium = premium;
            PlayerPrefsPizza.SetString(RecordKey, SaveJson.Serialize(own));
        }
        SaveOriginal(originalWalletData);
    }
}
