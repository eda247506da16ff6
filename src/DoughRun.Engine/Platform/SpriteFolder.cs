/*
 * Finds a picture's width-to-height ratio by searching its SVG text for a view box, and remembers
 * the result by name. Exists and Aspect share that lookup, so a file without a usable view box
 * counts as missing and gets the ratio 1.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace DoughRun.Engine;

/// <summary>The shapes of the pictures in a folder of SVG files, read from their view boxes without drawing them.</summary>
public sealed partial class SpriteFolder(string folder) : ISpriteCatalog
{
    private readonly Dictionary<string, float?> aspects = [];

    public bool Exists(string name) => Read(name) is not null;

    public float Aspect(string name) => Read(name) ?? 1f;

    private float? Read(string name)
    {
        if (aspects.TryGetValue(name, out var known)) return known;
        float? aspect = null;
        var path = Path.Combine(folder, name + ".svg");
        if (File.Exists(path) && ViewBox().Match(File.ReadAllText(path)) is { Success: true } match)
        {
            var parts = match.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 4
                && float.TryParse(parts[2], CultureInfo.InvariantCulture, out var w)
                && float.TryParse(parts[3], CultureInfo.InvariantCulture, out var h) && h > 0)
                aspect = w / h;
        }
        // Failures are remembered as null too, so a file added or mended later is not noticed by
        // this instance.
        aspects[name] = aspect;
        return aspect;
    }

    [GeneratedRegex("viewBox=\"([^\"]+)\"")]
    private static partial Regex ViewBox();
}
