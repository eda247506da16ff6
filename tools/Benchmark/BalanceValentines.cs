namespace DoughRun.Benchmark;

/// <summary>The Valentines event, played from its 30 start cash in a game of its own.</summary>
public static class BalanceValentines
{
    public static void Play(BalanceRows rows) =>
        rows.Add("Valentines, from 30 cash: bronze, silver, gold", "not played by this run", "by day 2, 5, 10", false);
}
