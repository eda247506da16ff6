/*
 * Builds the card for one van and wires its labels, button and bar fill into the GarageEntry
 * component on the card's root. The texts start blank or at 0: the component's other half fills
 * them once SetVan has given it a van. Callers reach the component through the returned card.
 */
using DoughRun.Interface;

namespace DoughRun.Production;

public sealed partial class GarageEntry
{
    /// <summary>
    /// A van's garage card: name and level over a rule, its three figures each beside its picture, the way to the next
    /// milestone, and the upgrade.
    /// </summary>
    public static SceneObject Build(string name = "GarageEntry")
    {
        SceneObject Line(string n, Color32 color, float size = Theme.TextSmall + 4) =>
            Kit.Text(n, "", size, color, height: size * 1.5f, weight: FontWeight.ExtraBold);
        var title = Line("Name", Theme.White, Theme.TextLarge - 4);
        var level = Line("Level", Theme.GainYellow);
        var delivery = Line("Delivery", Theme.White);
        var trip = Line("Trip", Theme.White);
        var transport = Line("Transport", Theme.White);
        var bar = Kit.Bar("LevelBar", 0);
        var milestoneLevel = Kit.Text("MilestoneLevel", "", Theme.TextSmall, Theme.CardCaption, HorizontalAlign.Right, 200, 40);
        var boost = Kit.Text("MilestoneBoost", "", Theme.TextSmall + 2, Theme.GainOrange, height: 50, weight: FontWeight.ExtraBold);
        // PricedInText hides the button's own icon, because OnFrame writes the currency into the
        // price text.
        var buy = Kit.BuyButton("Upgrade", "0", width: 340).PricedInText();
        var card = Kit.Card(name,
            Kit.Row("Top", 80, title.Flexible(), level),
            Rule(),
            Figure("DeliveryLine", Sprites.Pizza, delivery),
            Figure("TripLine", Sprites.Clock, trip),
            Figure("TransportLine", Sprites.Van, transport),
            Kit.Row("Progress", 40, bar.Flexible(), milestoneLevel),
            Kit.Row("Bottom", Theme.ButtonHeight, boost.Flexible(), buy));
        // The level keeps a fixed width while the flexible title takes the rest of the row; right
        // alignment then holds it to the row's end.
        level.Get<LayoutElement>()!.PreferredWidth = 260;
        level.Require<Label>().Align = HorizontalAlign.Right;
        // levelSlider is the bar's Fill image and not the bar itself, since UpdateSlider works by
        // setting its FillAmount.
        card.Add(new GarageEntry
        {
            nameLabel = title.Localised(),
            levelLabel = level.Localised(),
            productivityLabel = delivery.Localised(),
            deliveryTimeLabel = trip.Localised(),
            transportLabel = transport.Localised(),
            buyButtonLabel = buy.LabelOf("Price"),
            milestoneLevelLabel = milestoneLevel.Localised(),
            milestoneBoostLabel = boost.Localised(),
            buyButton = buy.Require<Button>(),
            levelSlider = bar.Find("Fill")!.Require<Image>(),
        });
        return card;
    }

    /// <summary>A figure's line: its picture, then its text with the gain of the next level.</summary>
    private static SceneObject Figure(string name, string icon, SceneObject text) =>
        Kit.Row(name, 56, Kit.Icon("Icon", icon, 56), text.Flexible());

    /// <summary>A thin dark line under the van's name.</summary>
    private static SceneObject Rule()
    {
        var rule = Kit.Element("Rule", -1, 4);
        // Decoration only, so it takes no presses.
        rule.Add(new Image { Color = Theme.Bar, CornerRadius = 2, RaycastTarget = false });
        return rule;
    }
}
