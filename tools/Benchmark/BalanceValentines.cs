using DoughRun.Core;
using DoughRun.LiveOps;
using DoughRun.Production;
using DoughRun.Testing;

namespace DoughRun.Benchmark;

/// <summary>
/// The Valentines event in a game of its own, switched on for the run: the player starts it from its announcement,
/// enters with the event's 30 start cash and plays four visits of 15 minutes a day inside it until the event ends.
/// </summary>
public static class BalanceValentines
{
    private const int Days = 10;

    /// <summary>The event's row alone.</summary>
    public static int Run()
    {
        var rows = new BalanceRows();
        Play(rows);
        return rows.Print();
    }

    public static void Play(BalanceRows rows)
    {
        using var game = Player.Start();
        using (game.Run.Enter()) GameSettings.SetSwitch(ValentinesEvent.EnabledSetting, true);
        game.Loaded().Frames(10);
        using (game.Run.Enter()) Interface.UIManager.Instance?.CloseAll();
        var medals = new Dictionary<AwardedMedal, int>();
        try
        {
            // An announcement that came before the screen was cleared was put away with the rest: its button opens it.
            game.Until(() => game.Shows("ValentinesPopup") || game.Shows("ValentinesEventButton"), 1200, "the Valentines announcement");
            if (!game.Shows("ValentinesPopup")) game.Tap("ValentinesEventButton").Frames(2);
            game.Tap("Start", under: "ValentinesPopup");
            game.Until(() => In(game, () => Wallet.Instance is Wallet_Event && GameManager.Instance!.FullyLoaded), 1200, "the Valentines town");
            using (game.Run.Enter()) Interface.UIManager.Instance?.CloseAll();
            var player = new BalancePlayer(game);
            for (var day = 1; day <= Days; day++)
            {
                for (var visit = 0; visit < 4; visit++)
                {
                    if (day > 1 || visit > 0) game.Away(TimeSpan.FromSeconds(AI.Gap(4, 900)));
                    var played = 0.0;
                    player.Play(900, ref played);
                    var medal = In(game, () => NeighbourhoodEventsManager.Instance!.GetEvent<ValentinesEvent>(ValentinesEvent.EventName)!.AwardedMedal);
                    for (var m = AwardedMedal.Bronze; m <= medal; m++) medals.TryAdd(m, day);
                }
                using (game.Run.Enter())
                    Console.Error.WriteLine($"Valentines day {day}: event cash {Wallet.Instance!.Money:0}, income {Rates.Now(City.CurrentBlock!).Income:0.##}/s, "
                        + $"streets {City.CurrentBlock!.HQ.UnlockedStreets.Length}");
            }
        }
        catch (Xunit.Sdk.XunitException e)
        {
            Console.Error.WriteLine("Valentines: " + e.Message);
        }
        string When(AwardedMedal m) => medals.TryGetValue(m, out var d) ? $"day {d}" : "never";
        var found = $"{When(AwardedMedal.Bronze)}, {When(AwardedMedal.Silver)}, {When(AwardedMedal.Gold)}";
        var met = medals.GetValueOrDefault(AwardedMedal.Bronze, 99) <= 2 && medals.GetValueOrDefault(AwardedMedal.Silver, 99) <= 5
            && medals.GetValueOrDefault(AwardedMedal.Gold, 99) <= 10;
        rows.Add("Valentines, from 30 cash: bronze, silver, gold", found, "by day 2, 5, 10", met);
    }

    private static T In<T>(Player game, Func<T> read)
    {
        using var scope = game.Run.Enter();
        return read();
    }
}
