using DoughRun.Core;

namespace DoughRun.Game.Tests.Core.Time;

/// <summary>The shared game fixture with a save object attached, for the stamp and the trusted time.</summary>
public sealed class TimeFixture : IDisposable
{
    private readonly GameFixture game = new();

    public TimeFixture() => PlayerPrefsPizza.saveFile = new SaveFile();

    public GameFixture Game => game;

    public FakeClock Clock => game.Platform.FakeClock;

    public SaveFile Save => PlayerPrefsPizza.saveFile!;

    /// <summary>Writes a stamp as the save object holds one: the year, month, day, hour, minute and second.</summary>
    public void Stamp(params int[] fields)
    {
        Save.SetInt("UtilTimeSet", 1);
        string[] keys = ["UTYear", "UTMonth", "UTDay", "UTHour", "UTMinute", "UTSecond"];
        for (var i = 0; i < fields.Length; i++) Save.SetInt(keys[i], fields[i]);
    }

    public DateTime StoredStamp() => new(Save.GetInt("UTYear", 0), Save.GetInt("UTMonth", 0), Save.GetInt("UTDay", 0),
        Save.GetInt("UTHour", 0), Save.GetInt("UTMinute", 0), Save.GetInt("UTSecond", 0), Save.GetInt("UTMillisecond", 0));

    public void Dispose()
    {
        PlayerPrefsPizza.saveFile = null;
        game.Dispose();
    }
}
