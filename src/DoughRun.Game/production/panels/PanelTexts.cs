using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>The amounts and units that the production panels write, in the short number text.</summary>
public static class PanelTexts
{
    /// <summary>The pizza icon of the text icons, before counts of orders and pizzas.</summary>
    public static string PizzaTag => CurrencyHelper.Tag(Sprites.Pizza);

    /// <summary>The current wallet's currency icon, a space, and the price.</summary>
    public static string Price(double price) => CurrencyHelper.GetCurrentCurencyText() + " " + price.T();

    /// <summary>A price, or the max-level text once nothing is left to buy.</summary>
    public static string PriceOrMax(bool atMax, double price, string maxKey) => atMax ? Localisation.Translate(maxKey) : Price(price);

    public static string Rounded(double value, int decimals) => Math.Round(value, decimals, MidpointRounding.ToEven).T();

    public static string Gain(string amount) => Localisation.Translate("panel_gain", amount);

    public static string Loss(string amount) => Localisation.Translate("panel_loss", amount);

    public static string Times(string amount) => Localisation.Translate("panel_times", amount);

    public static string Seconds(string amount) => Localisation.Translate("panel_seconds", amount);

    /// <summary>The plain number text, which the tap boost's figures use rather than the short one.</summary>
    public static string Plain(double value, int decimals) =>
        Math.Round(value, decimals, MidpointRounding.ToEven).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static double Cash => Wallet.Instance?.Money ?? 0;

    /// <summary>Sets a progress bar for a level between two milestones; a stretch of no length shows full.</summary>
    public static void SetStretch(Slider slider, int level, int prevLevel, int nextLevel)
    {
        slider.Min = nextLevel > prevLevel ? prevLevel : nextLevel - 1;
        slider.Max = nextLevel;
        slider.SetWithoutNotify(level);
    }
}
