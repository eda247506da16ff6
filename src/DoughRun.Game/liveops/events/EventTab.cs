using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>
/// A tab of an event's popup: the chosen one wears the event's colour with white words, the other the inset's
/// cream with ink words; both answer the pointer as the kit's buttons do.
/// </summary>
public sealed class EventTab : Component
{
    public required Button Button { get; init; }
    public required Image Image { get; init; }
    public required Label Label { get; init; }
    public required Color32 Chosen { get; init; }

    public bool Selected { get; set; }

    public static SceneObject Build(string name, string key, Color32 chosen)
    {
        var o = Kit.Element(name, -1, 96);
        var image = o.Add(new Image { CornerRadius = 28, EdgeHeight = 8 });
        var button = o.Add(new Button());
        var text = new SceneObject("Text", o);
        text.Add(new RectTransform()).Stretch(20, 8, 20, 0);
        var label = text.Add(new Label { Size = Theme.TextBody, MinSize = Theme.TextSmall, Weight = FontWeight.ExtraBold, Wrap = false });
        Kit.Localised(o).Set(key);
        o.Add(new EventTab { Button = button, Image = image, Label = label, Chosen = chosen });
        return o;
    }

    protected override void OnLateFrame()
    {
        var face = Selected ? Chosen : Theme.Inset;
        var hover = Button.IsHovered && !Button.IsHeld;
        Image.Color = hover ? face.Lerp(Color32.White, 0.12f) : face;
        Image.EdgeColor = Selected ? Theme.Dark(Chosen) : Color32.Hex("#E2C99A");
        Label.Color = Selected ? Theme.White : Theme.Ink;
        Label.OutlineWidth = Selected ? 3 : 0;
        Label.OutlineColor = Theme.Ink;
    }
}
