/*
 * Builds the sound table as text: a master volume line, a header, then a line per row with the Id
 * repeated as the clip name.
 */
using System.Globalization;
using System.Text;

namespace DoughRun.SoundGenerator;

/// <summary>One line of the sound table; the clip shares the sound's name.</summary>
public sealed record SoundRow(string Id, string Category, float DelayBetweenClips, float Volume)
{
    public static string Table(IEnumerable<SoundRow> rows, float masterVolume)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"masterVolume,{masterVolume:0.00}\n");
        text.Append("eventId,category,delayBetweenClips,volume,clips\n");
        // Fields are written unquoted, so an Id or Category must hold no comma or line break.
        foreach (var row in rows)
            text.Append(CultureInfo.InvariantCulture, $"{row.Id},{row.Category},{row.DelayBetweenClips},{row.Volume:0.00},{row.Id}\n");
        return text.ToString();
    }
}
