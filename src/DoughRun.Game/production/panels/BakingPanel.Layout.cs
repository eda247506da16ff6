/*
 * Builds the bakery sheet in code: first the loose parts, then the sheet that arranges them, then
 * the panel component that receives the labels, buttons, sliders and tweens it will drive. The
 * order matters, since the panel looks its references up on parts that must already exist, and the
 * clicks are bound to methods of the finished panel. The helpers below make the queue gauge, its
 * busy marks and the bars that stay out of sight.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

public sealed partial class BakingPanel
{
    /// <summary>The bakery sheet, hidden; its close button calls <paramref name="close"/>, the panel manager's.</summary>
    public static SceneObject Build(Action close)
    {
        // The gauge hands back its count label and both marks, so the panel can update them
        // without searching the tree.
        var waiting = Gauge(out var queue, out var mediumMark, out var highMark);
        var rate = Kit.Inset("Rate", "");
        // The inset has to contain a child named Text; the rich text and the pop tween are later
        // attached to that same object.
        var productivity = rate.Find("Text")!;
        productivity.Require<Label>().Align = HorizontalAlign.Center;
        var levelRow = PanelParts.LevelRow(out var level, out var milestone);
        var bar = PanelParts.Progress(out var slider);
        var speed = PanelParts.Stat("Speed", "bakingPanel_workerSpeed", 230);
        var bakers = PanelParts.Stat("Bakers", "bakingPanel_workers", 190);
        // The buttons come before the upgrade cards because two of them are built into those
        // cards, while the speed button goes into the stats row.
        var buySpeed = PanelParts.Buy("BuySpeed");
        var buyBoost = PanelParts.Buy("BuyBoost");
        var buyTime = PanelParts.Buy("BuyTime");
        var boost = PanelParts.Upgrade("TapBoost", Sprites.Bolt, "bakingPanel_tapBoost", buyBoost);
        var time = PanelParts.Upgrade("BoostTime", Sprites.Clock, "bakingPanel_tapTime", buyTime);
        // The flexible gap in the stats row takes the spare width and so pushes the buy button to
        // the far end.
        var sheet = Kit.Sheet("BakingPanel", "", "", Theme.Bakery, Sprites.Chef,
            Kit.Row("Summary", 116, waiting.Flexible(), rate.Flexible()),
            Kit.Card("LevelCard", levelRow, bar,
                Kit.Row("Stats", 170, speed, bakers, Kit.Element("Gap", 10, 10).Flexible(), buySpeed)),
            boost,
            time);
        // The gauge's own Image is passed on as the queue background, so the gauge must keep that
        // component. The milestone object supplies both a text and a tween.
        var panel = sheet.Add(new BakingPanel
        {
            neighbourhood = PanelParts.Header(sheet, "bakingPanel_title", close),
            waitingQueue = queue,
            waitingQueueBkg = waiting.Require<Image>(),
            mediumMark = mediumMark,
            highMark = highMark,
            productivityLabel = productivity.Add(new LocalisedRichText()),
            workerSpeedLabel = StatTexts.Of(speed),
            workersNoLabel = StatTexts.Of(bakers),
            levelLabel = level,
            speedMilestoneBoost = milestone.Require<LocalisedRichText>(),
            speedBuyButton = buySpeed.Require<Button>(),
            speedBuyButtonLabel = PanelParts.PriceLabel(buySpeed),
            speedSlider = slider,
            boostLabel = StatTexts.Of(boost),
            boostBuyButton = buyBoost.Require<Button>(),
            boostBuyButtonLabel = PanelParts.PriceLabel(buyBoost),
            timeLabel = StatTexts.Of(time),
            timeBuyButton = buyTime.Require<Button>(),
            timeBuyButtonLabel = PanelParts.PriceLabel(buyTime),
            boostSlider = HiddenBar(boost),
            timeSlider = HiddenBar(time),
            speedMilestoneTween = milestone.Require<BaseTween>(),
            productivityTween = PanelParts.Pop(productivity),
            showTween = PanelParts.Rise(sheet),
        });
        // Bound once per built sheet. Each handler tests price and level again when it runs, so a
        // click needs no check here.
        panel.speedBuyButton.Clicked += panel.BuySpeed;
        panel.boostBuyButton.Clicked += panel.BuyBoost;
        panel.timeBuyButton.Clicked += panel.BuyTime;
        sheet.SetActive(false);
        return sheet;
    }

    /// <summary>
    /// Gives the panel a working slider for an upgrade card while its bar stays switched off; the
    /// bar is still added to the card, so it belongs to the sheet's tree.
    /// </summary>
    private static Slider HiddenBar(SceneObject card)
    {
        var bar = PanelParts.Progress(out var slider);
        bar.SetActive(false);
        card.With(bar);
        return slider;
    }

    /// <summary>
    /// The orders that wait at the desk for the ovens, on a background that warms as they pile up. A busy mark
    /// stands below the caption and the count, which keep the whole width.
    /// </summary>
    private static SceneObject Gauge(out Label queue, out SceneObject mediumMark, out SceneObject highMark)
    {
        // The height holds the 64 line and one 44 mark, 108 of 116. Both marks together would need
        // 152, so only one should be shown at a time.
        var gauge = Kit.Element("Waiting", -1, 116);
        // RaycastTarget is off so that this background does not take pointer input.
        gauge.Add(new Image { Color = Theme.Inset, CornerRadius = Theme.CardRadius, RaycastTarget = false });
        mediumMark = MarkLine("MediumMark", "bakingPanel_queueMedium", Theme.GainOrange);
        highMark = MarkLine("HighMark", "bakingPanel_queueHigh", Theme.Bakery);
        // The count has a fixed width of 130 and the caption takes the rest, so a longer
        // translation does not push the number out.
        var count = Kit.Text("Queue", "", Theme.TextBody + 4, Theme.Ink, HorizontalAlign.Right, 130, 64, FontWeight.ExtraBold);
        queue = count.Require<Label>();
        var caption = Kit.Text("Caption", "", Theme.TextSmall, Theme.SheetCaption, height: 64, weight: FontWeight.ExtraBold)
            .Localised("bakingPanel_waiting").Flexible();
        var row = Kit.Row("Line", 64, caption, count);
        row.Require<Row>().CrossAlign = 0.5f;
        row.Require<Row>().StretchCross = false;
        row.Require<Row>().Spacing = 12;
        var lines = Kit.Column("Lines", row, mediumMark, highMark);
        // Stretched over the gauge with 24 left free at each side.
        lines.Require<RectTransform>().Stretch(24, 0, 24, 0);
        var column = lines.Require<Column>();
        // The column keeps its stretched height instead of shrinking to its lines; that leaves
        // spare room for MainAlign to centre them, with or without a mark.
        column.FitContent = false;
        column.Spacing = 0;
        column.MainAlign = 0.5f;
        return gauge.With(lines);
    }

    /// <summary>A line that holds one mark at its start; the line is what shows and hides.</summary>
    private static SceneObject MarkLine(string name, string key, Color32 color)
    {
        var mark = PanelParts.Mark("Pill", key, color, 44);
        // The pill itself stays on, so switching the line is enough to show or hide the mark.
        mark.SetActive(true);
        var line = Kit.Row(name, 44, mark);
        // Without stretching, the pill keeps its own height within the line.
        line.Require<Row>().StretchCross = false;
        line.SetActive(false);
        return line;
    }
}
