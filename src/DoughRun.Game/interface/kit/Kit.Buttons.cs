/*
 * Builds the pressable pieces of the interface, and the counter, which is display only. A
 * pressable piece is an Element with an Image, a Button and a ButtonLook that ties the two
 * together, with its icon or text as children. No click handler is attached here: callers fetch
 * the Button from the returned object and subscribe. ButtonLook then rewrites the image's colours
 * in each late frame from the button's state, so a lasting colour change has to go through Face
 * and Edge, not the Image.
 */
namespace DoughRun.Interface;

public static partial class Kit
{
    /// <summary>A green button with a price, grey while it cannot be bought.</summary>
    public static SceneObject BuyButton(string name, string price, string icon = Sprites.Cash, float width = 340)
    {
        var o = Element(name, width, Theme.ButtonHeight);
        var image = o.Add(new Image { Color = Theme.Buy, EdgeColor = Theme.BuyEdge, EdgeHeight = Theme.Edge, CornerRadius = 30 });
        var button = o.Add(new Button());
        o.Add(new ButtonLook { Button = button, Image = image, Face = Theme.Buy, Edge = Theme.BuyEdge });
        var content = new SceneObject("Content", o);
        // The inset of Theme.Edge at the bottom keeps the content on the face, clear of the darker
        // lower edge.
        content.Add(new RectTransform()).Stretch(18, Theme.Edge, 18, 0);
        content.Add(new Row { Spacing = 14, StretchCross = false, MainAlign = 0.5f, CrossAlign = 0.5f });
        var label = Text("Price", price, Theme.TextLarge, Theme.White, HorizontalAlign.Center, -1, 70, FontWeight.ExtraBold, outline: 3);
        // Text was given no width, so the row's preferred width is set here. At the default 340
        // the label gets 200, and with the 64 icon and the 14 gap that makes 278 of the 304 units
        // between the side insets.
        label.Get<LayoutElement>()!.PreferredWidth = width - 140;
        // Replaces the centring passed to Text, so the price begins right beside the icon instead
        // of floating in the middle of its box.
        label.Require<Label>().Align = HorizontalAlign.Left;
        content.With(Icon("Icon", icon, 64), label);
        return o;
    }

    /// <summary>A green button across the sheet with a word on it, such as "Accept".</summary>
    public static SceneObject WideButton(string name, string text, Color32? face = null)
    {
        // Without a face the button takes the green pair of colours from the theme; with one, its
        // edge is derived by Theme.Dark. Passing Theme.Buy explicitly therefore gives a derived
        // edge, not Theme.BuyEdge.
        var color = face ?? Theme.Buy;
        var o = Element(name, -1, Theme.ButtonHeight + 8);
        var image = o.Add(new Image { Color = color, EdgeColor = face is null ? Theme.BuyEdge : Theme.Dark(color), EdgeHeight = Theme.Edge, CornerRadius = 34 });
        var button = o.Add(new Button());
        // The edge is read back from the image, so the look keeps whichever of the two edge
        // colours was chosen above.
        o.Add(new ButtonLook { Button = button, Image = image, Face = color, Edge = image.EdgeColor });
        var label = new SceneObject("Text", o);
        label.Add(new RectTransform()).Stretch(24, Theme.Edge, 24, 0);
        label.Add(new Label { Text = text, Size = Theme.TextLarge, MinSize = Theme.TextBody, Color = Theme.White, Weight = FontWeight.ExtraBold, OutlineWidth = 3, OutlineColor = Theme.Ink, Wrap = false });
        return o;
    }

    /// <summary>A quiet cream button that opens a page.</summary>
    public static SceneObject LinkButton(string name, string text)
    {
        var o = Element(name, -1, 96);
        var face = Theme.Inset;
        var edge = Color32.Hex("#E2C99A");
        var image = o.Add(new Image { Color = face, EdgeColor = edge, EdgeHeight = 8, CornerRadius = 28 });
        var button = o.Add(new Button());
        o.Add(new ButtonLook { Button = button, Image = image, Face = face, Edge = edge });
        var label = new SceneObject("Text", o);
        label.Add(new RectTransform()).Stretch(20, 8, 20, 0);
        label.Add(new Label { Text = text, Size = Theme.TextBody, MinSize = Theme.TextSmall, Color = Theme.Orders, Weight = FontWeight.ExtraBold, Wrap = false });
        return o;
    }

