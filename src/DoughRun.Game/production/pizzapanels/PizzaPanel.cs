using DoughRun.Core;
using Velk;

namespace DoughRun.Production;

/// <summary>The current neighbourhood's pizza menu: the chosen pizza in full above a tile for every pizza.</summary>
public sealed partial class PizzaPanel : Component
{
    public required LocalisedBaseText neighbourhood { get; init; }
    public required Func<SceneObject> pizzaEntry { get; init; }
    public required SceneObject pizzasParent { get; init; }
    public required PizzaDetailsPanel pizzaDetailsPanel { get; init; }

    private readonly List<PizzaEntry> pizzaEntries = [];

    public IReadOnlyList<PizzaEntry> Entries => pizzaEntries;

    private static PizzaManager? Menu => City.CurrentBlock?.BlockManager.pizzaManager;

    protected override void OnShown()
    {
        if (City.CurrentBlock is not { } block || Menu is not { } menu) return;
        neighbourhood.Set(block.Localisation);
        PopulatePanel();
        if (menu.CurrentPizza is { } selected) PizzaPressed(selected);
        EventManager.Raise(new PlaySoundEvent(SoundIds.PricePanelShow));
    }

    protected override void OnHidden() => EventManager.Raise(new PlaySoundEvent(SoundIds.PricePanelExit));

    /// <summary>One tile per pizza in menu order, reusing the tiles made before; opening the menu sees every level-up.</summary>
    public void PopulatePanel()
    {
        if (Menu is not { } menu) return;
        for (var i = 0; i < menu.Pizzas.Count; i++)
        {
            if (i == pizzaEntries.Count)
            {
                var made = pizzaEntry();
                made.SetParent(pizzasParent);
                pizzaEntries.Add(made.Require<PizzaEntry>());
            }
            pizzaEntries[i].Init(menu.Pizzas[i], PizzaPressed);
            menu.Pizzas[i].LevelUpSeen();
        }
        for (var i = menu.Pizzas.Count; i < pizzaEntries.Count; i++) pizzaEntries[i].Owner.SetActive(false);
    }

    /// <summary>An unlocked pizza fills the details; every other tile loses its selection.</summary>
    public void PizzaPressed(Pizza pizza)
    {
        if (pizza.Unlocked) pizzaDetailsPanel.Show(pizza, SetSelectedPizza);
        foreach (var entry in pizzaEntries)
        {
            if (entry.Pizza != pizza) entry.UnSelect();
        }
        UpdateVisuals();
    }

    /// <summary>The price changes at once.</summary>
    public void SetSelectedPizza(Pizza pizza)
    {
        Menu?.SetSelectedPizza(pizza);
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        foreach (var entry in pizzaEntries) entry.UpdateVisuals();
    }
}
