namespace DoughRun.Core;

public static partial class CSVSerializer
{
    /// <summary>
    /// Lines of a field name, a comma and a value, filling one record. The first bad line ends the reading; the
    /// record keeps what the lines before it set.
    /// </summary>
    public static T DeserializeFieldValue<T>(string? data) where T : new()
    {
        var type = typeof(T).Name;
        object record = new T();
        foreach (var line in Lines(data ?? ""))
        {
            var trimmed = line.Trim();
            var values = SplitCSVLineIgnoring(trimmed, Groups);
            if (values.Length < 2)
            {
                Log.Error($"Problems with line \"{trimmed}\" from class \"{type}\", aborting...");
                break;
            }
            var field = FindField(typeof(T), values[0]);
            if (field is null)
            {
                Log.Error($"Field \"{values[0]}\" not found from class \"{type}\", aborting...");
                break;
            }
            if (!IsMarked(field))
            {
                Log.Error($"Field \"{values[0]}\" from class \"{type}\" doesn't have [SerializeCSV] attribute, aborting...");
                break;
            }
            try
            {
                field.SetValue(record, ConvertFromString(values[1], field.FieldType));
            }
            catch (Exception)
            {
                Log.Error($"Cannot convert \"{values[1]}\" to \"{field.FieldType.Name}\" for class \"{type}\", aborting...");
                break;
            }
        }
        return (T)record;
    }
}
