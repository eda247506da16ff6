namespace DoughRun.Production;

/// <summary>The rich-text icon that goes before an amount of each currency.</summary>
public static class CurrencyHelper
{
    public static string GetCurrencyText(Currency currency) => currency switch
    {
        Currency.Money => Tag(CurrencySprites.Cash),
        Currency.Premium => Tag(CurrencySprites.Premium),
        Currency.Valentines => Tag(CurrencySprites.Valentines),
        Currency.Easter => Tag(CurrencySprites.Easter),
        _ => "",
    };

    /// <summary>The icon of the current wallet's cash; the main wallet's before any wallet has started.</summary>
    public static string GetCurrentCurencyText() => GetCurrencyText(Wallet.Instance?.Currency ?? Currency.Money);

    public static string Tag(string sprite) => $"<sprite=\"{CurrencySprites.Sheet}\" name=\"{sprite}\">";
}
