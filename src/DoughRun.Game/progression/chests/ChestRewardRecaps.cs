/*
 * Writes what a reward gave into its recap tile, with one component per tile layout. The panel
 * picks the tile by the record's type and calls Setup after the view has settled and granted the
 * reward, so the amounts read here are final and nothing is granted again.
 */
using System.Globalization;
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

// The recap lines, each filled from the record as its view settled it.

/// <summary>Cash or premium currency: "+" and the amount.</summary>
public sealed class AmountChestRewardRecap : ChestRewardRecap
{
    public required Label amountText { get; init; }

    /// <summary>
    /// The switch binds tighter than the plus sign, so "+" precedes whichever text is chosen. A
    /// record of another type leaves a lone "+".
    /// </summary>
    public override void Setup(ChestRewardValues values) => amountText.Text = "+" + values switch
    {
        CashRewardsValues cash => cash.amount.T(),
        PremiumRewardsValues premium => premium.amount.T(),
        _ => "",
    };
}

public sealed class VansChestRewardRecap : ChestRewardRecap
{
    public required LocalisedBaseText amountText { get; init; }

    /// <summary>
    /// The number goes in as the argument of the "van_max" text, wrapped in its own size tag: 2
    /// vans give "&lt;size=90&gt;+2&lt;/size&gt;".
    /// </summary>
    public override void Setup(ChestRewardValues values) =>
        amountText.SetFormat("van_max", "<size=90>+" + ((VansRewardsValues)values).amount.ToString(CultureInfo.InvariantCulture) + "</size>");
}

public sealed class DriverChestRewardRecap : ChestRewardRecap
{
    public required Image driverIcon { get; init; }
    public required Label shardsText { get; init; }
    public required SceneObject levelUpArrow { get; init; }

    public override void Setup(ChestRewardValues values)
    {
        var reward = (DriverRewardsValues)values;
        var kind = DriversManager.Instance?.GetDriversPair(reward.driverName);
        driverIcon.Sprite = ChestSprites.Or(DriversInfo.GetSprite(kind?.Rarity, kind?.SpecialTag), Sprites.Driver);
        shardsText.Text = "+" + reward.driversShards.ToString(CultureInfo.InvariantCulture);
        // Reads the driver's state after the grant, unlike the pizza tile, which takes its arrow
        // from a flag in the record.
        levelUpArrow.SetActive(kind?.IsUpgradeable ?? false);
    }
}

public sealed class PizzaChestRewardRecap : ChestRewardRecap
{
    public required Image pizzaImg { get; init; }
    public required LocalisedBaseText pizzaName { get; init; }
    public required LocalisedBaseText pizzaLevel { get; init; }
    public required SceneObject levelUpArrow { get; init; }
    public required Label shardsText { get; init; }

    public override void Setup(ChestRewardValues values)
    {
        var reward = (PizzaRewardsValues)values;
        var info = PizzasInfo.GetPizzaInfo(reward.pizza ?? "");
        pizzaImg.Sprite = info?.sprite ?? Sprites.Pizza;
        // Without pizza info the record's own pizza name serves as the text key, or an empty
        // string if that is null too.
        pizzaName.Set(info?.localisation ?? reward.pizza ?? "");
        // The level from before the grant is known only to the view, so the panel must assign view
        // before it calls Setup; otherwise level 0 is shown.
        pizzaLevel.SetFormat(PizzaChestReward.LevelKey, (view as PizzaChestReward)?.LevelBefore ?? 0);
        levelUpArrow.SetActive(reward.pizzaLeveledUp);
        shardsText.Text = "+" + reward.shardsReceived.ToString(CultureInfo.InvariantCulture);
    }
}

public sealed class IngredientsChestRewardRecap : ChestRewardRecap
{
    public required Label ingredientsText { get; init; }

    public override void Setup(ChestRewardValues values) =>
        ingredientsText.Text = IngredientsChestReward.Lines(((IngredientsRewardsValues)values).ingredientsRewarded);
}
