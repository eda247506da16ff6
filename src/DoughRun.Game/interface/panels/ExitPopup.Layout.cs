/*
 * Builds the exit popup hidden and hands it, with its tween, to the UIManager, whose ExitPopup
 * shows and plays them and whose CloseAll hides the popup again.
 */
using DoughRun.Core;

namespace DoughRun.Interface;

/// <summary>The question the back key asks when nothing is open: stay and bake on, or quit.</summary>
public static class ExitPopupLayout
{
    public static SceneObject Build(UIManager manager)
    {
        var text = Kit.Text("Text", "", Theme.TextBody, Theme.Ink, HorizontalAlign.Center, -1, 170).Says("exit_text");
        text.Require<Label>().Wrap = true;
        var stay = Kit.WideButton("Stay", "").Says("exit_stay");
        var quit = Kit.WideButton("Quit", "", Theme.Bakery).Says("exit_quit");
        var sheet = Kit.Sheet("ExitSheet", "", "",
            Theme.Orders, Sprites.Pizza, text, Kit.Row("Choices", Theme.ButtonHeight + 8, stay.Flexible(), quit.Flexible())).LocalisedTitles("exit_title", "exit_subtitle");
        var popup = Kit.Popup("ExitPopup", sheet, closable: true);
        popup.SetActive(false);
        // CloseAll reaches the popup through manager.exitPopup, read at each press, so Stay and
        // Close depend on that field being set below.
        stay.Require<Button>().Clicked += manager.CloseAll;
        quit.Require<Button>().Clicked += manager.ExitApp;
        sheet.Find("Close")!.Require<Button>().Clicked += manager.CloseAll;
        manager.exitPopup = popup;
        // The tween sits on the sheet, not the popup's root, and ExitPopup replays it from 0.6 to
        // full size after activating the popup.
        manager.exitPopupAnim = sheet.Add(new ScaleTween
        {
            From = new Vector3(0.6f, 0.6f, 1),
            To = Vector3.One,
            Duration = 0.25f,
            AnimationCurve = Curve.Overshoot(1.06f),
        });
        return popup;
    }
}
