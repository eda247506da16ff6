/*
 * Covers buying and upgrading vans from the garage, both through the panel's buttons and by
 * calling GarageVanPurchase and the panel directly. Each test builds a PanelTown, sets the cash
 * and street slots, acts, then checks money, vans and the saved record. The test town starts with
 * one van on Start Street and a locked Far street, and the first purchase costs 25.
 */
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.VanPanels;

public sealed class GarageTests
{
    [Fact]
    public void The_garage_adds_its_van_to_the_first_open_street_with_a_free_slot_and_raises_its_price()
    {
        // The cash equals the price exactly, which is enough here; the vans panel asks for more
        // than its price.
        using var town = new PanelTown(VanPanel.Build) { Money = 25 };
        town.Panel.SetActive(true);
        town.Town.Game.Frames(2);
        Assert.True(town.Find("BuyVan").Require<Button>().Interactable);
        // The price reads as a price, in the town's currency, beside the words for what it buys.
        Assert.Equal(PanelTexts.Price(25), town.Find("BuyVan").Find("Price")!.Require<Label>().Text);
        Assert.True(town.Panel.Find("NextVanCaption")!.ActiveInHierarchy);
        // Buying takes two taps, the second on the confirmation.
        town.Tap("BuyVan");
        town.Tap("ConfirmBuy");
        Assert.Equal(0, town.Money);
        Assert.Equal(37, town.Town.Record.VanPrice);
        Assert.Equal(2, town.Town.Scene.Start.UnlockedVans.Length);
        // The new van must reach the saved streets as well as the scene, and the raised price of
        // 37 is kept in the record too.
        Assert.Equal(2, town.Town.Record.VansSave.streets![0].vanLevels!.Length);
    }

    [Fact]
    public void Without_a_free_slot_or_enough_cash_the_garage_takes_nothing()
    {
        // One slot on Start Street is already used by its van and Far is locked, so the purchase
        // fails for want of room although 1000 would pay for it.
        using var town = new PanelTown(GaragePanel_List.Build, arrange: s => s.Start.MaxVans = 1) { Money = 1000 };
        Assert.False(GarageVanPurchase.Buy(town.Town.Block));
        Assert.Equal(1000, town.Money);
        // Unlocking Far provides a free slot, which leaves cash as the only obstacle: 24 is one
        // short of 25.
        town.Town.Scene.Far.Unlock();
        town.Money = 24;
        Assert.False(GarageVanPurchase.Buy(town.Town.Block));
        town.Money = 60;
        Assert.True(GarageVanPurchase.Buy(town.Town.Block));
        // The first purchase left 60 - 25 = 35, and the price has risen to 37.
        Assert.False(GarageVanPurchase.Buy(town.Town.Block));
        Assert.Equal(35, town.Money);
        Assert.Single(town.Town.Scene.Far.UnlockedVans);
    }

    [Fact]
    public void A_garage_upgrade_repeats_its_test_and_the_panel_wraps_round_the_vans()
    {
        using var town = new PanelTown(VanPanel.Build) { Money = 30 };
        // A second van is needed for the selection to have somewhere to go.
        town.Town.Depot.SpawnVan(town.Town.Scene.Start, 0);
        town.Panel.SetActive(true);
        var panel = town.Get<VanPanel>();
        var entry = panel.garageEntry;
        entry.BuyUpgrade();
        // The first upgrade costs 20 and leaves 10. This call bypasses the button, so the entry
        // itself must refuse it.
        entry.BuyUpgrade();
        Assert.Equal(10, town.Money);
        Assert.Equal(1, entry.van!.Level);
        panel.SelectNextVan(1);
        Assert.Same(town.Town.Depot.vans[1], entry.van);
        // With two vans, a step past the end returns to the first, and a step back from the first
        // goes to the last.
        panel.SelectNextVan(1);
        Assert.Same(town.Town.Depot.vans[0], entry.van);
        panel.SelectNextVan(-1);
        Assert.Same(town.Town.Depot.vans[1], entry.van);
        // A null van is reported as an error instead of thrown, and the test has to take it.
        panel.SetVan(null);
        Assert.Equal(["Null van!!!"], town.Town.Game.TakeErrors());
    }

    [Fact]
    public void The_arrows_to_other_vans_show_only_once_the_depot_has_a_second_van()
    {
        using var town = new PanelTown(VanPanel.Build);
        town.Panel.SetActive(true);
        town.Town.Game.Frames(2);
        // Searches active objects only, so a hidden arrow counts as not shown.
        bool Shown(string name) => town.Panel.SelfAndDescendants(includeInactive: false).Any(o => o.Name == name);
        Assert.Equal((false, false), (Shown("PreviousVan"), Shown("NextVan")));

        town.Town.Depot.SpawnVan(town.Town.Scene.Start, 0);
        town.Town.Game.Frames(2);
        Assert.Equal((true, true), (Shown("PreviousVan"), Shown("NextVan")));
    }
}
