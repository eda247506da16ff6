using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Benchmark;

/// <summary>One purchase the player can make now: its price, the rates a second it leaves, and the game's own way of buying it.</summary>
public sealed record Purchase(string What, double Cost, Rates After, Func<bool> Buy);

/// <summary>Deliveries, pizzas baked and orders taken, each a second, and the price of a pizza.</summary>
public readonly record struct Rates(double Delivered, double Baked, double Ordered, double Price)
{
    /// <summary>The income a second once the bakery's tap boost has run out: the slowest stage sets it.</summary>
    public double Income => Math.Min(Delivered, Math.Min(Baked, Ordered)) * Price;

    public double Slowest => Math.Min(Delivered, Math.Min(Baked, Ordered));

    /// <summary>The desk's orders are held to the order capacity each frame, where the bakery takes them.</summary>
    public static Rates Now(CityBlock block) => new(block.HQ.ProductivityPerMin / 60, block.BlockManager.CurrentPizzaPerSec,
        Math.Min(block.Orders.OrdersPerMinute / 60, Capacity(block.BlockManager.ordersBoosts.CurrentMaxOrdersLevel)),
        block.BlockManager.IncomePerPizza);

    public static double Capacity(MaxOrdersCSV row) => row.MaxOrders / BalancePlayer.Frame;
}

/// <summary>
/// What the panels offer the player in the current neighbourhood, bought through the panels' own buttons' methods, so
/// the game's sounds, saves and quest events follow as they would after a press.
/// </summary>
public static class BalanceChoices
{
    /// <summary>Everything that can raise the income: bakery and desk levels, phone lines, order capacity, van levels, vans and the next street.</summary>
    public static List<Purchase> ForIncome(CityBlock block)
    {
        var now = Rates.Now(block);
        var model = block.BlockManager;
        var list = new List<Purchase>();
        if (!model.baking.AtMaxLevel)
            list.Add(new("bakery level", Math.Floor(model.baking.NextLevel.Cost), now with { Baked = now.Baked + model.baking.AddedPizzaPerSec },
                () => Bought(() => BakingPanel.CanBuySpeed, ui => ui.OpenBaking(), () => Panel<BakingPanel>(u => u.bakingPanel)?.BuySpeed())));
        if (!model.orders.AtMaxLevel)
            list.Add(new("desk level", Math.Floor(model.orders.NextLevel.Cost), now with { Ordered = now.Ordered + block.Orders.AddedOrdersPerMinute / 60 },
                () => Bought(() => FamePanel.CanBuyFame, ui => ui.OpenOrders(), () => Panel<FamePanel>(u => u.famePanel)?.BuyFame())));
        var lines = model.ordersBoosts;
        if (!lines.BoostAtMaxLevel)
            list.Add(new("phone line", Math.Floor(lines.NextBoostLevel.Cost),
                now with { Ordered = now.Ordered * lines.NextBoostLevel.Multiplier / lines.CurrentBoostLevel.Multiplier },
                () => Bought(() => FamePanel.CanBuyPhoneLine, ui => ui.OpenOrders(), () => Panel<FamePanel>(u => u.famePanel)?.BuyPhoneLine())));
        if (!lines.MaxOrdersAtMaxLevel)
            list.Add(new("order capacity", Math.Floor(lines.NextMaxOrdersLevel.Cost),
                now with { Ordered = Math.Min(block.Orders.OrdersPerMinute / 60, Rates.Capacity(lines.NextMaxOrdersLevel)) },
                () => Bought(() => FamePanel.CanBuyMaxCap, ui => ui.OpenOrders(), () => Panel<FamePanel>(u => u.famePanel)?.BuyMaxCap())));
        foreach (var van in block.HQ.UnlockedStreets.SelectMany(s => s.UnlockedVans).Where(v => v.VanData is { AtMaxLevel: false }))
            list.Add(new("van level", van.Price, now with { Delivered = now.Delivered + (van.ProductivityPlus1 - van.Productivity) / 60 }, () => BuyVanLevel(van)));
        if (GarageVanPurchase.FreeStreet(block.HQ) is { } free)
        {
            var after = now with { Delivered = now.Delivered + free.NextVanProductivity / 60 };
            list.Add(new("van", free.NextVanPrice, after, BuyVan));
        }
        // The next street is offered beside a free van slot: its chest can be worth more than any van.
        if (Array.Find(block.HQ.Streets, s => !s.Unlocked) is { } next)
        {
            // A street is worth its first van's deliveries and its chest's pizzas.
            list.Add(new("street " + next.Name, next.FinnalPrice + next.NextVanPrice,
                now with { Delivered = now.Delivered + next.NextVanProductivity / 60, Price = BalanceChest.PriceAfter(block, next, now.Price) },
                () => BuyStreet(block, next)));
        }
        return list;
    }

