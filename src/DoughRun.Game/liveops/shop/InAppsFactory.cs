using System.Globalization;
using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>
/// Reads the shop catalogue, one pack a row after the "#InApps" line: product id, kind, amount and label key,
/// separated by commas (empty fields do not count).
/// </summary>
public sealed class InAppsFactory
{
    public const string ResourceName = "InApps";
    public const string Marker = "#InApps";

    public readonly string data;
    private readonly List<InApp> inApps = [];

    public InAppsFactory(string? text)
    {
        data = text ?? "";
        ReadData();
    }

    public IReadOnlyList<InApp> InApps => inApps;

    /// <summary>The catalogue that ships with the game.</summary>
    public static InAppsFactory Load() => new(Run.Current.Platform.Resources.LoadText(ResourceName));

    public static InApp? CreateInApp(string row)
    {
        var fields = row.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 4) return null;
        switch (fields[1])
        {
            case "premium":
                if (!int.TryParse(fields[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
                    Log.Error(string.Format(CultureInfo.InvariantCulture, "Couldn't parse amount {0}", row));
                return new InApp_Currency(fields[0], amount, fields[3]);
            case "manager":
                return new InApp_Manager(fields[0], fields[3]);
            default:
                return new InApp_Null();
        }
    }

    private void ReadData()
    {
        var lines = data.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var from = CSVUtils.JumpToReadIndex(lines, 0, Marker);
        // A catalogue without the marker, or with nothing after it, has no packs.
        if (from == lines.Length)
        {
            Log.Error("InAppsFactory file error.");
            return;
        }
        for (var i = from; i < lines.Length; i++)
            if (CreateInApp(lines[i]) is { } pack) inApps.Add(pack);
    }
}
