/*
 * Builds the vans sheet: a summary card above a scrolling list whose last step is to hand the
 * parts to a VansPanel component. That component receives VanEntry.Build as its row factory and
 * the list's content as the parent for the rows. The close action comes from the caller, while the
 * button for all drivers calls the panel itself. Figure makes the summary's captioned numbers, and
 * Pulse is shared with the van cards.
 */
using DoughRun.Interface;

namespace DoughRun.Production;

public sealed partial class VansPanel
{
    /// <summary>The sheet: the depot's figures on a card, then the vans and the next van in a list that
    /// grows with its rows and scrolls past a cap.</summary>
    public static SceneObject Build(Action close)
    {
        var waiting = Figure("Waiting", "vansPanel_waiting", out var queue);
        // The waiting figure differs from the other two: its value is moved out of the column into
        // a coloured gauge. The queue label is the same object before and after the move, so the
        // panel can go on writing to it.
        var value = waiting.Find("Value")!;
        var pill = Kit.Element("Gauge", -1, 70);
        var bkg = pill.Add(new Image { Color = Theme.Bar, CornerRadius = 35, RaycastTarget = false });
        value.Require<RectTransform>().Stretch();
        // Inside the gauge the value fills the whole pill by its stretched rectangle, so it has to
        // be left out of automatic layout.
        value.Get<LayoutElement>()!.IgnoreLayout = true;
        value.SetParent(pill);
        // Added after the caption, so the gauge takes the value's former place, at the same height
        // of 70.
        waiting.With(pill);
        var medium = Kit.Text("MediumMark", "", Theme.TextSmall, Theme.GainYellow, HorizontalAlign.Center, -1, 44, FontWeight.ExtraBold).Keyed("vansPanel_queueBusy");
        var high = Kit.Text("HighMark", "", Theme.TextSmall, Theme.GainOrange, HorizontalAlign.Center, -1, 44, FontWeight.ExtraBold).Keyed("vansPanel_queueJammed");
        // There is room for one mark at a time: the caption's 44, the gauge's 70 and a mark's 44
        // make 158 of the figure's 160.
        waiting.With(medium, high);
        var delivery = Figure("Delivery", "vansPanel_delivery", out var perMinute);
        var count = Figure("Count", "vansPanel_vans", out var vans);
        var activateAll = Kit.WideButton("ActivateAllDrivers", "");
        activateAll.Find("Text")!.Keyed("drivers_activateAll");
        Tutorial.TutorialLock.On(activateAll);
        var summary = Kit.Card("Summary", Kit.Row("Figures", 160, waiting.Flexible(), delivery.Flexible(), count.Flexible()), activateAll);

        var buy = Kit.BuyButton("BuyNextVan", "0", width: 300).PricedInText();
        var canBuy = Kit.Text("CanBuy", "", Theme.TextBody, Theme.White, height: 60, weight: FontWeight.ExtraBold).Keyed("vansPanel_nextVan");
        var cannotBuy = Kit.Text("CannotBuy", "", Theme.TextSmall + 2, Theme.CardCaption, height: 90).Keyed("vansPanel_unlockStreetFirst");
        cannotBuy.Require<Label>().Wrap = true;
        // The two texts are alternatives. Their heights of 60 and 90 would need 150 together, and
        // the line is 120 high.
        var buyRow = Kit.Card("BuyVanRow", Kit.Row("Line", 120,
            Kit.Icon("Icon", Sprites.Van, 100), Kit.Column("Texts", canBuy, cannotBuy).Flexible(), buy));

        // The buy card is the content's only child at first; the van rows are added to the same
        // column later.
        var content = Kit.Column("Content", buyRow);
        var list = Kit.Element("VansList", -1, 1000);
        list.Add(new Image { Color = Color32.Clear });
        list.Add(new Mask());
        content.SetParent(list);
        list.Add(new ScrollView { Content = content.Require<RectTransform>() });
        // Scrolling and height both follow the same content. The cap equals the list's starting
        // height of 1000, so change the two together.
        list.Add(new ListHeight { Content = content.Require<RectTransform>(), Max = 1000 });

        var sheet = Kit.Sheet("VansPanel", "", "", Theme.Vans, Sprites.Van, summary, list).Titled("vansPanel_title");
        sheet.Find("Close")!.Require<Button>().Clicked += close;
        var panel = sheet.Add(new VansPanel
        {
            neighbourhood = sheet.Find("Subtitle")!.Localised(),
            vansParent = content,
            vanEntry = VanEntry.Build,
            waitingQueue = queue,
            waitingQueueBkg = bkg,
            waitingQueueNormalColor = Theme.Bar,
            waitingQueueMediumColor = Color32.Hex("#C98A1E"),
            waitingQueueHighColor = Theme.Bakery,
            mediumMark = medium,
            highMark = high,
            vansNo = vans,
            productivity = perMinute.Owner.Localised(),
            buyNextVanButton = buy.Require<Button>(),
            nextVanCost = buy.LabelOf("Price"),
            buyVanObject = buyRow,
            canBuyVanObject = canBuy,
            cannotBuyVanObject = cannotBuy,
        });
        // Attached only now because the handler is a method of the panel that was just made.
        activateAll.Require<Button>().Clicked += panel.OnActivateAllDrivers;
        // The tween goes on the object that carries the productivity text, so the number itself
        // grows.
        perMinute.Owner.Add(Pulse());
        return sheet;
    }

    /// <summary>A caption over an outlined figure, on the dark card.</summary>
    private static SceneObject Figure(string name, string caption, out Label value)
    {
        // The label is handed out along with the figure, so callers can keep it without a search
        // by name, even if they move it elsewhere.
        var figure = Kit.Text("Value", "", Theme.TextLarge - 4, Theme.White, HorizontalAlign.Center, -1, 70, FontWeight.ExtraBold, outline: 3);
        value = figure.Require<Label>();
        var o = Kit.Element(name, 0, 160);
        o.Add(new Column { Spacing = 0, StretchCross = true });
        return o.With(Kit.Text("Caption", "", Theme.TextSmall, Theme.CardCaption, HorizontalAlign.Center, -1, 44).Keyed(caption), figure);
    }

    /// <summary>A figure grows a little and settles back when a purchase changes it.</summary>
    internal static ScaleTween Pulse() => new()
    {
        From = Vector3.One,
        To = new Vector3(1.15f, 1.15f, 1),
        Duration = 0.15f,
        Style = TweenStyle.PingPong,
    };
}
