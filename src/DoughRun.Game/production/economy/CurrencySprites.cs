namespace DoughRun.Production;

/// <summary>The currency icons of the text icon sheet: pictures in data/sprites.</summary>
public static class CurrencySprites
{
    public const string Sheet = "TextIcons";
    public const string Cash = "cash";
    public const string Premium = "premium";
    public const string Valentines = "heart-coin";
    public const string Easter = "egg-coin";
}
