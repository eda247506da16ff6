/*
 * Shows what a street's pizza reward does to that pizza's progress, and gives the chest its name
 * and shard count. Set parses both values, looks the pizza up in the current block and fills the
 * row. The picture and name come from PizzasInfo, so they appear even when the block has no such
 * pizza. GetChestReward uses only the stored name and count and needs no pizza either.
 */
using System.Globalization;
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>Shards of a pizza of the neighbourhood: its picture, level and shards, and where the reward takes them.</summary>
public sealed class StreetUnlockReward_Pizza : StreetUnlockReward
{
    public required Image pizzaIcon { get; init; }
    public required LocalisedBaseText pizzaLevel { get; init; }
    public required Label pizzaShards { get; init; }
    public required Image pizzaShardsSlider { get; init; }
    public required Image pizzaShardsSliderNext { get; init; }
    public required Label pizzaAddedShards { get; init; }
    public required SceneObject pizzaLevelUpArrow { get; init; }
    public required LocalisedBaseText pizzaName { get; init; }
    public required SceneObject newPizzaObject { get; init; }
    public required SceneObject unlockedPizzaObject { get; init; }

    public string pizzaNameValue = "";
    public int pizzaShardsValue;
    public Pizza? pizza;

    public override void Set(StreetRewards reward)
    {
        pizzaNameValue = Value(reward, 0);
        pizzaShardsValue = int.Parse(Value(reward, 1), CultureInfo.InvariantCulture);
        pizza = City.CurrentBlock?.BlockManager.pizzaManager.GetPizzaByName(pizzaNameValue);
        var info = PizzasInfo.GetPizzaInfo(pizzaNameValue);
        pizzaIcon.Sprite = info?.sprite ?? Sprites.Pizza;
        pizzaName.SetFormat("streetPopup_newPizza", Localisation.Translate(info?.localisation ?? pizzaNameValue));
        // The picture and name are already set here; without a pizza, the level, bars, arrow and
        // new or unlocked objects keep their present state.
        if (pizza is null) return;
        var needed = pizza.NextLevel.Cost;
        pizzaLevel.SetFormat("streetPopup_pizzaLevel", pizza.LevelShown);
        pizzaShards.Text = $"{pizza.Shards}/{needed}";
        pizzaShardsSlider.FillAmount = Fill(pizza.Shards, needed);
        // With 6 shards of 10 and 3 added, the bars stand at 0.6 and 0.9; with 6 added, the second
        // stops at 1 and the arrow shows.
        pizzaShardsSliderNext.FillAmount = Fill(pizza.Shards + pizzaShardsValue, needed);
        pizzaAddedShards.Text = "+" + pizzaShardsValue.ToString(CultureInfo.InvariantCulture);
        pizzaLevelUpArrow.SetActive(pizza.Shards + pizzaShardsValue >= needed);
        unlockedPizzaObject.SetActive(pizza.Unlocked);
        newPizzaObject.SetActive(!pizza.Unlocked);
    }

    public override ChestRewardValues? GetChestReward() => new PizzaRewardsValues(pizzaNameValue, pizzaShardsValue);

    /// <summary>
    /// The cast prevents integer division, which would give 0 for 6 of 10. A cost of 0 counts as
    /// full and is never divided by.
    /// </summary>
    private static float Fill(int shards, int needed) => needed > 0 ? Math.Clamp(shards / (float)needed, 0, 1) : 1;
}
