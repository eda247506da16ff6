/*
 * Builds the badge over a van on a canvas of its own and returns the component that drives it. The
 * backgrounds, the fill and the icon share one centre, 66 units below the badge's top, and the
 * time stands at the bottom. All three backgrounds are created at once, and UpdateVisuals switches
 * each by the driver's state.
 */
using DoughRun.Interface;

namespace DoughRun.Progression;

public sealed partial class VanDriverStats
{
    /// <summary>
    /// The badge on a world canvas over the van: the power on a round background, a fill and the time below. Shifted
    /// by canvas units from the canvas's point, it keeps its place beside another label there at every zoom.
    /// </summary>
    public static VanDriverStats Build(SceneObject van, Vector3 at, Vector2 shift = default)
    {
        var o = new SceneObject("DriverBadgeCanvas", van);
        o.Transform.LocalPosition = at;
        var size = new Vector2(150, 190);
        // The canvas grows by twice the shift, because the badge moves from its centre. With a
        // shift of (100, 0) the width is 150 + 200 = 350, and the badge's right edge at 100 + 75 =
        // 175 just meets the canvas's edge.
        o.Add(new Canvas { Mode = CanvasMode.World, WorldSize = size + 2 * Vector2.Abs(shift), ReferenceCameraSize = 60, MaxZoom = 1.5f });
        var badge = Kit.Element("DriverBadge");
        badge.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), shift, size);
        // A square of 120 with a corner radius of 60 is a circle. Centred 66 below the top, it
        // starts 6 units down, which leaves room for the outline of 6.
        SceneObject Back(string name, Color32 color)
        {
            var back = Kit.Element(name);
            back.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, -66), new Vector2(120, 120));
            back.Add(new Image { Color = color, CornerRadius = 60, OutlineWidth = 6, OutlineColor = Theme.Ink, RaycastTarget = false });
            return back;
        }
        var boosted = Back("Boosted", Theme.Premium);
        var cooldown = Back("Cooldown", Theme.Disabled);
        var idle = Back("Idle", Theme.Sheet);
        var fillBkg = Kit.Element("TimerBkg");
        fillBkg.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, -66), new Vector2(120, 120));
        fillBkg.Add(new Image { Color = Theme.Bar.WithAlpha(0.35f), CornerRadius = 60, RaycastTarget = false });
        var fill = Kit.Element("TimerFill");
        // At 104 against 120 the fill leaves a rim of 8 units of its background visible all round.
        fill.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, -66), new Vector2(104, 104));
        var fillImage = fill.Add(new Image { CornerRadius = 52, Fill = FillMethod.Radial, RaycastTarget = false });
        // The speed icon is only a first picture; UpdateVisuals sets the sprite of the driver's
        // own boost type.
        var icon = Kit.Icon("Power", DriversInfo.speedPowerIcon, 76);
        icon.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, -66), new Vector2(76, 76));
        var time = Kit.Text("Time", "", Theme.TextSmall, Theme.White, HorizontalAlign.Center, 150, 50, FontWeight.ExtraBold, outline: 3);
        time.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 25), new Vector2(150, 50));
        // The order is the drawing order: backgrounds, then the fill, then the icon and the time
        // on top.
        badge.With(boosted, cooldown, idle, fillBkg, fill, icon, time);
        badge.SetParent(o);
        // Hidden until UpdateVisuals is called with a driver.
        o.SetActive(false);
        return van.Add(new VanDriverStats
        {
            Badge = o,
            powerIcon = icon.Require<Image>(),
            timerFill = fillImage,
            timerFillBkg = fillBkg,
            timerText = time.Require<Label>(),
            powerBkg_Boosted = boosted,
            powerBkg_Cooldown = cooldown,
            powerBkg_Idle = idle,
        });
    }
}
