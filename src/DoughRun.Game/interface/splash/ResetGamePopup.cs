/*
 * Wipes the player's progress at the press of one button. Build makes the sheet and its button,
 * then joins the button to OnOkButton on the popup component. The handler marks the reset, uploads
 * an empty save, deletes the local save and preferences, flushes and quits.
 */
using DoughRun.Core;
namespace DoughRun.Interface;

/// <summary>Offered when a save holds a tutorial left unfinished: its button wipes the game and quits, so it begins afresh.</summary>
public sealed class ResetGamePopup : Component
{
    public void OnOkButton()
    {
        var manager = Core.GameManager.Instance;
        // Without a manager the mark and the upload are skipped, but the local wipe and the quit
        // still run.
        manager?.MarkHardReset();
        manager?.PlayFabServices?.UploadSave("", true);
        Run.Current.Platform.Files.Delete(Core.GameManager.SaveFileName);
        Run.Current.Platform.Preferences.DeleteAll();
        Run.Current.Platform.Preferences.Save();
        // Both flushes come before Quit, so that pending writes and calls get their chance to
        // finish.
        Run.Current.Platform.Files.Flush(TimeSpan.FromSeconds(3));
        Services.BackendCalls.Current.Flush(TimeSpan.FromSeconds(3));
        Run.Current.Platform.Device.Quit();
    }
}

public static class ResetGamePopupLayout
{
    public static SceneObject Build()
    {
        var text = Kit.Text("Text", "", Theme.TextBody, Theme.Ink, HorizontalAlign.Center, -1, 240).Says("resetGame_text");
        text.Require<Label>().Wrap = true;
        var ok = Kit.WideButton("Ok", "", Theme.Bakery).Says("resetGame_ok");
        var sheet = Kit.Sheet("ResetSheet", "", "", Theme.Bakery, Sprites.Chef, text, ok).LocalisedTitles("resetGame_title", "resetGame_subtitle");
        var root = Kit.Popup("ResetGamePopup", sheet);
        var popup = root.Add(new ResetGamePopup());
        ok.Require<Button>().Clicked += popup.OnOkButton;
        return root;
    }
}
