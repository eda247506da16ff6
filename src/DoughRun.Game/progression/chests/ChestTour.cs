using DoughRun.Core;
using DoughRun.Game;

namespace DoughRun.Progression;

/// <summary>
/// The tour's stops through two chests of one event: the landing with the badge of the one still waiting, the
/// shake, the burst, each reward kind as it fills, the recap, the second chest and the way out.
/// </summary>
public static class ChestTour
{
    public static void AddTourStops()
    {
        Tour.Add("chest-landing", Raise, 40);
        Tour.Add("chest-shake", () => { }, 130);
        Tour.Add("chest-opening", Tap, 70);
        Tour.Add("chest-cash", () => { }, 75);
        Tour.Add("chest-premium", Tap, 60);
        Tour.Add("chest-driver", Tap, 70);
        Tour.Add("chest-pizza", Tap, 80);
        Tour.Add("chest-vans", Tap, 45);
        Tour.Add("chest-recap", Tap, 70);
        Tour.Add("chest-second", () => ChestOpenPanel.Instance?.Close(), 60);
        Tour.Add("chest-closed", CloseAll, 30);
    }

    /// <summary>Two chests of every kind the game raises, with a pizza that is still locked so its "new" tag shows.</summary>
    private static void Raise()
    {
        CloseAll();
        ChestRewardValues[] rewards =
        [
            new CashRewardsValues(0),
            new PremiumRewardsValues(0),
            new DriverRewardsValues(DriverChestReward.Random, 0),
            new PizzaRewardsValues("Pepperoni", 14),
            new VansRewardsValues(2),
        ];
        EventManager.Raise(new OpenChestEvent(2, rewards));
    }

    /// <summary>Through every chest still waiting, such as those other screens of the tour gave, and out.</summary>
    public static void CloseAll()
    {
        if (ChestOpenPanel.Instance is not { } panel) return;
        while (panel.Queue.Count > 0) panel.Close();
        panel.Close();
    }

    private static void Tap() => ChestOpenPanel.Instance?.chestObject.TapChest();
}
