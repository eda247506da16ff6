/*
 * Assembles the objects of one van card and finishes by adding the VanEntry component, wired to
 * the pieces made before it. No van is known at this point: the texts are blank or placeholders
 * until VanEntry.SetInfo fills them. Several pieces are found again by name, such as "Fill",
 * "Price", "Value" and "DriverSlot", so a rename has to be made on both sides. VansPanel uses
 * Build as its row factory and lends its Pulse animation to the figures.
 */
using DoughRun.Interface;

namespace DoughRun.Production;

public sealed partial class VanEntry
{
    /// <summary>A van's card: number, level and next milestone; the way there; trip, load and delivery beside the upgrade.</summary>
    public static SceneObject Build()
    {
        var badge = Kit.Element("Badge", 84, 84);
        badge.Add(new Image { Color = Theme.Vans, CornerRadius = 42, EdgeHeight = 6, EdgeColor = Theme.Dark(Theme.Vans), RaycastTarget = false });
        var index = Kit.Text("Index", "1", Theme.TextBody, Theme.White, HorizontalAlign.Center, weight: FontWeight.ExtraBold, outline: 3);
        index.Require<RectTransform>().Stretch(0, 6, 0, 0);
        badge.With(index);
        var level = Kit.Text("Level", "", Theme.TextLarge - 6, Theme.White, height: 70, weight: FontWeight.ExtraBold);
        var milestone = Kit.Text("Milestone", "", Theme.TextSmall + 2, Theme.GainYellow, HorizontalAlign.Right, 330, 70, FontWeight.ExtraBold);
        // VanEntry looks for this tween on the label's own object after a purchase; without it,
        // the milestone would simply not move.
        milestone.Add(VansPanel.Pulse());
        var bar = Kit.Bar("LevelBar", 0);
        var steps = Kit.Text("Steps", "", Theme.TextSmall, Theme.CardCaption, HorizontalAlign.Right, 150, 40);
        var trip = Figure("Trip", "vansPanel_trip");
        var load = Figure("Load", "vansPanel_load");
        var delivery = Kit.Element("Delivery", 0, 150);
        delivery.Add(new Column { Spacing = 0, StretchCross = true });
        var perMinute = Kit.Text("Value", "", Theme.TextBody, Theme.White, HorizontalAlign.Center, -1, 100, FontWeight.ExtraBold);
        perMinute.Add(VansPanel.Pulse());
        delivery.With(Kit.Text("Caption", "", Theme.TextSmall, Theme.CardCaption, HorizontalAlign.Center, -1, 44).Keyed("vansPanel_delivery"), perMinute);
        var upgrade = Kit.BuyButton("Upgrade", "0", width: 250).PricedInText();
        // Beside the button, in a room of its own, as on the bakery's and the desk's sheets: the milestone stands close above it.
        var arrow = Tutorial.Arrows.UiLeft("UpgradeArrow", 4, 72);
        upgrade.With(arrow);

        // ArrowRoom stays empty. The arrow is a child of the upgrade button, and the 76 units only
        // keep the space beside the button free for it.
        var card = Kit.Card("VanRow",
            Kit.Row("Top", 84, badge, level.Flexible(), milestone),
            Kit.Row("Progress", 40, bar.Flexible(), steps),
            Kit.Row("Stats", 150, trip.Flexible(), load.Flexible(), delivery.Flexible(), Kit.Element("ArrowRoom", 76, 150), upgrade),
            Progression.VanDriverView.Build());
        // This comes last because Find needs the finished card and bar. The initializer also sets
        // upgradeButton before the component is added, which matters because OnCreated subscribes
        // to it.
        card.Add(new VanEntry
        {
            levelLabel = level.Localised(),
            indexLabel = index.Require<Label>(),
            productivityLabel = perMinute.Localised(),
            tripLabel = trip.LabelOf("Value"),
            capacityLabel = load.LabelOf("Value"),
            levelSliderLabel = steps.Require<Label>(),
            costLabel = upgrade.LabelOf("Price"),
            milestoneLabel = milestone.Localised(),
            levelSlider = bar.Find("Fill")!.Require<Image>(),
            upgradeButton = upgrade.Require<Button>(),
            upgradeArrow = arrow,
            driverView = Tutorial.TutorialLock.On(card.Find("DriverSlot")!).Require<Progression.VanDriverView>(),
        });
        return card;
    }

    /// <summary>A caption over a figure of two lines: the value and, in green, what the next level adds.</summary>
    private static SceneObject Figure(string name, string caption)
    {
        var o = Kit.Element(name, 0, 150);
        o.Add(new Column { Spacing = 0, StretchCross = true });
        // The value is 100 high to hold two lines, as TripText and CapacityText both contain a
        // line break. With the caption's 44 that makes 144 of the column's 150.
        var value = Kit.Text("Value", "", Theme.TextSmall + 4, Theme.White, HorizontalAlign.Center, -1, 100, FontWeight.ExtraBold);
        return o.With(Kit.Text("Caption", "", Theme.TextSmall, Theme.CardCaption, HorizontalAlign.Center, -1, 44).Keyed(caption), value);
    }
}
