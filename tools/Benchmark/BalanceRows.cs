namespace DoughRun.Benchmark;

/// <summary>The pacing table's rows as the run found them, each beside its target, misses included.</summary>
public sealed class BalanceRows
{
    private readonly List<(string Row, string Found, string Target, bool Met)> rows = [];

    /// <summary>A row, also told on the error stream at once, so that a long run shows it before its end.</summary>
    public void Add(string row, string found, string target, bool met)
    {
        rows.Add((row, found, target, met));
        Console.Error.WriteLine($"{(met ? "ok" : "MISS")}: {row.Trim()}: {found} (target {target})");
    }

    /// <summary>A note under the rows: what the player did, which no target judges.</summary>
    public void Note(string row, string found) => rows.Add((row, found, "", true));

    public int Print()
    {
        foreach (var (row, found, target, met) in rows)
            Console.WriteLine($"{(target == "" ? "    " : met ? "ok  " : "MISS")}  {row,-58} {found,-30} {(target == "" ? "" : "target " + target)}");
        return rows.TrueForAll(r => r.Met) ? 0 : 1;
    }

    public static string Minutes(double? seconds, int within) => seconds is { } s ? $"{s / 60:0.0} min of play" : $"not within {within} min";

    public static string Day(double? day, int within) => day is { } d ? $"day {d:0.#}" : $"not within {within} days";
}
