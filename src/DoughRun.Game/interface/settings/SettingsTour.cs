using DoughRun.Core;
using DoughRun.Game;

namespace DoughRun.Interface;

/// <summary>The tour's stops at the settings, its reset, the new-feature popup, the sound tuning panel and the banner demo.</summary>
public static class SettingsTour
{
    public static void AddTourStops()
    {
        Tour.Add("settings", () =>
        {
            if (UIManager.Instance is { settingsPanel: not null } manager) manager.OpenSettings();
            else Show("SettingsPanel");
        }, 40);
        Tour.Add("settings-reset", () => Click("Reset"), 30);
        Tour.Add("settings-german", () =>
        {
            Click("Cancel");
            Localisation.Switch("German");
        }, 30);
        Tour.Add("settings-german-reset", () => Click("Reset"), 30);
        Tour.Add("new-feature", () =>
        {
            Click("Cancel");
            // Back to the player's own language, so that a tour run in German stays in German.
            Localisation.Switch(Run.Current.Platform.Device.SystemLanguage);
            Hide("SettingsPanel");
            Find("NewFeaturePopup")?.Get<NewFeaturePopup>()?.Show(3);
        }, 40);
        Tour.Add("sound-tuning", () =>
        {
            // The chests it hands out would stand over every later stop; the chests' own stops show them.
            if (Find("NewFeaturePopup")?.Get<NewFeaturePopup>() is { } popup) popup.chestsGiven = true;
            UIManager.Instance?.CloseAll();
            if (Find("SoundsEditorPanel")?.Get<Velk.SoundsInGameEditorPanel>() is { soundsHolder: null } panel
                && GameManager.Instance?.soundsMaster is { } master)
                panel.Inject(master.soundsHolder, master);
            if (UIManager.Instance is { soundsEditorPanel: not null } manager) manager.OpenSoundsEditor();
            else Show("SoundsEditorPanel");
        }, 40);
        Tour.Add("sound-tuning-end", () => Find("SoundsEditorPanel")?.GetInChildren<ScrollView>()?.OnScroll(-100), 30);
        Tour.Add("banner-demo", () =>
        {
            Hide("SoundsEditorPanel");
            Click("BannerDemo");
        }, 30);
        Tour.Add("after-settings", () => Click("BannerDemo"), 20);
    }

    private static SceneObject? Find(string name) => Run.Current.Scenes.FindObject(name);

    private static void Show(string name) => Find(name)?.SetActive(true);

    private static void Hide(string name) => Find(name)?.SetActive(false);

    private static void Click(string name) => Find(name)?.Get<Button>()?.Click();
}
