/*
 * Assembles the popup that compares a kind with its upgraded preview: two half cards in a row, two
 * buttons below, and a sheet around them. HalfCard makes each card and hands back a Half with the
 * texts and portrait that Show fills later. Build then adds the component to the popup's root,
 * with the halves and buttons it requires, and returns that root.
 */
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

public sealed partial class DriverUpgradePopup
{
    public static SceneObject Build()
    {
        var now = HalfCard("Now", "driversCollection_now", out var nowHalf);
        var after = HalfCard("After", "driversCollection_after", out var afterHalf);
        // The 620 is repeated as the card height in HalfCard, so the two have to change together.
        var halves = Kit.Row("Halves", 620, now.Flexible(), after.Flexible());
        var notNow = DriverParts.Button("NotNow", "driversCollection_notNow", 0, Theme.Disabled).Flexible();
        var upgrade = DriverParts.Button("ConfirmUpgrade", "driversCollection_upgrade", 0).Flexible();
        var buttons = Kit.Row("Buttons", Theme.ButtonHeight + 8, notNow, upgrade);
        var sheet = Kit.Sheet("DriverUpgradeSheet", "", "", Theme.Vans, Sprites.Driver, halves, buttons)
            .Titled("driversCollection_upgradeTitle");
        var popup = DriverParts.Entrance(Kit.Popup("DriverUpgradePopup", sheet), sheet);
        // The popup is also given as fadeBkg, so the component switches the object it was added
        // to.
        popup.Add(new DriverUpgradePopup
        {
            now = nowHalf,
            after = afterHalf,
            fadeBkg = popup,
            upgradeButton = upgrade.Require<Button>(),
            notNowButton = notNow.Require<Button>(),
        });
        return popup;
    }

    private static SceneObject HalfCard(string name, string captionKey, out Half half)
    {
        var caption = Kit.Text("Caption", "", Theme.TextBody, Theme.CardCaption, HorizontalAlign.Center, -1, 52, FontWeight.ExtraBold).Keyed(captionKey);
        var portrait = DriverPortrait.Build("Portrait", 180);
        // The flexible empty elements share the spare width and so keep the portrait in the
        // middle.
        var face = Kit.Row("Face", 180, Kit.Element("L").Flexible(), portrait, Kit.Element("R").Flexible());
        face.Require<Row>().StretchCross = false;
        SceneObject Line(string n, Color32 color) => DriverParts.Caption(n, Theme.TextSmall, color, 44);
        var level = Line("Level", Theme.GainYellow);
        var total = Line("Total", Theme.White);
        var assigned = Line("Assigned", Theme.White);
        var power = Line("Power", Theme.Gain);
        var effect = Line("Effect", Theme.CardCaption);
        // A card of the row's height: the kit's card fits its own height, which a row does not allow.
        var card = Kit.Element(name, 0, 620);
        card.Add(new Image { Color = Theme.Card, CornerRadius = Theme.CardRadius, EdgeHeight = 6, EdgeColor = Theme.Bar });
        card.Add(new Column { Padding = new Padding(24, 24, 24, 24), Spacing = 6, StretchCross = true });
        card.With(caption, face, level, total, assigned, power, effect);
        // The record takes level last among its texts, though the card shows it first; the five
        // texts share one type, so the compiler would not catch a swap.
        half = new Half(total.Localised(), assigned.Localised(), power.Localised(), effect.Localised(), level.Localised(),
            portrait.Require<DriverPortrait>());
        return card;
    }
}
