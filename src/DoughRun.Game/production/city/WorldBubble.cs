using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// A small cream bubble standing in the neighbourhood with a picture and a number: the waiting orders, the baked
/// pizzas and a van's load, read at a glance without opening a panel.
/// </summary>
public static class WorldBubble
{
    /// <summary>Canvas units of the bubble's height; its width is given, and the text shrinks to fit it.</summary>
    public const float Height = 76;

    /// <summary>
    /// Makes the bubble on a canvas of its own under the parent at a local point, and returns its text; given a press,
    /// the bubble is a button that answers the pointer as every button does.
    /// </summary>
    public static Label Add(SceneObject parent, string name, Vector3 at, string icon, float width = 170, Action? pressed = null,
        float maxZoom = float.MaxValue)
    {
        var o = new SceneObject(name + "Canvas", parent);
        o.Transform.LocalPosition = at;
        o.Add(new Canvas { Mode = CanvasMode.World, WorldSize = new Vector2(width, Height + 8), ReferenceCameraSize = 60, MaxZoom = maxZoom });
        var face = Body(name, icon, width);
        face.Require<RectTransform>().Stretch(0, 8, 0, 0);
        face.SetParent(o);
        if (pressed is not null)
        {
            var image = face.Require<Image>();
            image.RaycastTarget = true;
            var button = face.Add(new Button());
            face.Add(new ButtonLook { Button = button, Image = image, Face = Theme.Sheet, Edge = image.EdgeColor });
            button.Clicked += pressed;
        }
        return face.Find("Amount")!.Require<Label>();
    }

    /// <summary>The pill itself: the picture at its left and the number beside it, ink on cream.</summary>
    public static SceneObject Body(string name, string icon, float width)
    {
        var face = Kit.Element(name);
        face.Add(new Image
        {
            Color = Theme.Sheet,
            CornerRadius = Height / 2,
            EdgeHeight = 6,
            EdgeColor = Theme.Inset.Shade(0.85f),
            OutlineWidth = 3,
            OutlineColor = Theme.Ink,
            RaycastTarget = false,
        });
        var picture = Kit.Icon("Icon", icon, Height - 20);
        picture.Require<RectTransform>().At(new Vector2(0, 0.5f), new Vector2(12, 2), new Vector2(Height - 20, Height - 20));
        var amount = Kit.Text("Amount", "0", Theme.TextBody, Theme.Ink, HorizontalAlign.Center, -1, Height - 8, FontWeight.ExtraBold);
        amount.Require<RectTransform>().Stretch(Height - 4, 2, 14, 0);
        return face.With(picture, amount);
    }
}
