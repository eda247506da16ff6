namespace DoughRun.Engine;

/// <summary>Everything the game asks of the machine it runs on.</summary>
public interface IPlatform
{
    IClock Clock { get; }
    IPreferenceStore Preferences { get; }
    IDataDirectory Files { get; }
    IResources Resources { get; }
    IDevice Device { get; }
    IAudioDevice Audio { get; }
    ILogSink LogSink { get; }
}

/// <summary>The device's clock: the wall time in UTC and an up-time that goes on counting while the machine sleeps.</summary>
public interface IClock
{
    DateTime UtcNow { get; }
    double UptimeSeconds { get; }
}

/// <summary>The platform's own small store of keys and values, kept across runs.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);
    int GetInt(string key, int fallback = 0);
    float GetFloat(string key, float fallback = 0);
    string GetString(string key, string fallback = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Writes what changed; the disk is not waited for.</summary>
    void Save();
}

/// <summary>The user's own data directory, with plain file access below it.</summary>
public interface IDataDirectory
{
    string Root { get; }

    bool Exists(string name);
    byte[]? Read(string name);

    /// <summary>Writes a whole file so that a failure leaves the old one; false when it could not be written.</summary>
    bool WriteAtomic(string name, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Queues a whole-file write behind the ones queued before; the frame loop does not wait for the disk.
    /// <paramref name="done"/> hears on the frame loop whether it was written.
    /// </summary>
    void WriteLater(string name, byte[] bytes, Action<bool>? done = null);

    /// <summary>
    /// As the write above, but the bytes are made on the writer, in turn: work that need not hold up a frame (a
    /// compression) runs there. A fault in making them is logged, and the file is left as it was.
    /// </summary>
    void WriteLater(string name, Func<byte[]> bytes, Action<bool>? done = null);

    /// <summary>Waits until every queued write is on disk, or the time is up; false when writes were left.</summary>
    bool Flush(TimeSpan timeout);

    bool Delete(string name);
    bool Move(string from, string to);
}

/// <summary>The text and data that ship with the game, by path without extension ("Localisation/English").</summary>
public interface IResources
{
    string? LoadText(string path);
    byte[]? LoadBytes(string path);
    IReadOnlyList<string> List(string folder);
}

/// <summary>Facts about the device, and what the game may ask it to do.</summary>
public interface IDevice
{
    string UniqueId { get; }
    string SystemLanguage { get; }
    string Platform { get; }
    string Model { get; }
    string AppId { get; }
    string Version { get; }

    /// <summary>Hands a link to the system's opener; false when the link is not one the game may open.</summary>
    bool OpenUrl(string url);

    void Quit();
}
