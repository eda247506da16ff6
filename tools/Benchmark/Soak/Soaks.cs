namespace DoughRun.Benchmark.Soak;

/// <summary>The soaks, bounded and seeded: the same counts give the same players and the same damage.</summary>
public static class Soaks
{
    /// <summary>Random players side by side, each on a thread and a game of its own.</summary>
    public static SoakCounts Players(int players, TimeSpan each, int firstSeed = 1)
    {
        var counts = new SoakCounts();
        Parallel.For(0, players, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, i =>
        {
            try
            {
                new RandomPlayer(firstSeed + i, counts).Play(each);
            }
            catch (Exception e)
            {
                counts.Fault($"player {firstSeed + i} stopped: {e.GetType().Name}: {e.Message.Split('\n')[0]}");
            }
        });
        return counts;
    }
}
