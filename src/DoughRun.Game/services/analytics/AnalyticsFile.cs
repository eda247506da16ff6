using System.Collections;
using System.Text;
using System.Text.Json;
using DoughRun.Core;

namespace DoughRun.Services;

/// <summary>
/// The analytics file in the data directory: one JSON object a line, oldest first. It never grows past
/// <see cref="MaxBytes"/>: the oldest lines make room for new ones. Nothing in it leaves the machine, and nothing is
/// written on an automated test device.
/// </summary>
public sealed class AnalyticsFile
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 256 * 1024;

    private static readonly PerRun<AnalyticsFile> current = new(() => new AnalyticsFile());

    private readonly Queue<string> lines = new();
    private int bytes;
    private bool writing;

    private AnalyticsFile()
    {
        var old = Run.Current.Platform.Files.Read(FileName);
        if (old is null) return;
        foreach (var line in Encoding.UTF8.GetString(old).Split('\n', StringSplitOptions.RemoveEmptyEntries)) Keep(line);
        Trim();
    }

    /// <summary>The file of this run, read from disk on first use.</summary>
    public static AnalyticsFile Current => current.Value;

    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>Appends one event of a kind ("design", "app", "attribution" ...) with its fields, stamped with the device's time.</summary>
    public void Write(string kind, params (string Key, object? Value)[] fields)
    {
        if (SystemServices.AutomatedTestDevice) return;
        var entry = new Dictionary<string, object?> { ["at"] = Run.Current.Clock.UtcNow.ToString("yyyy-MM-ddTHH:mm:ssZ", System.Globalization.CultureInfo.InvariantCulture), ["kind"] = kind };
        foreach (var (key, value) in fields) entry[key] = value;
        Keep(JsonSerializer.Serialize(entry));
        Trim();
        if (writing) return;
        writing = true;
        CoroutineStarter.RunRoutine(WriteAtFrameEnd());
    }

    /// <summary>The events of one frame go to disk together, a frame later.</summary>
    private IEnumerator WriteAtFrameEnd()
    {
        yield return null;
        writing = false;
        Run.Current.Platform.Files.WriteLater(FileName, Encoding.UTF8.GetBytes(string.Join('\n', lines) + "\n"));
    }

    private void Keep(string line)
    {
        lines.Enqueue(line);
        bytes += Encoding.UTF8.GetByteCount(line) + 1;
    }

    private void Trim()
    {
        while (bytes > MaxBytes && lines.Count > 0) bytes -= Encoding.UTF8.GetByteCount(lines.Dequeue()) + 1;
    }
}
