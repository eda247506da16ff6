using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Services;

/// <summary>
/// The rate-us popup's look: one sheet with two pages. The first asks whether the player likes the game (rate it,
/// or say what could be better), the second invites a mail to support. A clear blocker swallows taps for a second.
/// </summary>
public static class RateUsPopupLayout
{
    /// <summary>The popup, hidden; the switchboard's shared fade is its background.</summary>
    public static SceneObject Build(UIManager manager)
    {
        var q1 = Question("Question1Text");
        var rate = Kit.WideButton("Rate", "").Says("rateUsPopup_rate");
        var improve = Kit.WideButton("Improve", "", Theme.Orders).Says("rateUsPopup_improve");
        var page1 = Kit.Column("Question1", q1, Kit.Row("Choices", Theme.ButtonHeight + 8, improve.Flexible(), rate.Flexible()));
        var q2 = Question("Question2Text");
        var write = Kit.WideButton("Write", "").Says("rateUsPopup_write");
        var page2 = Kit.Column("Question2", q2, write);

        var sheet = Kit.Sheet("RateUsSheet", "", "", Theme.Premium.Shade(0.85f), ConsentSprites.Star, page1, page2).LocalisedTitles("rateUsPopup_title", "rateUsPopup_subtitle");
        var root = Kit.Popup("RateUsPopup", sheet, closable: true);
        // The shared fade dims the town; the popup's own backdrop only takes the presses around the sheet.
        root.Require<Image>().Color = Color32.Clear;
        var fade = manager.popupsFadeBkg ?? Kit.Element("RateUsFade");
        var protection = Kit.Element("RateUsClickProtection");
        protection.Add(new Image { Color = Color32.Clear });
        protection.SetActive(false);
        root.With(protection);

        var popup = root.Add(new RateUsPopup
        {
            question1 = page1,
            question2 = page2,
            fadebkg = fade,
            clickProtection = protection,
            q1Text = q1.Add(new LocalisedRichText()),
            q2Text = q2.Add(new LocalisedRichText()),
        });
        rate.Require<Button>().Clicked += popup.OnRateButton;
        improve.Require<Button>().Clicked += popup.OnNeedImprovementsButton;
        write.Require<Button>().Clicked += popup.OnSendEmailButton;
        sheet.Find("Close")!.Require<Button>().Clicked += manager.CloseAll;
        sheet.Add(new ScaleTween { From = new Vector3(0.6f, 0.6f, 1), To = Vector3.One, Duration = 0.25f, AnimationCurve = Curve.Overshoot(1.06f) });
        sheet.Add(new TweenOnShown { Tween = sheet.Require<ScaleTween>() });
        return root;
    }

    private static SceneObject Question(string name)
    {
        var text = Kit.Text(name, "", Theme.TextBody, Theme.Ink, HorizontalAlign.Center, -1, 230);
        text.Require<Label>().Wrap = true;
        return text;
    }
}
