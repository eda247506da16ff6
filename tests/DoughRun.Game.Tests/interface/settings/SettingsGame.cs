/*
 * Gives the settings tests a loaded game with the settings panel built onto its canvas. The
 * constructor waits for the splash to fade, builds the panel and the coupon hidden, attaches both
 * and then shows the panel. Tests tap through Game and use the helpers for work that must run
 * inside the game's scope.
 */
using DoughRun.Testing;

namespace DoughRun.Interface.Tests;

/// <summary>The loaded game with the settings panel on its interface, shown, and a coupon entry for it to show.</summary>
public sealed class SettingsGame : IDisposable
{
    public SettingsGame(bool developer = false)
    {
        Game.Loaded().Until(() => !Game.Shows("Splash"), what: "the splash to fade");
        using var scope = Game.Run.Enter();
        var ui = Game.Run.Scenes.FindObject("Canvas_UI")!;
        Coupon = Kit.Element("CouponPanel");
        Coupon.SetActive(false);
        // Opening the sounds editor is only counted, so a test can check the button without the
        // editor itself.
        Root = SettingsPanelLayout.Build(developer, couponPanel: Coupon, openSoundsEditor: () => SoundsEditorOpened++);
        // Hidden before it is attached, so the panel first appears through Show, as it does for a
        // player.
        Root.SetActive(false);
        ui.With(Root, Coupon);
        Panel = Root.Require<SettingsPanel>();
        Show();
    }

    /// <summary>
    /// The initialiser runs before the constructor's body, which already needs the started game.
    /// </summary>
    public Player Game { get; } = Player.Start();
    public SceneObject Root { get; }
    public SceneObject Coupon { get; }
    public SettingsPanel Panel { get; }
    public int SoundsEditorOpened { get; private set; }

    public void Show()
    {
        using (Game.Run.Enter()) Root.SetActive(true);
        Game.Frames();
    }

    public void Hide()
    {
        using (Game.Run.Enter()) Root.SetActive(false);
        Game.Frames();
    }

    /// <summary>
    /// Preferences are reached through a static class, so the scope makes sure that this game's are
    /// read.
    /// </summary>
    public int Preference(string key)
    {
        using var scope = Game.Run.Enter();
        return Core.PlayerPrefsPizza.GetInt(key);
    }

    public void SetPreference(string key, int value)
    {
        using var scope = Game.Run.Enter();
        Core.PlayerPrefsPizza.SetInt(key, value);
    }

    public void Dispose() => Game.Dispose();
}
