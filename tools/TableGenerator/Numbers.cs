using System.Globalization;

namespace DoughRun.TableGenerator;

internal static class Numbers
{
    /// <summary>A price as a player reads it: cents below 100, else four significant digits.</summary>
    public static double Price(double value) => value < 100 ? Math.Round(value, 2) : Significant(value, 4);

    /// <summary>
    /// Enough digits that neighbouring levels never round to the same rate, few enough that the tables read well.
    /// </summary>
    public static double Rate(double value) => Significant(value, 6);

    /// <summary>Through the decimal text, so that the table shows the short number and not its binary neighbour.</summary>
    public static double Significant(double value, int digits) =>
        double.Parse(value.ToString("G" + digits, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
