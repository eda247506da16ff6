using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>The kit's texts, held to their key so that they follow a change of language.</summary>
public static class AdsTexts
{
    public static SceneObject Text(string name, string key, float size, Color32 color, float height) =>
        Localise(Kit.Text(name, Localisation.Translate(key), size, color, HorizontalAlign.Center, -1, height, FontWeight.ExtraBold), key);

    /// <summary>A cream inset whose text wraps over its lines.</summary>
    public static SceneObject Inset(string name, string key, float height = 116)
    {
        var o = Kit.Inset(name, Localisation.Translate(key), height);
        var label = o.Find("Text")!;
        label.Require<Label>().Wrap = true;
        label.Require<Label>().Align = HorizontalAlign.Center;
        Localise(label, key);
        return o;
    }

    public static SceneObject Localise(SceneObject o, string key)
    {
        o.Add(new LocalisedUIText()).text = key;
        return o;
    }
}
