using System.Text;

namespace DoughRun.Core;

/// <summary>A record as the compact JSON of the save text, and back.</summary>
public static class SaveJson
{
    public static string Serialize<T>(T record) where T : class, ISaveRecord => Encoding.UTF8.GetString(SaveWriter.Write(record));

    public static byte[] SerializeToUtf8<T>(T record) where T : class, ISaveRecord => SaveWriter.Write(record);

    /// <summary>The record the JSON holds over a fresh one; none when the text is not JSON of such a record.</summary>
    public static T? Deserialize<T>(string json) where T : class, ISaveRecord, new() => SaveReader.Read<T>(json, out _);
}
