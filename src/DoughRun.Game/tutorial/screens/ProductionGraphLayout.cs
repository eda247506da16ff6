using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Tutorial;

/// <summary>
/// The production graph over the speech box: the desk, the bakery and the van in a row with arrows between them
/// and the cash at the end, each step with its caption, a glow and a little clock; a pizza box slides along it.
/// </summary>
public static class ProductionGraphLayout
{
    // A little taller than the speech box, so that the character's hat does not peek over it.
    public const float Height = TutorialBoxLayout.Height + 24;

    /// <summary>Across the graph, in canvas units from its centre: the desk, the bakery, the van and the cash.</summary>
    private static readonly float[] Steps = [-360, -120, 120, 360];

    /// <summary>Where the box stands, from the desk to the cash.</summary>
    private static readonly float[] Spots = [-360, -120, 40, 200, 360];

    private const float IconY = 50;
    // Below the captions, so that the box never hides one as it slides past.
    private const float BoxY = -122;

    public static SceneObject Build()
    {
        var graph = Kit.Element("Production Graph");
        graph.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 36), new Vector2(1020, Height));
        graph.Add(new Image { Color = Theme.Card, CornerRadius = Theme.CardRadius + 10, EdgeHeight = 8, EdgeColor = Theme.Bar, ShadowOffset = 10 });
        var track = Kit.Element("Track");
        graph.With(track);
        Step(track, "Orders", Steps[0], Sprites.Phone, Theme.Orders, "tutorialGraph_orders");
        Step(track, "Baking", Steps[1], Sprites.Chef, Theme.Bakery, "tutorialGraph_baking");
        Step(track, "Delivery", Steps[2], Sprites.Van, Theme.Vans, "tutorialGraph_delivery");
        for (var i = 0; i < 3; i++) Place(track, Kit.Icon("Then" + i, Sprites.Chevron, 48), new Vector2((Steps[i] + Steps[i + 1]) / 2, IconY), 48, 90);
        var money = Place(track, Kit.Icon("MoneyIcon", Sprites.Cash, 110), new Vector2(Steps[3], IconY), 110).Mark();
        money.SetActive(false);
        var gain = Place(track, Kit.Text("MoneyText", "", Theme.TextBody + 2, Theme.Gain, HorizontalAlign.Center, 200, 56, FontWeight.ExtraBold, outline: 3), new Vector2(Steps[3], -62), 200, 56).Mark();
        gain.Add(new PizzaPriceText());
        gain.SetActive(false);
        for (var i = 0; i < Spots.Length; i++) Place(track, Kit.Element("Pizza Spot" + (i + 1), 10, 10), new Vector2(Spots[i], BoxY), 10).Mark();

        var box = Place(track, Kit.Icon("PizzaBox", TutorialSprites.PizzaBox, 96), new Vector2(Spots[0], BoxY), 96).Mark();
        box.Add(new UIPositionTween { From = new Vector2(Spots[0], BoxY), To = new Vector2(Spots[1], BoxY), Duration = 1 });
        box.Add(new ScaleTween { From = Vector3.Zero, To = Vector3.One, Duration = 0.35f, AnimationCurve = Curve.Overshoot() });
        box.Add(new ScaleTween { From = Vector3.One, To = new Vector3(1.3f, 1.3f, 1), Duration = 0.18f, Style = TweenStyle.PingPong });
        box.SetActive(false);

        var pizza = Place(track, Kit.Icon("TutorialMovingPizza", Sprites.Pizza, 64), new Vector2(Steps[0], IconY + 80), 64).Mark();
        pizza.Add(new UIPositionTween { From = new Vector2(Steps[0], IconY + 80), To = new Vector2(Steps[1], IconY + 80), Duration = 1, AnimationCurve = Curve.Overshoot() });
        pizza.Add(new UIPositionTween { From = new Vector2(Steps[1], IconY + 80), To = new Vector2(Steps[2], IconY + 80), Duration = 1, AnimationCurve = Curve.Overshoot() });
        pizza.Add(new UIPositionTween { From = new Vector2(Steps[2], IconY + 80), To = new Vector2(Steps[2], IconY + 200), Duration = 0.2f });
        pizza.SetActive(false);

        var next = Kit.WideButton("NextButton", "").Says("tutorialGraph_next");
        next.Find("Text")!.Keyed("tutorialGraph_next");
        next.Get<LayoutElement>()!.IgnoreLayout = true;
        next.Require<RectTransform>().At(new Vector2(1, 0), new Vector2(-190, -30), new Vector2(300, Theme.ButtonHeight));
        next.SetActive(false);
        graph.With(next.Mark());
        graph.SetActive(false);
        return graph.Mark();
    }

    /// <summary>A step of the chain: its picture on a coloured disc, the glow behind, the clock beside and the caption below.</summary>
    private static void Step(SceneObject track, string name, float x, string icon, Color32 color, string caption)
    {
        var glow = Place(track, Kit.Icon(name + "Highlight", TutorialSprites.Rays, 230), new Vector2(x, IconY), 230).Mark();
        glow.Add(new RotationTween { From = Vector3.Zero, To = new Vector3(0, 0, 360), Duration = 6, Style = TweenStyle.Loop, PlayOnStart = true });
        glow.SetActive(false);
        var disc = Place(track, Kit.Element(name + "Step", 128, 128), new Vector2(x, IconY), 128);
        disc.Add(new Image { Color = color, CornerRadius = 64, EdgeHeight = 8, EdgeColor = Theme.Dark(color), RaycastTarget = false });
        disc.With(Kit.Icon("Icon", icon, 84));
        var clock = Place(track, Kit.Icon(name + "Clock", Sprites.Clock, 64), new Vector2(x + 62, IconY + 56), 64).Mark();
        clock.Add(new ScaleTween { From = Vector3.One, To = new Vector3(1.2f, 1.2f, 1), Duration = 0.4f, Style = TweenStyle.PingPongLoop, PlayOnStart = true });
        clock.SetActive(false);
        var text = Place(track, Kit.Text(name + "Text", "", Theme.TextSmall + 2, Theme.White, HorizontalAlign.Center, 220, 48, FontWeight.ExtraBold).Keyed(caption), new Vector2(x, IconY - 92), 220, 48).Mark();
        text.SetActive(false);
    }

    private static SceneObject Place(SceneObject parent, SceneObject o, Vector2 at, float width, float height = -1)
    {
        o.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), at, new Vector2(width, height < 0 ? width : height));
        o.Get<LayoutElement>()?.IgnoreLayout = true;
        o.SetParent(parent);
        return o;
    }
}
