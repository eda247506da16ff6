/*
 * Writes the current block's baking figures into the sheet's labels, buttons and queue gauge.
 * ProductionSheet drives it: on showing, Opened places the speed bar and Refresh fills in the
 * rest, and OnFrame then repeats Refresh as long as there is a current block. Refresh copies the
 * prices into fields before it builds the button texts from them, while the CanBuy conditions
 * decide which buttons can be pressed. The bars are not part of Refresh, so a change of level
 * reaches them only through the slider methods.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// The bakery panel of the current neighbourhood: its level with the bakers and their speed, the tap boost's
/// strength and length, each with its buy button, and how many orders wait for the ovens. Every figure is read
/// from the models each frame.
/// </summary>
public sealed partial class BakingPanel : ProductionSheet
{
    public required Label waitingQueue { get; init; }
    public required Image waitingQueueBkg { get; init; }
    /// <summary>
    /// The three colours go to the queue gauge together, in the order normal, medium, high, and
    /// tint waitingQueueBkg.
    /// </summary>
    public Color32 waitingQueueNormalColor = Theme.Inset;
    public Color32 waitingQueueMediumColor = Theme.GainYellow;
    public Color32 waitingQueueHighColor = Theme.GainOrange;
    public required SceneObject mediumMark { get; init; }
    public required SceneObject highMark { get; init; }
    public required LocalisedBaseText productivityLabel { get; init; }
    public required StatTexts workerSpeedLabel { get; init; }
    public required StatTexts workersNoLabel { get; init; }
    public required Label levelLabel { get; init; }
    public required LocalisedBaseText speedMilestoneBoost { get; init; }
    public required Button speedBuyButton { get; init; }
    public required Label speedBuyButtonLabel { get; init; }
    public required Slider speedSlider { get; init; }
    public required StatTexts boostLabel { get; init; }
    public required Button boostBuyButton { get; init; }
    public required Label boostBuyButtonLabel { get; init; }
    public required StatTexts timeLabel { get; init; }
    public required Button timeBuyButton { get; init; }
    public required Label timeBuyButtonLabel { get; init; }

    /// <summary>Bars for the tap boost's and the tap duration's stretch; nothing shows them yet.</summary>
    public required Slider boostSlider { get; init; }

    public required Slider timeSlider { get; init; }
    public required BaseTween speedMilestoneTween { get; init; }
    public required BaseTween productivityTween { get; init; }

    /// <summary>
    /// Refresh overwrites these three on each run, so a value set from elsewhere lasts only until
    /// the next one.
    /// </summary>
    public double speedPrice;
    public double boostPrice;
    public double timePrice;

    /// <summary>
    /// Looked up again at each use, so the figures follow a change of neighbourhood. Both lookups
    /// need a current block; the base class checks for one before it calls Opened or Refresh.
    /// </summary>
    private static Baking Baking => Block.BlockManager.baking;
    private static BakingTapBoost TapBoost => Block.BlockManager.bakingTapBoost;

    protected override string ShowSound => Velk.SoundIds.PizzaPanelShow;

    protected override string HideSound => Velk.SoundIds.PizzaPanelExit;

    /// <summary>
    /// Refresh leaves the speed bar alone, so it is placed here on each opening; otherwise it would
    /// keep the stretch of the block shown before.
    /// </summary>
    protected override void Opened() => UpdateSpeedSlider(Baking.CurrentLevel);

    protected override void Refresh()
    {
        // The prices come first because the button texts further down read these fields.
        speedPrice = SpeedPrice;
        boostPrice = BoostPrice;
        timePrice = TimePrice;
        var rate = Baking.CurrentPizzaPerSec;
        waitingQueue.Text = PanelTexts.PizzaTag + Block.Orders.Orders.T();
        SetQueueGauge(Block.Orders.Orders, rate);
        // The rate is per second and the label per minute: 0.5 pizzas a second reads as 30.
        productivityLabel.SetFormat("bakingPanel_productivityPerMin", PanelTexts.Rounded(rate * 60, 2));
        workerSpeedLabel.Set(PanelTexts.Rounded(Baking.CurrentWorkerSpeed, 2), PanelTexts.Gain(PanelTexts.Rounded(Baking.AddedWorkerSpeed, 2)));
        workersNoLabel.Set(Baking.CurrentLevel.Employees.T(), PanelTexts.Gain(Baking.AddedWorkersNo.T()));
        speedBuyButton.Interactable = CanBuySpeed;
        speedMilestoneBoost.Owner.SetActive(!Baking.AtMaxLevel);
        // After the last milestone there is no next one, so the current row stands in and the
        // level and bonus texts still have numbers to show.
        var next = Baking.CurrentLevel.NextMilestone ?? Baking.CurrentLevel;
        levelLabel.Text = Localisation.Translate("bakingPanel_level", Block.Data.Bake.Level + 1, next.Level);
        speedBuyButtonLabel.Text = PanelTexts.PriceOrMax(Baking.AtMaxLevel, speedPrice, "bakingPanel_maxLevel");
        // Turns a multiplier into the percentage it adds: 1.5 gives 50, and 2 gives 100.
        speedMilestoneBoost.SetFormat("bakingPanel_productivityPerc", next.MilestoneMultiplier * 100 - 100);
        boostLabel.Set(PanelTexts.Times(PanelTexts.Plain(TapBoost.CurrentBoostLevel.Multiplier, 1)),
            PanelTexts.Gain(PanelTexts.Times(PanelTexts.Plain(TapBoost.AddedBoostForNextLevet, 1))));
        boostBuyButton.Interactable = CanBuyBoost;
        boostBuyButtonLabel.Text = PanelTexts.PriceOrMax(TapBoost.BoostAtMaxLevel, boostPrice, "bakingPanel_maxLevel");
        timeLabel.Set(PanelTexts.Seconds(PanelTexts.Plain(TapBoost.CurrentDurationLevel.Duration, 2)),
            PanelTexts.Gain(PanelTexts.Seconds(PanelTexts.Plain(TapBoost.AddedDurationForNextLevel, 2))));
        timeBuyButton.Interactable = CanBuyTime;
        timeBuyButtonLabel.Text = PanelTexts.PriceOrMax(TapBoost.DurationAtMaxLevel, timePrice, "bakingPanel_maxLevel");
    }

    /// <summary>Orders beyond 20 seconds of baking look busy, beyond 40 swamped; both bounds themselves look normal.</summary>
    private void SetQueueGauge(double queue, double rate) => QueueGauges.Show(QueueGauges.OfSeconds(queue, rate), waitingQueueBkg,
        (waitingQueueNormalColor, waitingQueueMediumColor, waitingQueueHighColor), mediumMark, highMark);

    /// <summary>
    /// The bar runs from the previous milestone to the next: level 30 between 25 and 50 fills a
    /// fifth. With both milestones at 50, the lower end becomes 49 and level 50 shows full.
    /// </summary>
    public void UpdateSpeedSlider(int level, int prevLevel, int nextLevel) => PanelTexts.SetStretch(speedSlider, level, prevLevel, nextLevel);

    public void UpdateTapBoostSlider(int level, int prevLevel, int nextLevel) => PanelTexts.SetStretch(boostSlider, level, prevLevel, nextLevel);

    public void UpdateTapBoostDurationSlider(int level, int prevLevel, int nextLevel) => PanelTexts.SetStretch(timeSlider, level, prevLevel, nextLevel);

    /// <summary>
    /// A missing milestone is replaced by the row's own level. Level 3 with none before it and the
    /// next at 10 starts an empty bar from 3 to 10; level 100 with the last at 75 and none after
    /// fills the bar from 75 to 100.
    /// </summary>
    private void UpdateSpeedSlider(BakingCSV row) =>
        UpdateSpeedSlider(row.Level, (row.PrevMilestone ?? row).Level, (row.NextMilestone ?? row).Level);
}
