using DoughRun.Game;

namespace DoughRun.Testing;

/// <summary>
/// A test that plays: it starts the real game on a fake clock and a folder of its own, and taps what it sees by
/// name through hit-testing, so a button that is covered, off screen or unbound fails it. An error in the log that
/// the test did not expect fails it too.
/// </summary>
public sealed class Player : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly List<string> expectedErrors = [];
    private readonly GameOptions options;
    private readonly bool ownsFolder;
    private bool disposed;

    private readonly string? scene;

    private readonly bool tutorial;

    private Player(string folder, bool ownsFolder, GameOptions options, DateTime? start, (int, int) size, string? scene = null, bool tutorial = true)
    {
        this.scene = scene;
        this.tutorial = tutorial;
        Folder = folder;
        this.ownsFolder = ownsFolder;
        this.options = options;
        Size = size;
        Platform = new HeadlessPlatform(folder, Repository.Data, start);
        Boot();
    }

    public string Folder { get; }
    public (int Width, int Height) Size { get; private set; }
    public HeadlessPlatform Platform { get; private set; }
    public Run Run { get; private set; } = null!;

    /// <summary>A game on a folder of its own, with the tutorial switched off: the game counts it as done at the end of the load.</summary>
    public static Player Start(GameOptions? options = null, DateTime? start = null, int width = 540, int height = 960) =>
        new(Directory.CreateTempSubdirectory("dough-run-").FullName, ownsFolder: true, options ?? new GameOptions(), start, (width, height), tutorial: false);

    /// <summary>A game on an empty folder, as a new player sees it: the tutorial plays.</summary>
    public static Player FirstTime(GameOptions? options = null, DateTime? start = null, int width = 540, int height = 960) =>
        new(Directory.CreateTempSubdirectory("dough-run-").FullName, ownsFolder: true, options ?? new GameOptions(), start, (width, height));

    /// <summary>A game on a folder the test has filled; the test deletes it.</summary>
    public static Player On(string folder, GameOptions? options = null, int width = 540, int height = 960) =>
        new(folder, ownsFolder: true, options ?? new GameOptions(), null, (width, height));

    /// <summary>The platform's store tells the game the tutorial is done; the game moves the flag into its save.</summary>
    public static string PastTutorial(string folder)
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"TutorialComplete\":1}");
        return folder;
    }

    /// <summary>A loaded game switched to <paramref name="language"/>, with a screen opened by <paramref name="open"/> and settled.</summary>
    public static Player Reading(string language, Action open)
    {
        var game = Start().Loaded();
        using (game.Run.Enter())
        {
            DoughRun.Core.Localisation.Switch(language);
            open();
        }
        return game.Frames(30);
    }

    /// <summary>Plays one scene on its own, without the game's start: for the kit and the scenes' own tests.</summary>
    public static Player Scene(string name, int width = 540, int height = 960) =>
        new(Directory.CreateTempSubdirectory("dough-run-").FullName, ownsFolder: true, new GameOptions(), null, (width, height), name);

    /// <summary>Steps the game frame by frame, as the window would at 60 frames a second.</summary>
    public Player Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Platform.FakeClock.Advance(TimeSpan.FromSeconds(FrameTime));
            Run.Loop.Step(FrameTime);
        }
        return this;
    }

    /// <summary>Plays on for a span of game time.</summary>
    public Player Wait(TimeSpan span) => Frames((int)Math.Ceiling(span.TotalSeconds / FrameTime));

    /// <summary>Steps until the condition holds, failing after the given number of frames.</summary>
    public Player Until(Func<bool> condition, int maxFrames = 600, string? what = null)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return this;
            Frames();
        }
        throw new Xunit.Sdk.XunitException($"Still waiting after {maxFrames} frames{(what is null ? "" : " for " + what)}.");
    }

    /// <summary>Plays through the start: accepts the consent popup when it shows, and waits until the game is fully loaded.</summary>
    public Player Loaded()
    {
        using (Run.Enter())
        {
            Until(() => Shows("Accept") || Core.GameManager.Instance is { IsLoading: true } || Core.GameManager.Instance is { FullyLoaded: true }, 120, "the consent or the load");
            if (Shows("Accept")) Tap("Accept");
            Until(() => Core.GameManager.Instance is { FullyLoaded: true }, 1200, "the end of the load");
            Until(() => !Shows("Splash"), 120, "the splash to fade");
        }
        return this;
    }

    /// <summary>The shown object of that name, below <paramref name="under"/> when given.</summary>
    public SceneObject Find(string name, string? under = null)
    {
        using var scope = Run.Enter();
        var scope2 = under is null ? null : Objects().FirstOrDefault(o => o.Name == under && o.ActiveInHierarchy)
            ?? throw new Xunit.Sdk.XunitException($"Nothing named '{under}' is shown.");
        var found = (scope2?.SelfAndDescendants(includeInactive: false) ?? Objects()).FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);
        return found ?? throw new Xunit.Sdk.XunitException($"Nothing named '{name}'{(under is null ? "" : $" under '{under}'")} is shown.");
    }

    public bool Shows(string name, string? under = null)
    {
        using var scope = Run.Enter();
        return Objects().Any(o => o.Name == name && o.ActiveInHierarchy && (under is null || Above(o, under)));
    }

    public T Get<T>(string name, string? under = null) where T : class => Find(name, under).Require<T>();

    /// <summary>Presses and releases the pointer on the object, where it stands on screen, after checking that it is the one there.</summary>
    public Player Tap(string name, string? under = null)
    {
        var target = Find(name, under);
        using (Run.Enter())
        {
            Frames();
            if (!UiSystem.Current.IsPressable(target, out var why)) throw new Xunit.Sdk.XunitException($"Cannot tap '{name}': {why}.");
            var at = UiSystem.Current.CanvasToScreen(target.Require<RectTransform>().CanvasCenter);
            Press(at);
        }
        return this;
    }

    /// <summary>A press and release at a point of the screen, in pixels from the bottom left.</summary>
    public Player Press(Vector2 pixels)
    {
        Pointer(pixels, down: true);
        Frames();
        Pointer(pixels, down: false);
        return Frames();
    }

    /// <summary>Drags from the object by an offset in canvas units, over a number of frames.</summary>
    public Player Drag(string name, Vector2 by, int frames = 12, string? under = null)
    {
        var target = Find(name, under);
        Vector2 start;
        using (Run.Enter()) start = UiSystem.Current.CanvasToScreen(target.Require<RectTransform>().CanvasCenter);
        var scale = UiSystem.Current.Scale;
        Pointer(start, down: true);
        Frames();
        for (var i = 1; i <= frames; i++)
        {
            Pointer(start + by * scale * i / frames, down: true);
            Frames();
        }
        Pointer(start + by * scale, down: false);
        return Frames();
    }

    /// <summary>Drags the pointer across the screen, in pixels from the bottom left, over a number of frames.</summary>
    public Player DragAt(Vector2 from, Vector2 by, int frames = 12)
    {
        Pointer(from, down: true);
        Frames();
        for (var i = 1; i <= frames; i++)
        {
            Pointer(from + by * i / frames, down: true);
            Frames();
        }
        Pointer(from + by, down: false);
        return Frames();
    }

    /// <summary>Turns the wheel by notches (positive away from the user) with the pointer at a point of the screen.</summary>
    public Player Wheel(float notches, Vector2 at)
    {
        Pointer(at, down: false);
        Run.Input.Pending.Wheel = notches;
        return Frames();
    }

    /// <summary>The window takes another size, as a player dragging its edge would.</summary>
    public Player Resize(int width, int height)
    {
        Size = (width, height);
        Run.Screen.Resize(width, height);
        return Frames();
    }

    public Player Key(Key key)
    {
        Run.Input.Pending.Pressed.Add(key);
        return Frames();
    }

    public Player Type(string text)
    {
        Run.Input.Pending.Typed += text;
        return Frames();
    }

    /// <summary>The app goes to the background for a while and comes back.</summary>
    public Player Away(TimeSpan span)
    {
        Run.Loop.Leave();
        Platform.FakeClock.Advance(span);
        Run.Loop.Return();
        return Frames();
    }

    /// <summary>
    /// Records every seasonal event as announced, as a player who has seen and closed its popup leaves it, so that
    /// the next start of a test about something else is not greeted by the announcement.
    /// </summary>
    public Player EventsAnnounced()
    {
        using var scope = Run.Enter();
        foreach (var ev in LiveOps.NeighbourhoodEventsManager.Instance?.Events ?? []) ev.Seen = true;
        return this;
    }

    /// <summary>Quits the game, lets time pass, and starts it again on the same data.</summary>
    public Player Restart(TimeSpan after = default)
    {
        Run.Loop.Quit();
        Platform.Directory.Flush(TimeSpan.FromSeconds(3));
        CheckLog();
        Run.Dispose();
        var clock = Platform.FakeClock;
        var next = new HeadlessPlatform(Folder, Repository.Data, clock.UtcNow + after);
        Platform.Dispose();
        Platform = next;
        Boot();
        return this;
    }

    /// <summary>Lets an error-level log line that contains the text pass.</summary>
    public Player ExpectError(string contains)
    {
        expectedErrors.Add(contains);
        return this;
    }

    public IEnumerable<string> Log(LogLevel level) => Platform.Logs.Lines.Where(l => l.Level == level).Select(l => l.Message);

    private void Boot()
    {
        var run = Run = Run.StartOnThread(Platform, seed: 7);
        run.Screen.Resize(Size.Width, Size.Height);
        run.Input.DeveloperKeys = options.Developer;
        Fonts.Current = Fonts.FromFolder(Path.Combine(AppContext.BaseDirectory, "fonts"));
        UiSystem.Current.Sprites = new SpriteFolder(Path.Combine(Repository.Data, "sprites"));
        if (scene is null) GameStart.Boot(run, options);
        else
        {
            GameStart.Register(run.Scenes);
            run.Scenes.LoadAsync(scene);
        }
        Frames();
        if (!tutorial && scene is null) SwitchTutorialOff();
    }

    /// <summary>As the scene setting would: the load then marks the tutorial done, and the game plays free from the start.</summary>
    private void SwitchTutorialOff()
    {
        using var scope = Run.Enter();
        for (var i = 0; i < 30 && Run.Scenes.AllComponents<Core.GameManager>().FirstOrDefault() is null; i++) Frames();
        Run.Scenes.AllComponents<Core.GameManager>().First().runTutorial = false;
    }

    private void Pointer(Vector2 pixelsFromBottom, bool down)
    {
        var pending = Run.Input.Pending;
        pending.HasPointer = true;
        pending.Pointer = new Vector2(pixelsFromBottom.X, Size.Height - pixelsFromBottom.Y);
        pending.PrimaryDown = down;
    }

    private IEnumerable<SceneObject> Objects() =>
        Run.Scenes.All.ToArray().SelectMany(s => s.Roots.ToArray()).SelectMany(r => r.SelfAndDescendants());

    private static bool Above(SceneObject o, string name)
    {
        for (var p = o.Parent; p is not null; p = p.Parent)
            if (p.Name == name) return true;
        return false;
    }

    private void CheckLog()
    {
        var unexpected = Log(LogLevel.Error).Where(line => !expectedErrors.Exists(line.Contains)).ToList();
        if (unexpected.Count > 0) throw new Xunit.Sdk.XunitException("The game logged errors:\n" + string.Join("\n", unexpected));
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        try
        {
            Run.Loop.Quit();
            Platform.Directory.Flush(TimeSpan.FromSeconds(3));
            CheckLog();
        }
        finally
        {
            Run.Dispose();
            Platform.Dispose();
            if (ownsFolder) Directory.Delete(Folder, recursive: true);
        }
    }
}
