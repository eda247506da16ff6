using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>The city map's interface, and the popup that says a place is not open yet.</summary>
/// <param name="Map">The root of the city-map interface, hidden until the panel manager switches to it.</param>
public sealed record CityMapParts(SceneObject Map, SceneObject ComingSoon);

/// <summary>
/// The drawing of the city over the whole screen, a pin on every place with its title and its price or ribbon,
/// the city's name at the top and the way back at the bottom.
/// </summary>
public static class CityMapLayout
{
    public const string Name = "CityMap";
    public const string ComingSoonName = "ComingSoonPopup";

    /// <param name="mainWallet">The wallet that pays for the map; the game manager's main wallet when none.</param>
    public static CityMapParts Build(Wallet? mainWallet = null)
    {
        var map = Kit.Element(Name);
        // Beside the column of a wide window the town stays dimmed, as under a panel, rather than bright round the map.
        map.Add(new Image { Color = Theme.Ink.WithAlpha(0.55f), Bleed = Theme.DimBleed, RaycastTarget = false });
        var drawing = Kit.Element("CityLimits");
        drawing.Add(new Image { Sprite = CityMapSprites.Map, PreserveAspect = false });
        var limits = drawing.Add(new CityLimitButton());
        drawing.Add(new Button { Springs = false }).Clicked += limits.OnPressed;
        map.With(drawing);

        var prices = CityMapSpot.Prices();
        foreach (var spot in CityMapSpot.All) map.With(CityMapLocationLayout.Build(spot, prices, mainWallet));

        var title = Kit.Element("CityTitle");
        title.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, -196), new Vector2(640, 104));
        title.Add(new Image { Color = Theme.Card, CornerRadius = 52, EdgeHeight = 8, EdgeColor = Theme.Bar, RaycastTarget = false });
        var name = Kit.Text("Text", "", Theme.TextLarge, Theme.White, HorizontalAlign.Center, -1, 80, FontWeight.ExtraBold, outline: 3).Says("map_title");
        name.Require<RectTransform>().Stretch(24, 8, 24, 0);
        title.With(name);

        var back = Kit.WideButton("MapBack", "").Says("map_back");
        back.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(620, Theme.ButtonHeight + 8));
        back.Require<Button>().Clicked += CityMap.Back;
        map.With(title, back);
        map.SetActive(false);
        return new CityMapParts(map, ComingSoon());
    }

    private static SceneObject ComingSoon()
    {
        var text = Kit.Text("Text", "", Theme.TextBody, Theme.Ink, HorizontalAlign.Center, -1, 200).Says("map_soonText");
        text.Require<Label>().Wrap = true;
        var ok = Kit.WideButton("Ok", "", Theme.Orders).Says("map_soonOk");
        var sheet = Kit.Sheet("ComingSoonSheet", "", "",
            Theme.Orders, Sprites.Map, text, ok).LocalisedTitles("map_soonTitle", "map_soonSubtitle");
        var popup = Kit.Popup(ComingSoonName, sheet, closable: true);
        popup.Add(new CanvasGroupTween { From = 0, To = 1, Duration = 0.2f, Group = popup.Require<CanvasGroup>() });
        ok.Require<Button>().Clicked += CityMap.CloseComingSoon;
        sheet.Find("Close")!.Require<Button>().Clicked += CityMap.CloseComingSoon;
        popup.SetActive(false);
        return popup;
    }
}
