/*
 * Runs one benchmark or soak command per process, picked by the first argument, and hands its
 * outcome back as the exit code: 0 when a report's figures are met or a soak finds no faults, 1
 * when not, 2 for an unknown command. The perf, drawn, damage and kills commands first have a late
 * save played into a temporary work folder, then pass on that folder or the save's text. The other
 * commands need no such save, except that late makes one as its whole result.
 */
using DoughRun.Benchmark;

// Usage: Benchmark [perf | drawn PROGRAM | balance [DAYS | valentines] | soak ... | kills N | server N | saver DIR]; see scripts/bench and scripts/soak.
var command = args.Length > 0 ? args[0] : "perf";
if (command == "saver")
{
    // Returns before the work folder exists, so a process killed in this mode leaves none behind.
    DoughRun.Benchmark.Soak.Kills.Save(args[1]);
    return 0;
}
var start = DateTime.UtcNow;
var work = Directory.CreateTempSubdirectory("dough-run-bench-").FullName;
try
{
    switch (command)
    {
        case "perf":
            var report = new Report();
            // The headless platform writes the save on the frame's own thread, where the game has a writer of its
            // own: on a memory disk the frame's figure is the game's work and not the disk's.
            if (Directory.Exists("/dev/shm")) Environment.SetEnvironmentVariable("TMPDIR", "/dev/shm");
            // The work folder was created before TMPDIR changed, so the late save stays there;
            // only temporary folders requested from here on go to the memory disk.
            var late = Path.Combine(work, "late");
            LateSave.Make(late, start);
            HeadlessFrames.Measure(report, late, start.AddSeconds(10));
            Leaks.Measure(report, late, start.AddSeconds(10));
            if (args.Length > 1) Drawn.Measure(report, late, args[1], work);
            else Report.Note("The window's figures need the desktop program: Benchmark perf PROGRAM.");
            return report.Finish();
        case "drawn":
            // The window's figures alone, for measuring a change to the drawing.
            var drawn = new Report();
            LateSave.Make(Path.Combine(work, "late"), start);
            Drawn.Measure(drawn, Path.Combine(work, "late"), args[1], work);
            return drawn.Finish();
        case "soak":
            var players = Arg(1, 100);
            var minutes = Arg(2, 30);
            var soak = DoughRun.Benchmark.Soak.Soaks.Players(players, TimeSpan.FromMinutes(minutes));
            soak.Print($"{players} random players, {minutes} game minutes each");
            return soak.Faults.Count == 0 ? 0 : 1;
        case "damage":
            var saves = Arg(1, 10_000);
            var playedEvery = Arg(2, 10);
            LateSave.Make(Path.Combine(work, "source"), start);
            var stored = File.ReadAllText(Path.Combine(work, "source", DoughRun.Core.GameManager.SaveFileName));
            var damaged = DoughRun.Benchmark.Soak.DamagedSaves.Run(stored, saves, playedEvery);
            damaged.Print($"{saves} damaged saves, every {playedEvery}th played in the game");
            return damaged.Faults.Count == 0 ? 0 : 1;
        case "kills":
            var count = Arg(1, 200);
            LateSave.Make(Path.Combine(work, "source"), start);
            var text = File.ReadAllText(Path.Combine(work, "source", DoughRun.Core.GameManager.SaveFileName));
            var killed = DoughRun.Benchmark.Soak.Kills.Run(text, Path.Combine(work, "killed"), count);
            killed.Print($"{count} kills of a saving process, and a full disk");
            return killed.Faults.Count == 0 ? 0 : 1;
        case "server":
            var requests = Arg(1, 10_000);
            var served = DoughRun.Benchmark.Soak.ServerSoak.Run(requests);
            served.Print($"{requests} malformed or hostile requests to the server");
            return served.Faults.Count == 0 ? 0 : 1;
        // Must stand before the plain balance case: there "valentines" would fail to parse as a
        // number and start a 40-day run.
        case "balance" when args.Length > 1 && args[1] == "valentines":
            return BalanceValentines.Run();
        case "balance":
            return Balance.Run(Arg(1, 40));
        case "late":
            // Written to the caller's folder, outside the work folder, so it outlives the cleanup
            // below.
            LateSave.Make(Path.GetFullPath(args[1]), start);
            return 0;
        default:
            Console.Error.WriteLine($"Benchmark: no command '{command}'.");
            return 2;
    }
}
finally
{
    // Runs after the returns above as well as after an exception.
    Directory.Delete(work, recursive: true);
}

// Index 0 is the command itself. A missing or unparsable number gives the fallback, so "soak x 5"
// means 100 players for 5 minutes; zero and negatives pass through unchanged.
int Arg(int index, int fallback) => args.Length > index && int.TryParse(args[index], out var n) ? n : fallback;
