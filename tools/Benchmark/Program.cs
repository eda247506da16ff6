using DoughRun.Benchmark;

// Usage: Benchmark [perf | balance | soak ... | kills N | saver DIR]; see scripts/bench and scripts/soak.
var command = args.Length > 0 ? args[0] : "perf";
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
            var late = Path.Combine(work, "late");
            LateSave.Make(late, start);
            HeadlessFrames.Measure(report, late, start.AddSeconds(10));
            Leaks.Measure(report, late, start.AddSeconds(10));
            return report.Finish();
        default:
            Console.Error.WriteLine($"Benchmark: no command '{command}'.");
            return 2;
    }
}
finally
{
    Directory.Delete(work, recursive: true);
}
