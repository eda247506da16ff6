using DoughRun.Core;
using Xunit;

namespace DoughRun.Testing;

/// <summary>
/// Plays the tutorial as a new player would, by taps alone: at each stage it taps what the stage points at, or waits
/// while the stage plays by itself.
/// </summary>
public static class TutorialGuide
{
    public const string Continue = "TutorialTapToContinue";

    public static int Stage(Player game)
    {
        using var scope = game.Run.Enter();
        return GameManager.Instance?.tutorial is { playing: true } t ? t.currentStage : -1;
    }

    /// <summary>Whether the current stage still waits for its goal, rather than playing its way out.</summary>
    public static bool Waiting(Player game)
    {
        using var scope = game.Run.Enter();
        return GameManager.Instance?.tutorial is { playing: true } t && !t.stages[t.currentStage].Finished;
    }

    public static bool Done(Player game)
    {
        using var scope = game.Run.Enter();
        return GameManager.Instance?.tutorial is { } t && t.data.lastStage >= DoughRun.Tutorial.TutorialPizza.StageCount;
    }

    /// <summary>What the stage asks to be tapped now, or none while it plays by itself.</summary>
    public static (string Name, string? Under)? Target(Player game, int stage) => stage switch
    {
        4 => ("NextButton", null),
        6 => ("VanButton", null),
        12 => Panel(game, "VansButton", "VansPanel", "Upgrade", "VanRow"),
        16 => Panel(game, "BakingButton", "BakingPanel", "BuySpeed", "BakingPanel"),
        18 => game.Shows(Continue) ? (Continue, null) : ("BakeryTap", null),
        22 => game.Shows(Continue) ? (Continue, null) : Panel(game, "OrdersButton", "OrdersPanel", "BuyFame", "OrdersPanel"),
        24 => game.Shows(Continue) ? (Continue, null) : ("PhoneButton", null),
        30 => ("UnlockStreetButton", "LockedAreaButton_street_roseStreet"),
        40 => ("Close", "StreetPopup"),
        45 => ("DollarsButton", null),
        50 => ("Close", "PizzaPanel"),
        // After the lesson the offer comes first, and the player looks at it and closes it.
        56 => game.Shows("HotOfferPanel") ? ("Close", "HotOfferPanel") : null,
        _ => game.Shows(Continue) ? (Continue, null) : null,
    };

    /// <summary>A panel stage: open the panel, buy while the upgrade arrow shows, then leave by the close button.</summary>
    private static (string, string?)? Panel(Player game, string button, string panel, string buy, string under)
    {
        if (!game.Shows(panel)) return (button, null);
        if (game.Shows("UpgradeArrow", under: panel) || (panel == "VansPanel" && game.Shows("UpgradeArrow", under: "VanRow"))) return (buy, under);
        if (game.Shows("Close", under: panel)) return ("Close", panel);
        return null;
    }

    /// <summary>Taps the target when it can be pressed; true when it did.</summary>
    public static bool TryTap(Player game, (string Name, string? Under) target)
    {
        if (!game.Shows(target.Name, target.Under)) return false;
        using (game.Run.Enter())
        {
            var o = game.Find(target.Name, target.Under);
            if (!UiSystem.Current.IsPressable(o, out _)) return false;
        }
        try
        {
            game.Tap(target.Name, target.Under);
        }
        catch (Xunit.Sdk.XunitException)
        {
            // Gone in the frame the tap waits before it presses: the stage moved on by itself.
            return false;
        }
        return true;
    }

    /// <summary>Plays on by taps until the tutorial's last stage is done, failing after the given game seconds.</summary>
    public static Player PlayThrough(Player game, float seconds = 900, Action<Player>? between = null) =>
        PlayTo(game, int.MaxValue, seconds, between);

    /// <summary>Plays on by taps until the stage is reached, or the tutorial is done.</summary>
    public static Player PlayTo(Player game, int stage, float seconds = 900, Action<Player>? between = null)
    {
        var frames = (int)(seconds * 60);
        for (var i = 0; i < frames && !Done(game) && Stage(game) < stage; i += 6)
        {
            between?.Invoke(game);
            var now = Stage(game);
            if (now >= 0 && Target(game, now) is { } target && TryTap(game, target)) game.Frames(6);
            else game.Frames(6);
        }
        if (stage == int.MaxValue) Assert.True(Done(game), $"The tutorial is still at stage {Stage(game)}.");
        else Assert.True(Stage(game) >= stage, $"The tutorial is still at stage {Stage(game)}.");
        return game;
    }
}
