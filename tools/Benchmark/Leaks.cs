using DoughRun.Engine;

namespace DoughRun.Benchmark;

/// <summary>
/// A day of play on the late save: 24 hours of frames of a quarter second, a ten-minute absence each hour and a
/// switch of neighbourhood every 12 minutes of play (a hundred in all). What the run holds after the day must be
/// within 5 % of what it held after the first hour.
/// </summary>
public static class Leaks
{
    private const float Frame = 0.25f;
    private const int SwitchEvery = 12 * 60;

    public static void Measure(Report report, string late, DateTime start)
    {
        using var game = LateSave.Play(late, start);
        var switches = 0;
        var played = 0;
        Census? first = null;
        for (var hour = 0; hour < 24; hour++)
        {
            for (var second = 0; second < 50 * 60; second++)
            {
                if (++played % SwitchEvery == 0)
                {
                    LateSave.Switch(game, LateSave.Neighbourhoods[++switches % 2]);
                    continue;
                }
                for (var f = 0; f < 4; f++) Step(game);
            }
            game.Away(TimeSpan.FromMinutes(10));
            game.Frames(60);
            if (hour == 0)
            {
                // The first hour ends where the day will: in the same neighbourhood.
                first = Census.Settled(game);
                Report.Note($"after the first hour ({switches} switches): {first}");
            }
            else if (hour % 6 == 5 && hour < 23) Report.Note($"after {hour + 1} hours ({switches} switches): {Census.Settled(game)}");
        }
        var last = Census.Settled(game);
        Report.Note($"after 24 hours ({switches} switches): {last}");
        report.Add(Growth("live objects", first!.Objects, last.Objects));
        report.Add(Growth("running routines", first.Routines, last.Routines));
        report.Add(Growth("frame listeners", first.FrameListeners, last.FrameListeners));
        report.Add(Growth("bus listeners", first.BusListeners, last.BusListeners));
        report.Add(Growth("heap", first.HeapBytes, last.HeapBytes));
    }

    private static void Step(Testing.Player game)
    {
        game.Platform.FakeClock.Advance(TimeSpan.FromSeconds(Frame));
        game.Run.Loop.Step(Frame);
    }

    private static Figure Growth(string what, double first, double last) =>
        new($"after a day: {what}, growth over the first hour", first == 0 ? (last == 0 ? 0 : 100) : (last - first) / first * 100, "%", 5);
}
