using System.Globalization;
using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>The texts of one boost's card in the shop: title with the next level's gain, progress and price.</summary>
public static class PremiumBoostTexts
{
    public const string Highlight = "<b><color=#FFF696FF>";
    public const string HighlightEnd = "</color></b>";

    /// <summary>The title text with "&lt;value&gt;" the next level's gain and "&lt;rich&gt;" marks as highlights.</summary>
    public static string Title(string boostId) =>
        Localisation.Translate("premiumBoost_" + boostId + "Title")
            .Replace("<value>", Rounded(PremiumBoostsManager.Instance.GetNextLevelValueDifference(boostId)))
            .Replace("<rich>", Highlight)
            .Replace("</rich>", HighlightEnd);

    /// <summary>The progress text with "&lt;value&gt;" the current level's value.</summary>
    public static string Progress(string boostId) =>
        Localisation.Translate("premiumBoost_" + boostId + "Progress")
            .Replace("<value>", Rounded(PremiumBoostsManager.Instance.GetBoost(boostId).Value));

    /// <summary>The next level's price behind the premium icon; 0 at the last level.</summary>
    public static string Price(string boostId) =>
        CurrencyHelper.GetCurrencyText(Currency.Premium)
        + PremiumBoostsManager.Instance.GetBoostNextLevelPrice(boostId).ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>Two decimals, halves to the even neighbour, in plain number text.</summary>
    public static string Rounded(double value) =>
        Math.Round(value, 2, MidpointRounding.ToEven).ToString("G15", CultureInfo.InvariantCulture);
}