    /// <summary>The income gained for each unit of cash; a purchase that leaves the slowest stage as it was gains nothing.</summary>
    public static double Worth(Purchase p, Rates now) => Math.Max(0, p.After.Income - now.Income) / Math.Max(1, p.Cost);

    /// <summary>
    /// The income a second the purchase adds. When stages are about equally slow, raising one of them adds little
    /// alone, yet it is one of a pair or three purchases that does: it counts for its share of the income it raises.
    /// </summary>
    public static double Gain(Purchase p, Rates now)
    {
        var gain = p.After.Income - now.Income;
        var slowest = now.Slowest;
        var tied = (Tied(now.Delivered, slowest) ? 1 : 0) + (Tied(now.Baked, slowest) ? 1 : 0) + (Tied(now.Ordered, slowest) ? 1 : 0);
        if (tied < 2) return Math.Max(0, gain);
        var raised = Raised(p.After.Delivered, now.Delivered, slowest) + Raised(p.After.Baked, now.Baked, slowest)
            + Raised(p.After.Ordered, now.Ordered, slowest);
        return Math.Max(gain, raised * now.Price / tied);
    }

    /// <summary>Seconds until the purchase has paid for itself: the wait for its cash at today's income, then its gain's.</summary>
    public static double Payback(Purchase p, Rates now, double cash)
    {
        var gain = Gain(p, now);
        return gain <= 0 ? double.PositiveInfinity : Math.Max(0, p.Cost - cash) / Math.Max(0.01, now.Income) + p.Cost / gain;
    }

    /// <summary>Within 5 % of the slowest: raising the slowest alone then gains next to nothing.</summary>
    private static bool Tied(double rate, double slowest) => rate <= slowest * 1.05;

    /// <summary>
    /// When two stages are equally slow no single purchase raises the income: then what raises one of the slowest
    /// stages most per cash comes next, ranked below every purchase that raises the income itself.
    /// </summary>
    public static double Rank(Purchase p, Rates now)
    {
        var worth = Worth(p, now);
        if (worth > 0) return worth;
        var slowest = now.Slowest;
        var raised = Raised(p.After.Delivered, now.Delivered, slowest) + Raised(p.After.Baked, now.Baked, slowest)
            + Raised(p.After.Ordered, now.Ordered, slowest);
        return raised > 0 ? -1 / (raised * now.Price / Math.Max(1, p.Cost)) : double.NegativeInfinity;
    }

    private static double Raised(double after, double before, double slowest) => Tied(before, slowest) ? after - before : 0;

    public static bool BuyVanLevel(Van van)
    {
        if (!Open(ui => ui.OpenVans())) return false;
        var row = Panel<VansPanel>(u => u.vansPanel)?.Rows.FirstOrDefault(r => r.Van == van);
        var level = van.Level;
        row?.OnBuyUpgrade();
        return van.Level > level;
    }

    public static bool BuyVan()
    {
        if (City.CurrentBlock is not { } block || !Open(ui => ui.OpenVans())) return false;
        var count = block.HQ.VansNumber;
        Panel<VansPanel>(u => u.vansPanel)?.OnBuyVan();
        return block.HQ.VansNumber > count;
    }

    /// <summary>The street's popup in the town, pressed and played to the end of its unlock animation, then its first van.</summary>
    public static bool BuyStreet(CityBlock block, StreetArea street)
    {
        if (UIManager.Instance is not { } ui || Wallet.Instance is not { } wallet || wallet.Money < street.FinnalPrice) return false;
        ui.OpenStreetPopup(street);
        if (ui.streetPopup?.Get<StreetPopup>() is not { } popup) return false;
        popup.OnUnlockButton();
        popup.UnlockStreet();
        ui.CloseAll();
        if (street.Unlocked) BuyVan();
        return street.Unlocked;
    }

    public static bool Bought(Func<bool> can, Action<UIManager> open, Action buy)
    {
        if (!can() || !Open(open)) return false;
        buy();
        return true;
    }

    private static bool Open(Action<UIManager> open)
    {
        if (UIManager.Instance is not { } ui) return false;
        open(ui);
        return true;
    }

    public static T? Panel<T>(Func<UIManager, SceneObject?> which) where T : class =>
        UIManager.Instance is { } ui ? which(ui)?.Get<T>() : null;
}
