using DoughRun.Core;

namespace DoughRun.Interface;

public static partial class Kit
{
    /// <summary>
    /// Keeps the label of a kit element (its own, or that of its child "Text") in the current language: call
    /// <see cref="LocalisedBaseText.Set"/> on the result with the text's key.
    /// </summary>
    public static LocalisedBaseText Localised(SceneObject o)
    {
        var holder = TextOf(o);
        return holder.Get<LocalisedUIText>() ?? holder.Add(new LocalisedUIText());
    }

    /// <summary>
    /// The kit element shows the key's text, now and after every change of language; its label stays as the kit
    /// made it, rich text included.
    /// </summary>
    public static SceneObject Says(this SceneObject o, string key)
    {
        var holder = TextOf(o);
        (holder.Get<LocalisedBaseText>() ?? holder.Add(new LocalisedRichText())).Set(key);
        return o;
    }

    private static SceneObject TextOf(SceneObject o) => o.Get<Label>() is null ? o.Find("Text") ?? o : o;

    /// <summary>Keeps a sheet's title and subtitle (when it has one) in the current language.</summary>
    public static SceneObject LocalisedTitles(this SceneObject sheet, string titleKey, string? subtitleKey)
    {
        Localised(sheet.Find("Title")!).Set(titleKey);
        if (subtitleKey is not null) Localised(sheet.Find("Subtitle")!).Set(subtitleKey);
        return sheet;
    }
}
