/*
 * Builds the view of the van's own driver as a column with two alternatives, a card for a driver
 * and an inset for none. Set later shows one of the two. The card's top row says who the driver is
 * and can unassign it; its bottom row holds the effect text, the timer bar and the start button,
 * which UpdateVisuals switches with the driver's state.
 */
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

public sealed partial class SelectedDriverView
{
    public static SceneObject Build()
    {
        var portrait = DriverPortrait.Build("Portrait", 170);
        var powerBkg = Kit.Element("PowerBkg");
        // Negative insets make the glow 8 units larger on each side, 186 against the portrait's
        // 170. It is added before the portrait, so that only its rim shows.
        powerBkg.Require<RectTransform>().Stretch(-8, -8, -8, -8);
        powerBkg.Add(new Image { Color = Theme.Premium.WithAlpha(0.5f), CornerRadius = 44, RaycastTarget = false });
        var holder = Kit.Element("PortraitHolder", 170, 170).With(powerBkg, portrait);
        var name = Kit.Text("Name", "", Theme.TextBody, Theme.White, HorizontalAlign.Left, -1, 52, FontWeight.ExtraBold);
        var rarity = DriverParts.Caption("Rarity", Theme.TextSmall, Theme.White, 42);
        var power = DriverParts.Caption("Power", Theme.TextSmall, Theme.GainYellow, 42);
        var available = DriverParts.Caption("Available", Theme.TextSmall, Theme.CardCaption, 42);
        var texts = Kit.Column("Texts", name, rarity, power, available).Flexible();
        texts.Require<Column>().Spacing = 0;
        var unassign = DriverParts.Button("Unassign", "drivers_unassign", 230, Theme.Bakery);
        var top = Kit.Row("Top", 190, holder, texts, unassign);
        top.Require<Row>().StretchCross = false;
        var effect = DriverParts.Caption("Effect", Theme.TextSmall + 2, Theme.White, 50).Flexible();
        var bar = Kit.Bar("Timer", 0).Flexible();
        var start = DriverParts.Button("StartBoost", "drivers_activate", 230);
        var bottom = Kit.Row("Bottom", Theme.ButtonHeight + 8, effect, bar, start);
        bottom.Require<Row>().StretchCross = false;
        var has = Kit.Card("HasDriver", top, bottom);
        var none = Kit.Inset("NoDriver", "");
        none.Find("Text")?.Keyed("drivers_noDriverYet");
        var view = Kit.Column("SelectedDriver", has, none);
        // The component sits on the outer column, not on the card, so hiding the card does not
        // switch off the object that carries it.
        view.Add(new SelectedDriverView
        {
            hasDriver = has,
            noDriver = none,
            nameText = name.Require<Label>(),
            rarityText = rarity.Localised(),
            powerText = power.Localised(),
            effectText = effect.Localised(),
            availableText = available.Localised(),
            startBoostButton = start,
            unassignButton = unassign.Require<Button>(),
            timerSlider = bar,
            sliderFill = bar.Find("Fill")!.Require<Image>(),
            portrait = portrait.Require<DriverPortrait>(),
            powerIconBkg = powerBkg,
        });
        return view;
    }
}
