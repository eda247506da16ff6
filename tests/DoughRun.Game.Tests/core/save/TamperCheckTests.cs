/*
 * Checks when TamperCheck reports that trusted time and device time disagree about an absence.
 * Each test starts with a new save; RecordDeparture marks the leaving, the fake wall clock is
 * moved, and Check passes its report to a callback that collects it in sent.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core.Save;

public sealed class TamperCheckTests : IDisposable
{
    private readonly SaveFixture game = new();
    private readonly List<(string, int)> sent = [];

    public TamperCheckTests() => PlayerPrefsPizza.saveFile = new SaveFile();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Without_a_device_stamp_nothing_is_reported()
    {
        TamperCheck.Check(10_000, (name, value) => sent.Add((name, value)));

        Assert.Empty(sent);
    }

    /// <summary>
    /// The limit is exclusive and works both ways: a gap of 1800 seconds passes, 1801 is reported,
    /// and 7200 trusted against 60 on the device (7140 apart) is reported too.
    /// </summary>
    [Theory]
    [InlineData(600, 600, false)]
    [InlineData(600, 600 + 1800, false)]
    [InlineData(600, 600 + 1801, true)]
    [InlineData(7200, 60, true)]
    public void An_absence_the_clocks_measure_over_half_an_hour_apart_is_reported(double trusted, double device, bool reported)
    {
        TamperCheck.RecordDeparture();
        game.Platform.FakeClock.SetWallClock(game.Platform.FakeClock.UtcNow.AddSeconds(device));

        TamperCheck.Check(trusted, (name, value) => sent.Add((name, value)));

        Assert.Equal(reported ? [("Cheater", 1)] : [], sent);
    }
}
