using DoughRun.Game;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// The vans, street, garage, pizza and recipe screens on the tour. The recipes are shown although their switch is
/// off in play, so that they are seen.
/// </summary>
public static class VanAndPizzaPanelsTour
{
    public static void AddTourStops()
    {
        Tour.Add("vans-panel", () => UIManager.Instance?.OpenVans(), 40);
        Tour.Add("street-popup", () =>
        {
            if (City.CurrentBlock?.HQ.Streets.FirstOrDefault(s => !s.Unlocked) is { } street) UIManager.Instance?.OpenStreetPopup(street);
        }, 40);
        Tour.Add("garage", () => Open(m => m.vanPanel?.SetActive(true)), 40);
        Tour.Add("pizza-panel", () => UIManager.Instance?.OpenPizza(), 40);
        Tour.Add("recipes-panel", () => Open(m => m.pizzaRecipes?.Get<IRecipesPanel>()?.Show()), 40);
        Tour.Add("recipes-editor", () => Recipes()?.OnCreateRecipePressed(), 40);
        Tour.Add("ingredients", () =>
        {
            Recipes()?.recipeCreationPopup.OnCloseButton();
            Recipes()?.OnIngredientsTab();
        }, 40);
        Tour.Add("production-panels-closed", () => UIManager.Instance?.CloseAll(), 20);
    }

    private static void Open(Action<UIManager> show)
    {
        if (UIManager.Instance is not { } manager) return;
        manager.CloseAll();
        show(manager);
    }

    private static PizzaRecipesPanel? Recipes() => UIManager.Instance?.pizzaRecipes?.Get<PizzaRecipesPanel>();
}
