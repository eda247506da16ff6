using DoughRun.Interface;

namespace DoughRun.Production;

public sealed partial class GarageEntry
{
    public const float Height = 600;

    /// <summary>A van's garage card: name and level, three figures, the way to the next milestone, and the upgrade.</summary>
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
        var buy = Kit.BuyButton("Upgrade", "0", width: 340).PricedInText();
        var card = Kit.Card(name,
            Kit.Row("Top", 80, title.Flexible(), level),
            delivery, trip, transport,
            Kit.Row("Progress", 40, bar.Flexible(), milestoneLevel),
            Kit.Row("Bottom", Theme.ButtonHeight, boost.Flexible(), buy));
        level.Get<LayoutElement>()!.PreferredWidth = 260;
        level.Require<Label>().Align = HorizontalAlign.Right;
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
}
