using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.LiveOps;
using DoughRun.Production;
using DoughRun.Progression;
using DoughRun.Testing;

namespace DoughRun.Benchmark;

/// <summary>
/// A sensible player of the real game, acting once a second of game time: it collects finished quests, opens its
/// chests, takes the gift and the ad boosts once they come, taps a little, selects its dearest pizza, and buys what
/// raises the income most per cash, or what a quest asks for. It takes no free packs.
/// </summary>
public sealed class BalancePlayer(Player game)
{
    /// <summary>Game seconds of a frame; the depot's 0.3 s between loads stays above it.</summary>
    public const float Frame = 0.1f;

    /// <summary>
    /// The daily visits, where minutes matter rather than seconds, may play frames as long as the game's loop takes
    /// (<see cref="Time.MaxFrameTime"/>), while a frame's orders stay well inside the desk's order capacity, which
    /// holds them each frame: a load a frame still outpaces the vans coming back.
    /// </summary>
    public bool Coarse { get; set; }

    private const double QuestSeconds = 20;

    private int second;

    /// <summary>When a purchase last raised the income, and the longest wait between two in the window being watched.</summary>
    public double LastRaise { get; set; }
    public double LongestWait { get; private set; }

    /// <summary>When the longest wait began and ended, in game seconds.</summary>
    public (double From, double To) LongestWaitSpan { get; private set; }
    public double WatchUntil { get; set; }

    public int Gifts { get; private set; }
    public int AdBoosts { get; private set; }
    public int Chests { get; private set; }
    public int AuthoredCollected { get; private set; }

    public Player Game => game;

    /// <summary>Plays on for a span of game seconds, acting after each whole second; <paramref name="clock"/> counts them.</summary>
    public void Play(double seconds, ref double clock)
    {
        for (var played = 0; played < seconds; played++)
        {
            var frames = FramesASecond();
            for (var f = 0; f < frames; f++) Step(1f / frames);
            clock += 1;
            using var scope = game.Run.Enter();
            Act(clock);
        }
    }

    private void Step(float frame)
    {
        game.Platform.FakeClock.Advance(TimeSpan.FromSeconds(frame));
        game.Run.Loop.Step(frame);
    }

    private int FramesASecond()
    {
        var fine = (int)Math.Round(1 / Frame);
        if (!Coarse) return fine;
        using var scope = game.Run.Enter();
        if (City.CurrentBlock is not { } block) return fine;
        var capacity = block.BlockManager.ordersBoosts.CurrentMaxOrdersLevel.MaxOrders;
        var ordered = block.Orders.OrdersPerMinute / 60;
        return Math.Clamp((int)Math.Ceiling(Math.Max(1 / Time.MaxFrameTime, 4 * ordered / Math.Max(1, capacity))), 1, fine);
    }

    private void Act(double now)
    {
        second++;
        if (City.CurrentBlock is not { } block || Wallet.Instance is null) return;
        if (OpenChest()) return;
        DismissEventPopups();
        CollectQuests();
        var income = Rates.Now(block).Income;
        TakeGift(income);
        TakeAdBoost(income);
        Tap(block);
        PickPizza(block);
        BuyPremiumBoosts(block);
        var before = Rates.Now(block).Income;
        BuyForIncome(block);
        BuyForQuests(block);
        UIManager.Instance?.CloseAll();
        if (Rates.Now(block).Income > before * 1.0001)
        {
            // A wait begun in the window counts up to the window's end.
            var waited = Math.Min(now, WatchUntil) - LastRaise;
            if (LastRaise < WatchUntil && waited > LongestWait) (LongestWait, LongestWaitSpan) = (waited, (LastRaise, now));
            LastRaise = now;
        }
    }