    /// <summary>A round-cornered tile with an icon over a caption, as on the bottom bar.</summary>
    public static SceneObject Tile(string name, string caption, string icon, float size = 200)
    {
        var o = Element(name, size, size);
        var image = o.Add(new Image { Color = Theme.Sheet, EdgeColor = Color32.Hex("#E2C99A"), EdgeHeight = 10, CornerRadius = 40, ShadowOffset = 6 });
        var button = o.Add(new Button());
        o.Add(new ButtonLook { Button = button, Image = image, Face = Theme.Sheet, Edge = Color32.Hex("#E2C99A") });
        // The icon scales with the tile: at a size of 210 it is 109.2 wide and sits 18.9 below the
        // top.
        var picture = Icon("Icon", icon, size * 0.52f);
        picture.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, -size * 0.09f), new Vector2(size * 0.52f, size * 0.52f));
        // The child's name is relied on by the bottom bar, which finds "Caption" to attach its
        // translation.
        var label = Text("Caption", caption, Theme.TextSmall + 4, Theme.Ink, HorizontalAlign.Center, size, 50, FontWeight.ExtraBold);
        label.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 22), new Vector2(size - 16, 50));
        return o.With(picture, label);
    }

    /// <summary>A small cream button that is only a picture, such as the settings gear.</summary>
    public static SceneObject IconButton(string name, string icon, float size)
    {
        var o = Element(name, size, size);
        var edge = Color32.Hex("#E2C99A");
        var image = o.Add(new Image { Color = Theme.Sheet, EdgeColor = edge, EdgeHeight = 8, CornerRadius = size * 0.3f, ShadowOffset = 5 });
        var button = o.Add(new Button());
        o.Add(new ButtonLook { Button = button, Image = image, Face = Theme.Sheet, Edge = edge });
        var picture = Icon("Icon", icon, size * 0.62f);
        // The picture is raised by half of the 8-unit edge to look centred on the face. For a size
        // of 104 it is 64.48 wide.
        picture.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(0, 4), new Vector2(size * 0.62f, size * 0.62f));
        return o.With(picture);
    }

    /// <summary>The white square with a red cross that closes a sheet.</summary>
    public static SceneObject CloseButton(string name = "Close")
    {
        // The default name matters: Kit.Popup finds the sheet's "Close" child to show or hide it.
        var o = Element(name, 112, 112);
        var image = o.Add(new Image { Color = Theme.Sheet, EdgeColor = Color32.Hex("#D8C6A6"), EdgeHeight = 10, CornerRadius = 26 });
        var button = o.Add(new Button());
        o.Add(new ButtonLook { Button = button, Image = image, Face = Theme.Sheet, Edge = Color32.Hex("#D8C6A6") });
        var cross = Icon("Cross", Sprites.Close, 56);
        cross.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(0, 5), new Vector2(56, 56));
        return o.With(cross);
    }

    /// <summary>A dark rounded counter of the top bar: an icon and an outlined amount.</summary>
    public static SceneObject Counter(string name, string icon, string amount, float width = 330)
    {
        var o = Element(name, width, 96);
        // A radius of 48 is half the height of 96, which rounds the ends fully. The background is
        // no raycast target, so it does not catch presses itself.
        o.Add(new Image { Color = Theme.Bar.WithAlpha(0.82f), CornerRadius = 48, RaycastTarget = false });
        var picture = Icon("Icon", icon, 88);
        picture.Require<RectTransform>().At(new Vector2(0, 0.5f), new Vector2(4, 0), new Vector2(96, 88));
        // The 110 units taken off leave room for the icon on the left, so a counter 360 wide has
        // 250 for its amount.
        var label = Text("Amount", amount, Theme.TextLarge - 4, Theme.White, HorizontalAlign.Center, width - 110, 80, FontWeight.ExtraBold, outline: 3);
        label.Require<RectTransform>().At(new Vector2(1, 0.5f), new Vector2(-14, 0), new Vector2(width - 110, 80));
        return o.With(picture, label);
    }
}

/// <summary>Keeps a kit button's colours in step with whether it can be pressed.</summary>
public sealed class ButtonLook : Component
{
    public required Button Button { get; init; }
    public required Image Image { get; init; }
    /// <summary>
    /// Face and Edge are the colours while the button can be pressed; the disabled pair comes from
    /// the theme.
    /// </summary>
    public required Color32 Face { get; init; }
    public required Color32 Edge { get; init; }

    /// <summary>
    /// Reads the state afresh in each late frame, so code that changes Interactable need not tell
    /// this component.
    /// </summary>
    protected override void OnLateFrame()
    {
        var on = Button.Interactable;
        // A held button loses the hover tint even with the pointer over it, so pressing visibly
        // returns it to the plain face.
        var hover = on && Button.IsHovered && !Button.IsHeld;
        // Being disabled outranks hovering. Otherwise hovering moves the face 12% of the way to
        // white, while the edge stays as it is.
        Image.Color = on ? hover ? Face.Lerp(Color32.White, 0.12f) : Face : Theme.Disabled;
        Image.EdgeColor = on ? Edge : Theme.DisabledEdge;
    }
}
