/*
 * Turns the sound table into text and reads such text back. ExportSettings writes one line for the
 * master volume and one per sound, in table order. ImportSettings first runs CheckImport over the
 * whole text and changes the table only if nothing is wrong, so a rejected text leaves the volumes
 * and delays as they were. Sounds the text doesn't name keep their values.
 */
using System.Globalization;
using System.Text;

namespace Velk;

/// <summary>The settings text a tester mails: the master volume, then each sound's volume, and a music sound's delay.</summary>
public sealed partial class SoundsHolder
{
    /// <summary>
    /// CheckImport's success result, which ImportSettings compares against; any other string is an
    /// error message and stops the import.
    /// </summary>
    public const string ImportCorrect = "Correct";
    public const string ImportDone = "Done";

    private const string MasterVolumePrefix = MasterVolumeField + ",";

    public string ExportSettings()
    {
        var text = new StringBuilder();
        text.Append(Format("masterVolume,{0:0.00}", masterVolume)).Append('\n');
        foreach (var sound in Sounds)
        {
            // The music case must match the field count CheckImport demands: a music sound at
            // 0.456 with a delay of 2.5 gives "id,0.46,2.5", another sound just "id,0.46".
            text.Append(sound.IsMusic
                ? Format("{0},{1:0.00},{2}", sound.eventId, sound.volume, sound.delayBetweenClips)
                : Format("{0},{1:0.00}", sound.eventId, sound.volume));
            text.Append('\n');
        }
        return text.ToString();
    }

    /// <summary>"Correct", or what is wrong with the text.</summary>
    public string CheckImport(string? settings)
    {
        if (string.IsNullOrEmpty(settings)) return "Empty string!";
        if (!settings.StartsWith(MasterVolumePrefix, StringComparison.Ordinal)) return "String should start with Master volume";
        var lines = settings.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var first = lines[0].Split(',');
        if (first.Length != 2 || !TryNumber(first[1], out _)) return "No master volume!";
        foreach (var line in lines.Skip(1))
        {
            var fields = line.Split(',');
            if (fields.Length is not (2 or 3)) return Format("Problem with : {0}!", line);
            if (GetSoundById(fields[0]) is not { } sound) return Format("No {0} event found!", fields[0]);
            if (sound.IsMusic != (fields.Length == 3)) return Format("Problem with : {0}!", line);
            if (!TryNumber(fields[1], out _)) return Format("Can't parse : {0},{1}", fields[0], fields[1]);
            if (fields.Length == 3 && !TryNumber(fields[2], out _)) return Format("Can't parse : {0},{1}", fields[0], fields[2]);
        }
        return ImportCorrect;
    }

    /// <summary>Applies a correct text to the table; the sources that play keep their volumes.</summary>
    public string ImportSettings(string? settings)
    {
        if (soundsDictionary is null) CreateSoundsDictionary();
        var check = CheckImport(settings);
        if (check != ImportCorrect) return check;
        var lines = settings!.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The out argument writes straight into the field and a failed parse would leave 0 there,
        // hence the check beforehand.
        TryNumber(lines[0].Split(',')[1], out masterVolume);
        foreach (var fields in lines.Skip(1).Select(l => l.Split(',')))
        {
            if (GetSoundById(fields[0]) is not { } sound) continue;
            TryNumber(fields[1], out sound.volume);
            if (sound.IsMusic) TryNumber(fields[2], out sound.delayBetweenClips);
        }
        return ImportDone;
    }

    /// <summary>
    /// A culture with decimal commas would write 0.5 as "0,50" and so add a field to the line.
    /// </summary>
    private static string Format(string format, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
