using DoughRun.Core;
using DoughRun.Production;
using DoughRun.Progression;
using DoughRun.Testing;
using DoughRun.Tutorial;

namespace DoughRun.Benchmark;

/// <summary>
/// The pacing table, played: a new player plays the tutorial by taps, then the sensible player plays on in the real
/// game, first for forty minutes and then four visits of 15 minutes a day, the absences between them carried by the
/// game's own offline earnings. Sheyenne Oaks is bought on the city map once its price is in the wallet, and played
/// once it pays more than Uthering Heights or Uthering Heights has every street open. Valentines is played in a game of its own.
/// </summary>
public static class Balance
{
    private const int FirstSession = 40 * 60;
    private const int Visit = 15 * 60;
    private const int VisitsADay = 4;
    private const string Oaks = "Sheyenne Oaks";
    private static readonly System.Diagnostics.Stopwatch Watch = System.Diagnostics.Stopwatch.StartNew();

    /// <summary>Plays the table; <paramref name="days"/> bounds the visits after the first session.</summary>
    public static int Run(int days = 40)
    {
        Watch.Restart();
        var rows = new BalanceRows();
        using var game = Player.FirstTime().Loaded();
        var player = new BalancePlayer(game);
        var clock = PlayTutorial(game);
        var tutorial = clock;
        player.LastRaise = tutorial;
        player.WatchUntil = 30 * 60;
        double? rose = null, gifts = null, ads = null;
        while (clock < FirstSession)
        {
            player.Play(1, ref clock);
            using var scope = game.Run.Enter();
            var income = Rates.Now(City.CurrentBlock!).Income;
            if (income >= 2) gifts ??= clock;
            if (income > 6) ads ??= clock;
            if (City.CurrentBlock!.HQ.StreetIsUnlocked("Rose Street")) rose ??= clock;
        }
        using (game.Run.Enter()) Progress(player, "first session");
        rows.Add("ends the tutorial", BalanceRows.Minutes(tutorial, 40), "4 to 7 min", tutorial is >= 4 * 60 and <= 7 * 60);
        rows.Add("opens Rose Street", BalanceRows.Minutes(rose, 40), "within 10 min more", rose <= tutorial + 10 * 60);
        rows.Add("  income of 2 a second (gifts in reach)", BalanceRows.Minutes(gifts, 40), "by Rose Street", gifts <= rose);
        rows.Add("  income over 6 a second (ad boosts in reach)", BalanceRows.Minutes(ads, 40), "by Rose Street", ads <= rose);
        rows.Add("longest wait for an income-raising purchase, first 30 min", $"{player.LongestWait:0} s ({player.LongestWaitSpan.From / 60:0.0}–{player.LongestWaitSpan.To / 60:0.0} min)", "never over 60 s", player.LongestWait <= 60);

        int? oaksBought = null, utheringDone = null, oaksDone = null;
        var moved = false;
        player.Coarse = true;
        for (var day = 1; day <= days && oaksDone is null; day++)
        {
            for (var visit = day == 1 ? 1 : 0; visit < VisitsADay; visit++)
            {
                game.Away(TimeSpan.FromSeconds(AI.Gap(VisitsADay, Visit)));
                var played = 0.0;
                player.Play(Visit, ref played);
                using var scope = game.Run.Enter();
                if (oaksBought is null && BuyOaks(game)) oaksBought = day;
                if (City.CurrentBlock!.HQ.AllStreetsUnlocked)
                {
                    if (City.CurrentBlock.BlockName == Oaks) oaksDone ??= day;
                    else utheringDone ??= day;
                }
                Progress(player, $"day {day} visit {visit + 1}");
                // The player moves to Sheyenne Oaks once it is bought and either pays more or Uthering Heights is done, and stays.
                moved |= oaksBought is not null && (utheringDone is not null || OaksPaysMore());
                var target = moved ? LateSave.Neighbourhoods[1] : LateSave.Neighbourhoods[0];
                if (GameManager.Instance!.currentScene != target) Switch(game, target);
            }
        }
        rows.Add("buys Sheyenne Oaks", BalanceRows.Day(oaksBought, days), "day 2 to 4", oaksBought is >= 2 and <= 4);
        rows.Add("opens the last street of Uthering Heights", BalanceRows.Day(utheringDone, days), "day 6 to 10", utheringDone is >= 6 and <= 10);
        rows.Add("opens the last street of Sheyenne Oaks", BalanceRows.Day(oaksDone, days), "day 20 to 35", oaksDone is >= 20 and <= 35);
        var (authored, collected) = AuthoredQuests(game, player);
        rows.Add("authored quests finished on the way", $"{collected} of {authored}", "all", authored > 0 && collected >= authored);
        if (collected < authored) rows.Note("  authored quests still open", OpenAuthored(game));
        rows.Note("  gifts, ad boosts and chests taken", $"{player.Gifts}, {player.AdBoosts}, {player.Chests}");
        // The event plays in a game of its own, after this one has quit.
        game.Dispose();
        BalanceValentines.Play(rows);
        return rows.Print();
    }

