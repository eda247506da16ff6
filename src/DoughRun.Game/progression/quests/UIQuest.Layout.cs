/*
 * Builds the object tree of a quest card and attaches the UIQuest component that drives it. The
 * parts are made first because the component takes them as required properties, and the buttons
 * are wired last because their handlers belong to it. Alternative looks are all built here, side
 * by side or on top of each other, and UpdateVisuals later switches them on and off. Texts without
 * a translation key start empty and are filled when a quest is injected.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

public sealed partial class UIQuest
{
    /// <summary>
    /// A quest's card: picture, title and place beside the prize; below, the progress bar, or the wait with its
    /// video, or once done the collect button.
    /// </summary>
    public static SceneObject Build()
    {
        // The sprite stays empty until InjectQuest looks up the icon of the quest's kind.
        var picture = Kit.Icon("KindIcon", "", 112);
        var title = Kit.Text("Title", "", Theme.TextBody, Theme.White, height: 60, weight: FontWeight.ExtraBold);
        var place = Kit.Text("Place", "", Theme.TextSmall, Theme.CardCaption, height: 44);
        var texts = Kit.Element("Texts", 0, 120);
        texts.Add(new Column { Spacing = 6, StretchCross = true });
        texts.With(title, place);
        // Both prize looks are built, here and on the collect button, because one card must be
        // able to show either kind.
        var prize = Prize("Prize", 64, out var amount, out var premium, out var chest);

        var bar = Kit.Bar("ProgressBar", 0, 40);
        var progress = Kit.Text("ProgressText", "", Theme.TextSmall + 2, Theme.GainYellow, HorizontalAlign.Right, 220, 60, FontWeight.ExtraBold);
        var started = Kit.Row("Started", 96, bar.Flexible(), progress);
        started.Require<Row>().CrossAlign = 0.5f;
        started.Require<Row>().StretchCross = false;
        var startsIn = Kit.Text("StartsIn", "", Theme.TextSmall, Theme.CardCaption, HorizontalAlign.Left, 200, 60).Keyed("questsPanel_startsIn");
        var timer = Kit.Text("Timer", "", Theme.TextBody, Theme.GainOrange, HorizontalAlign.Left, -1, 60, FontWeight.ExtraBold).Flexible();
        var video = VideoButton();
        var delay = Kit.Row("Delay", 96, Kit.Icon("Clock", Sprites.Clock, 64), startsIn, timer, video);
        delay.Require<Row>().CrossAlign = 0.5f;
        delay.Require<Row>().StretchCross = false;
        // The progress row and the waiting row share this one area, each stretched over it. Only
        // one is active at a time, so the card keeps its height of 96 here when a wait ends.
        var notCompleted = Kit.Element("NotCompleted", -1, 96).With(started, delay);
        started.Require<RectTransform>().Stretch();
        delay.Require<RectTransform>().Stretch();

        var done = Kit.Text("Done", "", Theme.TextLarge - 4, Theme.Gain, height: 80, weight: FontWeight.ExtraBold, outline: 3).Keyed("questsPanel_done").Flexible();
        var collect = CollectButton(out var collectAmount, out var collectPremium, out var collectChest);
        var completed = Kit.Row("Completed", Theme.ButtonHeight, done, collect);
        completed.Require<Row>().CrossAlign = 0.5f;
        completed.Require<Row>().StretchCross = false;

        // The last two parts are alternatives as well: UpdateVisuals shows the lower area of an
        // unfinished quest or the collect row, not both.
        var card = Kit.Card("Quest", Kit.Row("Top", 120, picture, texts.Flexible(), prize), notCompleted, completed);
        // The component holds references to the parts it changes, so a part added to the card
        // needs a property here before UpdateVisuals can reach it.
        var view = card.Add(new UIQuest
        {
            titleText = title.Require<Label>(),
            locationText = place.Require<Label>(),
            rewardNoText = amount,
            completedRewardNoText = collectAmount,
            progressFillBar = bar.Find("Fill")!.Require<Image>(),
            progressText = progress.Require<Label>(),
            notCompletedPremiumRewardObject = premium,
            completedPremiumRewardObject = collectPremium,
            notCompletedChestRewardObject = chest,
            completedChestRewardObject = collectChest,
            notCompletedObject = notCompleted,
            completedObject = completed,
            startedObject = started,
            delayObject = delay,
            timerText = timer.Require<Label>(),
            watchAdButton = video,
            animStartRect = prize.Require<RectTransform>(),
            icon = picture.Require<Image>(),
        });
        // The handlers are methods of the view, so they can be attached only once it exists.
        collect.Require<Button>().Clicked += view.OnCollect;
        video.Require<Button>().Clicked += view.OnWatchAd;
        return card;
    }

    /// <summary>The prize: premium currency with its amount, or a chest.</summary>
    private static SceneObject Prize(string name, float size, out Label amount, out SceneObject premium, out SceneObject chest)
    {
        // The width of 190 leaves room for the premium group, which is 172 wide at the card's size
        // of 64. CollectButton narrows it afterwards.
        var o = Kit.Element(name, 190, 120);
        o.Add(new Row { Spacing = 8, StretchCross = false, MainAlign = 1, CrossAlign = 0.5f });
        var count = Kit.Text("Amount", "", Theme.TextLarge - 4, Theme.White, HorizontalAlign.Right, 100, 70, FontWeight.ExtraBold, outline: 3);
        amount = count.Require<Label>();
        // The width is the sum of its parts: 100 for the amount, 8 of spacing and the icon. Size
        // 64 gives 172 and size 56 gives 164. Change the amount's width and the 108 must follow.
        premium = Kit.Element("PremiumPrize", size + 108, size);
        premium.Add(new Row { Spacing = 8, StretchCross = false, MainAlign = 1, CrossAlign = 0.5f });
        premium.With(count, Kit.Icon("Icon", Sprites.Premium, size));
        // The chest has no amount beside it and is drawn 24 larger than the premium icon, so 88 on
        // the card and 80 on the button.
        chest = Kit.Icon("ChestPrize", QuestSprites.Chest, size + 24);
        return o.With(premium, chest);
    }

    /// <summary>The green button that collects, with the prize on it.</summary>
    private static SceneObject CollectButton(out Label amount, out SceneObject premium, out SceneObject chest)
    {
        var o = Kit.Element("Collect", 420, Theme.ButtonHeight);
        var image = o.Add(new Image { Color = Theme.Buy, EdgeColor = Theme.BuyEdge, EdgeHeight = Theme.Edge, CornerRadius = 30 });
        var button = o.Add(new Button());
        o.Add(new ButtonLook { Button = button, Image = image, Face = Theme.Buy, Edge = Theme.BuyEdge });
        var content = new SceneObject("Content", o);
        // The content is inset by 18 at each side, leaving 384 of the button's 420, and keeps
        // clear of the edge strip.
        content.Add(new RectTransform()).Stretch(18, Theme.Edge, 18, 0);
        content.Add(new Row { Spacing = 12, StretchCross = false, MainAlign = 0.5f, CrossAlign = 0.5f });
        var caption = Kit.Text("Caption", "", Theme.TextBody, Theme.White, HorizontalAlign.Right, 200, 70, FontWeight.ExtraBold, outline: 3).Keyed("questsPanel_collect");
        var prize = Prize("CollectPrize", 56, out amount, out premium, out chest);
        // Narrowed from 190 so the content fits: caption 200, spacing 12 and prize 170 make 382 of
        // the 384 available, where 190 would make 402. The premium group of 164 still fits inside.
        prize.Get<LayoutElement>()!.PreferredWidth = 170;
        content.With(caption, prize);
        return o;
    }

    /// <summary>The blue button of the video that takes an hour off the wait.</summary>
    private static SceneObject VideoButton()
    {
        // The height equals that of the waiting row that holds the button.
        var o = Kit.Element("WatchAd", 220, 96);
        var image = o.Add(new Image { Color = Theme.Orders, EdgeColor = Theme.Dark(Theme.Orders), EdgeHeight = 10, CornerRadius = 28 });
        var button = o.Add(new Button());
        o.Add(new ButtonLook { Button = button, Image = image, Face = Theme.Orders, Edge = Theme.Dark(Theme.Orders) });
        var content = new SceneObject("Content", o);
        // The 10 matches the image's edge height above, so the two belong together. Of the 196
        // left in width, icon, spacing and text use 56 + 8 + 110 = 174.
        content.Add(new RectTransform()).Stretch(12, 10, 12, 0);
        content.Add(new Row { Spacing = 8, StretchCross = false, MainAlign = 0.5f, CrossAlign = 0.5f });
        var text = Kit.Text("Text", "", Theme.TextBody, Theme.White, HorizontalAlign.Left, 110, 60, FontWeight.ExtraBold, outline: 3).Keyed("questsPanel_skip");
        content.With(Kit.Icon("Icon", WelcomeBackSprites.Video, 56), text);
        return o;
    }
}
