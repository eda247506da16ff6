using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>The parts that the bakery and order-desk sheets share, made of the kit's words.</summary>
public static class PanelParts
{
    /// <summary>Makes a kit text show a key's translation, and follow a change of language.</summary>
    public static SceneObject Localised(this SceneObject text, string key)
    {
        text.Require<Label>().Text = Localisation.Translate(key);
        text.Add(new LocalisedRichText { id = key });
        return text;
    }

    /// <summary>A buy button whose price text carries the currency's own icon.</summary>
    public static SceneObject Buy(string name, float width = 300)
    {
        var button = Kit.BuyButton(name, "", width: width);
        button.Find("Icon")!.SetActive(false);
        var price = button.Find("Price")!;
        price.Get<LayoutElement>()!.PreferredWidth = width - 40;
        price.Require<Label>().Align = HorizontalAlign.Center;
        return button;
    }

    public static Label PriceLabel(SceneObject buy) => buy.Find("Price")!.Require<Label>();

    /// <summary>A figure on a card with a translated caption.</summary>
    public static SceneObject Stat(string name, string captionKey, float width)
    {
        var stat = Kit.Stat(name, "", "", "", width);
        stat.Find("Caption")!.Localised(captionKey);
        return stat;
    }

    /// <summary>A card with a picture, a caption (and any marks beside it) over a value and its gain, and a buy button.</summary>
    public static SceneObject Upgrade(string name, string icon, string captionKey, SceneObject buy, params SceneObject[] marks)
    {
        var texts = Kit.Element("Texts", 0, 130).Flexible();
        texts.Add(new Column { Spacing = 0, StretchCross = true, MainAlign = 0.5f });
        texts.With(
            Kit.Row("CaptionRow", 48, [Kit.Text("Caption", "", Theme.TextSmall + 2, Theme.CardCaption, height: 48).Localised(captionKey).Flexible(), .. marks]),
            Kit.Row("Figures", 64,
                Kit.Text("Value", "", Theme.TextLarge - 4, Theme.White, width: 120, height: 64, weight: FontWeight.ExtraBold),
                Kit.Text("Gain", "", Theme.TextSmall + 2, Theme.Gain, width: 190, height: 64).Flexible()));
        return Kit.Card(name, Kit.Row("Line", 130, Kit.Icon("Icon", icon, 96), texts, buy));
    }

    /// <summary>A small coloured word that warns of a full queue; hidden until the panel shows it.</summary>
    public static SceneObject Mark(string name, string key, Color32 color, float height = 56)
    {
        var mark = Kit.Element(name, 150, height);
        mark.Add(new Image { Color = color, CornerRadius = height / 2, RaycastTarget = false });
        var text = Kit.Text("Text", "", Theme.TextSmall, Theme.White, HorizontalAlign.Center, -1, -1, FontWeight.ExtraBold, outline: 3).Localised(key);
        text.Require<RectTransform>().Stretch(10, 0, 10, 0);
        mark.SetActive(false);
        return mark.With(text);
    }

    /// <summary>The level of the current stretch and the gain at its milestone, over the bar towards it.</summary>
    public static SceneObject LevelRow(out Label level, out SceneObject milestone)
    {
        var levelText = Kit.Text("Level", "", Theme.TextLarge - 4, Theme.White, width: 420, height: 70, weight: FontWeight.ExtraBold);
        milestone = Kit.Text("Milestone", "", Theme.TextSmall + 2, Theme.GainYellow, HorizontalAlign.Right, 420, 70, FontWeight.ExtraBold);
        milestone.Add(new LocalisedRichText());
        Pop(milestone);
        level = levelText.Require<Label>();
        return Kit.Row("LevelRow", 70, levelText.Flexible(), milestone);
    }

    /// <summary>The bar between two milestones; the player cannot drag it.</summary>
    public static SceneObject Progress(out Slider slider)
    {
        var bar = Kit.Bar("Progress", 0);
        slider = bar.Add(new Slider { FillImage = bar.Find("Fill")!.Require<Image>(), Interactable = false });
        return bar;
    }

    /// <summary>A label grows a little and settles back.</summary>
    public static BaseTween Pop(SceneObject label) => label.Add(new ScaleTween
    {
        From = Vector3.One,
        To = new Vector3(1.1f, 1.1f, 1),
        Duration = 0.16f,
        Style = TweenStyle.PingPong,
    });

    /// <summary>The sheet rises from below the screen and settles with a small bounce.</summary>
    public static BaseTween Rise(SceneObject sheet) => sheet.Add(new UIPositionTween
    {
        From = new Vector2(0, -1500),
        To = sheet.Require<RectTransform>().AnchoredPosition,
        Duration = 0.32f,
        AnimationCurve = Curve.Overshoot(1.02f),
    });

    /// <summary>The sheet's header: a translated title, the neighbourhood's name under it, and the close button's press.</summary>
    public static LocalisedBaseText Header(SceneObject sheet, string titleKey, Action close)
    {
        sheet.Find("Title")!.Localised(titleKey);
        sheet.Find("Close")!.Require<Button>().Clicked += close;
        return sheet.Find("Subtitle")!.Add(new LocalisedRichText());
    }
}
