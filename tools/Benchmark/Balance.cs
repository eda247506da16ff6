using System.Reflection;
using DoughRun.Core;
using DoughRun.Production;
using DoughRun.Progression;
using DoughRun.Testing;

namespace DoughRun.Benchmark;

/// <summary>
/// A player who buys sensibly and takes no free packs: a new player plays the tutorial by taps, then the first forty
/// minutes are played frame by frame in the real game, buying what the slowest stage needs and collecting finished
/// quests; then the economy simulator plays
/// four visits of 15 minutes a day. Sheyenne Oaks is bought once its price is in the wallet, and played once
/// Uthering Heights has every street open.
/// </summary>
public static class Balance
{
    private const float Frame = 0.1f;
    private const int LiveMinutes = 40;
    private const int Days = 40;

    public static int Run()
    {
        using var game = Player.FirstTime().Loaded();
        var rows = new List<(string Row, string Found, string Target, bool Met)>();
        double? rose = null, gifts = null, ads = null;
        var tutorial = PlayTutorial(game);
        double longestWait = 0, lastRaise = tutorial, income = 0;
        using (game.Run.Enter())
        {
            for (var t = tutorial; t < LiveMinutes * 60; t += 1)
            {
                for (var f = 0; f < 10; f++) Step(game);
                using var scope = game.Run.Enter();
                var block = City.CurrentBlock!;
                while (AI.MechanicToUpgrade()?.Upgrade() == true) block.UpdateIncomePerSecond();
                CollectQuests();
                if (block.MoneyPerSec > income * 1.0001)
                {
                    if (t <= 1800) longestWait = Math.Max(longestWait, t - lastRaise);
                    lastRaise = t;
                }
                income = block.MoneyPerSec;
                if (income >= 2) gifts ??= t;
                if (income > 6) ads ??= t;
                if (block.HQ.Streets.Any(s => s.Unlocked && s.Name.Contains("rose", StringComparison.OrdinalIgnoreCase))) rose ??= t;
            }
        }
        rows.Add(("ends the tutorial", Minutes(tutorial), "4 to 7 min", tutorial is >= 4 * 60 and <= 7 * 60));
        rows.Add(("opens Rose Street", Minutes(rose), "within 10 min more", rose <= tutorial + 10 * 60));
        rows.Add(("  income of 2 a second (gifts in reach)", Minutes(gifts), "by Rose Street", gifts <= rose));
        rows.Add(("  income over 6 a second (ad boosts in reach)", Minutes(ads), "by Rose Street", ads <= rose));
        rows.Add(("longest wait for an income-raising purchase, first 30 min", $"{longestWait:0} s", "never over 60 s", longestWait <= 60));

        int? oaksBought = null, utheringDone = null, oaksDone = null;
        for (var day = 1; day <= Days && oaksDone is null; day++)
        {
            using (game.Run.Enter())
            {
                new AI().Start(1, 4, 900, 0, new NoGift());
                CollectQuests();
                var wallet = Wallet.Instance!;
                if (oaksBought is null && wallet.Money >= OaksPrice)
                {
                    wallet.Money -= OaksPrice;
                    PlayerPrefsPizza.SetInt(LateSave.Neighbourhoods[1] + CityLocationView.UnlockedSuffix, 1);
                    oaksBought = day;
                }
                if (City.CurrentBlock!.HQ.AllStreetsUnlocked)
                {
                    if (City.CurrentBlock.BlockName == "Sheyenne Oaks") oaksDone = day;
                    else utheringDone ??= day;
                }
            }
            game.Frames(2);
            if (utheringDone is not null && oaksBought is not null && CurrentScene(game) == LateSave.Neighbourhoods[0])
                LateSave.Switch(game, LateSave.Neighbourhoods[1]);
        }
        rows.Add(("buys Sheyenne Oaks", Day(oaksBought), "day 2 to 4", oaksBought is >= 2 and <= 4));
        rows.Add(("opens the last street of Uthering Heights", Day(utheringDone), "day 6 to 10", utheringDone is >= 6 and <= 10));
        rows.Add(("opens the last street of Sheyenne Oaks", Day(oaksDone), "day 20 to 35", oaksDone is >= 20 and <= 35));
        rows.Add(("Valentines, from 30 cash: bronze, silver, gold", "not played by this run", "by day 2, 5, 10", false));
        var (authored, collected) = AuthoredQuests(game);
        rows.Add(("authored quests finished on the way", $"{collected} of {authored}", "all", authored > 0 && collected >= authored));

        foreach (var (row, found, target, met) in rows) Console.WriteLine($"{(met ? "ok  " : "MISS")}  {row,-60} {found,-30} target {target}");
        return rows.All(r => r.Met) ? 0 : 1;
    }

    private static double OaksPrice => 1_000_000;

    /// <summary>Plays the tutorial through by taps; the game seconds it took.</summary>
    private static double PlayTutorial(Player game)
    {
        var start = game.Platform.FakeClock.UptimeSeconds;
        TutorialGuide.PlayThrough(game);
        return game.Platform.FakeClock.UptimeSeconds - start;
    }

    private static void Step(Player game)
    {
        game.Platform.FakeClock.Advance(TimeSpan.FromSeconds(Frame));
        game.Run.Loop.Step(Frame);
    }

    /// <summary>The finished quests, collected as the quests panel would.</summary>
    private static void CollectQuests()
    {
        if (GameManager.Instance?.QuestsSystem is not { } system) return;
        foreach (var quest in system.ActiveQuests.ToArray())
            if (quest.IsCompleted) system.CollectQuest(quest);
    }

    /// <summary>The quest table's length, and how far the player got through it with none of it still open.</summary>
    private static (int Authored, int Collected) AuthoredQuests(Player game)
    {
        using var scope = game.Run.Enter();
        if (GameManager.Instance?.QuestsSystem is not { } system) return (0, 0);
        var table = (BaseQuest[])typeof(QuestsSystem).GetFields(BindingFlags.NonPublic | BindingFlags.Instance)
            .First(f => f.FieldType == typeof(BaseQuest[])).GetValue(system)!;
        var open = system.ActiveQuests.Count(q => !q.IsGenerated);
        return (table.Length, GameManager.Instance.saveFile.QuestsData.nextQuestIndex - open);
    }

    private static string CurrentScene(Player game)
    {
        using var scope = game.Run.Enter();
        return GameManager.Instance?.currentScene ?? "";
    }

    private static string Minutes(double? seconds) => seconds is { } s ? $"{s / 60:0.0} min of play" : "not within 40 min";

    private static string Day(int? day) => day is { } d ? $"day {d}" : $"not within {Days} days";

    private sealed class NoGift : IRandomGift
    {
        public int MinDelay => int.MaxValue;

        public int MaxDelay => int.MaxValue;

        public double MoneyToGet => 0;
    }
}
