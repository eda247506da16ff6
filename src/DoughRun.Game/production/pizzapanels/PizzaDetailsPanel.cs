/*
 * Shows one pizza in full and lets the player choose it for baking. Show stores the pizza and a
 * callback, switches the card on and calls UpdateVisuals, which reads the figures afresh from the
 * pizza. A press on the select button passes the pizza to the callback, which does the actual
 * choosing. IncomeText and BonusText make two-line texts whose second line is the gain of the next
 * level.
 */
using System.Globalization;
using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Production;

/// <summary>The chosen pizza in full: price and bonuses with what the next level adds, its shards, and the choice to bake it.</summary>
public sealed partial class PizzaDetailsPanel : Component
{
    /// <summary>
    /// Colour of the gain, written into the labels' rich text markup.
    /// </summary>
    public const string Increase = "#FFAC62FF";

    public required Image pizzaImage { get; init; }
    public required LocalisedBaseText pizzaNameLabel { get; init; }
    public required LocalisedBaseText levelLabel { get; init; }
    public required LocalisedBaseText shardsLabel { get; init; }
    public required Button selectButton { get; init; }
    public required Label incomeLabel { get; init; }
    public required Label bakingEffortLabel { get; init; }
    public required Label deliveryBonusLabel { get; init; }
    public required Label ordersBonus { get; init; }
    public required Image levelSlider { get; init; }

    private Pizza? pizza;
    private Action<Pizza>? pizzaSelectedCallback;

    public Pizza? Pizza => pizza;

    protected override void OnCreated() => selectButton.Clicked += OnPizzaSelected;

    public void Show(Pizza pizza, Action<Pizza> pizzaSelectedCallback)
    {
        this.pizza = pizza;
        this.pizzaSelectedCallback = pizzaSelectedCallback;
        Owner.SetActive(true);
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        if (pizza is null) return;
        // A pizza without a display entry falls back to the general picture and to its plain name
        // as the key.
        var info = PizzasInfo.GetPizzaInfo(pizza.Name);
        pizzaImage.Sprite = info?.sprite ?? Sprites.Pizza;
        pizzaNameLabel.Set(info?.localisation ?? pizza.Name);
        levelLabel.SetFormat("pizzaPanel_level", pizza.LevelShown);
        if (pizza.AtMaxLevel) shardsLabel.Set("pizzaPanel_maxLevel");
        else shardsLabel.text = $"{pizza.Shards}/{pizza.NextLevel.Cost}";
        incomeLabel.Text = IncomeText(pizza.CurrentIncome, pizza.AddedIncome);
        bakingEffortLabel.Text = BonusText(pizza.CurrentLevel.BakingBonus, pizza.NextLevel.BakingBonus);
        deliveryBonusLabel.Text = BonusText(pizza.CurrentLevel.VanSpeedBonus, pizza.NextLevel.VanSpeedBonus);
        ordersBonus.Text = BonusText(pizza.CurrentLevel.OrderBonus, pizza.NextLevel.OrderBonus);
        // Hidden while this pizza is the one being baked. With no current block the left side is
        // null, so the button shows.
        selectButton.Owner.SetActive(City.CurrentBlock?.BlockManager.pizzaManager.CurrentPizza != pizza);
        // 30 shards of 50 fill 0.6 of the bar, and 70 of 50 are held at 1. A cost of zero gives a
        // full bar and avoids the division.
        levelSlider.FillAmount = pizza.NextLevel.Cost > 0 ? Math.Clamp(pizza.Shards / (float)pizza.NextLevel.Cost, 0, 1) : 1;
    }

    /// <summary>The price a pizza, and below it what the next level adds; a blank second line when it adds nothing.</summary>
    public static string IncomeText(double income, double added)
    {
        var tag = CurrencyHelper.Tag(CurrencySprites.Cash);
        var current = Math.Round(income, 2).T();
        return added > 0 ? $"{tag} {current}\n<color={Increase}>+{Math.Round(added, 2).T()}</color>" : $"{tag} {current}\n ";
    }

    /// <summary>A bonus column in percent, and the next level's increase.</summary>
    public static string BonusText(double current, double next)
    {
        var value = Plain(Math.Round(current * 100, 2));
        var increase = Math.Round((next - current) * 100, 2);
        // From 0.1 to 0.15 gives 10% and +5%. The test uses the rounded increase, so a gain below
        // 0.005 of a percent leaves the second line blank but still present.
        return increase > 0 ? $"{value}%\n<color={Increase}>+{Plain(increase)}%</color>" : $"{value}%\n ";
    }

    private static string Plain(double value) => value.ToString(CultureInfo.InvariantCulture);

    public void OnPizzaSelected()
    {
        if (pizza is null) return;
        pizzaSelectedCallback?.Invoke(pizza);
        // Hidden here because the callback that PizzaPanel passes refreshes the tiles and not this
        // card.
        selectButton.Owner.SetActive(false);
        EventManager.Raise(new PlaySoundEvent(SoundIds.BakeThis));
    }
}
