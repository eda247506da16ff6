/*
 * Drives UpgradeWarningManager with UpgradeWarningEvents, each saying whether a purchase was
 * useless. Useless ones raise badUpgrades, a useful one resets it, and from three on a hint shows
 * over the slowest of bakery, desk and vans, unless both bakery and desk are past the second
 * stage. The nested Hints builds a town at chosen levels, wires hidden popups and arrows to the
 * manager and starts it; Shown then reads which are active. Levels passed to Hints count from 0,
 * so bakery: 1 means level 2.
 */
using DoughRun.Core;
using DoughRun.Engine;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Hints;

/// <summary>
/// The hints over the test neighbourhood, with its stages bounded at levels 2 and 3 of its short tables. At level 1
/// the bakery bakes 1 pizza a second and the desk takes 1 order; two vans at level 2 carry 2 pizzas a second.
/// </summary>
public sealed class UpgradeWarningTests
{
    private sealed class Hints : IDisposable
    {
        /// <summary>
        /// With the default bound of 2, index 0 is in the first stage, index 1 in the second and
        /// index 2 past both. An empty vans array is a street without vans, while null leaves the
        /// town's own van save alone.
        /// </summary>
        public Hints(int[]? vans = null, int bakery = 0, int desk = 0, bool tutorialDone = true, int firstStage = 2)
        {
            Town = new TestTown(r =>
            {
                r.Bake.Level = bakery;
                r.OrdersData.Level = desk;
                if (vans is not null) r.VansSave = new VansSave { streets = [new VansSave.StreetSave { name = "Start Street", vanLevels = vans }] };
            });
            PlayerPrefsPizza.SetInt(GameManager.TutorialCompleteKey, tutorialDone ? 1 : 0);
            var root = Town.Game.Add("Hints");
            SceneObject Hidden(string name)
            {
                var o = root.AddChild(name);
                o.SetActive(false);
                return o;
            }
            Manager = root.Add(new UpgradeWarningManager
            {
                block = Town.Block,
                upgradeBakingPopup = Hidden("Baking"),
                upgradeOrdersPopup = Hidden("Orders"),
                upgradeVansPopup = Hidden("Vans"),
                upgradeBakingPopupArrow = Hidden("BakingArrow"),
                upgradeOrdersPopupArrow = Hidden("OrdersArrow"),
                upgradeVansPopupArrow = Hidden("VansArrow"),
                firstStageMaxLevel = firstStage,
                secondStageMaxLevel = firstStage + 1,
            });
            // The manager works on the town record's own data, so a test can read or preset the
            // count through Data.
            Manager.Init(Town.Record.upgradeWarningData);
        }

        public TestTown Town { get; }
        public UpgradeWarningManager Manager { get; }
        public UpgradeWarningData Data => Town.Record.upgradeWarningData;

        /// <summary>
        /// Each value is one purchase, true for a useless one.
        /// </summary>
        public void Purchases(params bool[] bad)
        {
            foreach (var b in bad) EventManager.Raise(new UpgradeWarningEvent(b));
        }

        /// <summary>The hint shown, "" for none, and the arrow shown, "" for none.</summary>
        public (string Hint, string Arrow) Shown() => (Which(""), Which("Arrow"));

        /// <summary>
        /// Looks up the popups with an empty suffix and the arrows with "Arrow". Several active at
        /// once are joined with "+", so a test expecting a single name fails.
        /// </summary>
        private string Which(string suffix)
        {
            var shown = new[] { "Baking", "Orders", "Vans" }.Where(n => Manager.Owner.Find(n + suffix)!.ActiveSelf).ToList();
            return shown.Count == 0 ? "" : string.Join("+", shown);
        }

        public void Dispose() => Town.Dispose();
    }

    [Fact]
    public void The_third_useless_purchase_in_a_row_shows_a_hint_over_the_slowest_stage_with_the_first_arrow()
    {
        using var hints = new Hints(vans: [1, 1], desk: 1);
        // The useful purchase in the middle resets the count, which leaves 2 here; the next
        // useless one makes 3.
        hints.Purchases(true, true, false, true, true);
        Assert.Equal(("", ""), hints.Shown());
        Assert.Equal(2, hints.Data.badUpgrades);
        hints.Purchases(true);
        // The bakery bakes 1 while desk and vans manage 2 each, so it is the slowest.
        Assert.Equal(("Baking", "Baking"), hints.Shown());
        Assert.Equal(1, PlayerPrefsPizza.GetInt(UpgradeWarningManager.ArrowsShownKey));
        Assert.True(hints.Data.underFirstStageShown);
    }

