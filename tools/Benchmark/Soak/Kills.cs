using System.Diagnostics;
using DoughRun.Core;

namespace DoughRun.Benchmark.Soak;

/// <summary>
/// A process that saves as fast as it can is killed outright, again and again; after each kill the next start must
/// find a whole save, and at most one save behind the last one the process said was written. Then the disk fills
/// up under a saving game and empties again.
/// </summary>
public static class Kills
{
    public static SoakCounts Run(string stored, string folder, int kills, int seed = 1)
    {
        var counts = new SoakCounts();
        var random = new Random(seed);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, GameManager.SaveFileName), stored);
        for (var k = 0; k < kills; k++)
        {
            using var saver = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["saver", folder])
            {
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            var confirmed = -1;
            var until = Stopwatch.StartNew();
            var wait = random.Next(5, 150);
            while (saver.StandardOutput.ReadLine() is { } line && int.TryParse(line, out var n))
            {
                confirmed = n;
                if (until.ElapsedMilliseconds >= wait) break;
            }
            saver.Kill();
            saver.WaitForExit();
            var found = Read(folder);
            if (found is null) counts.Fault("after a kill the save was not whole");
            else if (found < confirmed) counts.Fault($"after a kill the save was {confirmed - found} behind");
            counts.Count("kills");
        }
        FullDisk(folder, counts);
        return counts;
    }

    /// <summary>The child's side: loads the save and writes it again and again, saying each number once it is on disk.</summary>
    public static void Save(string folder)
    {
        using var platform = new HeadlessPlatform(folder, folder);
        using var run = Engine.Run.StartOnThread(platform);
        var save = new SaveFile();
        var system = new SaveSystemPizza<SaveFile>(ref save, GameManager.SaveFileName, [platform.Directory]);
        for (var n = save.playTimeSeconds + 1; ; n++)
        {
            save.playTimeSeconds = n;
            system.SaveGame();
            Console.Out.WriteLine(n);
            Console.Out.Flush();
        }
    }

    /// <summary>Ten saves, ten that the full disk refuses, ten more once it has room: each read finds the last that landed.</summary>
    private static void FullDisk(string folder, SoakCounts counts)
    {
        using var platform = new HeadlessPlatform(folder, folder);
        using var run = Engine.Run.StartOnThread(platform);
        var save = new SaveFile();
        var system = new SaveSystemPizza<SaveFile>(ref save, GameManager.SaveFileName, [platform.Directory]);
        var landed = save.playTimeSeconds;
        for (var n = 1; n <= 30; n++)
        {
            var full = n is > 10 and <= 20;
            platform.Directory.FailWrite = _ => full;
            save.playTimeSeconds = landed + n;
            // Each read runs a game of its own on this thread, so this one is entered again for its save.
            using (run.Enter()) system.SaveGame();
            var found = Read(folder);
            var expected = full ? landed + 10 : landed + n;
            if (found != expected) counts.Fault($"with the disk {(full ? "full" : "free")} the save read {found}, not {expected}");
            counts.Count(full ? "saves on a full disk" : "saves on a free disk");
        }
        var reported = platform.Logs.Lines.Count(l => l.Level == LogLevel.Error);
        if (reported != 10) counts.Fault($"{reported} refused saves reported in the log, not 10");
    }

    /// <summary>The number in the save as the next start reads it; none when it is not whole.</summary>
    private static int? Read(string folder)
    {
        var probe = Path.Combine(Path.GetTempPath(), "dough-run-probe-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(probe);
        try
        {
            File.Copy(Path.Combine(folder, GameManager.SaveFileName), Path.Combine(probe, GameManager.SaveFileName));
            using var platform = new HeadlessPlatform(probe, probe);
            using var run = Engine.Run.StartOnThread(platform);
            var save = new SaveFile();
            var fresh = save;
            _ = new SaveSystemPizza<SaveFile>(ref save, GameManager.SaveFileName, [platform.Directory]);
            return ReferenceEquals(save, fresh) ? null : save.playTimeSeconds;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        finally
        {
            Directory.Delete(probe, recursive: true);
        }
    }
}
