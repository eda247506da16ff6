using DoughRun.Core;

namespace DoughRun.Production;

public static class PricePerPizza
{
    /// <summary>
    /// Cash paid for each pizza sold: the current recipe's income while the ingredients switch is on, else the
    /// income of the selected pizza's current row; nothing for a menu that could not be read.
    /// </summary>
    public static double Of(PizzaManager pizzas, PizzaRecipesManager recipes) =>
        GameManager.UseIngredientsSystem ? recipes.CurrentIncome : pizzas.CurrentPizza?.CurrentIncome ?? 0;
}
