/*
 * Builds the popup that asks before a van is bought and hands its question label and button to a
 * ConfirmVanPopup component, which fills in the text and does the buying. It comes back hidden, so
 * the caller has to activate it.
 */
using DoughRun.Interface;

namespace DoughRun.Production;

public static class ConfirmVanPopupLayout
{
    /// <summary>A small popup with the question and the button that buys.</summary>
    public static SceneObject Build()
    {
        var question = Kit.Text("Question", "", Theme.TextBody, Theme.Ink, HorizontalAlign.Center, -1, 120, FontWeight.ExtraBold);
        question.Require<Label>().Wrap = true;
        var yes = Kit.WideButton("ConfirmBuy", "");
        yes.Find("Text")!.Keyed("garage_confirm");
        var sheet = Kit.Sheet("ConfirmVanSheet", "", "", Theme.Vans, Sprites.Van, question, yes).Titled("garage_newVan");
        var popup = Kit.Popup("ConfirmVanPopup", sheet, closable: true);
        // The close button only hides the popup, so the same object can be shown again.
        sheet.Find("Close")!.Require<Button>().Clicked += () => popup.SetActive(false);
        popup.Add(new ConfirmVanPopup { buyQuestionLavel = question.Localised(), confirmButton = yes.Require<Button>() });
        popup.SetActive(false);
        return popup;
    }
}
