using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>Labels of the production panels that follow the language: a fixed key, or one the panel formats.</summary>
public static class PanelTexts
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
}
