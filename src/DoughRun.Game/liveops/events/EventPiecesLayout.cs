/*
 * Builds the pieces of an event's interface that stand outside its main popup. Each method
 * assembles a tree from Kit elements and returns it, usually with the labels, images or component
 * that other code will change. The event button, the medal popup and the reveal are returned
 * inactive and wait for EventPanel to show them. Texts left empty here are written at run time,
 * while fixed ones get a localisation key. The reveal's three prizes are matched to medals by
 * position, so CardMedals and SeasonalEventPrizes.Icons must keep the same order.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>The smaller pieces of an event's interface: its medal cards, its button, its medal popup, its reveal and its pizza panel.</summary>
public static class EventPiecesLayout
{
    /// <summary>
    /// Reveal uses this order as an index: 0 pairs Bronze with Icons[0], 2 pairs Gold with
    /// Icons[2]. Reordering it would put prize pictures under the wrong medal's name.
    /// </summary>
    public static readonly AwardedMedal[] CardMedals = [AwardedMedal.Bronze, AwardedMedal.Silver, AwardedMedal.Gold];

    /// <summary>A dark card with the medal's picture, what it asks for and what it gives; dimmed until reached.</summary>
    /// <remarks>A card that presents a driver has a line more: the driver's power and the length of its boost.</remarks>
    public static (SceneObject Card, EventMedalView View) MedalCard(AwardedMedal medal, bool withDriver)
    {
        var milestone = Kit.Text("Milestone", "", Theme.TextBody, Theme.White, HorizontalAlign.Left, -1, 56, FontWeight.ExtraBold);
        var prize = Kit.Text("Prize", "", Theme.TextBody, Theme.GainYellow, HorizontalAlign.Left, -1, 56, FontWeight.ExtraBold);
        var texts = Kit.Column("Texts", milestone, prize).Flexible();
        // Both lines are made in either case but join the card only with a driver. Without one the
        // view gets null for them, so it must check before writing.
        var (power, effect) = (DriverLine("DriverPower", Theme.Gain), DriverLine("DriverEffect", Theme.CardCaption));
        if (withDriver) texts.With(Kit.Row("Driver", 44, power.Flexible(), effect.Flexible()));
        var reached = Kit.Icon("Reached", "tick", 64);
        var waiting = Kit.Icon("Waiting", "lock", 64);
        // The two texts of 56 take 112 of the 150 height; the driver line of 44 brings them to
        // 156, which no longer fits, hence 224.
        var row = Kit.Row("Medal_" + medal, withDriver ? 224 : 150, Kit.Icon("Picture", NeighbourhoodEventsInfo.MedalSprite(medal), 130), texts, reached, waiting);
        row.Require<Row>().CrossAlign = 0.5f;
        row.Require<Row>().Padding = new Padding(20, 24, 10, 10);
        // The coloured lower edge tells the medals apart. The background ignores raycasts, so it
        // takes no taps itself.
        row.Add(new Image { Color = Theme.Card, CornerRadius = Theme.CardRadius, EdgeHeight = 6, EdgeColor = NeighbourhoodEventsInfo.GetMedalGradientColor(medal), RaycastTarget = false });
        // The tick and the lock are opposites: the view holds one as shown when the medal is
        // reached and the other as shown until then. UpdatePanel calls UpdateVisuals on it to
        // apply the event's state.
        var view = row.Add(new EventMedalView
        {
            medal = medal,
            activeObjects = [reached],
            inactiveObjects = [waiting],
            milestoneText = milestone.Require<Label>(),
            prizeText = prize.Require<Label>(),
            driverPowerText = withDriver ? power.Localised() : null,
            driverEffectText = withDriver ? effect.Localised() : null,
        });
        return (row, view);
    }

    private static SceneObject DriverLine(string name, Color32 color)
    {
        var o = Kit.Text(name, "", Theme.TextSmall, color, HorizontalAlign.Left, -1, 44, FontWeight.ExtraBold);
        // Power and effect share one row, so the label's lower size limit is set four below its
        // normal size.
        o.Require<Label>().MinSize = Theme.TextSmall - 4;
        return o;
    }

    /// <summary>
    /// The round button at the screen's side that opens the event, with its clock (or its call to start) under it on
    /// a dark pill, which reads over the busy streets as the offers' clocks do.
    /// </summary>
    public static (SceneObject Button, Label Clock) EventButton(EventLook look)
    {
        var o = Kit.IconButton(look.Name + "EventButton", look.Icon, 150);
        // Anchored to the top left corner: 40 in from the side and 790 down from the top.
        o.Require<RectTransform>().At(new Vector2(0, 1), new Vector2(40, -790), new Vector2(150, 150));
        var pill = Kit.Element("ClockPill", 190, 60);
        pill.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, -44), new Vector2(190, 60));
        // A radius of 30 is half the height of 60, so the ends are full half circles; change the
        // two together.
        pill.Add(new Image { Color = Theme.Bar.WithAlpha(0.9f), CornerRadius = 30, RaycastTarget = false });
        var clock = Kit.Text("Clock", "", Theme.TextSmall, Theme.White, HorizontalAlign.Center, -1, 56, FontWeight.ExtraBold, outline: 2);
        clock.Require<RectTransform>().Stretch(8, 2, 8, 2);
        o.With(pill.With(clock));
        // Stays hidden until ShowEventButton, which also writes the call to start if the event
        // hasn't begun. Later clock texts come from UpdatePanel.
        o.SetActive(false);
        return (o, clock.Require<Label>());
    }

    public static (SceneObject Popup, Image Icon, Label Text, SceneObject Ok) MedalPopup(EventLook look)
    {
        // Bronze is only the initial picture: ShowPendingMedal sets the sprite and the text of the
        // medal reached before it activates the popup.
        var icon = Kit.Icon("MedalPicture", NeighbourhoodEventsInfo.MedalSprite(AwardedMedal.Bronze), 260);
        var holder = Kit.Row("MedalRow", 260, Kit.Element("L").Flexible(), icon, Kit.Element("R").Flexible());
        var text = Kit.Text("MedalText", "", Theme.TextLarge, Theme.Ink, HorizontalAlign.Center, -1, 80, FontWeight.ExtraBold);
        var ok = Kit.WideButton("MedalOk", "", look.Color);
        Kit.Localised(ok).Set("event_great");
        var sheet = Kit.Sheet(look.Name + "MedalSheet", "", "", look.Color, look.Icon, holder, text, ok).LocalisedTitles("event_medalTitle", "event_medalSubtitle");
        // The popup is built as not closable, so the OK button is the way out; it is returned for
        // the caller to connect.
        var popup = Kit.Popup(look.Name + "MedalPopup", sheet, closable: false);
        popup.SetActive(false);
        return (popup, icon.Require<Image>(), text.Require<Label>(), ok);
    }

    /// <summary>The reveal over the whole screen; a tap anywhere shows the next reward.</summary>
    public static EventRewardReveal Reveal(EventLook look, SeasonalEventPrizes prizes, InterfaceLayers layers)
    {
        var root = Kit.Element(look.Name + "Rewards");
        root.Add(new Image { Color = Theme.Ink.WithAlpha(0.8f), Bleed = Theme.DimBleed });
        // The button sits on the root, which also carries the dimming image, so a tap needn't hit
        // a prize. Springs is off because the whole screen would otherwise react as the button.
        var tap = root.Add(new Button { Springs = false });
        var stage = Kit.Element("Stage");
        stage.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(760, 700));
        var heading = Kit.Text("Heading", "", Theme.TextTitle, Theme.Premium, HorizontalAlign.Center, 900, 100, FontWeight.ExtraBold, outline: 4);
        heading.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, -300), new Vector2(900, 100));
        Kit.Localised(heading).Set("event_rewardsTitle");
        var hint = Kit.Text("Hint", "", Theme.TextBody, Theme.CardCaption, HorizontalAlign.Center, 900, 60);
        hint.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 260), new Vector2(900, 60));
        Kit.Localised(hint).Set("event_tapToContinue");
        // Three slots, one per entry of CardMedals. Icons must hold at least three names, or the
        // loop below throws an index error.
        var objects = new SceneObject[3];
        var texts = new Label[3];
        for (var i = 0; i < 3; i++)
        {
            (objects[i], texts[i]) = Showing("Reward" + CardMedals[i], prizes.Icons[i]);
            stage.With(objects[i]);
        }
        // The medal is a fourth showing on the same stage. Gold is its first sprite; the image is
        // handed to the reveal so that it can be changed to the medal won.
        var (medal, medalText) = Showing("MedalShown", NeighbourhoodEventsInfo.MedalSprite(AwardedMedal.Gold));
        stage.With(medal);
        root.With(heading, stage, hint);
        var reveal = root.Add(new EventRewardReveal
        {
            rewardObjects = objects,
            rewardTexts = texts,
            medalObject = medal,
            medalImage = medal.Find("Picture")!.Require<Image>(),
            medalText = medalText,
            moneyCollectAnim = layers.CashCollect,
            premiumCollectAnim = layers.PremiumCollect,
        });
        // Connected only now because the button had to be on the root before the reveal component
        // existed.
        tap.Clicked += reveal.ShowReward;
        // EventPanel counts an active reveal root as something on screen, so leaving it active
        // would make AnyShown true from the start.
        root.SetActive(false);
        return reveal;
    }

    /// <summary>
    /// Makes one picture with its text below, inactive so that several can share the stage and be
    /// shown one at a time.
    /// </summary>
    private static (SceneObject, Label) Showing(string name, string sprite)
    {
        var o = Kit.Element(name);
        var picture = Kit.Icon("Picture", sprite, 420);
        picture.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, 0), new Vector2(420, 420));
        // Grows the picture from 60% to full size in 0.3 seconds, going slightly past it on the
        // overshoot curve; TweenOnShown ties this to the showing.
        picture.Add(new ScaleTween { From = new Vector3(0.6f, 0.6f, 1), To = Vector3.One, Duration = 0.3f, AnimationCurve = Curve.Overshoot(1.1f) });
        picture.Add(new TweenOnShown { Tween = picture.Require<ScaleTween>() });
        var text = Kit.Text("Text", "", Theme.TextTitle, Theme.White, HorizontalAlign.Center, 760, 110, FontWeight.ExtraBold, outline: 4);
        text.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(760, 110));
        o.With(picture, text);
        o.SetActive(false);
        return (o, text.Require<Label>());
    }

    /// <summary>
    /// The labels start empty; OpenPizzaPanel activates the panel and then calls UpdateVisuals on
    /// its component. The currency is passed on to that component and isn't used in the layout.
    /// </summary>
    public static SceneObject PizzaPanel(EventLook look, Currency currency)
    {
        var level = Kit.Text("PizzaLevel", "", Theme.TextLarge, Theme.White, HorizontalAlign.Left, -1, 72, FontWeight.ExtraBold).Flexible();
        var slices = Kit.Text("PizzaSlices", "", Theme.TextBody, Theme.CardCaption, HorizontalAlign.Right, 200, 72);
        var bar = Kit.Bar("LevelBar", 0, 40);
        var price = Kit.Text("PizzaPrice", "", Theme.TextLarge, Theme.White, HorizontalAlign.Left, -1, 72, FontWeight.ExtraBold).Flexible();
        var arrow = Kit.Icon("NextLevelArrow", Sprites.LevelUp, 56);
        var added = Kit.Text("PizzaAddedPrice", "", Theme.TextLarge, Theme.Gain, HorizontalAlign.Right, 220, 72, FontWeight.ExtraBold);
        var card = Kit.Card("PizzaCard", Kit.Row("LevelRow", 72, level, slices), bar, Kit.Row("PriceRow", 72, price, arrow, added));
        // Any event but Easter gets the heart pizza's picture. The sheet's title below makes the
        // same choice, so a new event needs a case in both.
        var picture = Kit.Icon("PizzaPicture", look.Name == EasterEvent.EventName ? "pizza-primavera" : "pizza-cuore", 260);
        var top = Kit.Row("PictureRow", 260, Kit.Element("L").Flexible(), picture, Kit.Element("R").Flexible());
        var sheet = Kit.Sheet(look.Name + "PizzaSheet", "", "", look.Color, Sprites.Pizza, top, card)
            .LocalisedTitles(look.Name == EasterEvent.EventName ? "pizza_Primavera" : "pizza_Cuore", "event_pizzaSubtitle");
        var root = Kit.Element(look.Name + "PizzaPanel").With(sheet);
        // Slides the panel up from 1600 below its resting place, with a small overshoot at the
        // end.
        root.Add(new UIPositionTween { From = new Vector2(0, -1600), To = Vector2.Zero, Duration = 0.32f, AnimationCurve = Curve.Overshoot(1.04f) });
        root.Add(new TweenOnShown { Tween = root.Require<UIPositionTween>() });
        var panel = root.Add(new EventsPizzaPanel
        {
            pizzaLevel = level.Require<Label>(),
            pizzaSlices = slices.Require<Label>(),
            pizzaPrice = price.Require<Label>(),
            pizzaAddedPrice = added.Require<Label>(),
            levelSlider = bar.Find("Fill")!.Require<Image>(),
            nextLevelArrow = arrow,
            currency = currency,
        });
        // Wired after the component is added, since the handler is a method of it; the button
        // itself belongs to the sheet, made earlier.
        sheet.Find("Close")!.Require<Button>().Clicked += panel.Close;
        return root;
    }
}

/// <summary>The pictures of an event's three prizes, bronze to gold.</summary>
public sealed record SeasonalEventPrizes(string[] Icons);
