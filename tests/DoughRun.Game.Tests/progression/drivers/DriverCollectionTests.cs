/*
 * Plays the driver collection through its interface: copies are given to the registry directly,
 * then popups and cards are worked by taps. Reads of game state go through In, which enters the
 * run's scope for the length of one delegate. The single test depends on its order, since each
 * popup must be dismissed before the next can be read, and the card order noted before the upgrade
 * is compared with the one after it.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Progression;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Progression.Drivers;

/// <summary>The collection of drivers: new kinds announced one at a time, the owned kinds first, an upgrade through its preview.</summary>
public sealed class DriverCollectionTests : IDisposable
{
    private readonly Player game = Player.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The scope ends when the delegate returns, so a lazy query must be turned into finished
    /// values inside it, as CardOrder does with ToArray.
    /// </summary>
    private T In<T>(Func<T> read)
    {
        using var scope = game.Run.Enter();
        return read();
    }

    private void Give(string name, int copies)
    {
        using var scope = game.Run.Enter();
        for (var i = 0; i < copies; i++) DriversManager.Instance!.AddDriver(name);
    }

    private string Text(string name, string under) => In(() => game.Get<Label>(name, under: under).Text);

    private string[] CardOrder() => In(() => game.Get<DriversCollectionPanel>("DriversCollectionPanel").Cards.Select(c => c.Kind!.Name).ToArray());

    [Fact]
    public void New_kinds_are_announced_in_turn_owned_kinds_lead_and_an_upgrade_shows_now_and_after_and_keeps_the_order()
    {
        game.Loaded();
        // Mark Price is given first but announced second, which tells registry order from the
        // order of the gifts.
        Give("Mark Price", 1);
        Give("Buff McHulk", 3);
        In(() => { UIManager.Instance!.OpenDriversCollection(); return 0; });
        game.Wait(TimeSpan.FromSeconds(0.5));

        // In registry order, the second only once the first popup's button is pressed.
        Assert.Equal("Buff McHulk", Text("Name", "DriverUpgradedPopup"));
        // The same popup serves a new kind and an upgrade; the arrow is hidden for the first and
        // shown after the upgrade further down.
        Assert.False(game.Shows("Arrow", under: "DriverUpgradedPopup"));
        game.Tap("Great", under: "DriverUpgradedPopup").Frames(2);
        Assert.Equal("Mark Price", Text("Name", "DriverUpgradedPopup"));
        game.Tap("Great", under: "DriverUpgradedPopup").Frames(2);
        Assert.False(game.Shows("DriverUpgradedPopup"));

        var order = CardOrder();
        // The two owned kinds lead, and the kinds without copies follow. The count check below
        // makes sure that unowned kinds are listed too.
        Assert.Equal(["Buff McHulk", "Mark Price", "Fast Dandelion", "Ben 'Big' Bonus"], order[..4]);
        Assert.Equal(In(() => DriversManager.Instance!.Drivers.Count), order.Length);

        game.Tap("Upgrade", under: "DriverCard").Wait(TimeSpan.FromSeconds(0.3));
        string Line(string key, object value) => In(() => Localisation.Translate(key, value));
        // With 3 copies at level 1 the preview shows 3 now, and 1 copy at level 2 after. The real
        // kind must still be at level 1 until the upgrade is confirmed.
        Assert.Equal(Line("driversCollection_total", 3), Text("Total", "Now"));
        Assert.Equal(Line("driversCollection_total", 1), Text("Total", "After"));
        Assert.Equal(Line("driversCollection_assigned", 0), Text("Assigned", "After"));
        Assert.Equal(Line("driversCollection_level", 2), Text("Level", "After"));
        Assert.Equal(1, In(() => DriversManager.Instance!.GetDriversPair("Buff McHulk")!.Level));

        game.Tap("ConfirmUpgrade", under: "DriverUpgradePopup").Wait(TimeSpan.FromSeconds(0.3));
        // A missing kind gives (0, 0) through default, so the comparison fails with readable
        // values instead of a null reference.
        Assert.Equal((2, 1), In(() => DriversManager.Instance!.GetDriversPair("Buff McHulk") is { } k ? (k.Level, k.DriversNo) : default));
        Assert.True(game.Shows("Arrow", under: "DriverUpgradedPopup"));
        Assert.Equal(order, CardOrder());
    }
}
