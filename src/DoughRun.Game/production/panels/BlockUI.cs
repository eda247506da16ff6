/*
 * Copies the current block's figures to the screen each frame and does nothing while there is no
 * current block. Both income methods pass through IncomeText and SetIncome, so the two income
 * labels carry the same text. The baking bar has two modes: below a threshold speed it fills with
 * the baking progress, and from there on a spinner turns at a pace taken from the speed. The
 * spinner's last duration is remembered between frames so that it is started again only when the
 * pace changes.
 */
using System.Globalization;
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// What stays on screen of the current neighbourhood: its name, its income, the vans in use, the waiting pizzas
/// and orders, the tap boost's multiplier and the baking bar, which spins once the ovens are too fast to fill it.
/// </summary>
public sealed class BlockUI : Component
{
    public required LocalisedBaseText blockNameLabel { get; init; }
    public required Label blockMoneyPerSec { get; init; }
    public required Label blockMoneyPerSecPanels { get; init; }
    /// <summary>
    /// These three labels are optional; OnFrame skips whichever is null.
    /// </summary>
    public Label? vansInUseLabel;
    public Label? waitingDeliveryLabel;
    public Label? ordersLabel;
    public bool showPerMin;

    /// <summary>Pizzas a second from which the bar spins.</summary>
    public float continuousShaderThreshold = 10;

    public float continuousShaderMaxSpeed = 10;

    /// <summary>
    /// The duration the spinner was last started with. It begins at -1, which no positive pace can
    /// give, so the first fast frame starts the spinner.
    /// </summary>
    private float spinDuration = -1;

    protected override void OnFrame()
    {
        if (City.CurrentBlock is not { } block) return;
        // The key is compared first, so the name is set only when the block has changed.
        if (blockNameLabel.id != block.Localisation) blockNameLabel.Set(block.Localisation);
        if (showPerMin) ShowMoneyPerMin();
        else ShowMoneyPerSec();
        if (vansInUseLabel is { } vans)
        {
            vans.Text = Localisation.Translate("blockUI_vansInUse", block.VansInUse, block.MaxVans);
            vans.Color = block.VansInUse == block.MaxVans ? Theme.Bakery : Theme.Gain;
        }
        waitingDeliveryLabel?.Text = Localisation.Translate("blockUI_toDeliver", Plain(block.Orders.WaitingDelivery));
        var full = block.Orders.Orders == block.BlockManager.ordersBoosts.CurrentMaxOrdersLevel.MaxOrders;
        ordersLabel?.Text = Localisation.Translate(full ? "blockUI_ordersFull" : "blockUI_orders", Plain(block.Orders.Orders));
        block.bakingBoostLabel?.Owner.SetActive(block.IsBakingBoosted);
        block.bakingBoostLabel?.Text = "x" + Plain(Math.Round(block.Orders.Multiplier, 2, MidpointRounding.ToEven));
        ShowBakingBar(block);
    }

    /// <summary>
    /// Needs a current block, which OnFrame has checked. The bounds apply to the income per minute:
    /// 0.25 a second is 15 a minute, above 10 but not 20, so it gets one decimal.
    /// </summary>
    public void ShowMoneyPerMin() => SetIncome(IncomeText(City.CurrentBlock!.MoneyPerSec * 60, 20, 10, "blockUI_perMin"));

    public void ShowMoneyPerSec() => SetIncome(IncomeText(City.CurrentBlock!.MoneyPerSec, 10, 2, "blockUI_perSec"));

    /// <summary>Whole above the first bound, one decimal above the second, else two; half to even.</summary>
    public static string IncomeText(double income, double whole, double oneDecimal, string key)
    {
        // Both comparisons are strict: with bounds 10 and 2, an income of exactly 10 still gets
        // one decimal and exactly 2 gets two.
        var decimals = income > whole ? 0 : income > oneDecimal ? 1 : 2;
        return Localisation.Translate(key, Math.Round(income, decimals, MidpointRounding.ToEven).T());
    }

    private void SetIncome(string text)
    {
        blockMoneyPerSec.Text = text;
        blockMoneyPerSecPanels.Text = text;
    }

    private void ShowBakingBar(CityBlock block)
    {
        var speed = block.BakeSpeedWithMultiplier;
        var spinner = block.bakingContinuousBarTween;
        // A block without a spinner keeps the filling bar at any speed.
        if (speed < continuousShaderThreshold || spinner is null)
        {
            spinner?.Owner.SetActive(false);
            block.bakingProgressBar?.FillAmount = (float)block.BakingProgress;
            return;
        }
        // Switched on in each fast frame, even when the duration is unchanged, because the slow
        // branch switches it off.
        spinner.Owner.SetActive(true);
        // The pace is the speed in multiples of the threshold, capped at the maximum. With both at
        // 10, a speed of 25 gives pace 2.5 and duration 24, while 200 is cut from 20 to 10 and
        // gives 6. A threshold near zero would blow up the division, so the pace is then 1.
        var pace = continuousShaderThreshold < 0.01f ? 1f : MathF.Min((float)speed / continuousShaderThreshold, continuousShaderMaxSpeed);
        var duration = 60 / pace;
        spinner.Duration = duration;
        if (duration == spinDuration) return;
        spinDuration = duration;
        spinner.Play();
    }

    private static string Plain(double value) => value.ToString(CultureInfo.InvariantCulture);
}
