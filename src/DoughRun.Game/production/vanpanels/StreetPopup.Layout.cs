using DoughRun.Interface;

namespace DoughRun.Production;

public sealed partial class StreetPopup
{
    /// <summary>A popup sheet over the panel manager's dim: the street's name, its rewards in up to two lines of three, and the button that buys it.</summary>
    public static SceneObject Build(Action close)
    {
        var caption = Kit.Text("RewardsCaption", "", Theme.TextBody, Theme.Ink, HorizontalAlign.Center, -1, 56, FontWeight.ExtraBold).Keyed("streetPopup_rewards");
        var line1 = RewardLine("Rewards1");
        var line2 = RewardLine("Rewards2");
        var unlock = Kit.BuyButton("UnlockStreet", "0", width: 520).PricedInText();
        var buyRow = Kit.Row("BuyRow", Theme.ButtonHeight, Kit.Element("Left").Flexible(), unlock, Kit.Element("Right").Flexible());
        var sheet = Kit.Sheet("StreetSheet", "", "", Theme.Vans, Sprites.Map, caption, line1, line2, buyRow).Titled(null, "streetPopup_subtitle");
        var show = sheet.Add(new ScaleTween { From = new Vector3(0.85f, 0.85f, 1), To = Vector3.One, Duration = 0.25f, AnimationCurve = Curve.Overshoot() });
        var press = unlock.Add(new ScaleTween { From = Vector3.One, To = new Vector3(1.12f, 1.12f, 1), Duration = 0.35f, AnimationCurve = Curve.Bump });
        var popup = Kit.Popup("StreetPopup", sheet, closable: true);
        // The panel manager dims the screen behind popups and closes them on a press around them.
        popup.Require<Image>().Remove();
        sheet.Find("Close")!.Require<Button>().Clicked += close;
        popup.Add(new StreetPopup
        {
            streetName = sheet.Find("Title")!.Localised(),
            unlockButton = unlock.Require<Button>(),
            cost = unlock.LabelOf("Price"),
            unlockScaleTween = press,
            showScaleTween = show,
            rewardsEntries = StreetRewardRows.Templates,
            rewardsParentLine1 = line1,
            rewardsParentLine2 = line2,
        });
        return popup;
    }

    private static SceneObject RewardLine(string name)
    {
        var line = Kit.Row(name, StreetRewardRows.Height);
        var row = line.Require<Row>();
        row.MainAlign = 0.5f;
        row.StretchCross = true;
        return line;
    }
}