    /// <summary>
    /// In the first case the desk takes 1 against 2 and 2. In the second bakery and desk tie at 1,
    /// so the vans are named though they carry 2. In the third there are no vans to carry anything.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1 }, 1, 0, "Orders")]
    [InlineData(new[] { 1, 1 }, 0, 0, "Vans")]
    [InlineData(new int[0], 1, 1, "Vans")]
    public void The_hint_picks_the_strictly_slowest_stage_and_ties_fall_through_to_the_vans(int[] vans, int bakery, int desk, string hint)
    {
        using var hints = new Hints(vans, bakery, desk);
        hints.Purchases(true, true, true);
        Assert.Equal(hint, hints.Shown().Hint);
    }

    [Fact]
    public void In_the_first_stage_a_useful_purchase_hides_the_arrow_but_the_hint_stays_and_follows_the_bottleneck()
    {
        // The bound of 3 keeps the town in the first stage after the bakery goes up to level 2.
        using var hints = new Hints(vans: [1, 1], desk: 1, firstStage: 3);
        hints.Purchases(true, true, true);
        Assert.Equal(("Baking", "Baking"), hints.Shown());
        hints.Town.Block.BlockManager.baking.Upgrade();
        hints.Purchases(false);
        // Bakes 2, takes 2 orders, carries 2: all three tie, so the vans are named.
        Assert.Equal(("Vans", ""), hints.Shown());
        Assert.Equal(0, hints.Data.badUpgrades);
        // Three more useless purchases keep the hint, but its arrow does not come back.
        hints.Purchases(true, true, true);
        Assert.Equal(("Vans", ""), hints.Shown());
    }

    [Fact]
    public void A_stage_counts_as_first_while_either_the_bakery_or_the_desk_is_below_its_bound()
    {
        using var hints = new Hints(vans: [1, 1], bakery: 1);
        // With this flag set, the first stage shows its hint without any useless purchase. The
        // bakery has reached the bound of 2 but the desk has not, and its 1 order is the slowest.
        hints.Data.underFirstStageShown = true;
        hints.Manager.UpdatePopups();
        Assert.Equal("Orders", hints.Shown().Hint);
    }

    [Fact]
    public void In_the_second_stage_a_useful_purchase_takes_the_hint_away()
    {
        using var hints = new Hints(vans: [1, 1], bakery: 1, desk: 1);
        // In the second stage the flag alone shows nothing: two useless purchases are too few, and
        // the third brings the hint.
        hints.Data.underFirstStageShown = true;
        hints.Purchases(true, true);
        Assert.Equal("", hints.Shown().Hint);
        hints.Purchases(true);
        Assert.Equal("Vans", hints.Shown().Hint);
        hints.Purchases(false);
        Assert.Equal(("", ""), hints.Shown());
    }

    [Fact]
    public void Past_the_second_stage_no_hint_shows_but_the_count_goes_on()
    {
        // Both are at level 3, which is no longer below the second bound of 3.
        using var hints = new Hints(vans: [1, 1], bakery: 2, desk: 2);
        hints.Purchases(true, true, true, true);
        Assert.Equal(("", ""), hints.Shown());
        Assert.Equal(4, hints.Data.badUpgrades);
    }

    [Fact]
    public void Before_the_tutorial_ends_purchases_change_nothing()
    {
        using var hints = new Hints(vans: [1, 1], tutorialDone: false);
        hints.Purchases(true, true, true);
        Assert.Equal(0, hints.Data.badUpgrades);
        Assert.Equal(("", ""), hints.Shown());
    }

    [Fact]
    public void A_saved_count_shows_its_hint_as_the_neighbourhood_starts_and_an_unloaded_one_hears_nothing()
    {
        using var hints = new Hints(vans: [1, 1], desk: 1);
        hints.Data.badUpgrades = 3;
        // Init runs a second time on the preset count and must show the hint without waiting for a
        // purchase.
        hints.Manager.Init(hints.Data);
        Assert.Equal("Baking", hints.Shown().Hint);
        hints.Manager.Unload();
        hints.Purchases(true);
        // A count still at 3 shows that neither Init left a listener behind after Unload.
        Assert.Equal(3, hints.Data.badUpgrades);
    }
}
