/*
 * Builds the popup that presents one driver kind: a portrait with an arrow, the name, a rarity
 * tag, a card with level, power and boost length, and a single button. The texts start empty
 * because Show fills them for each kind. The component is added last, since it requires the
 * finished pieces, and the root goes back to the caller to be added as a panel.
 */
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

public sealed partial class DriverUpgradedPopup
{
    public static SceneObject Build()
    {
        var portrait = DriverPortrait.Build("Portrait", 260);
        // Kept in a variable for the component, because Show turns the arrow off for a newly
        // obtained kind.
        var arrow = Kit.Icon("Arrow", Sprites.LevelUp, 80);
        var face = Kit.Row("Face", 260, Kit.Element("Left").Flexible(), portrait, arrow, Kit.Element("Right").Flexible());
        face.Require<Row>().StretchCross = false;
        var name = Kit.Text("Name", "", Theme.TextLarge, Theme.Ink, HorizontalAlign.Center, -1, 70, FontWeight.ExtraBold);
        // The rarity's colours are made for dark cards, so it stands on a dark tag on the cream sheet.
        var rarity = Kit.Text("Rarity", "", Theme.TextSmall + 2, Theme.Ink, HorizontalAlign.Center, -1, 56, FontWeight.ExtraBold);
        // With 16 left free at each side, the text has 208 of the tag's 240 to stand in.
        rarity.Require<RectTransform>().Stretch(16, 0, 16, 0);
        var tag = Kit.Element("RarityTag", 240, 56);
        tag.Add(new Image { Color = Theme.Card, CornerRadius = 28, RaycastTarget = false });
        tag.With(rarity);
        var tagRow = Kit.Row("RarityRow", 56, Kit.Element("Left").Flexible(), tag, Kit.Element("Right").Flexible());
        tagRow.Require<Row>().StretchCross = false;
        var level = Kit.Text("Level", "", Theme.TextBody, Theme.GainYellow, HorizontalAlign.Left, -1, 54, FontWeight.ExtraBold);
        var power = Kit.Text("Power", "", Theme.TextBody, Theme.White, HorizontalAlign.Left, -1, 54, FontWeight.ExtraBold);
        var effect = Kit.Text("Effect", "", Theme.TextSmall + 2, Theme.CardCaption, HorizontalAlign.Left, -1, 48);
        var card = Kit.Card("Stats", level, power, effect);
        var great = Kit.WideButton("Great", "");
        // The caption is keyed on the button's child named "Text", so this relies on the kit
        // keeping that name.
        great.Find("Text")!.Keyed("driversCollection_great");
        var sheet = Kit.Sheet("DriverUpgradedSheet", "", "", Theme.Premium, Sprites.Driver, face, name, tagRow, card, great);
        var popup = DriverParts.Entrance(Kit.Popup("DriverUpgradedPopup", sheet), sheet);
        popup.Add(new DriverUpgradedPopup
        {
            popupTitle = sheet.Find("Title")!.Localised(),
            nameTxt = name.Require<Label>(),
            rarityTxt = rarity.Localised(),
            powerTxt = power.Localised(),
            effectTxt = effect.Localised(),
            levelTxt = level.Localised(),
            arrow = arrow,
            portrait = portrait.Require<DriverPortrait>(),
            greatButton = great.Require<Button>(),
        });
        return popup;
    }
}
