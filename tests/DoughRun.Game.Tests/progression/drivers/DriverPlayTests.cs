/*
 * Follows drivers through the played game, from the depot's button to the van on the street and
 * over restarts. OpenChoice leads to the driver choice, and the tests then tap and check both the
 * panels and the model behind them. Vans and drivers are looked up anew through FirstVan and
 * OnVan, because a restart loads the game again and objects held from before it no longer belong
 * to the running one.
 */
using DoughRun.Core;
using DoughRun.Production;
using DoughRun.Progression;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Progression.Drivers;

/// <summary>Drivers as a player meets them: put on a van from the vans panel, boosted, and carried over restarts.</summary>
public sealed class DriverPlayTests : IDisposable
{
    private readonly Player game = Player.Start();

    public void Dispose() => game.Dispose();

    private T In<T>(Func<T> read)
    {
        using var scope = game.Run.Enter();
        return read();
    }

    private Van FirstVan => In(() => City.CurrentBlock!.HQ.vans[0]);

    /// <summary>
    /// FirstVan enters the scope again inside this read, so entering the run's scope has to work
    /// when nested.
    /// </summary>
    private Driver? OnVan => In(() => FirstVan.Driver);

    private int Passed(Driver d) => In(() => ClocksEngine.GetClockPassedTime(d.UniqueId));

    private void Give(string name)
    {
        using (game.Run.Enter()) DriversManager.Instance!.AddDriver(name);
    }

    /// <summary>Opens the vans panel by the depot's button, and the driver choice by the first row's slot.</summary>
    private void OpenChoice()
    {
        game.Tap("VansButton").Wait(TimeSpan.FromSeconds(0.5)).Tap("SelectDriver", under: "VansPanel").Wait(TimeSpan.FromSeconds(0.5));
    }

    [Fact]
    public void A_driver_put_on_a_van_by_taps_boosts_it_and_keeps_its_clock_over_restarts()
    {
        game.Loaded();
        Give("Fast Dandelion");
        // Taken while the van has no driver, as the measure for the halved time during the boost
        // and the full time in the cooldown.
        var baseTime = In(() => FirstVan.DeliveryTime);
        OpenChoice();
        Assert.True(game.Shows("DriverUpgradedPopup"));
        // Opening the choice also announces the new kind. Its popup is dismissed first, which
        // marks the kind as seen.
        game.Tap("Great", under: "DriverUpgradedPopup").Frames(2);
        Assert.True(In(() => DriversManager.Instance!.GetDriversPair("Fast Dandelion")!.Seen));
        game.Tap("Assign", under: "DriversPanel").Wait(TimeSpan.FromSeconds(0.3));
        var copy = OnVan!;
        Assert.True(copy.Busy);
        Assert.True(game.Shows("HasDriver", under: "DriversPanel"));
        // The one copy is now on the van, so no free driver is left to list.
        Assert.False(game.Shows("DriverRow", under: "DriversPanel"));

        game.Tap("Close", under: "DriversPanel").Wait(TimeSpan.FromSeconds(0.3));
        game.Tap("ActivateDriver", under: "VansPanel").Wait(TimeSpan.FromSeconds(0.3));
        Assert.True(copy.IsBoosted);
        Assert.Equal(baseTime / 2, In(() => FirstVan.DeliveryTime), 3);
        Assert.True(game.Shows("Timer", under: "VansPanel"));
        Assert.True(game.Shows("Boosted", under: "DriverBadgeCanvas"));

        // Six seconds of play and 20 away make at least 26 on the clock, so time away counts as
        // well. The range up to 32 leaves room for loading.
        game.Wait(TimeSpan.FromSeconds(6)).Restart(after: TimeSpan.FromSeconds(20)).Loaded();
        copy = OnVan!;
        Assert.True(copy.IsBoosted && copy.Busy);
        Assert.InRange(Passed(copy), 26, 32);

        // Another 26 seconds bring the total past 50, beyond the boost's end. The copy must come
        // back in its cooldown, with the clock counting from the start of that phase.
        game.Wait(TimeSpan.FromSeconds(6)).Restart(after: TimeSpan.FromSeconds(20)).Loaded();
        copy = OnVan!;
        Assert.True(copy.IsOnCooldown);
        Assert.Equal(baseTime, In(() => FirstVan.DeliveryTime), 3);
        Assert.InRange(Passed(copy), 0, 30);
        Assert.True(game.Shows("Cooldown", under: "DriverBadgeCanvas"));

        // A further 46 seconds outlast the rest of the cooldown, so the copy comes back idle and
        // still on its van.
        game.Wait(TimeSpan.FromSeconds(6)).Restart(after: TimeSpan.FromSeconds(40)).Loaded();
        Assert.True(OnVan!.IsBoostable);
    }

    [Fact]
    public void A_driver_of_a_tagged_kind_brings_its_own_van_model_and_taking_it_off_brings_the_plain_one_back()
    {
        game.Loaded();
        Give("Riduz Idera");
        // Marked as seen beforehand so that no announcement popup stands between the player and
        // the Assign button.
        using (game.Run.Enter()) DriversManager.Instance!.GetDriversPair("Riduz Idera")!.SetSeen();
        OpenChoice();
        game.Tap("Assign", under: "DriversPanel").Frames(2);
        Assert.True(game.Shows("Model_hotoffer_easter"));
        // The plain model is switched off rather than removed, so taking the driver off can switch
        // it on again.
        Assert.False(In(() => FirstVan.Model.Child("DefaultModel")!.ActiveSelf));

        game.Tap("Unassign", under: "DriversPanel").Frames(2);
        Assert.Null(OnVan);
        Assert.False(game.Shows("Model_hotoffer_easter"));
        Assert.True(In(() => FirstVan.Model.Child("DefaultModel")!.ActiveSelf));
        Assert.True(game.Shows("DriverRow", under: "DriversPanel"));
    }
}
