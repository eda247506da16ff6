using System.Globalization;

namespace DoughRun.Game.Tests.Core;

public static class Cultures
{
    /// <summary>Regional settings that write one and a half as "1,5" and group thousands with a point.</summary>
    public static CultureInfo DecimalComma
    {
        get
        {
            var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            culture.NumberFormat.NumberDecimalSeparator = ",";
            culture.NumberFormat.NumberGroupSeparator = ".";
            return culture;
        }
    }
}
