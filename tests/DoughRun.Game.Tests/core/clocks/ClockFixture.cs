using DoughRun.Core;

namespace DoughRun.Game.Tests.Core.Clocks;

/// <summary>
/// The shared game fixture with a save object attached, doing what the game manager does with the clocks at
/// start, on leaving and on returning, and restarting the game on the save as it reached the file.
/// </summary>
public sealed class ClockFixture : IDisposable
{
    public ClockFixture() => PlayerPrefsPizza.saveFile = new SaveFile();

    public GameFixture Game { get; private set; } = new();

    public FakeClock Clock => Game.Platform.FakeClock;

    public SaveFile Save => PlayerPrefsPizza.saveFile!;

    public IEnumerable<string> Infos => Game.Platform.Logs.Lines.Where(l => l.Level == LogLevel.Info).Select(l => l.Message);

    /// <summary>An engine component ticking in the scene.</summary>
    public ClocksEngine AddEngine() => Game.Add("ClocksEngine").Add(new ClocksEngine());

    /// <summary>What the start does once the trusted time is there.</summary>
    public void Load()
    {
        ClocksEngine.LoadTimers();
        ClocksEngine.LoadClocks();
    }

    public void Leave()
    {
        TimeUtils.SetLastTime();
        ClocksEngine.SaveCurrentTimers();
        ClocksEngine.SaveCurrentClocks();
    }

    public void Return()
    {
        TrustedTime.Retake();
        TimeUtils.SetPassedTime();
        ClocksEngine.LoadCurrentClocks();
    }

    public void Away(double seconds)
    {
        Leave();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Return();
    }

    /// <summary>Leaves, quits with the save written, and starts a new run on it that much later.</summary>
    public void Restart(double afterSeconds, Action? beforeLoad = null)
    {
        Leave();
        var text = SaveJson.Serialize(Save);
        var left = Clock.UtcNow;
        PlayerPrefsPizza.saveFile = null;
        Game.Dispose();
        Game = new GameFixture();
        Clock.SetWallClock(left.AddSeconds(afterSeconds));
        PlayerPrefsPizza.saveFile = SaveJson.Deserialize<SaveFile>(text);
        beforeLoad?.Invoke();
        Load();
    }

    public void Dispose()
    {
        PlayerPrefsPizza.saveFile = null;
        Game.Dispose();
    }
}
