using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// The greeting: the amount on a dark card, what the manager would add (or does), the two ways to double it and
/// the plain collect. It is built hidden; the panel manager shows it.
/// </summary>
public static class WelcomeBackPanelLayout
{
    /// <param name="cashFlyIn">The fly-in of cash icons into the top bar's cash counter.</param>
    public static SceneObject Build(CollectAnimation? cashFlyIn = null)
    {
        var earned = Kit.Text("Earned", "", Theme.TextBody, Theme.CardCaption, HorizontalAlign.Center, -1, 56).Says("wb_earned");
        var amount = Kit.Text("Amount", "", 64, Theme.GainYellow, HorizontalAlign.Center, -1, 120, FontWeight.ExtraBold, outline: 4);
        var card = Kit.Card("EarningsCard", earned, amount);

        var noManager = Offer("NoManager", "wb_managerOffer", out var openFor);
        var hire = Kit.WideButton("Hire", "", Theme.Orders).Says("wb_hire");
        hire.Get<LayoutElement>()!.PreferredWidth = 300;
        noManager.With(hire);
        var withManager = Offer("WithManager", "wb_managerOn", out var managerTime);

        var gold = GoldButton(out var collectText);
        WelcomeBackPanel? shown = null;
        var video = LiveOps.WatchAdButtonLayout.Build("VideoButton", () => shown?.OnWatchAd(), "wb_video");
        var doubles = Kit.Row("Doubles", Theme.ButtonHeight + 8, gold.Flexible(), video.Flexible());
        var collect = Kit.WideButton("Collect", "").Says("wb_collectOnce");

        var sheet = Kit.Sheet("WelcomeBackSheet", "", "", Theme.Bakery, Sprites.Clock,
            card, noManager, withManager, doubles, collect).LocalisedTitles("wb_title", null);
        var clock = sheet.Find("Icon")!;
        var chef = Kit.Icon("ManagerIcon", Sprites.Chef, 150);
        chef.Require<RectTransform>().At(new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(150, 150));
        sheet.Find("Header")!.With(chef);
        var pop = sheet.Add(new ScaleTween { From = new Vector3(0.86f, 0.86f, 1), To = Vector3.One, Duration = 0.22f, AnimationCurve = Curve.Overshoot() });
        // On the sheet itself, so the tween has woken before it is played.
        sheet.Add(new TweenOnShown { Tween = pop });

        var root = Kit.Popup("WelcomeBack", sheet, closable: true);
        // The panel manager dims the screen behind the greeting; the popup only takes the presses around it.
        root.Require<Image>().Color = Color32.Clear;
        root.SetActive(false);
        var panel = root.Add(new WelcomeBackPanel
        {
            noManagerBkg = clock,
            noManagerContent = noManager,
            managerBkg = chef,
            managerContent = withManager,
            currencyLabel = amount.Require<Label>(),
            collectText = collectText,
            businessOpenText = sheet.Find("Subtitle")!.Require<Label>(),
            openForText = openFor,
            managerTimeText = managerTime,
            goldButton = gold.Require<Image>(),
            watchAdButton = video.Require<Button>(),
            moneyCollectAnim = cashFlyIn,
            moneyCollectAnimStartRect = amount.Require<RectTransform>(),
        });
        shown = panel;
        video.Require<LiveOps.UIWatchAdButton>().captionArguments = [panel.collectMultiplier];
        gold.Require<Button>().Clicked += panel.OnGold;
        hire.Require<Button>().Clicked += panel.OnHire;
        collect.Require<Button>().Clicked += panel.OnCollect;
        sheet.Find("Close")!.Require<Button>().Clicked += panel.OnCollect;
        return root;
    }

    /// <summary>A cream inset with a line about the manager and the hours it keeps the business open.</summary>
    private static SceneObject Offer(string name, string key, out Label hours)
    {
        var o = Kit.Element(name, -1, 130);
        o.Add(new Image { Color = Theme.Inset, CornerRadius = Theme.CardRadius, RaycastTarget = false });
        o.Add(new Row { Spacing = 16, Padding = new Padding(28, 10, 10, 10), StretchCross = false, CrossAlign = 0.5f });
        var text = Kit.Text("Text", "", Theme.TextSmall + 4, Theme.Ink, HorizontalAlign.Left, -1, 110).Says(key).Flexible();
        text.Require<Label>().Wrap = true;
        var time = Kit.Text("Hours", "", Theme.TextLarge, Theme.Bakery, HorizontalAlign.Center, 110, 80, FontWeight.ExtraBold);
        hours = time.Require<Label>();
        return o.With(text, time);
    }

    /// <summary>The yellow button that doubles for premium currency: the caption, then the price behind its icon.</summary>
    private static SceneObject GoldButton(out Label caption)
    {
        var o = Kit.Element("GoldButton", -1, Theme.ButtonHeight + 8);
        o.Add(new Image { Color = Theme.Premium, EdgeColor = Theme.Dark(Theme.Premium), EdgeHeight = Theme.Edge, CornerRadius = 34 });
        o.Add(new Button());
        var content = Kit.Element("Content");
        content.Require<RectTransform>().Stretch(20, Theme.Edge, 20, 0);
        content.Add(new Row { Spacing = 10, StretchCross = false, MainAlign = 0.5f, CrossAlign = 0.5f });
        var text = Kit.Text("Caption", "", Theme.TextBody, Theme.White, HorizontalAlign.Right, 150, 70, FontWeight.ExtraBold, outline: 3);
        caption = text.Require<Label>();
        var price = Kit.Text("Price", IdleProductionVars.IdleProductionGoldCost.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Theme.TextLarge, Theme.White, HorizontalAlign.Left, 70, 70, FontWeight.ExtraBold, outline: 3);
        content.With(text, Kit.Icon("Icon", Sprites.Premium, 60), price);
        return o.With(content);
    }
}
