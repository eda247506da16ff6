using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// The player's cash and premium currency, shown on the top bars. One wallet is current at a time: the main one,
/// or a seasonal event's, which keeps its own cash and shares the premium currency. Purchases read the current
/// wallet and write the new amount back; callers check affordability themselves.
/// </summary>
public partial class Wallet : Component
{
    public const string WalletDataKey = "WalletDataJson";
    public const string LegacyMoneyKey = "Wallet_Money";

    private static readonly PerRun<Holder> current = new(() => new Holder());

    protected double money;
    protected double premium;

    /// <summary>Missing until the start-up has made or read one.</summary>
    protected WalletData? walletSavedData;

    public Currency usedCurrency = Currency.Money;

    /// <summary>The cash label of the top bar without panels, and of the one with panels.</summary>
    public required Label moneyText { get; init; }
    public required Label moneyTextPanels { get; init; }
    public required Label premiumText { get; init; }
    public required Label premiumTextPanel { get; init; }
    public required Image currencyIcon { get; init; }
    public required Image currencyIconPanels { get; init; }
    public string currencyIconSprite = CurrencySprites.Cash;
    public required BaseTween moneyTweenOnLabel { get; init; }
    public required BaseTween premiumTweenOnLabel { get; init; }

    public static Wallet? Instance
    {
        get => Run.Exists ? current.Value.Wallet : null;
        set => current.Value.Wallet = value;
    }

    public Currency UsedCurrency => usedCurrency;

    public Currency Currency => usedCurrency;

    /// <summary>Any amount is kept as it is, a negative one too.</summary>
    public double Money
    {
        get => money;
        set
        {
            money = value;
            ShowMoney();
            moneyTweenOnLabel.PlayForward();
        }
    }

    /// <summary>An increase is told to the player history before it is stored.</summary>
    public virtual double Premium
    {
        get => premium;
        set
        {
            if (value > premium) PremiumHistory.Tell(value - premium);
            premium = value;
            ShowPremium();
            premiumTweenOnLabel.PlayForward();
        }
    }

    public WalletData? SavedData => walletSavedData;

    protected override void OnCreated() => Activate();

    /// <summary>
    /// Makes this wallet current and loads its amounts. An amount of the oldest layout is taken over once, and
    /// reaches the JSON record with the next save.
    /// </summary>
    public virtual void Activate()
    {
        Instance = this;
        currencyIcon.Sprite = currencyIconSprite;
        currencyIconPanels.Sprite = currencyIconSprite;
        var legacy = PlayerPrefsPizza.GetInt(LegacyMoneyKey);
        if (legacy != 0)
        {
            // An amount past the old int's reach was stored wrapped round; it is given back as the largest int.
            money = legacy < 0 ? int.MaxValue : legacy;
            walletSavedData = new WalletData();
        }
        else
        {
            walletSavedData = ReadRecord(WalletDataKey);
            if (walletSavedData is { } saved)
            {
                money = saved.money;
                premium = saved.premium;
            }
            else walletSavedData = new WalletData();
        }
        PlayerPrefsPizza.SetInt(LegacyMoneyKey, 0);
        ShowMoney();
        ShowPremium();
    }

    protected void ShowMoney()
    {
        var text = Math.Truncate(money).T();
        moneyText.Text = text;
        moneyTextPanels.Text = text;
    }

    protected void ShowPremium()
    {
        var text = premium.T();
        premiumText.Text = text;
        premiumTextPanel.Text = text;
    }

    private sealed class Holder
    {
        public Wallet? Wallet;
    }
}