    /// <summary>
    /// The purchase that pays for itself soonest, counting the wait for the cash: bought once the cash covers it,
    /// saved for until then. When no single purchase raises the income, one that raises a slowest stage comes next.
    /// </summary>
    private static void BuyForIncome(CityBlock block)
    {
        // A purchase whose button refuses it (a press the panel does not take) is passed over for the rest of the second.
        var refused = new HashSet<string>();
        for (var bought = 0; bought < 50; bought++)
        {
            var now = Rates.Now(block);
            var cash = Wallet.Instance!.Money;
            var options = BalanceChoices.ForIncome(block).Where(p => !refused.Contains(p.What)).ToList();
            var gaining = options.Where(p => BalanceChoices.Gain(p, now) > 0).ToList();
            var pick = gaining.Count > 0 ? gaining.MinBy(p => BalanceChoices.Payback(p, now, cash))
                : options.MaxBy(p => BalanceChoices.Rank(p, now));
            if (pick is null) return;
            // While the cash for the best is still coming, what pays for itself before it is there only hastens it.
            if (pick.Cost >= cash)
            {
                var wait = (pick.Cost - cash) / Math.Max(0.01, now.Income);
                pick = gaining.Where(p => p.Cost < cash && p.Cost / BalanceChoices.Gain(p, now) < wait)
                    .MinBy(p => p.Cost / BalanceChoices.Gain(p, now));
                if (pick is null) return;
            }
            if (!pick.Buy()) refused.Add(pick.What);
        }
    }

    /// <summary>
    /// What an open quest asks for, when it costs at most <see cref="QuestSeconds"/> of income and the cash covers it:
    /// a dearer one starves the purchases that raise the income.
    /// </summary>
    private static void BuyForQuests(CityBlock block)
    {
        var income = Rates.Now(block).Income;
        var model = block.BlockManager;
        foreach (var quest in OpenQuests())
        {
            var cash = Wallet.Instance!.Money;
            bool Cheap(double cost) => cost < cash && cost <= QuestSeconds * income;
            switch (quest)
            {
                case MaxOrdersQuest when Cheap(model.ordersBoosts.NextMaxOrdersLevel.Cost):
                    BalanceChoices.Bought(() => FamePanel.CanBuyMaxCap, ui => ui.OpenOrders(), () => BalanceChoices.Panel<FamePanel>(u => u.famePanel)?.BuyMaxCap());
                    break;
                case BakeryTapBoostQuest when Cheap(model.bakingTapBoost.NextBoostLevel.Cost):
                    BalanceChoices.Bought(() => BakingPanel.CanBuyBoost, ui => ui.OpenBaking(), () => BalanceChoices.Panel<BakingPanel>(u => u.bakingPanel)?.BuyBoost());
                    break;
                case BakeryTapBoostTimeQuest when Cheap(model.bakingTapBoost.NextDurationLevel.Cost):
                    BalanceChoices.Bought(() => BakingPanel.CanBuyTime, ui => ui.OpenBaking(), () => BalanceChoices.Panel<BakingPanel>(u => u.bakingPanel)?.BuyTime());
                    break;
                case BakeryLevelQuest when Cheap(model.baking.NextLevel.Cost):
                    BalanceChoices.Bought(() => BakingPanel.CanBuySpeed, ui => ui.OpenBaking(), () => BalanceChoices.Panel<BakingPanel>(u => u.bakingPanel)?.BuySpeed());
                    break;
                case OrdersLevelQuest when Cheap(model.orders.NextLevel.Cost):
                    BalanceChoices.Bought(() => FamePanel.CanBuyFame, ui => ui.OpenOrders(), () => BalanceChoices.Panel<FamePanel>(u => u.famePanel)?.BuyFame());
                    break;
                case BuyVanQuest when GarageVanPurchase.FreeStreet(block.HQ) is { } street && Cheap(street.NextVanPrice):
                    BalanceChoices.BuyVan();
                    break;
            }
        }
    }

    private static IEnumerable<BaseQuest> OpenQuests() =>
        GameManager.Instance?.QuestsSystem?.ActiveQuests.Where(q => q.Started && !q.IsCompleted).ToArray() ?? [];

    private void CollectQuests()
    {
        if (GameManager.Instance?.QuestsSystem is not { } system) return;
        foreach (var quest in system.ActiveQuests.ToArray())
        {
            if (!quest.IsCompleted) continue;
            system.CollectQuest(quest);
            if (!quest.IsGenerated) AuthoredCollected++;
        }
    }

    /// <summary>The chest screen: taps the chest until its rewards are out, then closes it, which brings the next queued one.</summary>
    private bool OpenChest()
    {
        if (ChestOpenPanel.Instance is not { } panel || !panel.Owner.ActiveInHierarchy) return false;
        if (panel.closeButton.ActiveSelf)
        {
            panel.Close();
            Chests++;
        }
        else panel.chestObject.TapChest();
        return true;
    }

