/*
 * Checks the random gift in a small busy town: when it appears, what it pays and when it stays
 * away. Gifting builds the town and the gift system together, and the tests then move game time by
 * seconds around the delay that was drawn. The caller owns the returned town and disposes of it.
 */
using DoughRun.Interface;
using DoughRun.LiveOps;

namespace DoughRun.Game.Tests.LiveOps;

public sealed class GiftRandomSystemTests
{
    /// <summary>
    /// The popup is handed to the layer manager before the first frame runs. The default levels
    /// give enough income for gifts; passing 0 for both takes the town below the minimum.
    /// </summary>
    private static (BusyTown Town, GiftRandomSystem Gift) Gifting(int vanLevel = 2, int pizzaLevel = 1)
    {
        var town = new BusyTown(vanLevel: vanLevel, pizzaLevel: pizzaLevel);
        var gift = GiftRandomSystemLayout.Build(town.Canvas, town.Layers.Panels, town.Layers.CashCollect);
        town.Layers.Manager.giftBoxPopup = gift.popUpWindow;
        town.Town.Game.Frames();
        return (town, gift);
    }

    [Fact]
    public void A_gift_shows_after_its_delay_keeps_its_amount_and_pays_it_once_collected()
    {
        var (town, gift) = Gifting();
        using var _ = town;
        Assert.InRange(gift.DelayBetweenGifts, 40, 159);
        // Stops half a second short of the delay, then the next 0.6 seconds end 0.1 past it.
        town.Town.Game.Seconds(gift.DelayBetweenGifts - 0.5f);
        Assert.False(gift.giftButton.ActiveSelf);
        town.Town.Game.Seconds(0.6f);
        Assert.True(gift.giftButton.ActiveSelf);

        town.Town.Tap(gift.giftButton);
        Assert.True(gift.popUpWindow.ActiveSelf);
        Assert.EndsWith(" 1.08K", gift.popupMoney.Text);
        town.Town.Tap(gift.popUpWindow.Find("Close")!);
        Assert.False(gift.popUpWindow.ActiveSelf);
        // Closing the popup leaves the gift waiting. 200 seconds is longer than any delay, yet the
        // timer stays where it stopped, so no second gift is counted down meanwhile.
        town.Town.Game.Seconds(200);
        Assert.True(gift.GiftIsSpawned);
        Assert.Equal(gift.DelayBetweenGifts, gift.Timer, 0.05);

        var before = global::DoughRun.Production.Wallet.Instance!.Money;
        town.Town.Tap(gift.giftButton);
        town.Town.Tap(gift.popUpWindow.Find("CollectGift")!);
        // The gift is worth 120 seconds of income, the sum the popup showed as 1.08K.
        Assert.Equal(120 * BusyTown.Income, global::DoughRun.Production.Wallet.Instance!.Money - before, 6);
        Assert.False(gift.giftButton.ActiveSelf);
        Assert.Equal(0, gift.Timer, 0.05);
    }

    [Fact]
    public void Below_2_a_second_of_income_no_gift_comes()
    {
        var (town, gift) = Gifting(vanLevel: 0, pizzaLevel: 0);
        using var _ = town;
        Assert.True(town.Town.Block.MoneyPerSec < GiftRandomSystem.MinIncome);
        // Longer than the greatest delay of 159, so a gift would have come if one were due. The
        // timer at 0 shows that the delay was not even being counted.
        town.Town.Game.Seconds(170);
        Assert.False(gift.GiftIsSpawned);
        Assert.Equal(0, gift.Timer);
    }

    [Fact]
    public void The_delays_drawn_stay_within_the_bounds_and_never_reach_the_upper_one()
    {
        var (town, gift) = Gifting();
        using var _ = town;
        var drawn = new HashSet<int>();
        for (var i = 0; i < 400; i++)
        {
            // Collecting draws the next delay, so no time has to pass. The ranges below leave some
            // slack at both ends because the draws are random.
            gift.CollectGift();
            drawn.Add(gift.DelayBetweenGifts);
        }
        Assert.InRange(drawn.Min(), 40, 45);
        Assert.InRange(drawn.Max(), 150, 159);
    }
}
