/*
 * Builds the object tree of the sound tuning panel and wires its controls to the components that
 * do the work. Build makes the sheet with the master volume, an empty scrolling list and the send
 * button, then hands the finished controls to a SoundsInGameEditorPanel. The panel keeps Entry as
 * its row factory and calls it once per sound when its Inject runs with a table, so until then the
 * list has no rows.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace Velk;

/// <summary>The sound tuning panel's look: the master volume over a list of sound rows, and the button that mails the settings.</summary>
public static class SoundsInGameEditorPanelLayout
{
    /// <param name="close">What the sheet's close button does; by default the panel manager closes every panel.</param>
    public static SceneObject Build(Action? close = null)
    {
        // The 1 here and the "1.00" beside it only show until PopulatePanel puts in the table's
        // master volume.
        var slider = Kit.Slider("MasterVolume", 1);
        var value = Kit.Text("Value", "1.00", Theme.TextBody, Theme.Premium, HorizontalAlign.Right, 110, 60, FontWeight.ExtraBold);
        var master = Kit.Card("Master", Kit.Row("MasterRow", 80, Caption("Caption", "tuning_master", 260), slider.Flexible(), value));

        var list = Kit.Element("Sounds", -1, 1040);
        list.Add(new Image { Color = Theme.Inset, CornerRadius = Theme.CardRadius });
        // The rows hang from the entries column, which the scroll view moves inside this masked
        // list.
        list.Add(new Mask());
        var entries = Kit.Column("Entries");
        entries.Require<Column>().Padding = new Padding(16, 16, 16, 16);
        entries.Require<Column>().Spacing = 16;
        entries.SetParent(list);
        list.Add(new ScrollView { Content = entries.Require<RectTransform>() });

        var send = Kit.WideButton("SendSettings", "", Theme.Orders).Says("tuning_send");
        Kit.Localised(send).Set("tuning_send");
        var sheet = Kit.Sheet("SoundsEditorSheet", "", "", Theme.Orders, SettingsSprites.Sound, master, list, send)
            .LocalisedTitles("tuning_title", "tuning_subtitle");
        var root = Kit.Element("SoundsEditorPanel").With(sheet);
        root.Add(new UIPositionTween { From = new Vector2(0, -1800), To = Vector2.Zero, Duration = 0.3f, AnimationCurve = Curve.EaseInOut() });
        // The panel's required members can be set only while it is created, so the list, slider
        // and label must exist by now.
        var panel = root.Add(new SoundsInGameEditorPanel
        {
            entryTarget = Entry,
            entriesParent = entries,
            masterVolumeSlider = slider.Require<Slider>(),
            masterVolumeValue = value.Require<Label>(),
        });
        send.Require<Button>().Clicked += panel.OnSaveButton;
        // The handler is chosen once, here: a given close replaces the default altogether, so such
        // a caller has to shut the panel itself.
        sheet.Find("Close")!.Require<Button>().Clicked += close ?? (() => SettingsPanelLayout.CloseAll(root));
        return root;
    }

    /// <summary>A fresh row, hidden until the panel has filled it in.</summary>
    public static UISoundEventEntry Entry()
    {
        var name = Kit.Text("EventName", "", Theme.TextBody, Theme.White, HorizontalAlign.Left, 0, 60, FontWeight.ExtraBold).Flexible();
        var play = Small("Play", "tuning_play", Theme.Buy);
        var stop = Small("Stop", "tuning_stop", Theme.Bakery);
        var slider = Kit.Slider("Volume", 0);
        var value = Kit.Text("Value", "", Theme.TextBody, Theme.Premium, HorizontalAlign.Right, 100, 60, FontWeight.ExtraBold);
        // Every row gets this field, but the entry's Inject shows it only for music and background
        // sounds.
        var delay = Kit.TextField("Delay", Localisation.Translate("tuning_delay"));
        delay.Require<LayoutElement>().PreferredWidth = 220;
        // The hint may shrink, as the field is narrow beside the slider.
        delay.GetInChildren<Label>()!.MinSize = Theme.TextSmall - 6;
        var row = Kit.Element("SoundRow", -1, 0);
        row.Add(new Image { Color = Theme.Card, CornerRadius = Theme.CardRadius, EdgeHeight = 6, EdgeColor = Theme.Bar });
        row.Add(new Column { Padding = new Padding(28, 28, 20, 26), Spacing = 12, StretchCross = true, FitContent = true });
        row.With(Kit.Row("Top", 96, name, play, stop), Kit.Row("Bottom", 100, slider.Flexible(), value, delay));
        // The panel parents the row, injects its sound and only then activates it, so the empty
        // texts and the zero slider set here aren't seen.
        row.SetActive(false);
        var entry = row.Add(new UISoundEventEntry
        {
            eventName = name.Require<Label>(),
            volumeSlider = slider.Require<Slider>(),
            volumeValue = value.Require<Label>(),
            delayBetweenClips = delay.Require<TextInput>(),
        });
        // The buttons can be wired before a sound is known, because both handlers do nothing while
        // the entry's sound is null.
        play.Require<Button>().Clicked += entry.OnPlayButton;
        stop.Require<Button>().Clicked += entry.OnStopButton;
        return entry;
    }

    private static SceneObject Caption(string name, string key, float width)
    {
        var caption = Kit.Text(name, Localisation.Translate(key), Theme.TextBody, Theme.White, HorizontalAlign.Left, width, 60, FontWeight.ExtraBold);
        Kit.Localised(caption).Set(key);
        return caption;
    }

    /// <summary>
    /// Gives play and stop one size; the height of 96 equals that of the row's top line, so change
    /// the two together.
    /// </summary>
    private static SceneObject Small(string name, string key, Color32 face)
    {
        var button = Kit.WideButton(name, Localisation.Translate(key), face);
        button.Require<LayoutElement>().PreferredWidth = 170;
        button.Require<LayoutElement>().PreferredHeight = 96;
        Kit.Localised(button).Set(key);
        return button;
    }
}
