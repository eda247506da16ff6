using DoughRun.Core;
using DoughRun.Production;
using DoughRun.Testing;

namespace DoughRun.Benchmark.Soak;

/// <summary>
/// Damaged saves put where the game reads its save. The save system must either read one or keep its bytes aside
/// untouched, and what it read must save again readably; some of them are played in the whole game, which must load,
/// play and restart on them without an error in its log and with sound amounts.
/// </summary>
public static class DamagedSaves
{
    public static SoakCounts Run(string stored, int saves, int playedEvery, int seed = 1)
    {
        var counts = new SoakCounts();
        Parallel.For(0, Environment.ProcessorCount / 2, () => new Reader(), (worker, _, reader) =>
        {
            for (var i = (int)worker; i < saves; i += Environment.ProcessorCount / 2)
            {
                var bytes = Damage.Apply(stored, new Random(seed * 100_003 + i));
                try
                {
                    reader.Check(bytes, counts);
                    if (playedEvery > 0 && i % playedEvery == 0) Play(bytes, counts);
                }
                catch (Exception e)
                {
                    counts.Fault($"damaged save {i}: {e.GetType().Name}: {e.Message.Split('\n')[0]}");
                }
            }
            return reader;
        }, reader => reader.Dispose());
        return counts;
    }

    private static void Play(byte[] bytes, SoakCounts counts)
    {
        using var game = Player.Start().ExpectError("");
        File.WriteAllBytes(Path.Combine(game.Folder, GameManager.SaveFileName), bytes);
        game.Loaded().Wait(TimeSpan.FromSeconds(8)).Restart(TimeSpan.FromMinutes(30)).Loaded().Wait(TimeSpan.FromSeconds(2));
        foreach (var line in game.Log(LogLevel.Error)) counts.Fault("played: error logged: " + line.Split('\n')[0]);
        using (game.Run.Enter())
        {
            if (Wallet.Instance is { } w && !(double.IsFinite(w.Money) && w.Money >= 0 && double.IsFinite(w.Premium) && w.Premium >= 0))
                counts.Fault($"played: cash {w.Money}, premium {w.Premium}");
        }
        counts.Count("played in the game");
    }

    /// <summary>One bare run of a thread, reading each damaged save in a folder of its own.</summary>
    private sealed class Reader : IDisposable
    {
        private readonly string folder = Directory.CreateTempSubdirectory("dough-run-damage-").FullName;
        private readonly HeadlessPlatform platform;
        private readonly Run run;

        public Reader()
        {
            platform = new HeadlessPlatform(folder, folder);
            run = Engine.Run.StartOnThread(platform);
        }

        public void Check(byte[] bytes, SoakCounts counts)
        {
            using var scope = run.Enter();
            foreach (var file in Directory.GetFiles(folder)) File.Delete(file);
            File.WriteAllBytes(Path.Combine(folder, GameManager.SaveFileName), bytes);
            var save = new SaveFile();
            var fresh = save;
            var system = new SaveSystemPizza<SaveFile>(ref save, GameManager.SaveFileName, [platform.Directory]);
            if (ReferenceEquals(save, fresh))
            {
                var kept = Directory.GetFiles(folder, GameManager.SaveFileName + ".unreadable-*");
                var whole = kept.Any(k => File.ReadAllBytes(k).AsSpan().SequenceEqual(bytes))
                    || (File.Exists(system.filePath) && File.ReadAllBytes(system.filePath).AsSpan().SequenceEqual(bytes));
                if (!whole && bytes.Length > 0) counts.Fault("an unreadable save that was not kept whole");
                counts.Count("refused");
                return;
            }
            var again = SaveSystemPizza<SaveFile>.Deserialize(SaveSystemPizza<SaveFile>.Serialize(save));
            if (again is null) counts.Fault("a damaged save that was read but does not save readably");
            counts.Count("read");
        }

        public void Dispose()
        {
            run.Dispose();
            platform.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }
}
