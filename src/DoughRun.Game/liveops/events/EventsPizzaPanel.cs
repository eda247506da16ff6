/*
 * Shows the state of one pizza, the first of the current block, each time the panel is shown.
 * UpdateVisuals reads everything afresh and keeps no state, so call it again after a change while
 * the panel is open.
 */
using System.Globalization;
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>The pizza of an event neighbourhood: its level, the slices towards the next one and its price.</summary>
public sealed class EventsPizzaPanel : Component
{
    public required Label pizzaLevel { get; init; }
    public required Label pizzaSlices { get; init; }
    public required Label pizzaPrice { get; init; }
    public required Label pizzaAddedPrice { get; init; }
    public required Image levelSlider { get; init; }
    public required SceneObject nextLevelArrow { get; init; }
    public required Currency currency { get; init; }

    protected override void OnShown() => UpdateVisuals();

    public void UpdateVisuals()
    {
        // With no current block, manager or pizza, the texts keep whatever they showed before.
        if (City.CurrentBlock?.BlockManager?.pizzaManager.Pizzas.FirstOrDefault() is not { } pizza) return;
        var next = pizza.NextLevel;
        pizzaLevel.Text = Localisation.Translate("pizzaPanel_level", pizza.LevelShown);
        pizzaSlices.Text = pizza.Shards.ToString(CultureInfo.InvariantCulture) + "/" + next.Cost.ToString(CultureInfo.InvariantCulture);
        pizzaPrice.Text = $"{CurrencyHelper.GetCurrencyText(currency)} {pizza.CurrentIncome.ToString(CultureInfo.InvariantCulture)}";
        // A cost of zero or less fills the bar and avoids a division by zero; otherwise 3 slices
        // of 12 give 0.25, and a surplus stops at 1.
        levelSlider.FillAmount = next.Cost <= 0 ? 1 : Math.Clamp(pizza.Shards / (float)next.Cost, 0, 1);
        nextLevelArrow.SetActive(!pizza.AtMaxLevel);
        pizzaAddedPrice.Text = pizza.AtMaxLevel ? "" : "+" + (next.Income - pizza.CurrentIncome).T();
    }

    /// <summary>
    /// Hides the panel itself, then asks the UI manager for the tap bar.
    /// </summary>
    public void Close()
    {
        Owner.SetActive(false);
        UIManager.Instance?.ShowTapBarNoPanels();
    }
}
