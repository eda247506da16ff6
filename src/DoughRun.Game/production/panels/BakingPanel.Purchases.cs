using DoughRun.Core;
using DoughRun.Progression;
using Velk;

namespace DoughRun.Production;

// Each purchase tests its button's condition again as it runs: two presses within one frame both pass the
// button's last refresh, and the second must not take the cash below zero or buy past the last level.
public sealed partial class BakingPanel
{
    private static double SpeedPrice => Math.Floor(Baking.NextLevel.Cost);
    private static double BoostPrice => Math.Floor(TapBoost.NextBoostLevel.Cost);
    private static double TimePrice => Math.Floor(TapBoost.NextDurationLevel.Cost);

    /// <summary>The bakery level alone may take the last coin: cash equal to the price buys it.</summary>
    public static bool CanBuySpeed => SpeedPrice <= PanelTexts.Cash && !Baking.AtMaxLevel;

    public static bool CanBuyBoost => BoostPrice < PanelTexts.Cash && !TapBoost.BoostAtMaxLevel;

    public static bool CanBuyTime => TimePrice < PanelTexts.Cash && !TapBoost.DurationAtMaxLevel;

    public void BuySpeed()
    {
        if (!CanBuySpeed) return;
        Wallet.Instance!.Money -= SpeedPrice;
        UpgradeWarningEvent.Report(Block, Baking.Upgrade);
        var row = Baking.CurrentLevel;
        UpdateSpeedSlider(row);
        if (row.IsMilestone)
        {
            Sound(SoundIds.PizzaMilestone);
            speedMilestoneTween.PlayForward();
        }
        else Sound(SoundIds.PizzaUpgrade);
        productivityTween.PlayForward();
        EventManager.Raise(new BakeryLevelQuestEvent());
    }

    public void BuyBoost()
    {
        if (!CanBuyBoost) return;
        Wallet.Instance!.Money -= BoostPrice;
        TapBoost.UpgradeBoost();
        Sound(SoundIds.PizzaUpgrade);
        EventManager.Raise(new BakeryTapBoostQuestEvent());
    }

    public void BuyTime()
    {
        if (!CanBuyTime) return;
        Wallet.Instance!.Money -= TimePrice;
        TapBoost.UpgradeDuration();
        Sound(SoundIds.PizzaUpgrade);
        EventManager.Raise(new BakeryTapBoostTimeQuestEvent());
    }

}
