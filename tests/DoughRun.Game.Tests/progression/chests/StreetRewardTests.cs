/*
 * Checks street rewards from two sides: what buying a street pays out in a running town, and
 * whether the shipped map data gives enough pizza shards. The first test builds a ChestTown,
 * presses the popup's unlock button three times and then reads the wallet, the driver kind, the
 * pizza and the panel. The second reads map and CSV files from the repository's data folder and
 * needs no town.
 */
using DoughRun.Production;
using DoughRun.Scenes;

namespace DoughRun.Game.Tests.Progression.Chests;

public sealed class StreetRewardTests
{
    /// <summary>
    /// One reward of each of five kinds. Values are strings whose meaning depends on the reward
    /// name: an amount alone, or a name followed by a count.
    /// </summary>
    private static readonly StreetRewards[] Rewards =
    [
        new() { rewardName = StreetRewardIds.Cash, rewardValues = ["50"] },
        new() { rewardName = StreetRewardIds.Premium, rewardValues = ["6"] },
        new() { rewardName = StreetRewardIds.Driver, rewardValues = ["Fast Dandelion", "2"] },
        new() { rewardName = StreetRewardIds.Pizza, rewardValues = ["Margherita", "3"] },
        new() { rewardName = StreetRewardIds.MaxVans, rewardValues = ["2"] },
    ];

    [Fact]
    public void Buying_a_street_pays_its_rewards_once_however_often_it_is_pressed_and_marks_the_model_street_open()
    {
        using var town = new ChestTown(cash: 500, arrange: s => s.Far.rewards = Rewards);
        var popupObject = StreetPopup.Build(() => { });
        popupObject.SetParent(town.Canvas);
        var popup = popupObject.Require<StreetPopup>();
        var street = town.Town.Scene.Far;
        popup.Show(street);
        // Read before the purchase, because the expected wallet is 500 less this price plus the 50
        // of the cash reward.
        var price = street.FinnalPrice;
        popup.OnUnlockButton();
        // The second press comes before any time passes and the third a second later, so both a
        // double tap and a late tap must pay nothing more.
        popup.OnUnlockButton();
        town.Seconds(1);
        popup.OnUnlockButton();
        town.Seconds(1);

        Assert.Equal(500 - price + 50, town.Wallet.Money);
        Assert.Equal(6, town.Wallet.Premium);
        Assert.Equal(2, town.Kind("Fast Dandelion").DriversNo);
        Assert.Equal(2, town.Town.Block.BlockManager.pizzaManager.GetPizzaByName("Margherita")!.CurrentLevel.Level);
        Assert.Equal(5, town.Panel.Views.Count);
        Assert.True(town.Town.Block.BlockManager.preLoadedStreets.Single(s => s.name == street.Name).unlocked);
    }

    [Fact]
    public void The_towns_give_each_of_their_pizzas_enough_shards_to_open_it_and_raise_it_a_level()
    {
        foreach (var file in new[] { "uthering-heights.map", "sheyenne-oaks.map" })
        {
            var map = TownMapReader.Parse(File.ReadAllText(Path.Combine(Testing.Repository.Data, "maps", file)), out var errors);
            Assert.Empty(errors);
            var folder = Path.Combine(Testing.Repository.Data, map!.Name, "Pizzas");
            // Adds up the shards per pizza over the streets of a map. A pizza without any reward
            // is missing here and counts as 0 below.
            var shards = map.Streets.SelectMany(s => s.Rewards).Where(r => r.Name == StreetRewardIds.Pizza)
                .GroupBy(r => r.Values[0]).ToDictionary(g => g.Key, g => g.Sum(r => int.Parse(r.Values[1], System.Globalization.CultureInfo.InvariantCulture)));
            var menu = File.ReadAllText(Path.Combine(folder, "Pizzas.csv")).Split('[', ']')[1].Split(',');
            foreach (var pizza in menu)
            {
                // Skips the first two lines and takes the last column as the shard cost. The first
                // two costs together, opening and one level, are what the streets must cover.
                var costs = File.ReadAllLines(Path.Combine(folder, pizza + ".csv")).Skip(2).Where(l => l.Length > 0)
                    .Select(l => int.Parse(l.Split(',')[^1], System.Globalization.CultureInfo.InvariantCulture)).ToArray();
                Assert.True(shards.GetValueOrDefault(pizza) >= costs[0] + costs[1], $"{map.Name}: {pizza} gets {shards.GetValueOrDefault(pizza)} shards");
            }
        }
    }
}
