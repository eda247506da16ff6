using DoughRun.Core;

namespace DoughRun.Interface;

/// <summary>
/// The settings' look: a sheet with the music and sound switches, the language, the community link, the player's
/// id and the reset, over which the reset's confirmation stands.
/// </summary>
public static class SettingsPanelLayout
{
    /// <param name="developer">Adds the button to the sound tuning panel, for testers.</param>
    /// <param name="close">What the sheet's close button does; by default the panel manager closes every panel.</param>
    /// <param name="openSoundsEditor">What the sound tuning button does; by default the panel manager opens it.</param>
    /// <param name="couponPanel">The coupon entry that six presses of the sound switch show, when the game has one.</param>
    public static SceneObject Build(bool developer, Action? close = null, Action? openSoundsEditor = null, SceneObject? couponPanel = null)
    {
        var music = Kit.Switch("MusicToggle", Localisation.Translate("settings_on"), Localisation.Translate("settings_off"));
        var sound = Kit.Switch("SoundToggle", Localisation.Translate("settings_on"), Localisation.Translate("settings_off"));
        var language = Kit.Dropdown("Language", ["English", "Deutsch"]);
        var community = Kit.LinkButton("Community", "").Says("settings_community");
        var friends = Kit.LinkButton("Friends", "").Says("settings_friends");
        var achievements = Kit.LinkButton("Achievements", "").Says("settings_achievements");
        var id = Kit.Text("PlayerId", "", Theme.TextSmall, Theme.SheetCaption, HorizontalAlign.Center, -1, 48);
        var reset = Kit.WideButton("Reset", "", Theme.Bakery).Says("settings_reset");
        var actions = Kit.Row("Actions", Theme.ButtonHeight + 8, reset.Flexible());
        var tuning = Kit.WideButton("SoundTuning", "", Theme.Orders).Says("settings_soundTuning");
        if (developer) actions.With(tuning.Flexible());
        foreach (var look in new[] { "On", "Off" })
        {
            Kit.Localised(music.Find(look)!.Find("Text")!).Set(look == "On" ? "settings_on" : "settings_off");
            Kit.Localised(sound.Find(look)!.Find("Text")!).Set(look == "On" ? "settings_on" : "settings_off");
        }

        var sheet = Kit.Sheet("SettingsSheet", "", "", Theme.Orders, SettingsSprites.Settings,
            Kit.Card("SoundSwitches", SwitchRow("MusicRow", SettingsSprites.Music, "settings_music", music), SwitchRow("SoundRow", SettingsSprites.Sound, "settings_sound", sound)),
            Kit.Card("LanguageCard", Kit.Row("LanguageRow", 100, Caption("Caption", "settings_language", 300), language.Flexible())),
            community, Kit.Row("Links", 96, friends.Flexible(), achievements.Flexible()), id, actions).LocalisedTitles("settings_title", "settings_subtitle");
        var confirm = ConfirmPopup(out var cancel, out var wipe);
        confirm.SetActive(false);

        var root = Kit.Element("SettingsPanel").With(sheet, confirm);
        root.Add(new UIPositionTween { From = new Vector2(0, -1600), To = Vector2.Zero, Duration = 0.32f, AnimationCurve = Curve.Overshoot(1.04f) });
        var panel = root.Add(new SettingsPanel
        {
            musicOnObject = music.Find("On")!,
            musicOffObject = music.Find("Off")!,
            soundOnObject = sound.Find("On")!,
            soundOffObject = sound.Find("Off")!,
            resetConfirmPopup = confirm,
            couponPanel = couponPanel,
            playfabId = Kit.Localised(id),
        });
        language.Add(new LanguageDropdown { arrow = language.Find("Arrow")!.Require<Image>() });

        Bind(music, panel.OnMusicToggle);
        Bind(sound, panel.OnSoundToggle);
        Bind(community, panel.OpenDiscordInvite);
        Bind(friends, () => Run.Current.Scenes.FindObject("FriendsPanel")?.Get<Services.FacebookMockupPanel>()?.OnShow());
        Bind(achievements, panel.OnShowAchievements);
        Bind(reset, () => panel.InitiateReset(true));
        Bind(cancel, () => panel.InitiateReset(false));
        Bind(wipe, panel.HardReset);
        Bind(tuning, openSoundsEditor ?? (() => UIManager.Instance?.OpenSoundsEditor()));
        Bind(sheet.Find("Close")!, close ?? (() => CloseAll(root)));
        language.Require<Dropdown>().Changed += _ => panel.ResetCouponPanelCountdown();
        // The language, the link, the reset and the close start the hidden coupon count again; the two switches don't.
        foreach (var other in new[] { community, friends, achievements, reset, cancel, tuning, sheet.Find("Close")! })
            other.Require<Button>().Clicked += panel.ResetCouponPanelCountdown;
        return root;
    }

    private static SceneObject SwitchRow(string name, string icon, string key, SceneObject toggle) =>
        Kit.Row(name, 104, Kit.Icon("Icon", icon, 80), Caption("Caption", key, 0).Flexible(), toggle);

    private static SceneObject Caption(string name, string key, float width)
    {
        var caption = Kit.Text(name, Localisation.Translate(key), Theme.TextBody, Theme.White, HorizontalAlign.Left, width, 60, FontWeight.ExtraBold);
        Kit.Localised(caption).Set(key);
        return caption;
    }

    private static SceneObject ConfirmPopup(out SceneObject cancel, out SceneObject wipe)
    {
        var text = Kit.Text("Text", "", Theme.TextBody, Theme.Ink, HorizontalAlign.Center, -1, 200).Says("settings_resetText");
        text.Require<Label>().Wrap = true;
        cancel = Kit.WideButton("Cancel", "", Theme.Disabled).Says("settings_resetCancel");
        wipe = Kit.WideButton("ConfirmReset", "", Theme.Bakery).Says("settings_resetConfirm");
        var sheet = Kit.Sheet("ResetConfirmSheet", "", "", Theme.Bakery, Sprites.Chef, text, Kit.Row("Choice", Theme.ButtonHeight + 8, cancel.Flexible(), wipe.Flexible()))
            .LocalisedTitles("settings_resetTitle", "settings_resetSubtitle");
        return Kit.Popup("ResetConfirmPopup", sheet);
    }

    /// <summary>Through the panel manager when there is one.</summary>
    internal static void CloseAll(SceneObject panel)
    {
        if (UIManager.Instance is { } manager) manager.CloseAll();
        else panel.SetActive(false);
    }

    private static void Bind(SceneObject control, Action action) => control.Require<Button>().Clicked += action;
}
