using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// A round button standing in the neighbourhood and facing the camera, with a picture: the way the bakery, the
/// phones and the vans take their taps. The scene binds its press.
/// </summary>
public static class WorldButton
{
    /// <summary>
    /// The least share of its size that a button keeps as the camera draws back, so that it stays readable over the
    /// whole town; the buttons of the shops stand far enough apart that they still clear each other there.
    /// </summary>
    public const float MinZoom = 0.8f;

    /// <summary>Makes the button under the parent at a local point; its face, which takes the press, bears the name.</summary>
    public static Button Add(SceneObject parent, string name, Vector3 at, Color32 color, string icon, Action pressed,
        float size = 150)
    {
        var o = new SceneObject(name + "Canvas", parent);
        o.Transform.LocalPosition = at;
        o.Add(new Canvas { Mode = CanvasMode.World, WorldSize = new Vector2(size, size), ReferenceCameraSize = 60, MinZoom = MinZoom });
        var face = Kit.Element(name);
        var image = face.Add(new Image
        {
            Color = color,
            CornerRadius = size * 0.3f,
            EdgeHeight = 10,
            EdgeColor = Theme.Dark(color),
            ShadowOffset = 6,
        });
        var button = face.Add(new Button());
        face.Add(new ButtonLook { Button = button, Image = image, Face = color, Edge = Theme.Dark(color) });
        var picture = Kit.Icon("Icon", icon, size * 0.6f);
        picture.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(0, 5), new Vector2(size * 0.6f, size * 0.6f));
        face.With(picture);
        face.SetParent(o);
        button.Clicked += pressed;
        return button;
    }
}
