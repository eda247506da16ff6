/*
 * Builds the driver line of a van's card, with the parts for a van with a driver and for one
 * without side by side in the same row. Build hides none of them; it hands them to the
 * VanDriverView, the buttons as whole objects. The portrait holder stacks several layers in one
 * square of 120, and the texts and buttons follow to its right.
 */
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

public sealed partial class VanDriverView
{
    /// <summary>A line in a van's card: the portrait, the power and time, and the buttons.</summary>
    public static SceneObject Build()
    {
        var portraitHolder = Kit.Element("Portrait", 120, 120);
        var glow = Kit.Element("Glow");
        // The glow reaches 10 units past the holder on each side, 140 against 120, so its rim
        // stays visible around the portrait.
        glow.Require<RectTransform>().Stretch(-10, -10, -10, -10);
        glow.Add(new Image { Color = Theme.Premium.WithAlpha(0.55f), CornerRadius = 36, RaycastTarget = false });
        // An empty seat shows behind the portrait, so a van without a driver reads as waiting for one.
        var seat = Kit.Element("Seat");
        seat.Add(new Image { Color = Theme.Bar, CornerRadius = 26, RaycastTarget = false });
        var silhouette = Kit.Icon("Silhouette", Sprites.Driver, 88);
        silhouette.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(88, 88));
        silhouette.Require<Image>().Color = Theme.White.WithAlpha(0.3f);
        seat.With(silhouette);
        var portrait = DriverPortrait.Build("Driver", 120);
        var ringObject = Kit.Element("Ring");
        // The image itself is clear and only its outline can show, so the ring frames the portrait
        // without covering it. Its radius of 26 matches the seat's.
        var ring = ringObject.Add(new Image { Color = Color32.Clear, CornerRadius = 26, OutlineColor = Theme.Premium, RaycastTarget = false });
        // Later children lie on top: the glow at the back, then the seat, the portrait over it and
        // the ring in front.
        portraitHolder.With(glow, seat, portrait, ringObject);

        var power = DriverParts.Caption("Power", Theme.TextSmall + 2, Theme.White, 50);
        var timer = DriverParts.Caption("Timer", Theme.TextSmall, Theme.GainYellow, 46);
        // Its height of 96 equals the power and timer lines together, 50 + 46, so the text can
        // wrap in their place and still fit the row's 124.
        var none = DriverParts.Caption("NoDriver", Theme.TextSmall + 2, Theme.CardCaption, 96).Keyed("drivers_noDriver");
        none.Require<Label>().Wrap = true;
        var texts = Kit.Column("Texts", power, timer, none).Flexible();
        texts.Require<Column>().Spacing = 2;

        // The three buttons differ in width: select has 250 for itself, while change and activate
        // need 200 + 190 = 390 when they stand together. Wider buttons would take room from the
        // texts.
        var select = DriverParts.Button("SelectDriver", "drivers_select", 250, Theme.Orders);
        var change = DriverParts.Button("ChangeDriver", "drivers_change", 200, Theme.Orders);
        var activate = DriverParts.Button("ActivateDriver", "drivers_activate", 190);
        var line = Kit.Row("DriverSlot", 124, portraitHolder, texts, select, change, activate);
        line.Require<Row>().CrossAlign = 0.5f;
        line.Require<Row>().StretchCross = false;
        line.Add(new VanDriverView
        {
            selectButton = select,
            changeButton = change,
            activateButton = activate,
            noDriverText = none,
            driverPower = power.Localised(),
            driverTimer = timer.Localised(),
            driverIcon = portrait.Require<DriverPortrait>(),
            driverOutlines = [ring],
            driverGlow = glow,
        });
        return line;
    }
}
