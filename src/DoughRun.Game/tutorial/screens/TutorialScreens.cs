using DoughRun.Interface;

namespace DoughRun.Tutorial;

/// <summary>
/// Puts the tutorial's screens into the interface and marks what its stages look for there. The graph goes to the
/// bottom of the interface, since its cash icon must be found before the top bar's; the speech box, the flying
/// cash and the arrows go on top of everything.
/// </summary>
public static class TutorialScreens
{
    /// <summary>Objects of the interface that the tutorial hides or shows, whichever screen they belong to.</summary>
    private static readonly string[] Marked =
    [
        "MoneyDiv", "PerSecDiv", "PremiumDiv", "BlockName", "CityViewButton", "SettingsButton", "QuestsButton",
        "ShopButton", "DriversCollectionButton", "DollarsButton", "PizzaPriceIcon", "CancelButton", "PopupsFadeBKG",
    ];

    /// <summary>Objects that the tutorial names but that this game may not have; an empty stand-in keeps its script whole.</summary>
    private static readonly string[] StandIns = ["StatsButton", "MedalsPanelButton", "GiftRandomSystem", "DiscordPopup", "RateUsPopup"];

    public static void AddTo(InterfaceLayers layers)
    {
        var canvas = layers.Manager.Owner;
        // Drawn over the speech box, which it covers while it plays.
        var graphCanvas = new SceneObject("TutorialGraphCanvas");
        graphCanvas.Add(new Canvas { SortOrder = 1 });
        graphCanvas.With(ProductionGraphLayout.Build());
        graphCanvas.SetParent(canvas);
        graphCanvas.SetSiblingIndex(0);

        var layer = Kit.Element("TutorialLayer");
        var dynamics = Kit.Element("Dynamics").Mark();
        var flight = Kit.Icon("MoneyIconAnim", Sprites.Cash, 110);
        flight.Get<LayoutElement>()!.IgnoreLayout = true;
        // Centred in the full-screen Dynamics, where the flight's end is worked out; it starts at the graph's cash.
        flight.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(360, 36 + ProductionGraphLayout.Height / 2 + 50 - Canvas.ReferenceHeight / 2), new Vector2(110, 110));
        flight.Add(new UIBezierTween { Duration = 0.7f, OffSet = 0.25f, AnimationCurve = Curve.EaseInOut() });
        flight.SetActive(false);
        dynamics.With(flight.Mark());
        layer.With(dynamics, TutorialBoxLayout.Build(), SettingsButton());
        layer.Add(new TutorialCameraReturn());
        canvas.With(layer);

        foreach (var name in Marked)
            if (canvas.Find(name) is { } o) o.Mark();
        if (canvas.Find("MoneyDiv") is { } money)
        {
            money.Find("MoneyIcon")?.Mark();
            PanelMarks.Rays(money, "MoneyDivRaysParent");
            money.Add(new ScaleTween { From = Vector3.One, To = new Vector3(1.2f, 1.2f, 1), Duration = 0.2f, Style = TweenStyle.PingPong });
        }
        if (canvas.Find("DollarsButton") is { } pizza) Arrows.Ui("PizzaPanelArrow", new Vector2(0.5f, 0), new Vector2(0, -6), 110, up: true).SetParent(pizza);
        var m = layers.Manager;
        foreach (var (panel, upgrade) in new[] { (m.bakingPanel, "BuySpeed"), (m.vansPanel, null), (m.famePanel, "BuyFame"), (m.pizzaPanel, null), (m.streetPopup, null) })
            if (panel is not null) PanelMarks.Decorate(panel, upgrade);
        if (m.famePanel?.Find("MaxOrders")?.Find("Texts") is { } cap) CapRays(cap);
        foreach (var name in StandIns)
            if (canvas.Find(name) is { } o) o.Mark();
            else StandIn(layer, name);
    }

    /// <summary>Rays behind the cap's caption and number, which the lesson on waiting orders points at, turning on their centre.</summary>
    private static void CapRays(SceneObject texts)
    {
        var rect = PanelMarks.Rays(texts, "MaxCapLabelRaysParent").Require<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 0.5f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = new Vector2(100, 0);
        rect.SizeDelta = new Vector2(210, 210);
    }

    /// <summary>The settings gear that stands in for the real one while the tutorial hides it.</summary>
    private static SceneObject SettingsButton()
    {
        var gear = Kit.IconButton("SettingsButtonTutorial", SettingsSprites.Settings, 104);
        gear.Require<RectTransform>().At(new Vector2(1, 1), new Vector2(-30, -150), new Vector2(104, 104));
        gear.Require<Button>().Clicked += () => UIManager.Instance?.OpenSettings();
        gear.SetActive(false);
        return gear.Mark();
    }

    private static void StandIn(SceneObject layer, string name)
    {
        var o = Kit.Element(name, 0, 0);
        o.SetActive(false);
        layer.With(o.Mark());
    }
}
