/*
 * Follows one game through two neighbourhoods to check that each keeps its own vans and streets,
 * and that returning pays for the time away. Upgrades are made at home, then in Sheyenne Oaks, the
 * clock moves on half an hour, and both places are visited again. Every visit loads a new block,
 * so the depot must be fetched from City.CurrentBlock again after each switch.
 */
using DoughRun.Core;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

/// <summary>A player's trip through the city map to Sheyenne Oaks and home again.</summary>
public sealed class CityTripTests
{
    [Fact]
    public void A_trip_to_Sheyenne_Oaks_and_back_keeps_each_neighbourhood_and_greets_with_the_earnings_of_the_one_entered()
    {
        using var map = new CityMapGame(cash: 0, secondBought: true, prepare: run => DoughRun.Scenes.SheyenneScene.Register(run.Scenes));
        var (home, income) = map.In(() =>
        {
            Wallet.Instance!.Money = 100_000;
            var hq = City.CurrentBlock!.HQ;
            for (var i = 0; i < 3; i++) hq.BuyVanLevel(hq.vans[0]);
            var rose = hq.GetStreet("Rose Street")!;
            rose.Unlock();
            hq.BuyVan(rose);
            // The income is refreshed after the purchases, so the value returned is the one that
            // the offline earnings are compared with.
            City.CurrentBlock.UpdateIncomePerSecond();
            return (City.CurrentBlock, City.CurrentBlock.MoneyPerSec);
        });
        var cash = map.Cash;

        map.Press(CityMapGame.Second);
        map.Settle();
        Assert.Equal(CityMapGame.Second, map.ActiveScene);
        map.In(() =>
        {
            Assert.Equal("Sheyenne Oaks", City.CurrentBlock!.BlockName);
            Wallet.Instance!.Money += 1e6;
            var hq = City.CurrentBlock.HQ;
            for (var i = 0; i < 2; i++) hq.BuyVanLevel(hq.vans[0]);
        });
        cash = map.Cash;
        map.Game.Platform.FakeClock.Advance(TimeSpan.FromMinutes(30));
        map.In(CityMap.Open);
        map.Game.Frames();
        map.Press(CityMapGame.First);
        map.Settle();

        Assert.Equal(CityMapGame.First, map.ActiveScene);
        Assert.True(map.Game.Shows("WelcomeBack"));
        var held = map.In(() => map.Game.Get<WelcomeBackPanel>("WelcomeBack").Money);
        // Half the income is paid for 1800 s, with up to 30 s more for time that passes during the
        // journey. An income of 10 would allow 9000 to 9150.
        Assert.InRange(held, Math.Truncate(income * 1800 / 2), Math.Truncate(income * 1830 / 2));
        map.Game.Tap("Collect", under: "WelcomeBack");
        Assert.Equal(cash + held, map.Cash);
        map.In(() =>
        {
            var depot = City.CurrentBlock!.HQ;
            // A different block object means that the levels checked below were restored from the
            // save, not left in memory.
            Assert.NotSame(home, City.CurrentBlock);
            Assert.Equal(3, depot.GetStreet("Delivery Center")!.UnlockedVans.Single().Level);
            Assert.True(depot.StreetIsUnlocked("Rose Street"));
            Assert.Single(depot.GetStreet("Rose Street")!.UnlockedVans);
            Assert.False(depot.StreetIsUnlocked("Outer Ring"));
            CityMap.Open();
        });
        map.Game.Frames();
        map.Press(CityMapGame.Second);
        map.Settle();
        Assert.Equal(2, map.In(() => City.CurrentBlock!.HQ.vans[0].Level));
    }
}
