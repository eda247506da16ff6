/*
 * Turns a text table into a list of records by reflection. The header is resolved once into an
 * array of fields, and each later line is matched to it by position, so columns may come in any
 * order. TryReadRow splits, converts and sets one line, and only a completely filled record
 * reaches the list.
 */
using System.Reflection;

namespace DoughRun.Core;

public static partial class CSVSerializer
{
    /// <summary>
    /// A header line of field names, then one record per line. A bad header loses the table, a bad row that row.
    /// </summary>
    public static List<T> DeserializeSimple<T>(string? data) where T : new()
    {
        var type = typeof(T).Name;
        var result = new List<T>();
        if (string.IsNullOrEmpty(data))
        {
            Log.Error($"CSV for \"{type}\" is empty, aborting...");
            return result;
        }
        var lines = Lines(data);
        // Text made only of line feeds passes the check above but yields no lines, so there is no
        // header to read.
        if (lines.Length == 0) return result;
        var names = lines[0].Split(',').Select(n => n.Trim()).ToArray();
        var fields = new FieldInfo[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            if (FindField(typeof(T), names[i]) is not { } field || !IsMarked(field))
            {
                Log.Error($"Field \"{names[i]}\" doesn't have SerializeCSV attribute or is null for CSV \"{type}\", aborting...");
                return result;
            }
            fields[i] = field;
        }
        // The blank check also skips a line holding just a carriage return.
        foreach (var line in lines.Skip(1))
            if (!string.IsNullOrWhiteSpace(line) && TryReadRow<T>(line, fields, type, out var row)) result.Add(row);
        return result;
    }

    private static bool TryReadRow<T>(string line, FieldInfo[] fields, string type, out T row) where T : new()
    {
        row = default!;
        var values = SplitCSVLineIgnoring(line, Groups);
        // Only too few values reject a row; with 3 fields, a fourth value is ignored.
        if (values.Length < fields.Length)
        {
            Log.Error($"Less fields than types on line \"{line}\" for CSV \"{type}\", continuing...");
            return false;
        }
        // Boxed, so that a row that is a struct takes its fields too.
        object boxed = new T();
        for (var j = 0; j < fields.Length; j++)
        {
            // This holds for string fields too, so an empty text cannot be loaded.
            if (values[j].Length == 0)
            {
                Log.Warning($"Empty field on line \"{line}\" at value index {j} for CSV \"{type}\", continuing...");
                return false;
            }
            // Parsing fails with different exception types, such as format or overflow, and each
            // costs just this row.
            try
            {
                fields[j].SetValue(boxed, ConvertFromString(values[j], fields[j].FieldType));
            }
            catch (Exception)
            {
                Log.Error($"Cannot convert \"{values[j]}\" to \"{TypeAndName(fields[j])}\" on line \"{line}\" "
                    + $"at value index {j} for CSV \"{type}\", continuing...");
                return false;
            }
        }
        row = (T)boxed;
        return true;
    }
}
