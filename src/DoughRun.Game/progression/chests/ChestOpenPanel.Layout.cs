using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

public sealed partial class ChestOpenPanel
{
    /// <summary>
    /// The whole screen under a deep dim: the wallet as it stood before the chest at the top, the badge of chests
    /// still waiting, the chest low in the middle with the rewards rising out of it, and, once it is empty, the
    /// recap tiles and the button that takes them.
    /// </summary>
    public static SceneObject Build()
    {
        var root = Kit.Element("ChestOpenPanel");
        root.Add(new Image { Color = Theme.Bar.WithAlpha(0.94f), Bleed = Theme.DimBleed });
        var group = root.Add(new CanvasGroup());
        var fade = root.Add(new CanvasGroupTween { Group = group, From = 0, To = 1, Duration = 0.25f });
        // Chests often come out of an offer's popup, which would show faintly through the dim.
        root.Add(new StepBackUnderPopup());

        var wallet = Kit.Element("ChestWallet");
        wallet.Require<RectTransform>().At(new Vector2(0.5f, 1), new Vector2(0, -36), new Vector2(1020, 96));
        wallet.Add(new Row { Spacing = 24, StretchCross = true });
        var cash = Kit.Counter("Cash", Sprites.Cash, "0", 360);
        var income = Kit.Counter("Income", Sprites.Bolt, "0/s", 280);
        var premium = Kit.Counter("Premium", Sprites.Premium, "0", 300);
        wallet.With(cash, income, premium);

        var waiting = Kit.Element("ChestsToOpen", 200, 150);
        waiting.Require<RectTransform>().At(new Vector2(0, 1), new Vector2(130, -150), new Vector2(200, 150));
        var waitingIcon = Kit.Icon("Icon", ChestSprites.Chest, 130);
        waitingIcon.Require<RectTransform>().At(new Vector2(0, 0.5f), new Vector2(65, 0), new Vector2(130, 130));
        var waitingCount = PanelLabels.Pill("Count", "", Theme.Bakery, 90, 64);
        waitingCount.Find("Text")!.Get<LocalisedBaseText>()!.Remove();
        waitingCount.Require<RectTransform>().At(new Vector2(1, 0), new Vector2(-45, 32), new Vector2(90, 64));
        waiting.With(waitingIcon, waitingCount);
        var waitingPop = waiting.Add(new ScaleTween { From = new Vector3(0.6f, 0.6f, 1), To = Vector3.One, Duration = 0.35f, AnimationCurve = Curve.Overshoot(1.2f) });

        // The cards stand on the stage's floor, just above where the open lid comes to rest, and grow upwards;
        // the tallest ends below the badge of chests still waiting.
        var stage = Kit.Element("RewardStage", 880, 760);
        stage.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 850), new Vector2(880, 760));
        var recaps = Kit.Element("Recaps", 1000, 760);
        // High enough that a second row of tiles ends above the open chest's lid instead of lying over it.
        recaps.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(0, 290), new Vector2(1000, 760));
        var title = Kit.Text("RecapTitle", "", Theme.TextTitle, Theme.White, HorizontalAlign.Center, -1, 100, FontWeight.ExtraBold, outline: 4).Keyed("chest_recap");
        title.Require<RectTransform>().At(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(1000, 100));
        var grid = Kit.Element("RecapGrid");
        grid.Require<RectTransform>().Stretch(0, 0, 0, 130);
        grid.Add(new Grid { Columns = 4, Spacing = 24, RowSpacing = 24, CellSize = new Vector2(ChestRecaps.Size, ChestRecaps.Height), MainAlign = 0.5f });
        recaps.With(title, grid);

        var chestArea = Kit.Element("ChestArea");
        var hint = Kit.Text("Hint", "", Theme.TextLarge, Theme.White, HorizontalAlign.Center, -1, 80, FontWeight.ExtraBold, outline: 4);
        hint.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 130), new Vector2(1000, 80));
        hint.Add(new ScaleTween { From = Vector3.One, To = new Vector3(1.06f, 1.06f, 1), Duration = 0.6f, Style = TweenStyle.PingPongLoop, PlayOnStart = true });
        var close = Kit.WideButton("ChestClose", "");
        close.Find("Text")!.Keyed("chest_collect");
        close.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 120), new Vector2(640, Theme.ButtonHeight + 8));
        root.With(wallet, waiting, chestArea, recaps, stage, hint, close);
        var chest = AnimatedChestLayout.Build(chestArea);
        root.Add(new ChestHint { chest = chest, hint = hint.Localised() });

        var cashFly = CollectAnimationLayout.Build("ChestCashCollect", cash, Sprites.Cash);
        var premiumFly = CollectAnimationLayout.Build("ChestPremiumCollect", premium, Sprites.Premium);
        root.With(cashFly.Owner, premiumFly.Owner);
        root.Add(new ChestOpenPanel
        {
            closeButton = close,
            entryTweens = [fade],
            chestObject = chest,
            chestsToOpenObject = waiting,
            chestsToOpenText = waitingCount.Find("Text")!.Require<Label>(),
            chestsToOpenTween = waitingPop,
            moneyText = cash.LabelOf("Amount"),
            perSecText = income.LabelOf("Amount"),
            premiumText = premium.LabelOf("Amount"),
            rewardsRecapParent = recaps,
            rewards = new Dictionary<Type, ChestTemplate>
            {
                [typeof(CashRewardsValues)] = new(() => ChestRewardViews.Cash(cashFly), stage),
                [typeof(PremiumRewardsValues)] = new(() => ChestRewardViews.Premium(premiumFly), stage),
                [typeof(VansRewardsValues)] = new(ChestRewardViews.Vans, stage),
                [typeof(DriverRewardsValues)] = new(ChestRewardViews.Driver, stage),
                [typeof(PizzaRewardsValues)] = new(ChestRewardViews.Pizza, stage),
                [typeof(IngredientsRewardsValues)] = new(ChestRewardViews.Ingredients, stage),
            },
            rewardsRecap = new Dictionary<Type, ChestTemplate>
            {
                [typeof(CashRewardsValues)] = new(() => ChestRecaps.Amount(Sprites.Cash), grid),
                [typeof(PremiumRewardsValues)] = new(() => ChestRecaps.Amount(Sprites.Premium), grid),
                [typeof(VansRewardsValues)] = new(ChestRecaps.Vans, grid),
                [typeof(DriverRewardsValues)] = new(ChestRecaps.Driver, grid),
                [typeof(PizzaRewardsValues)] = new(ChestRecaps.Pizza, grid),
                [typeof(IngredientsRewardsValues)] = new(ChestRecaps.Ingredients, grid),
            },
        });
        return root;
    }
}