    /// <summary>
    /// An event's popup, shown once the tutorial is over, is closed by its own button, as a player does: left open,
    /// it counts as an open panel, and no ad boost is offered while one is.
    /// </summary>
    private static void DismissEventPopups()
    {
        if (UIManager.Instance is not { } ui) return;
        if (ui.easterPanel is { ActiveInHierarchy: true }) ui.easterEventUI?.Get<EventPanel>()?.ClosePopup();
        if (ui.valentinesPanel is { ActiveInHierarchy: true }) ui.valentinesEventUI?.Get<EventPanel>()?.ClosePopup();
    }

    private void TakeGift(double income)
    {
        if (income < GiftRandomSystem.MinIncome) return;
        foreach (var gift in game.Run.Scenes.AllComponents<GiftRandomSystem>())
        {
            if (!gift.GiftIsSpawned) continue;
            gift.ShowPopUp();
            gift.CollectGift();
            Gifts++;
        }
    }

    /// <summary>The offered boost, watched to the end: the spot is our own, and its close button ends it once it has paid.</summary>
    private void TakeAdBoost(double income)
    {
        if (VideoSpot.Instance is { Playing: true } spot)
        {
            if (spot.Elapsed >= VideoSpot.Length) spot.OnClose();
            return;
        }
        if (income <= AdsBoostManager.adsAfterMoneyPerSec || GameManager.Instance?.adsBoostManager is not { CurrentBoost: null }) return;
        if (UIManager.Instance?.adsPopup?.Get<AdBoostPopup>() is not { OfferedBoost: not null } popup) return;
        if (!popup.offerButtons.Any(b => b.ActiveSelf)) return;
        popup.OnAdButtonPressed();
        popup.OnShowAdPressed();
        AdBoosts++;
    }

    /// <summary>
    /// Ringing phones are answered; the bakery is tapped now and then, and the vans when a quest asks for it, two at
    /// once for the quest that wants them boosted together.
    /// </summary>
    private void Tap(CityBlock block)
    {
        foreach (var phone in game.Run.Scenes.AllComponents<OrderSpawnPoint>())
            if (phone.phoneIcon.ActiveInHierarchy) phone.OnPressed();
        var quests = OpenQuests().ToArray();
        var bakeryQuest = quests.Any(q => q is BakeryBoostTimerQuest);
        if (!block.IsBakingBoosted && (bakeryQuest || second % 30 == 0)) block.ActivateBakeTapBoost();
        var vans = block.HQ.vans;
        if (vans.Count == 0) return;
        if (quests.Any(q => q is BoostVansSyncQuest) && vans.Count >= 2)
        {
            vans[second % vans.Count].VanPressed();
            vans[(second + 1) % vans.Count].VanPressed();
        }
        else if (quests.Any(q => q is BoostVansQuest)) vans[second % vans.Count].VanPressed();
    }

    /// <summary>The dearest pizza unlocked, selected in the pizza panel.</summary>
    private static void PickPizza(CityBlock block)
    {
        var menu = block.BlockManager.pizzaManager;
        var best = menu.Pizzas.Where(p => p.Unlocked).MaxBy(p => p.CurrentIncome);
        if (best is null || best == menu.CurrentPizza || best.CurrentIncome <= (menu.CurrentPizza?.CurrentIncome ?? 0)) return;
        UIManager.Instance?.OpenPizza();
        BalanceChoices.Panel<PizzaPanel>(u => u.pizzaPanel)?.SetSelectedPizza(best);
    }

    /// <summary>Premium currency goes on the boost of the slowest stage, or the cheapest one while a quest asks for spending.</summary>
    private static void BuyPremiumBoosts(CityBlock block)
    {
        var boosts = PremiumBoostsManager.Instance;
        var now = Rates.Now(block);
        string[] wanted = now.Delivered <= now.Slowest ? ["VanSpeed", "VanCapacity"]
            : now.Baked <= now.Slowest ? ["BakingSpeed"] : ["OrdersSpeed"];
        if (OpenQuests().Any(q => q is SpentGoldOnPremiumUpgQuest)) wanted = [.. wanted, "VanPrice", "BakingPrice", "OrdersPrice", "StreetsPrice"];
        foreach (var id in wanted)
            if (boosts.BoostCanBeUpgraded(id)) boosts.UpgradeBoost(id);
    }
}
