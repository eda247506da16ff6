using System.Globalization;

namespace DoughRun.Core;

public static partial class ExtensionMethods
{
    /// <summary>Divisor and suffix of the short number text, ascending.</summary>
    private static readonly (double Divisor, string Suffix)[] suffixes =
    [
        (1e3, "K"), (1e6, "M"), (1e9, "B"), (1e12, "T"),
        (1e15, "aa"), (1e18, "ab"), (1e21, "ac"), (1e24, "ad"), (1e27, "ae"),
        (1e30, "af"), (1e33, "ag"), (1e36, "ah"), (1e39, "ai"),
    ];

    /// <summary>The int rows stop at B: an int never reaches 10^12.</summary>
    private const int IntRows = 3;

    /// <summary>The short number text: a few digits and a suffix, such as 1.23K or 250aa.</summary>
    public static string T(this double amount) => ShortText(amount, suffixes.Length);

    public static string T(this float amount) => ShortText(amount, suffixes.Length);

    public static string T(this int amount) => ShortText(amount, IntRows);

    private static string ShortText(double amount, int rows)
    {
        var suffix = "";
        for (var i = rows - 1; i >= 0; i--)
        {
            if (amount < suffixes[i].Divisor) continue;
            amount /= suffixes[i].Divisor;
            suffix = suffixes[i].Suffix;
            break;
        }
        var decimals = amount > 100 ? 0 : amount > 10 ? 1 : 2;
        var rounded = Math.Round(amount, decimals, MidpointRounding.ToEven);
        return rounded.ToString("G15", CultureInfo.InvariantCulture) + suffix;
    }
}
