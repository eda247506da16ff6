/*
 * Builds the object tree that VideoSpot plays: a root that carries the component, and under it a
 * hidden Screen with a dim and the masked Film. Build gathers the scene's tweens in one list, to
 * which Line appends its own, and takes the end card's from EndCard in a second. The two stay
 * apart because Play starts the first when the spot opens, while OnFrame starts the second once
 * Length seconds have passed.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>
/// The spot: turning rays behind a pizza that drops in and spins, the name of the pizzeria, two lines that pop in
/// one after the other, a van that drives across, a countdown and a close button; at the end a thank-you card that
/// takes the two lines' place under the pizza. In a window wider than the column the spot plays in the column alone, its
/// rays, road and van kept inside it, and the town beside stays dimmed and out of reach.
/// </summary>
public static class VideoSpotLayout
{
    public const string Name = "VideoSpot";
    public const string CloseName = "SpotClose";

    public static SceneObject Build()
    {
        var root = Kit.Element(Name);
        var screen = Kit.Element("Screen");
        screen.Add(new Image { Color = Theme.Ink.WithAlpha(0.55f), Bleed = Theme.DimBleed });
        var film = Kit.Element("Film");
        film.Add(new Image { Color = Theme.Bakery });
        // Cuts off what reaches past the film: the rays are 1900 wide, and the van's path runs
        // from -300 to 1400.
        film.Add(new Mask());
        // Play starts only the tweens in this list, so one added to an object but not here would
        // not be started with the spot. The order in the list sets no timing; the delays do.
        var tweens = new List<BaseTween>();

        var rays = Kit.Icon("Rays", AdsSprites.Rays, 1900);
        rays.Require<RectTransform>().At(new Vector2(0.5f, 0.58f), Vector2.Zero, new Vector2(1900, 1900));
        // Ten seconds longer than the spot, so 15 for the quarter turn: the rays are still moving
        // behind the end card, which stays until the player closes it.
        tweens.Add(rays.Add(new RotationTween { From = Vector3.Zero, To = new Vector3(0, 0, -90), Duration = VideoSpot.Length + 10 }));

        var pizza = Kit.Icon("Pizza", "pizza-margherita", 620);
        pizza.Require<RectTransform>().At(new Vector2(0.5f, 0.58f), Vector2.Zero, new Vector2(620, 620));
        tweens.Add(pizza.Add(new ScaleTween { From = new Vector3(0.2f, 0.2f, 1), To = Vector3.One, Duration = 0.7f, AnimationCurve = Curve.Overshoot() }));
        // From 40 down to -320 is exactly 360 degrees, so the pizza makes one full turn in the
        // spot's length and comes to rest at the tilt it began with.
        tweens.Add(pizza.Add(new RotationTween { From = new Vector3(0, 0, 40), To = new Vector3(0, 0, -320), Duration = VideoSpot.Length }));

        // The brand is left out of the component's lines below, so it stays up when the end card
        // replaces the other two.
        var brand = Line("Brand", "spot_brand", Theme.TextTitle + 16, Theme.White, 0.87f, 0.1f, tweens);
        var first = Line("LineOne", "spot_lineOne", Theme.TextLarge, Theme.Premium, 0.3f, 1.2f, tweens);
        var second = Line("LineTwo", "spot_lineTwo", Theme.TextLarge, Theme.White, 0.245f, 2.4f, tweens);

        var van = Kit.Icon("Van", Sprites.Van, 300);
        van.Require<RectTransform>().At(new Vector2(0, 0.1f), new Vector2(-300, 0), new Vector2(300, 300));
        tweens.Add(van.Add(new UIPositionTween { From = new Vector2(-300, 0), To = new Vector2(1400, 0), Duration = 3.2f, Delay = 1.4f, InitialDelay = 1.4f }));
        var road = Kit.Element("Road");
        road.Require<RectTransform>().At(new Vector2(0.5f, 0.05f), Vector2.Zero, new Vector2(1200, 60));
        road.Add(new Image { Color = Theme.Ink, RaycastTarget = false });

        var badge = Kit.Element("Countdown");
        badge.Require<RectTransform>().At(new Vector2(0, 1), new Vector2(40, -120), new Vector2(350, 110));
        badge.Add(new Image { Color = Theme.Bar.WithAlpha(0.8f), CornerRadius = 55, RaycastTarget = false });
        var caption = Kit.Text("Caption", "", Theme.TextSmall, Theme.CardCaption, HorizontalAlign.Right, 230, 60, FontWeight.ExtraBold).Says("spot_rewardIn");
        caption.Require<RectTransform>().At(new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(230, 60));
        // Play overwrites this text with the rounded-up seconds before it shows the screen, so a
        // change of VideoSpot.Length needs no change here.
        var seconds = Kit.Text("Seconds", "5", Theme.TextLarge, Theme.Premium, HorizontalAlign.Center, 80, 80, FontWeight.ExtraBold, outline: 3);
        seconds.Require<RectTransform>().At(new Vector2(1, 0.5f), new Vector2(-20, 0), new Vector2(80, 80));
        badge.With(caption, seconds);

        var end = EndCard(out var endTweens);
        var close = Kit.CloseButton(CloseName);
        close.Require<RectTransform>().At(new Vector2(1, 1), new Vector2(-40, -120), new Vector2(112, 112));

        // Order matters: the rays come before the pizza they lie behind, the road before the van,
        // and the close button last, so that the end card does not cover it.
        film.With(rays, pizza, road, van, brand, first, second, badge, end, close);
        screen.With(film);
        // VideoSpot takes the screen's active state as its playing state, so the tree has to start
        // with it off.
        screen.SetActive(false);
        root.With(screen);
        // The component sits on the root, not on the screen it switches, so hiding the screen
        // leaves its own object active and the spot can be played again.
        var spot = root.Add(new VideoSpot
        {
            screen = screen,
            countdownText = seconds.Require<Label>(),
            countdownBadge = badge,
            endCard = end,
            lines = [first, second],
            sceneTweens = tweens,
            endTweens = endTweens,
        });
        close.Require<Button>().Clicked += spot.OnClose;
        return root;
    }

    /// <summary>A line across the spot at a height, popping in after a delay.</summary>
    private static SceneObject Line(string name, string key, float size, Color32 color, float height, float delay, List<BaseTween> tweens)
    {
        var o = Kit.Text(name, "", size, color, HorizontalAlign.Center, 960, size * 1.6f, FontWeight.ExtraBold, outline: 5).Says(key);
        o.Require<RectTransform>().At(new Vector2(0.5f, height), Vector2.Zero, new Vector2(960, size * 1.6f));
        // Starts at nothing so that the line is out of sight while its delay runs; the tween then
        // grows it to full size in 0.4 seconds.
        o.Transform.LocalScale = Vector3.Zero;
        tweens.Add(o.Add(new ScaleTween { From = Vector3.Zero, To = Vector3.One, Duration = 0.4f, Delay = delay, InitialDelay = delay, AnimationCurve = Curve.Overshoot() }));
        return o;
    }

    /// <summary>The last frame: a cream card under the pizza that thanks the player, with the chef.</summary>
    private static SceneObject EndCard(out List<BaseTween> tweens)
    {
        var card = Kit.Element("EndCard");
        card.Require<RectTransform>().At(new Vector2(0.5f, 0.15f), Vector2.Zero, new Vector2(860, 470));
        card.Add(new Image { Color = Theme.Sheet, CornerRadius = Theme.SheetRadius, ShadowOffset = 14, RaycastTarget = false });
        var chef = Kit.Icon("Chef", Sprites.Chef, 190);
        chef.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, -30), new Vector2(190, 190));
        var thanks = Kit.Text("Thanks", "", Theme.TextTitle - 8, Theme.Bakery, HorizontalAlign.Center, 780, 90, FontWeight.ExtraBold).Says("spot_thanks");
        thanks.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 140), new Vector2(780, 90));
        var earned = Kit.Text("Earned", "", Theme.TextBody, Theme.Ink, HorizontalAlign.Center, 780, 60).Says("spot_earned");
        earned.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 62), new Vector2(780, 60));
        card.With(chef, thanks, earned);
        tweens = [card.Add(new ScaleTween { From = new Vector3(0.6f, 0.6f, 1), To = Vector3.One, Duration = 0.3f, AnimationCurve = Curve.Overshoot() })];
        // OnFrame shows the card when the reward is due, and Play hides it again, so a second
        // showing does not open on the thanks.
        card.SetActive(false);
        return card;
    }
}
