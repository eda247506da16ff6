using DoughRun.Core;
using DoughRun.Game;

namespace DoughRun.Tutorial;

/// <summary>
/// The tutorial on the tour: a picture at every stage that waits for the player and of the town it hands back, then
/// the offer and the rate-us popup that follow it, fast-forwarded. The stops play the tutorial themselves, so the
/// stops after them find the game as a player leaves it.
/// </summary>
public static class TutorialTour
{
    /// <summary>Each stop: its name, the stage it waits at, what must show there, and the frames it may take.</summary>
    private static readonly (string Name, int Stage, string? Shown, string? Under, int Frames)[] Stops =
    [
        ("tutorial-hello", 1, "TutorialTapToContinue", null, 420),
        ("tutorial-graph", 4, "NextButton", null, 1500),
        ("tutorial-tap-van", 6, "VanArrow", null, 360),
        ("tutorial-van-load", 7, "TutorialTapToContinue", null, 2400),
        ("tutorial-bakery-load", 9, "TutorialTapToContinue", null, 420),
        ("tutorial-vans-button", 12, "VansPanelArrow", null, 420),
        ("tutorial-vans-panel", 12, "UpgradeArrow", "VanRow", 120),
        ("tutorial-orders-load", 14, "TutorialTapToContinue", null, 2400),
        ("tutorial-bakery-button", 16, "BakingPanelArrow", null, 420),
        ("tutorial-bakery-panel", 16, "UpgradeArrow", "BakingPanel", 120),
        ("tutorial-tap-bakery", 18, "BakeryTapArrow", null, 1800),
        ("tutorial-bakery-tapped", 18, "TutorialTapToContinue", null, 240),
        ("tutorial-orders-button", 22, "OrdersPanelArrow", null, 600),
        ("tutorial-orders-panel", 22, "UpgradeArrow", "OrdersPanel", 120),
        ("tutorial-orders-cap", 22, "MaxCapLabelRaysParent", null, 2400),
        ("tutorial-phones", 24, "OrderPickup_1", null, 900),
        ("tutorial-phones-taken", 24, "TutorialTapToContinue", null, 300),
        ("tutorial-balance", 25, "TutorialTapToContinue", null, 420),
        ("tutorial-rose-street", 30, "RoseStreetArrow", null, 600),
        ("tutorial-street-popup", 35, "TutorialTapToContinue", null, 420),
        ("tutorial-street-close", 40, "CloseArrow", "StreetPopup", 240),
        ("tutorial-pizza-button", 45, "PizzaPanelArrow", null, 600),
        ("tutorial-pizza-panel", 47, "TutorialTapToContinue", null, 420),
        ("tutorial-pizza-close", 50, "CloseArrow", "PizzaPanel", 240),
        ("tutorial-end", 53, "TutorialTapToContinue", null, 420),
    ];

    public static void AddTourStops()
    {
        foreach (var (name, stage, shown, under, frames) in Stops)
            Tour.Add(name, () => CoroutineStarter.RunRoutine(TutorialPilot.Until(stage, () => shown is null || TutorialPilot.Shows(shown, under))), frames);
        // The town as the last stage hands it back, with every button of the interface returned, before anything
        // that the end brings later comes over it.
        Tour.Add("tutorial-handed-back", () => CoroutineStarter.RunRoutine(TutorialPilot.Until(int.MaxValue)), 120);
        Tour.Add("tutorial-done", () => { }, 120);
        // The offer and the rate-us popup come minutes later: the clock runs fifty times faster to reach them.
        Tour.Add("tutorial-offer-and-rate-us", () => Time.Scale = 50, 600);
        Tour.Add("tutorial-after", () =>
        {
            Time.Scale = 1;
            Interface.UIManager.Instance?.CloseAll();
        }, 60);
    }
}
