namespace DoughRun.Core;

/// <summary>
/// The directories a save may live in, in order of preference. On a phone these are the device's app and card
/// directories, then the engine's data directory; elsewhere the data directory is the only one, since trying the
/// phone's paths there would make them (a /mnt/sdcard on Linux).
/// </summary>
public static class DataPath
{
    private static readonly PerRun<IReadOnlyList<IDataDirectory>> Paths = new(() =>
    {
        var platform = Run.Current.Platform;
        return Candidates(platform.Device.Platform == "Android", platform.Device.AppId, platform.Files, "/");
    });

    public static IReadOnlyList<IDataDirectory> persistentDataPaths => Paths.Value;

    public static IDataDirectory? persistentDataPath => persistentDataPaths.FirstOrDefault();

    /// <summary>The first candidate that holds the file; none for an empty name or when none holds it.</summary>
    public static IDataDirectory? GetPersistentFile(string name) =>
        string.IsNullOrEmpty(name) ? null : persistentDataPaths.FirstOrDefault(d => d.Exists(name));

    public static bool FileExists(string directory, string name) =>
        System.IO.Directory.Exists(directory) && File.Exists(Path.Combine(directory, name));

    /// <summary>A file can be made in the directory and removed again.</summary>
    public static bool IsDirectoryWritable(string directory)
    {
        try
        {
            var probe = Path.Combine(directory, $".write-test-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <param name="root">Where the device's absolute paths start: "/" on the device, a folder in tests.</param>
    internal static IReadOnlyList<IDataDirectory> Candidates(bool android, string appId, IDataDirectory own, string root)
    {
        if (!android) return [own];
        var list = new List<IDataDirectory>();
        var inside = GetPersistentDataPath(root, "storage", "emulated", "0", "Android", "data", appId, "files")
            ?? GetPersistentDataPath(root, "data", "data", appId, "files");
        var card = GetPersistentDataPath(root, "storage", "sdcard0")
            ?? GetPersistentDataPath(root, "storage", "sdcard1")
            ?? GetPersistentDataPath(root, "mnt", "sdcard");
        foreach (var path in new[] { inside, card })
            if (path is not null) list.Add(new DataDirectory(path));
        if (!list.Any(d => d.Root == Path.GetFullPath(own.Root))) list.Add(own);
        return list;
    }

    /// <summary>A directory whose parent exists, made when missing, that can be written; else none.</summary>
    internal static string? GetPersistentDataPath(string root, params string[] components)
    {
        var path = Path.Combine([root, .. components]);
        try
        {
            if (!System.IO.Directory.Exists(Path.GetDirectoryName(path))) return null;
            if (!System.IO.Directory.Exists(path))
            {
                Log.Info($"creating directory: {path}");
                System.IO.Directory.CreateDirectory(path);
            }
            if (IsDirectoryWritable(path)) return path;
            Log.Warning($"persistent data path not writable: {path}");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"persistent data path not usable: {path}: {e.Message}");
            return null;
        }
    }
}
