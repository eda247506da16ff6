using DoughRun.Core;
using DoughRun.Progression;
using Velk;

namespace DoughRun.Production;

// Each purchase tests its button's condition again as it runs: two presses within one frame both pass the
// button's last refresh, and the second must not take the cash below zero or buy past the last level.
public sealed partial class FamePanel
{
    private static double LevelPrice => Math.Floor(Desk.NextLevel.Cost);
    private static double CapPrice => Math.Floor(Boosts.NextMaxOrdersLevel.Cost);
    private static double DoubleUpgradePrice => Math.Floor(Boosts.NextBoostLevel.Cost);

    // The desk's three purchases need more cash than the price.
    public static bool CanBuyFame => LevelPrice < PanelTexts.Cash && !Desk.AtMaxLevel;

    public static bool CanBuyMaxCap => CapPrice < PanelTexts.Cash && !Boosts.MaxOrdersAtMaxLevel;

    public static bool CanBuyPhoneLine => DoubleUpgradePrice < PanelTexts.Cash && !Boosts.BoostAtMaxLevel;

    public void BuyFame()
    {
        if (!CanBuyFame) return;
        Wallet.Instance!.Money -= LevelPrice;
        UpgradeWarningEvent.Report(Block, Desk.Upgrade);
        var row = Desk.CurrentLevel;
        UpdateOrdersLevelSlider(row);
        if (row.IsMilestone)
        {
            Sound(SoundIds.OrdersMilestone);
            milestoneBoostTween.PlayForward();
        }
        else Sound(SoundIds.OrdersUpgrade);
        productivityTween.PlayForward();
        EventManager.Raise(new OrdersLevelQuestEvent());
    }

    public void BuyMaxCap()
    {
        if (!CanBuyMaxCap) return;
        Wallet.Instance!.Money -= CapPrice;
        Boosts.UpgradeMaxOrders();
        Sound(SoundIds.OrdersUpgrade);
        EventManager.Raise(new MaxOrdersQuestEvent());
    }

    public void BuyPhoneLine()
    {
        if (!CanBuyPhoneLine) return;
        Wallet.Instance!.Money -= DoubleUpgradePrice;
        Boosts.UpgradeBoost();
        Sound(SoundIds.OrdersUpgrade);
        productivityTween.PlayForward();
    }
}
