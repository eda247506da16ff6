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

    /// <summary>A popup's way in, as every popup comes: the dim fades up while its sheet grows into place.</summary>
    public static SceneObject Entrance(SceneObject popup, SceneObject sheet)
    {
        popup.Add(new TweenOnShown { Tween = popup.Add(new CanvasGroupTween { From = 0, To = 1, Duration = 0.2f }) });
        var grow = sheet.Add(new ScaleTween { From = new Vector3(0.85f, 0.85f, 1), To = Vector3.One, Duration = 0.24f, AnimationCurve = Curve.Overshoot(1.04f) });
        sheet.Add(new TweenOnShown { Tween = grow });
        return popup;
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
