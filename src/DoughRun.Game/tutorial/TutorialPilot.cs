/*
 * Plays the tutorial by polling the scene. Until reads the running stage four times a second,
 * Target picks a button from the stage and from what is visible, and Click presses it. The pilot
 * never sets the stage itself, so a click without effect is simply tried again on the next pass.
 */
using System.Collections;
using DoughRun.Core;

namespace DoughRun.Tutorial;

/// <summary>
/// Plays the tutorial by itself for the tour: at each stage it clicks what the stage points at, as a player would,
/// until a given stage waits for the player.
/// </summary>
public static class TutorialPilot
{
    private const string Continue = "TutorialTapToContinue";

    /// <summary>
    /// Is -1 when no tutorial is playing, which ends Until.
    /// </summary>
    public static int Stage => GameManager.Instance?.tutorial is { playing: true } t ? t.currentStage : -1;

    /// <summary>Clicks on until the stage is current and the check holds.</summary>
    public static IEnumerator Until(int stage, Func<bool>? ready = null)
    {
        // Stops early if the tutorial ends first, so a stage of int.MaxValue plays it to the end.
        while (Stage >= 0 && (Stage < stage || !(ready?.Invoke() ?? true)))
        {
            if (Target(Stage) is { } target) Click(target.Name, target.Under);
            yield return Wait.Seconds(0.25f);
        }
    }

    public static bool Shows(string name, string? under = null) => Find(name, under) is { ActiveInHierarchy: true };

    private static (string Name, string? Under)? Target(int stage) => stage switch
    {
        4 => ("NextButton", null),
        6 => ("VanButton", null),
        12 => Panel("VansButton", "VansPanel", "Upgrade", "VanRow"),
        16 => Panel("BakingButton", "BakingPanel", "BuySpeed", "BakingPanel"),
        18 => Shows(Continue) ? (Continue, null) : ("BakeryTap", null),
        22 => Shows(Continue) ? (Continue, null) : Panel("OrdersButton", "OrdersPanel", "BuyFame", "OrdersPanel"),
        24 => Shows(Continue) ? (Continue, null) : ("PhoneButton", null),
        30 => ("UnlockStreetButton", "LockedAreaButton_street_roseStreet"),
        40 => ("Close", "StreetPopup"),
        45 => ("DollarsButton", null),
        50 => ("Close", "PizzaPanel"),
        _ => Shows(Continue) ? (Continue, null) : null,
    };

    /// <summary>
    /// Picks one click per pass: open the panel, buy while an upgrade arrow shows, then close it.
    /// Null means nothing to press yet.
    /// </summary>
    private static (string, string?)? Panel(string button, string panel, string buy, string under)
    {
        if (!Shows(panel)) return (button, null);
        if (Shows("UpgradeArrow", panel) || Shows("UpgradeArrow", "VanRow")) return (buy, under);
        return Shows("Close", panel) ? ("Close", panel) : null;
    }

    private static void Click(string name, string? under)
    {
        // A button that does not accept presses is left for a later pass.
        if (Find(name, under)?.Get<Button>() is { AcceptsPress: true } button) button.Click();
    }

    private static SceneObject? Find(string name, string? under)
    {
        var scope = under is null ? null : Objects().FirstOrDefault(o => o.Name == under && o.ActiveInHierarchy);
        // A missing ancestor means no match; searching the whole scene instead could press a
        // like-named button elsewhere, such as another panel's Close.
        if (under is not null && scope is null) return null;
        return (scope?.SelfAndDescendants(includeInactive: false) ?? Objects()).FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);
    }

    private static IEnumerable<SceneObject> Objects() =>
        Engine.Run.Current.Scenes.All.SelectMany(s => s.Roots).SelectMany(r => r.SelfAndDescendants(includeInactive: false));
}
