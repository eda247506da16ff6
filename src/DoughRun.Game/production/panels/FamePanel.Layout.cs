/*
 * Builds the order-desk sheet in code and returns it hidden. The parts are made first and kept in
 * locals, because each goes both into the sheet's tree and into the FamePanel component that will
 * write to it. The component is added once the tree stands, since the header and the rise tween
 * look things up on the finished sheet. The buy buttons are connected last, as their handlers are
 * methods of that component.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

public sealed partial class FamePanel
{
    /// <summary>The order-desk sheet, hidden; its close button calls <paramref name="close"/>, the panel manager's.</summary>
    public static SceneObject Build(Action close)
    {
        var rate = Kit.Inset("Rate", "");
        var productivity = rate.Find("Text")!;
        productivity.Require<Label>().Align = HorizontalAlign.Center;
        // LevelRow has already put the rich text and the pop tween on the milestone, and the
        // component below requires both.
        var levelRow = PanelParts.LevelRow(out var level, out var milestone);
        var bar = PanelParts.Progress(out var slider);
        var next = Kit.Text("NextMilestone", "", Theme.TextSmall, Theme.CardCaption, HorizontalAlign.Right, -1, 40);
        var duration = PanelParts.Stat("Duration", "ordersPanel_orderDuration", 230);
        var operators = PanelParts.Stat("Operators", "ordersPanel_operators", 190);
        var buyFame = PanelParts.Buy("BuyFame");
        var buyCap = PanelParts.Buy("BuyMaxCap");
        var buyLine = PanelParts.Buy("BuyPhoneLine");
        // Both marks start hidden and sit beside the cap's caption; SetPhoneOrderGauge shows one
        // of them at most.
        var medium = PanelParts.Mark("MediumWarning", "ordersPanel_capMedium", Theme.GainOrange, 46);
        var high = PanelParts.Mark("HighWarning", "ordersPanel_capHigh", Theme.Bakery, 46);
        var cap = PanelParts.Upgrade("MaxOrders", Sprites.Pizza, "ordersPanel_maxOrders", buyCap, medium, high);
        var lines = PanelParts.Upgrade("PhoneLines", Sprites.Phone, "ordersPanel_phoneLines", buyLine);
        // The phone lines show one sentence rather than a value and its gain, so the gain is
        // hidden and the value text may take the free width.
        lines.Find("Gain")!.SetActive(false);
        var lineValue = lines.Find("Value")!.Flexible();
        var sheet = Kit.Sheet("OrdersPanel", "", "", Theme.Orders, Sprites.Phone,
            rate,
            Kit.Card("LevelCard", levelRow, bar, next,
                Kit.Row("Stats", 170, duration, operators, Kit.Element("Gap", 10, 10).Flexible(), buyFame)),
            cap,
            lines);
        // Children are found by the names the kit and PanelParts gave them, so renaming one there
        // breaks this lookup. Rise takes the sheet's present position as its end point, so the
        // sheet must be placed before this runs.
        var panel = sheet.Add(new FamePanel
        {
            neighbourhood = PanelParts.Header(sheet, "ordersPanel_title", close),
            levelLabel = level,
            productivityLabel = productivity.Add(new LocalisedRichText()),
            orderDurationLabel = StatTexts.Of(duration),
            phoneOperatorsLabel = StatTexts.Of(operators),
            buyLevelLabel = PanelParts.PriceLabel(buyFame),
            buyLevelButton = buyFame.Require<Button>(),
            milestoneLevelLabel = next.Require<Label>(),
            milestoneBoostLabel = milestone.Require<LocalisedRichText>(),
            ordersLevelSlider = slider,
            maxLabel = StatTexts.Of(cap),
            maxBuyButton = buyCap.Require<Button>(),
            maxBuyLabel = PanelParts.PriceLabel(buyCap),
            maxBkg = cap.Require<Image>(),
            mediumWarning = medium,
            highWarning = high,
            buyDoubleUpgradeLabel = PanelParts.PriceLabel(buyLine),
            buyDoubleUpgradeButton = buyLine.Require<Button>(),
            doubleLabel = lineValue.Add(new LocalisedRichText()),
            milestoneBoostTween = milestone.Require<BaseTween>(),
            productivityTween = PanelParts.Pop(productivity),
            showTween = PanelParts.Rise(sheet),
        });
        panel.buyLevelButton.Clicked += panel.BuyFame;
        panel.maxBuyButton.Clicked += panel.BuyMaxCap;
        panel.buyDoubleUpgradeButton.Clicked += panel.BuyPhoneLine;
        sheet.SetActive(false);
        return sheet;
    }
}
