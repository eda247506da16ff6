namespace DoughRun.Engine;

/// <summary>
/// One running game: its platform, clock, input, scenes and every value that the game keeps in a static.
/// A test can start, quit and restart games in one process, and tests on other threads run games of their own.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic] private static Run? current;
    private static Run? processWide;

    private readonly Dictionary<object, object> statics = [];

    public IPlatform Platform { get; }
    public Time Time { get; }
    public Input Input { get; }
    public SceneManager Scenes { get; }
    public Chance Chance { get; }
    public LogBook Log { get; }
    public Screen Screen { get; }
    public FrameLoop Loop { get; }

    /// <summary>The device's own time; the game's trusted time is built on it.</summary>
    public RunClock Clock { get; }
    internal ComponentRegistry Components { get; } = new();
    public bool IsDisposed { get; private set; }

    private Run(IPlatform platform, int seed)
    {
        Platform = platform;
        Log = new LogBook(platform.LogSink);
        Time = new Time();
        Input = new Input();
        Chance = new Chance(seed);
        Screen = new Screen();
        Scenes = new SceneManager(this);
        Loop = new FrameLoop(this);
        Clock = new RunClock(platform.Clock);
        Loop.BeforeFrame += () => UiSystem.Current.Dispatch();
    }

    /// <summary>The run of this thread, else the process's own.</summary>
    public static Run Current => current ?? processWide ?? throw new InvalidOperationException("No game runs on this thread.");

    public static bool Exists => (current ?? processWide) is { IsDisposed: false };

    /// <summary>Starts a run that belongs to the calling thread only, as each test does.</summary>
    public static Run StartOnThread(IPlatform platform, int seed = 1)
    {
        var run = new Run(platform, seed);
        current = run;
        return run;
    }

    /// <summary>Starts the one run of a program; other threads of the process see it too.</summary>
    public static Run StartForProcess(IPlatform platform, int seed)
    {
        var run = new Run(platform, seed);
        processWide = run;
        current = run;
        return run;
    }

    /// <summary>Makes this run current on the calling thread until the scope ends.</summary>
    public Scope Enter() => new(this);

    internal T GetStatic<T>(object key, Func<T>? create) where T : class
    {
        if (statics.TryGetValue(key, out var value)) return (T)value;
        if (create is null) return null!;
        var made = create();
        statics[key] = made;
        return made;
    }

    internal void SetStatic(object key, object? value)
    {
        if (value is null) statics.Remove(key);
        else statics[key] = value;
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        Scenes.UnloadEverything();
        statics.Clear();
        if (current == this) current = null;
        if (processWide == this) processWide = null;
    }

    public readonly struct Scope : IDisposable
    {
        private readonly Run? previous;

        internal Scope(Run run)
        {
            previous = current;
            current = run;
        }

        public void Dispose() => current = previous;
    }
}
