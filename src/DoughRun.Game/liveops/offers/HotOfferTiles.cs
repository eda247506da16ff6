using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>The dark tiles of an offer's contents: a picture, the amount, and a line about it.</summary>
public static class HotOfferTiles
{
    public const float Height = 330;

    public static SceneObject Tile(string name, string icon, out Label value, out SceneObject caption, string captionKey = "")
    {
        var amount = Kit.Text("Value", "", Theme.TextLarge, Theme.GainYellow, HorizontalAlign.Center, -1, 72, FontWeight.ExtraBold, outline: 3);
        value = amount.Require<Label>();
        caption = Kit.Text("Caption", "", Theme.TextSmall, Theme.CardCaption, HorizontalAlign.Center, -1, 84);
        caption.Require<Label>().Wrap = true;
        if (captionKey.Length > 0) caption.Keyed(captionKey);
        var picture = Kit.Element("Picture", -1, 130);
        var icon1 = Kit.Icon("Icon", icon, 130);
        icon1.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(130, 130));
        picture.With(icon1);
        return PanelLabels.Tile(name, 0, Height, picture, amount, caption).Flexible();
    }

    /// <summary>Tiles side by side, sharing the sheet's width.</summary>
    public static SceneObject Line(string name, params SceneObject[] tiles) => Kit.Row(name, Height, tiles);
}
