/*
 * Guards the numbers behind the tutorial: the bottleneck each text names must be the real one, and
 * the upgrades must be affordable without a long wait. Rates reads the vans, the bakery and the
 * desk in the same unit, so they can be compared. The tests play one game forward from stage to
 * stage and measure on arrival, before the player acts on the advice.
 */
using DoughRun.Production;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Tutorial;

public sealed class TutorialBalanceTests
{
    /// <summary>Pizzas a minute of the vans, the ovens without a tap boost, and the desk.</summary>
    private static (double Vans, double Bakery, double Desk) Rates(Player game)
    {
        using var scope = game.Run.Enter();
        var block = City.CurrentBlock!;
        // Baking is given per second and the other two per minute, hence the factor of 60.
        return (block.HQ.ProductivityPerMin, block.BlockManager.baking.CurrentPizzaPerSec * 60, block.Orders.OrdersPerMinute);
    }

    [Fact]
    public void Each_text_blames_the_part_of_the_chain_that_is_slowest_when_it_is_shown()
    {
        using var game = Player.FirstTime().Loaded();
        TutorialGuide.PlayTo(game, 7);
        var atVan = Rates(game);
        // Strictly below both others: a tie would leave the text blaming a part that is no slower
        // than another.
        Assert.True(atVan.Vans < Math.Min(atVan.Bakery, atVan.Desk), $"The vans are not the slowest: {atVan}.");

        TutorialGuide.PlayTo(game, 14);
        var atBakery = Rates(game);
        Assert.True(atBakery.Bakery < Math.Min(atBakery.Vans, atBakery.Desk), $"The bakery is not the slowest: {atBakery}.");

        // Each upgrade moves the bottleneck on: vans at stage 7, bakery at 14, desk at 21. A
        // change to one price or rate can therefore break a later check.
        TutorialGuide.PlayTo(game, 21);
        var atDesk = Rates(game);
        Assert.True(atDesk.Desk < Math.Min(atDesk.Vans, atDesk.Bakery), $"The desk is not the slowest: {atDesk}.");
    }

    [Fact]
    public void The_upgrades_are_bought_with_the_cash_at_hand_and_the_first_trip_pays_in_about_five_seconds()
    {
        using var game = Player.FirstTime().Loaded();
        TutorialGuide.PlayTo(game, 5);
        using (game.Run.Enter())
        {
            var van = City.CurrentBlock!.HQ.vans[0];
            // The range allows a DeliveryTime from about 10.8 (4.7 * 2.3) to 13.1 (5.7 * 2.3).
            Assert.InRange(van.DeliveryTime / 2.3f, 4.7f, 5.7f);
        }
        // Each panel stage is over within a few seconds of its panel opening: no waiting for income.
        foreach (var stage in new[] { 12, 16, 22 })
        {
            TutorialGuide.PlayTo(game, stage);
            // No assertion follows, because the limit of 20 seconds is the check: a stage that
            // must wait for income would not be left in time.
            TutorialGuide.PlayTo(game, stage + 1, seconds: 20);
        }
    }
}
