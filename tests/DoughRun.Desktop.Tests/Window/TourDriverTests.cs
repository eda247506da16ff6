/*
 * Runs the program with its tour option in a real window and judges it by the exit code and the
 * pictures left in a folder. Environment variables choose where the tour starts and ends. xUnit
 * builds a new instance for each test, so both folders start empty, and the shared collection
 * keeps these tests from running alongside the other window tests.
 */
namespace DoughRun.Desktop.Tests.Window;

/// <summary>The tour taken in part, in the real window, from a fresh data directory.</summary>
[Collection(WindowTests.OneDisplay)]
public sealed class TourDriverTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("dough-run-tour-data-").FullName;
    private readonly string pictures = Directory.CreateTempSubdirectory("dough-run-tour-").FullName;

    public void Dispose()
    {
        Directory.Delete(data, recursive: true);
        Directory.Delete(pictures, recursive: true);
    }

    [Fact]
    public void A_tour_from_a_stop_plays_the_stops_before_it_unseen_and_photographs_only_what_was_asked()
    {
        if (!WindowTests.CanRun()) return;
        // The consent is given by the splash stop, which is passed by: the town loads all the same.
        var code = Tour(("TOUR_FROM", "loaded"), ("TOUR_UNTIL", "loaded"));

        Assert.Equal(0, code);
        // Comparing the whole list also fails on a picture from any earlier stop.
        Assert.Equal(["03-loaded.png"], Directory.GetFiles(pictures).Select(Path.GetFileName));
        using var town = SkiaSharp.SKBitmap.Decode(Path.Combine(pictures, "03-loaded.png"));
        // A pixel counts as grass when green leads both red and blue by more than 20: (100, 121,
        // 100) counts, (100, 120, 100) does not.
        var grass = town.Pixels.Count(p => p.Green > p.Red + 20 && p.Green > p.Blue + 20);
        Assert.True(grass > town.Pixels.Length / 20, $"the loaded town shows grass in {grass} pixels of {town.Pixels.Length}");
    }

    [Fact]
    public void A_tour_from_a_stop_that_does_not_exist_fails_without_a_picture()
    {
        if (!WindowTests.CanRun()) return;
        Assert.Equal(1, Tour(("TOUR_FROM", "nowhere")));
        Assert.Empty(Directory.GetFiles(pictures));
    }

    /// <summary>
    /// Returns the exit code; a tour still running after 90 seconds throws instead, and disposal
    /// then kills it.
    /// </summary>
    private int Tour(params (string Key, string Value)[] settings)
    {
        var environment = settings.ToDictionary(s => s.Key, s => (string?)s.Value);
        using var game = GameProcess.Start(environment, "--data-dir", data, "--size", "540x960", "--tour", pictures);
        return game.WaitForExit(TimeSpan.FromSeconds(90));
    }
}
