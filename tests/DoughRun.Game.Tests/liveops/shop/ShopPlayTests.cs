/*
 * Plays the shop through its buttons: gold packs, the manager and the chest tiles. Each test gets
 * its own loaded game, and state is read or set inside the run's scope. Rows are found by product
 * id, and a purchase is judged by the premium before and after it or by the events it raises.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.LiveOps;
using DoughRun.Production;
using DoughRun.Progression;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.LiveOps;

/// <summary>The shop as the player opens it from the bottom bar.</summary>
public sealed class ShopPlayTests : IDisposable
{
    private readonly Player game = Player.Start();

    public ShopPlayTests() => game.Loaded();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Enters the scope on each access, so tests can read or set the gold with no scope of their
    /// own.
    /// </summary>
    private double Premium
    {
        get { using (game.Run.Enter()) return Wallet.Instance!.Premium; }
        set { using (game.Run.Enter()) Wallet.Instance!.Premium = value; }
    }

    /// <summary>
    /// Single fails if the id has no row or more than one, so this also guards against duplicates.
    /// </summary>
    private SceneObject Row(string id)
    {
        using (game.Run.Enter())
            return game.Get<InAppsPanel>("PackList").Views.Single(v => v.InAppId == id).Owner;
    }

    [Fact]
    public void Every_premium_pack_adds_its_gold_each_time_and_its_row_stays_as_it_was()
    {
        game.Tap("ShopButton").Frames(2);
        Assert.True(game.Shows("PackList"));
        Assert.False(game.Shows("UpgradesList"));
        foreach (var (id, gold) in new[] { ("product_1", 100), ("product_2", 550), ("product_6", 15000) })
        {
            var before = Premium;
            // Brings the row into view first, as a tap has to land on a visible button.
            using (game.Run.Enter()) game.Get<ScrollView>("PackList").ScrollIntoView(Row(id).Require<RectTransform>());
            game.Frames().Tap("Buy", under: "InApp_" + id).Tap("Buy", under: "InApp_" + id);
            // Two taps, so twice the gold: 200 for product_1. The pack can be bought again at
            // once.
            Assert.Equal(before + 2 * gold, Premium);
            Assert.False(Row(id).Find("Hired")!.ActiveSelf);
        }
        Assert.Equal("Free", Row("product_1").Find("Buy")!.Find("Text")!.Require<Label>().Text);
    }

    /// <summary>
    /// Unlike a gold pack, the manager swaps its Buy button for the Hired mark, and the restarted
    /// shop must show that from the saved state.
    /// </summary>
    [Fact]
    public void The_manager_is_hired_once_and_shows_hired_from_the_first_showing_after_a_restart()
    {
        game.Tap("ShopButton").Frames(2);
        using (game.Run.Enter()) game.Get<ShopPanel>("ShopSheet").FocusOnManager();
        game.Frames(2);
        game.Tap("Buy", under: "InApp_" + InApp_Manager.ManagerId);
        using (game.Run.Enter()) Assert.True(IdleProductionVars.Instance!.HasManager);
        Assert.True(Row(InApp_Manager.ManagerId).Find("Hired")!.ActiveSelf);

        game.EventsAnnounced().Wait(TimeSpan.FromSeconds(6)).Restart().Loaded().Tap("ShopButton").Frames(2);
        Assert.True(Row(InApp_Manager.ManagerId).Find("Hired")!.ActiveSelf);
        Assert.False(Row(InApp_Manager.ManagerId).Find("Buy")!.ActiveSelf);
    }

    [Fact]
    public void The_hire_event_opens_the_packs_tab_scrolled_to_the_manager()
    {
        // Opens the shop on its upgrades, so that the event has a tab to change.
        using (game.Run.Enter()) UIManager.Instance!.OpenShopPanel(false);
        game.Frames(2);
        Assert.True(game.Shows("UpgradesList"));
        using (game.Run.Enter()) EventManager.Raise(new HireManagerEvent());
        game.Frames(3);
        Assert.True(game.Shows("PackList"));
        var scroll = game.Get<ScrollView>("PackList");
        // Without this the next check would prove nothing, since a list too short to scroll has
        // both values at 0.
        Assert.True(scroll.MaxOffset > 0);
        Assert.Equal(scroll.MaxOffset, scroll.Offset);
    }

    /// <summary>
    /// Tests the price at its edge: gold equal to the cost buys, and the remainder afterwards does
    /// not.
    /// </summary>
    [Fact]
    public void A_chest_tile_costing_all_the_gold_held_opens_its_chests_and_one_beyond_it_only_plays_its_sound()
    {
        var opened = new List<OpenChestEvent>();
        // Collects each chest event raised, which shows later that the refused tap raised none.
        using (game.Run.Enter()) EventManager.AddListener<OpenChestEvent>(opened.Add);
        game.Tap("ShopButton").Frames(2).Tap("PremiumTab").Frames(2);
        var (chests, cost, _) = ShopPanelLayout.ChestTiles[1];
        // Exactly the cost, with nothing left over.
        Premium = cost;
        // Gives the tile time to take its colour from the new balance.
        game.Wait(TimeSpan.FromSeconds(0.3));
        var tile = game.Get<ShopChestView>("ChestTile1");
        Assert.Equal(Theme.Buy, tile.buyButton.Color);

        game.Tap("BuyChests", under: "ChestTile1").Frames();
        var chest = Assert.Single(opened);
        Assert.Equal(chests, chest.chestsToOpen);
        // The first chest settles the event's own records as it lands; the queued ones still hold the open values.
        ChestRewardValues[] queued;
        using (game.Run.Enter()) queued = DoughRun.Progression.ChestOpenPanel.Instance!.Queue[0];
        // An amount of 0 and the name Random stand for rewards not yet drawn, so each queued chest
        // still gets its own draw.
        Assert.Collection(queued, r => Assert.Equal(0, Assert.IsType<PremiumRewardsValues>(r).amount),
            r => Assert.Equal(0, Assert.IsType<CashRewardsValues>(r).amount),
            r => Assert.Equal("Random", Assert.IsType<DriverRewardsValues>(r).driverName));
        // All the gold went on the chests; the first one pays its own gold as it lands.
        Assert.Equal(((PremiumRewardsValues)chest.rewards[0]).amount, Premium);
        // Close moves on to the next chest while any is queued, so the loop empties the queue and
        // the last call shuts the panel on the final chest.
        using (game.Run.Enter())
        {
            var panel = DoughRun.Progression.ChestOpenPanel.Instance!;
            while (panel.Queue.Count > 0) panel.Close();
            panel.Close();
        }
        game.Tap("ShopButton").Frames(2).Tap("PremiumTab").Frames(2);

        game.Wait(TimeSpan.FromSeconds(0.3));
        Assert.Equal(Theme.Disabled, tile.buyButton.Color);
        // The button can still be tapped while disabled; the count of events below stays at one.
        game.Tap("BuyChests", under: "ChestTile1").Frames();
        Assert.Single(opened);
        Assert.Equal(["1 chest", "3 chests"], new[] { "ChestTile0", "ChestTile1" }.Select(t => game.Get<Label>("Title", under: t).Text));
    }
}