    /// <summary>A line on the error stream after each visit, so that a long run shows where it stands.</summary>
    private static void Progress(BalancePlayer player, string when)
    {
        var block = City.CurrentBlock!;
        Console.Error.WriteLine($"{when} ({Watch.Elapsed.TotalSeconds:0} s in): {block.BlockName}, income {Rates.Now(block).Income:0.##}/s, cash {Wallet.Instance!.Money:0}, "
            + $"streets {block.HQ.UnlockedStreets.Length}, vans {block.HQ.VansNumber}, quests {player.AuthoredCollected}");
    }

    /// <summary>Plays the tutorial by taps until it counts as complete; the game seconds it took. Each stage's seconds go to the error stream.</summary>
    private static double PlayTutorial(Player game)
    {
        var start = game.Platform.FakeClock.UptimeSeconds;
        var (stage, since) = (-1, start);
        void Mark(Player g)
        {
            var now = TutorialGuide.Stage(g);
            if (now == stage) return;
            var clock = g.Platform.FakeClock.UptimeSeconds;
            if (stage >= 0) Console.Error.WriteLine($"tutorial stage {stage}: {clock - since:0.0} s");
            (stage, since) = (now, clock);
        }
        // A new player reads each text before the next tap, at 240 words a minute from when it starts to type, and
        // takes a second more to find what to tap; the guide alone would tap the moment a target shows. A text that
        // moves on by itself is read too: it still stands while its stage waits for the player.
        var (text, shown) = ((string?)null, start);
        void Read(Player g)
        {
            Mark(g);
            string? now;
            using (g.Run.Enter())
                now = g.Run.Scenes.AllComponents<TutorialSpeech>().FirstOrDefault(s => s.Owner.ActiveInHierarchy)?.Get<Label>()?.Text;
            var clock = g.Platform.FakeClock.UptimeSeconds;
            if (now != text) (text, shown) = (now, clock);
            if (text is null) return;
            var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
            var left = shown + 1 + words / 4.0 - clock;
            if (left > 0) g.Wait(TimeSpan.FromSeconds(left));
        }
        // The last stage hands the game back as it starts; its routine then holds two popups back for minutes.
        TutorialGuide.PlayTo(game, TutorialPizza.StageCount - 1, between: Read);
        Mark(game);
        return game.Platform.FakeClock.UptimeSeconds - start;
    }

    /// <summary>Sheyenne Oaks' place on the city map, pressed once the main wallet holds its price; the press moves there.</summary>
    private static bool BuyOaks(Player game)
    {
        var view = game.Run.Scenes.AllComponents<CityLocationView>(includeInactive: true)
            .FirstOrDefault(v => v.sceneName == LateSave.Neighbourhoods[1]);
        if (view is null || PlayerPrefsPizza.GetInt(view.UnlockKey) != 0 || view.MainWallet?.Money < view.cost) return false;
        view.OnPress();
        game.Frames();
        game.Until(() => GameManager.Instance is { FullyLoaded: true }, 1200, "the move to " + Oaks);
        return PlayerPrefsPizza.GetInt(view.UnlockKey) == 1;
    }

    /// <summary>Whether Sheyenne Oaks, as it stands, would earn more a second than the neighbourhood played now.</summary>
    private static bool OaksPaysMore() =>
        City.CurrentBlock!.BlockName != Oaks && City.PreloadedCityBlocks.TryGetValue("neighborhood1", out var oaks)
        && oaks.ProdPerSec > Rates.Now(City.CurrentBlock).Income;

    private static void Switch(Player game, string scene)
    {
        GameManager.Instance!.LoadNeighbourhood(scene);
        game.Frames();
        game.Until(() => GameManager.Instance is { FullyLoaded: true }, 1200, "the switch to " + scene);
    }

    /// <summary>The authored quests on the list, each as its row's kind and target with its progress.</summary>
    private static string OpenAuthored(Player game)
    {
        using var scope = game.Run.Enter();
        var open = GameManager.Instance?.QuestsSystem?.ActiveQuests.Where(q => !q.IsGenerated)
            .Select(q => $"#{q.Index} {q.Id} {q.Progress:0.##}/{q.TargetValue:0.##}") ?? [];
        return string.Join(", ", open) is { Length: > 0 } list ? list : "none on the list";
    }

    /// <summary>The quest table's length, and how many of its quests the player collected.</summary>
    private static (int Authored, int Collected) AuthoredQuests(Player game, BalancePlayer player)
    {
        using var scope = game.Run.Enter();
        var table = game.Run.Platform.Resources.LoadText(QuestsLoad.TableResource) ?? "";
        return (new QuestsFactory(table).Quests.Count, player.AuthoredCollected);
    }
}
