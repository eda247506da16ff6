using System.Globalization;

namespace Velk;

public sealed partial class SoundsHolder
{
    /// <summary>Separates the clip variants of one sound in the table's last column.</summary>
    public const char ClipSeparator = '|';

    private const string MasterVolumeField = "masterVolume";
    private const string HeaderField = "eventId";

    /// <summary>The shipped table, its clips loaded through the platform; an empty table when it is missing.</summary>
    public static SoundsHolder Load()
    {
        var text = Run.Current.Platform.Resources.LoadText(SoundsHolderAssetName);
        if (text is null) Log.Error($"The sound table \"{SoundsHolderAssetName}\" is missing.");
        return Read(text ?? "", Run.Current.Platform.Audio.LoadClip);
    }

    /// <summary>
    /// Reads the table's text: a line "masterVolume,V", a header line, then one line a sound with its id,
    /// category, delay between clips (s), volume and clip names split by <see cref="ClipSeparator"/>.
    /// A clip that does not load is left out.
    /// </summary>
    public static SoundsHolder Read(string text, Func<string, AudioClip?> loadClip)
    {
        var holder = new SoundsHolder();
        holder.Init();
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (line.Length == 0) continue;
            var fields = line.Split(',');
            if (fields[0] == HeaderField) continue;
            if (fields[0] == MasterVolumeField && fields.Length == 2 && TryNumber(fields[1], out var master))
                holder.SetMasterVolume(master);
            else if (ReadSound(fields, loadClip) is { } sound) holder.AddNewSound(sound);
            else Log.Error($"The sound table has a line it cannot read: {line}");
        }
        holder.CreateSoundsDictionary();
        return holder;
    }

    private static Sound? ReadSound(string[] fields, Func<string, AudioClip?> loadClip)
    {
        if (fields.Length != 5 || fields[0].Length == 0) return null;
        if (!TryNumber(fields[2], out var delay) || !TryNumber(fields[3], out var volume)) return null;
        var names = fields[4].Split(ClipSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var clips = names.Select(loadClip).OfType<AudioClip>().ToList();
        return new Sound(fields[0], fields[1], Math.Clamp(volume, 0f, 1f), clips) { delayBetweenClips = delay };
    }

    /// <summary>The table and the settings text write numbers with a point whatever the device's language.</summary>
    internal static bool TryNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
