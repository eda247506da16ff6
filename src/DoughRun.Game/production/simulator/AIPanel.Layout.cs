/*
 * Builds the simulator panel's scene objects and wires them to a new AIPanel. Build makes the
 * fields and buttons first, hands the fields' inputs to the component, then connects the clicks to
 * its methods, which read the inputs only when pressed.
 */
using DoughRun.Interface;

namespace DoughRun.Production;

public sealed partial class AIPanel
{
    /// <summary>The panel, hidden: a sheet with the four settings of a run, the start button and the time button.</summary>
    public static SceneObject Build()
    {
        // Untouched, these defaults play 30 days of 4 periods, each 30 minutes or 1800 s, with 4 *
        // 50 / 100 = 2 doubled gaps a day.
        var days = Kit.TextField("DaysToPlay", "30");
        var sessions = Kit.TextField("SessionsPerDay", "4");
        var length = Kit.TextField("SessionLength", "30");
        var doubled = Kit.TextField("DoubledPercent", "50");
        var start = Kit.WideButton("StartAI", "Play days", Theme.Buy);
        // The caption is fixed text that matches advanceTimeSeconds, 7200; change both together.
        var advance = Kit.WideButton("AdvanceTime", "Play 2 hours", Theme.Orders);
        var sheet = Kit.Sheet("AISheet", "Economy simulator", "Plays this neighbourhood forward", Theme.Vans, Sprites.Clock,
            Kit.Card("Settings", Setting("DaysRow", "Days", days), Setting("SessionsRow", "Play periods a day", sessions),
                Setting("LengthRow", "Minutes a period", length), Setting("DoubledRow", "Doubled gaps, %", doubled)),
            Kit.Row("Actions", Theme.ButtonHeight + 8, start.Flexible(), advance.Flexible()));
        var root = Kit.Element("AIPanel").With(sheet);
        var rise = root.Add(new UIPositionTween { From = new Vector2(0, -1600), To = Vector2.Zero, Duration = 0.32f, AnimationCurve = Curve.Overshoot(1.04f) });
        root.Add(new TweenOnShown { Tween = rise });
        var panel = root.Add(new AIPanel
        {
            daysToPlayInput = Field(days),
            sessionsPerDayInput = Field(sessions),
            sessionLenghtInput = Field(length),
            doubleWBPercentage = Field(doubled),
        });
        start.Require<Button>().Clicked += panel.StartAI;
        advance.Require<Button>().Clicked += panel.AdvanceTime;
        // The sheet's own close button is found by name, and the build fails here if that name
        // changes.
        sheet.Find("Close")!.Require<Button>().Clicked += panel.Toggle;
        // Toggle flips the active state, so starting hidden makes its first call show the panel.
        root.SetActive(false);
        return root;
    }

    private static SceneObject Setting(string name, string caption, SceneObject field) =>
        Kit.Row(name, 100, Kit.Text("Caption", caption, Theme.TextBody, Theme.White, HorizontalAlign.Left, 420, 100, FontWeight.ExtraBold), field.Flexible());

    /// <summary>
    /// Copies the placeholder into the value, because StartAI parses the value and does nothing
    /// when one is not a whole number.
    /// </summary>
    private static TextInput Field(SceneObject field)
    {
        var input = field.Require<TextInput>();
        input.Value = input.Placeholder;
        return input;
    }
}
