/*
 * Builds the achievements popup's scene tree and hands the parts it needs to an AchievementsPopup.
 * Build makes a single card and the line for an empty list, and puts both in the sheet without
 * hiding either. The card's name and description start with test keys and are reachable only
 * through the card, while the tick, steps text and bar fill are handed over as references of their
 * own.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Services;

/// <summary>
/// The achievements' look: a sheet with a card per achievement (its trophy, name, what earns it, its steps on a
/// bar and a tick once unlocked), or a line that says there are none yet.
/// </summary>
public static class AchievementsPopupLayout
{
    public const string Trophy = "trophy";
    public const string Check = "check";

    public static SceneObject Build(UIManager manager)
    {
        var name = Kit.Text("Name", "", Theme.TextBody, Theme.White, HorizontalAlign.Left, -1, 56, FontWeight.ExtraBold);
        Kit.Localised(name).Set("achievements_testName");
        var about = Kit.Text("About", "", Theme.TextSmall, Theme.CardCaption, HorizontalAlign.Left, -1, 84);
        about.Require<Label>().Wrap = true;
        Kit.Localised(about).Set("achievements_testAbout");
        var tick = Kit.Icon("Unlocked", Check, 72);
        // The 150 matches the heading row and has to hold both texts: 56 for the name, 4 of
        // spacing and 84 for the description make 144.
        var words = Kit.Element("Words", 0, 150).Flexible();
        words.Add(new Column { Spacing = 4, StretchCross = true, MainAlign = 0.5f });
        var heading = Kit.Row("Heading", 150, Kit.Icon("Trophy", Trophy, 120), words.With(name, about), tick);
        var steps = Kit.Text("Steps", "", Theme.TextSmall, Theme.GainYellow, HorizontalAlign.Right, -1, 46, FontWeight.ExtraBold);
        var bar = Kit.Bar("StepsBar", 0);
        var card = Kit.Card("Achievement", heading, bar, steps);
        var empty = Kit.Inset("NoAchievements", "");
        Kit.Localised(empty).Set("achievements_none");

        var sheet = Kit.Sheet("AchievementsSheet", "", "", Theme.Premium.Shade(0.85f), Trophy, card, empty)
            .LocalisedTitles("achievements_title", "achievements_subtitle");
        var root = Kit.Element("AchievementsPopup").With(sheet);
        root.Add(new UIPositionTween { From = new Vector2(0, -1600), To = Vector2.Zero, Duration = 0.32f, AnimationCurve = Curve.Overshoot(1.04f) });
        root.Add(new TweenOnShown { Tween = root.Require<UIPositionTween>() });
        // The popup gets the bar's image through its child named Fill, so renaming that child in
        // Kit.Bar would break this lookup.
        var popup = root.Add(new AchievementsPopup
        {
            popupsFadeBkg = manager.popupsFadeBkg ?? Kit.Element("AchievementsFade"),
            achievementCard = card,
            emptyText = empty,
            stepsText = Kit.Localised(steps),
            stepsFill = bar.Find("Fill")!.Require<Image>(),
            unlockedMark = tick,
        });
        // Close is not made in this method: the lookup relies on Kit.Sheet giving the sheet a
        // child of that name, and throws here if there is none.
        sheet.Find("Close")!.Require<Button>().Clicked += popup.OnClose;
        return root;
    }
}
