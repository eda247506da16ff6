using System.Globalization;

namespace DoughRun.Progression;

/// <summary>
/// The fields of a quest's row, read strictly: a field that is missing or does not parse throws a
/// <see cref="FormatException"/>, which the reader of the quest table logs before it skips the row.
/// </summary>
public static class QuestRow
{
    public static string Field(IReadOnlyList<string> row, int index) =>
        index < row.Count ? row[index] : throw new FormatException($"field {index + 1} is missing");

    public static int Int(IReadOnlyList<string> row, int index) =>
        int.TryParse(Field(row, index).Trim(), NumberStyles.Integer, CultureInfo.CurrentCulture, out var value)
            ? value
            : throw new FormatException($"field {index + 1} is no whole number");

    public static float Float(IReadOnlyList<string> row, int index) =>
        float.TryParse(Field(row, index).Trim(), NumberStyles.Float, CultureInfo.CurrentCulture, out var value)
            && float.IsFinite(value)
            ? value
            : throw new FormatException($"field {index + 1} is no number");

    public static double Double(IReadOnlyList<string> row, int index) =>
        double.TryParse(Field(row, index).Trim(), NumberStyles.Float, CultureInfo.CurrentCulture, out var value)
            && double.IsFinite(value)
            ? value
            : throw new FormatException($"field {index + 1} is no number");

    /// <summary>A member by its exact name; a number is not taken for one.</summary>
    public static T Member<T>(IReadOnlyList<string> row, int index) where T : struct, Enum
    {
        var name = Field(row, index).Trim();
        return Enum.GetNames<T>().Contains(name, StringComparer.Ordinal)
            ? Enum.Parse<T>(name)
            : throw new FormatException($"field {index + 1} is no {typeof(T).Name}");
    }
}
