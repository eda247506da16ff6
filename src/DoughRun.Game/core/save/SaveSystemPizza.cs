using System.Globalization;
using System.Text;

namespace DoughRun.Core;

/// <summary>
/// Reads and writes one save file. A write goes to a temporary file that is renamed over the save, on the data
/// directory's writer: the frame loop does not wait for the disk, writes land in order, and a failed write leaves
/// the last good save. A file that cannot be read is kept beside the save before a new game can overwrite it.
/// </summary>
public sealed class SaveSystemPizza<T> where T : class, ISaveRecord, new()
{
    public const string DefaultFileName = "pizzaSave.save";

    private readonly string fileName;

    /// <summary>False once an unreadable save could not be kept aside: then it is not overwritten either.</summary>
    private bool mayWrite = true;

    /// <summary>
    /// Finds the save in the first candidate directory that holds it, else chooses the first candidate, and reads
    /// it: when it holds a readable save, <paramref name="file"/> becomes the save read.
    /// </summary>
    public SaveSystemPizza(ref T file, string fileName = DefaultFileName, IReadOnlyList<IDataDirectory>? candidates = null)
    {
        this.fileName = fileName;
        candidates ??= DataPath.persistentDataPaths;
        Directory = candidates.FirstOrDefault(c => c.Exists(fileName)) ?? candidates[0];
        if (Load() is { } read) file = read;
        this.file = file;
        // Written once here, unused, while the game loads: the first save in play then finds the writer compiled.
        _ = SaveJson.SerializeToUtf8(file);
    }

    public IDataDirectory Directory { get; }

    public string filePath => Path.Combine(Directory.Root, fileName);

    /// <summary>Makes the save's directory when it is missing.</summary>
    public void CheckDirectory()
    {
        if (System.IO.Directory.Exists(Directory.Root)) return;
        Log.Info("creating directory: " + Directory.Root);
        System.IO.Directory.CreateDirectory(Directory.Root);
    }

    /// <summary>
    /// Writes bytes to a file of the first candidate directory that takes them. A failed write leaves the file as it
    /// was rather than deleting it.
    /// </summary>
    public static bool SaveData(string relativePath, byte[] bytes)
    {
        foreach (var candidate in DataPath.persistentDataPaths)
        {
            if (candidate.WriteAtomic(relativePath, bytes)) return true;
            Log.Warning("couldn't save data to: " + Path.Combine(candidate.Root, relativePath));
        }
        Log.Warning("couldn't save data to any persistent data path");
        return false;
    }

    /// <summary>The save object that the next save writes.</summary>
    public T file { get; private set; }

    /// <summary>Queues the save of <see cref="file"/> and gives its text, which is also what goes to the cloud.</summary>
    public string SaveGame()
    {
        var text = Serialize(file);
        SaveGame(text);
        return text;
    }

    /// <summary>Queues a given text as the whole save file.</summary>
    public void SaveGame(string text)
    {
        if (!MayWrite()) return;
        Directory.WriteLater(fileName, Encoding.UTF8.GetBytes(text), Written);
    }

    /// <summary>
    /// Saves without holding up the frame: <see cref="file"/> is written as JSON here, which is the save's consistent
    /// moment, and its compression and the disk's write follow on the data directory's writer, behind the writes
    /// queued before. <paramref name="saved"/> hears the save text on the frame loop once it is made.
    /// </summary>
    public void SaveInBackground(Action<string>? saved = null)
    {
        if (!MayWrite()) return;
        var json = SaveJson.SerializeToUtf8(file);
        string? text = null;
        Directory.WriteLater(fileName, () => Encoding.UTF8.GetBytes(text = MyStringCompresser.Compress(json)), written =>
        {
            Written(written);
            if (text is not null) saved?.Invoke(text);
        });
    }

    private bool MayWrite()
    {
        if (mayWrite) return true;
        Log.Error($"The game is not saved: {fileName} could not be read nor kept aside, and is left as it is.");
        return false;
    }

    private void Written(bool written)
    {
        if (!written) Log.Error($"The game could not be saved to {fileName}; the last save stays and the next save tries again.");
    }

    /// <summary>Saves and waits until the save is on disk, as leaving the game does; false when the time ran out.</summary>
    public bool SaveNow(TimeSpan timeout)
    {
        SaveGame();
        return Flush(timeout);
    }

    /// <summary>Waits for the queued saves, as quitting does; false when some were left.</summary>
    public bool Flush(TimeSpan timeout) => Directory.Flush(timeout);

    public void ChangeSaveFile(T save) => file = save;

    /// <summary>Makes a save text the game's save and writes it unchanged; false when it holds no save.</summary>
    public bool Import(string text)
    {
        if (Deserialize(text) is not { } save) return false;
        file = save;
        SaveGame(text);
        return true;
    }

    public static string Serialize(T save) => MyStringCompresser.Compress(SaveJson.Serialize(save));

    /// <summary>A save text as the cloud keeps it; none when it holds no save.</summary>
    public static T? Deserialize(string text) =>
        MyStringCompresser.Decompress(text) is { } json ? SaveJson.Deserialize<T>(json) : null;

    private T? Load()
    {
        if (!Directory.Exists(fileName)) return null;
        try
        {
            var bytes = Directory.Read(fileName);
            if (bytes is null || bytes.Length > SaveLimits.MaxTextLength) return KeepAside("it could not be read whole");
            var text = Encoding.UTF8.GetString(bytes).Trim().TrimStart('\uFEFF');
            if (text.Length == 0 || text == "null") return null;
            var json = text.StartsWith('{') ? text : MyStringCompresser.Decompress(text);
            return (json is null ? null : SaveJson.Deserialize<T>(json)) ?? KeepAside("it holds no save");
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Reading {fileName}");
            return KeepAside("reading it failed");
        }
    }

    private T? KeepAside(string why)
    {
        var stamp = Run.Current.Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{fileName}.unreadable-{stamp}";
        for (var n = 2; Directory.Exists(aside); n++) aside = $"{fileName}.unreadable-{stamp}-{n}";
        if (Directory.Move(fileName, aside))
        {
            Log.Warning($"The save could not be used ({why}); it is kept as {aside} and a new game starts.");
            return null;
        }
        mayWrite = false;
        Log.Error($"The save could not be used ({why}) nor kept aside; it is left untouched and this game is not saved.");
        return null;
    }
}
