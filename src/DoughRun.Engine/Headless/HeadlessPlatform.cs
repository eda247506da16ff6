namespace DoughRun.Engine;

/// <summary>The machine as a test sees it: a fake clock, a real folder of its own, shipped data from disk, no sound.</summary>
public sealed class HeadlessPlatform : IPlatform, IDisposable
{
    public HeadlessPlatform(string dataDirectory, string resourceFolder, DateTime? start = null)
    {
        FakeClock = new FakeClock(start ?? new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc));
        Directory = new DataDirectory(dataDirectory, background: false);
        Resources = new FolderResources(resourceFolder);
        Preferences = new JsonPreferenceStore(Directory);
    }

    public FakeClock FakeClock { get; }
    public DataDirectory Directory { get; }
    public CollectingLog Logs { get; } = new();
    public HeadlessDevice HeadlessDevice { get; } = new();

    public IClock Clock => FakeClock;
    public IPreferenceStore Preferences { get; set; }
    public IDataDirectory Files => Directory;
    public IResources Resources { get; }
    public IDevice Device => HeadlessDevice;
    public IAudioDevice Audio { get; } = new SilentAudio();
    public ILogSink LogSink => Logs;

    public void Dispose() => Directory.Dispose();
}

/// <summary>Device facts of a test machine, and a record of what the game asked it to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string UniqueId { get; set; } = "test-device-0001";
    public string SystemLanguage { get; set; } = "English";
    public string Platform => "Headless";
    public string Model => "Test";
    public string AppId => "run.dough.game";
    public string Version => "1.0.0";
    public List<string> OpenedUrls { get; } = [];
    public bool QuitAsked { get; private set; }

    public bool OpenUrl(string url)
    {
        if (!Links.IsAllowed(url)) return false;
        OpenedUrls.Add(url);
        return true;
    }

    public void Quit() => QuitAsked = true;
}

/// <summary>The log of a test: every line, kept to be read.</summary>
public sealed class CollectingLog : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> lines = [];
    private readonly Lock gate = new();

    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get { lock (gate) return [.. lines]; }
    }

    public event Action<LogLevel, string>? Written;

    public void Write(LogLevel level, string message)
    {
        lock (gate) lines.Add((level, message));
        Written?.Invoke(level, message);
    }
}

/// <summary>No sound device: clips are known by name and play for their length in silence.</summary>
public sealed class SilentAudio : IAudioDevice
{
    public bool Available => false;

    public AudioClip? LoadClip(string path) => new(path, 1f);

    public IAudioVoice Play(AudioClip clip, float volume, float pitch, bool loop) => new Voice(clip, loop);

    private sealed class Voice(AudioClip clip, bool loop) : IAudioVoice
    {
        private readonly double endsAt = Time.SinceStart + clip.Length;
        private bool stopped;

        public bool IsPlaying => !stopped && (loop || Time.SinceStart < endsAt);
        public float Volume { set { } }
        public float Pitch { set { } }
        public void Stop() => stopped = true;
    }
}
