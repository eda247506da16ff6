using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>The pieces the driver screens share, made of the kit's words.</summary>
public static class DriverParts
{
    /// <summary>A button of a fixed width with a translated word on it.</summary>
    public static SceneObject Button(string name, string key, float width, Color32? face = null)
    {
        var button = Kit.WideButton(name, "", face);
        button.Get<LayoutElement>()!.PreferredWidth = width;
        button.Find("Text")!.Keyed(key);
        return button;
    }

    public static SceneObject Caption(string name, float size, Color32 color, float height = -1, float width = -1) =>
        Kit.Text(name, "", size, color, HorizontalAlign.Left, width, height, FontWeight.ExtraBold);

    public static LocalisedBaseTextOf Texts(SceneObject o) => new(o);

    /// <summary>Finds the localised text of a named label below an object.</summary>
    public readonly struct LocalisedBaseTextOf(SceneObject root)
    {
        public Core.LocalisedBaseText this[string name] => root.Find(name)!.Localised();
    }
}
