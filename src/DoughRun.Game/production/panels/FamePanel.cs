/*
 * Shows the order desk, the cap on waiting orders and the phone lines of the current block. Opened
 * places the level bar, and Refresh then rewrites the other figures each frame from Desk and
 * Boosts. The bar and its milestone caption change only on opening and after BuyFame, which passes
 * the new row to UpdateOrdersLevelSlider. The buttons follow the same CanBuy conditions that the
 * purchase methods test again before they take any cash.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// The order-desk panel of the current neighbourhood: the desk's level with its operators and order time, the cap
/// on waiting orders, and the phone lines, each with its buy button, and how a phone order measures against the
/// cap. Every figure is read from the models each frame.
/// </summary>
public sealed partial class FamePanel : ProductionSheet
{
    public required Label levelLabel { get; init; }
    public required LocalisedBaseText productivityLabel { get; init; }
    public required StatTexts orderDurationLabel { get; init; }
    public required StatTexts phoneOperatorsLabel { get; init; }
    public required Label buyLevelLabel { get; init; }
    public required Button buyLevelButton { get; init; }
    public required Label milestoneLevelLabel { get; init; }
    public required LocalisedBaseText milestoneBoostLabel { get; init; }
    public required Slider ordersLevelSlider { get; init; }
    public required StatTexts maxLabel { get; init; }
    public required Button maxBuyButton { get; init; }
    public required Label maxBuyLabel { get; init; }
    public required Image maxBkg { get; init; }
    public required SceneObject mediumWarning { get; init; }
    public required SceneObject highWarning { get; init; }
    public Color32 ordersNormalColor = Theme.Card;
    /// <summary>
    /// The warning colours are mixed from the card's own colour, so the card is tinted, 35% towards
    /// orange or 45% towards the bakery colour, rather than repainted.
    /// </summary>
    public Color32 ordersMediumColor = Theme.Card.Lerp(Theme.GainOrange, 0.35f);
    public Color32 ordersHighColor = Theme.Card.Lerp(Theme.Bakery, 0.45f);
    public required Label buyDoubleUpgradeLabel { get; init; }
    public required Button buyDoubleUpgradeButton { get; init; }
    public required LocalisedBaseText doubleLabel { get; init; }
    public required BaseTween milestoneBoostTween { get; init; }
    public required BaseTween productivityTween { get; init; }

    /// <summary>
    /// Kept for the button texts only; the purchases charge the price properties, worked out
    /// afresh, so changing these fields does not change what is paid.
    /// </summary>
    public double levelPrice;
    public double capPrice;
    public double doubleUpgradePrice;

    /// <summary>
    /// Resolved through the current block at each use, so neither may be read while there is none.
    /// </summary>
    private static Orders Desk => Block.BlockManager.orders;
    private static OrdersBoosts Boosts => Block.BlockManager.ordersBoosts;

    protected override string ShowSound => Velk.SoundIds.OrdersPanelShow;

    protected override string HideSound => Velk.SoundIds.OrdersPanelExit;

    protected override void Opened() => UpdateOrdersLevelSlider(Desk.CurrentLevel);

    protected override void Refresh()
    {
        levelPrice = LevelPrice;
        capPrice = CapPrice;
        doubleUpgradePrice = DoubleUpgradePrice;
        productivityLabel.SetFormat("ordersPanel_productivityPerMin", PanelTexts.Rounded(Block.Orders.OrdersPerMinute, 2));
        // An upgrade's change in duration is shown without its sign, as the loss text marks the
        // direction: -0.5 is passed on as 0.5.
        orderDurationLabel.Set(PanelTexts.Seconds(PanelTexts.Rounded(Desk.CurrentOrdersDuration, 2)),
            PanelTexts.Loss(PanelTexts.Seconds(PanelTexts.Rounded(Math.Abs(Desk.AddedOrdersDuration), 2))));
        // Operators can be fractional, but only whole ones are shown: 3.8 reads as 3. The gain is
        // rounded down on its own.
        phoneOperatorsLabel.Set(Math.Floor(Desk.CurrentOperators).T(), PanelTexts.Gain(Math.Floor(Desk.AddedOperators).T()));
        buyLevelButton.Interactable = CanBuyFame;
        // Past the last milestone the current row stands in for the missing next one, so the texts
        // below never meet a null.
        var next = Desk.CurrentLevel.NextMilestone ?? Desk.CurrentLevel;
        levelLabel.Text = Localisation.Translate("ordersPanel_level", Block.Data.OrdersData.Level + 1, next.Level);
        buyLevelLabel.Text = PanelTexts.PriceOrMax(Desk.AtMaxLevel, levelPrice, "ordersPanel_maxLevel");
        milestoneBoostLabel.Owner.SetActive(!Desk.AtMaxLevel);
        milestoneBoostLabel.SetFormat("ordersPanel_productivityPerc", next.MilestoneMultiplier * 100 - 100);
        maxBuyButton.Interactable = CanBuyMaxCap;
        // Read once, so the label and the gauge below measure against the same cap.
        var cap = Boosts.CurrentMaxOrdersLevel.MaxOrders;
        maxLabel.Set(PanelTexts.PizzaTag + Math.Truncate(cap).T(), PanelTexts.Gain(Math.Truncate(Boosts.MaxOrdersIncreaseForNextLevel).T()));
        maxBuyLabel.Text = PanelTexts.PriceOrMax(Boosts.MaxOrdersAtMaxLevel, capPrice, "ordersPanel_maxLevel");
        // Without a spawner the order counts as 0, which leaves the card in its normal colour for
        // any cap above zero.
        SetPhoneOrderGauge(Block.HouseOrderSpawner?.OrderToSpawn ?? 0, cap);
        buyDoubleUpgradeButton.Interactable = CanBuyPhoneLine;
        buyDoubleUpgradeLabel.Text = PanelTexts.PriceOrMax(Boosts.BoostAtMaxLevel, doubleUpgradePrice, "ordersPanel_maxLevel");
        // Shows the multiplier of the next boost level, the one the button buys, not the current
        // one.
        doubleLabel.SetFormat("ordersPanel_fameLineLabel", Boosts.NextBoostLevel.Multiplier);
    }

    /// <summary>A phone order of half the cap or more looks tight, of nine tenths or more too big.</summary>
    private void SetPhoneOrderGauge(double order, double cap)
    {
        // With a cap of 100, an order of 95 is high, 50 is medium and 49 normal.
        var high = order >= 0.9 * cap;
        // High is ruled out first, so the two warnings are never shown together.
        var medium = !high && order >= 0.5 * cap;
        maxBkg.Color = high ? ordersHighColor : medium ? ordersMediumColor : ordersNormalColor;
        mediumWarning.SetActive(medium);
        highWarning.SetActive(high);
    }

    public void UpdateOrdersLevelSlider(int level, int prevLevel, int nextLevel)
    {
        // Level 12 between milestones 10 and 20 fills a fifth of the bar, and the caption then
        // names 20.
        PanelTexts.SetStretch(ordersLevelSlider, level, prevLevel, nextLevel);
        milestoneLevelLabel.Owner.SetActive(!Desk.AtMaxLevel);
        milestoneLevelLabel.Text = Localisation.Translate("ordersPanel_milestoneLevel", nextLevel);
    }

    /// <summary>
    /// A row with no milestone on one side uses its own level there: without a next one the bar
    /// ends at the current level and shows full.
    /// </summary>
    private void UpdateOrdersLevelSlider(OrdersCSV row) =>
        UpdateOrdersLevelSlider(row.Level, (row.PrevMilestone ?? row).Level, (row.NextMilestone ?? row).Level);

}
