using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>Labels of the production panels that follow the language: a fixed key, or one the panel formats.</summary>
public static class PanelLabels
{
    /// <summary>The label shows the key's text from its first frame on, and again after a change of language.</summary>
    public static SceneObject Keyed(this SceneObject label, string key)
    {
        label.Add(new LocalisedRichText { id = key });
        return label;
    }

    /// <summary>The localised text that drives the label of the object, which the panel sets.</summary>
    public static LocalisedBaseText Localised(this SceneObject label) =>
        label.Get<LocalisedBaseText>() ?? label.Add(new LocalisedRichText());

    /// <summary>The kit sheet's title and subtitle take keys.</summary>
    public static SceneObject Titled(this SceneObject sheet, string? title, string? subtitle = null)
    {
        if (title is not null) sheet.Find("Title")!.Keyed(title);
        if (subtitle is not null) sheet.Find("Subtitle")!.Keyed(subtitle);
        return sheet;
    }

    public static Label LabelOf(this SceneObject o, string name) => o.Find(name)!.Require<Label>();

    /// <summary>The kit buy button shows the currency in its text, so its own icon stands aside.</summary>
    public static SceneObject PricedInText(this SceneObject buyButton)
    {
        buyButton.Find("Icon")!.SetActive(false);
        var price = buyButton.Find("Price")!;
        price.Get<LayoutElement>()!.PreferredWidth += 60;
        price.Require<Label>().Align = HorizontalAlign.Center;
        return buyButton;
    }

    /// <summary>A small coloured tag with a word on it, such as "New".</summary>
    public static SceneObject Pill(string name, string key, Color32 color, float width = 170, float height = 48)
    {
        var pill = Kit.Element(name, width, height);
        pill.Add(new Image { Color = color, CornerRadius = height / 2, EdgeHeight = 5, EdgeColor = Theme.Dark(color), RaycastTarget = false });
        var text = Kit.Text("Text", "", Theme.TextSmall, Theme.White, HorizontalAlign.Center, weight: FontWeight.ExtraBold, outline: 3).Keyed(key);
        text.Require<RectTransform>().Stretch(8, 5, 8, 0);
        return pill.With(text);
    }

    /// <summary>A dark card of a fixed size whose children stand in a column, for grids and lines of tiles.</summary>
    public static SceneObject Tile(string name, float width, float height, params SceneObject[] children)
    {
        var tile = Kit.Element(name, width, height);
        tile.Add(new Image { Color = Theme.Card, CornerRadius = Theme.CardRadius, EdgeHeight = 6, EdgeColor = Theme.Bar });
        tile.Add(new Column { Padding = new Padding(14, 14, 20, 18), Spacing = 8, StretchCross = true });
        return tile.With(children);
    }
}
