/*
 * Draws one pizza's tile and handles its press. Init binds the tile to a pizza and a callback, and
 * may be called again to reuse the tile for another pizza. UpdateVisuals derives the look from the
 * pizza, except the selection, which OnPressed sets and UnSelect removes. PizzaPanel clears the
 * other tiles from its callback, while the pressed tile marks itself.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>A pizza of the menu: its picture, level and shards, locked or not, and whether it bakes now.</summary>
public sealed partial class PizzaEntry : Component
{
    public required Image unlockedPizzaImage { get; init; }
    public required Image lockedPizzaImage { get; init; }
    public required LocalisedBaseText levelLabel { get; init; }
    public required Label unlockedShardsLabel { get; init; }
    public required Label lockedShardsLabel { get; init; }
    public required Image levelSlider { get; init; }
    public required SceneObject unlockedView { get; init; }
    public required SceneObject lockedView { get; init; }
    public required SceneObject bakingNowObject { get; init; }
    public required SceneObject selectedObject { get; init; }
    public required Image bkgImage { get; init; }
    public Color32 selectedColor = Theme.Vans;
    public Color32 unselectedColor = Theme.Card;
    public required SceneObject newTag { get; init; }
    public required Button button { get; init; }

    private Action<Pizza>? onPressedCallback;

    public Pizza? Pizza { get; private set; }

    protected override void OnCreated() => button.Clicked += OnPressed;

    public void Init(Pizza pizza, Action<Pizza> onPressedCallback)
    {
        Pizza = pizza;
        this.onPressedCallback = onPressedCallback;
        Owner.SetActive(true);
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        if (Pizza is not { } pizza) return;
        newTag.SetActive(pizza.Unlocked && !pizza.HasBeenSeen);
        var sprite = PizzasInfo.GetPizzaInfo(pizza.Name)?.sprite ?? Sprites.Pizza;
        unlockedPizzaImage.Sprite = lockedPizzaImage.Sprite = sprite;
        levelLabel.SetFormat("pizzaPanel_level", pizza.LevelShown);
        // An unlocked pizza counts its shards towards the next level's cost, a locked one towards
        // the cost of its current level.
        unlockedShardsLabel.Text = $"{pizza.Shards}/{pizza.NextLevel.Cost}";
        lockedShardsLabel.Text = $"{pizza.Shards}/{pizza.CurrentLevel.Cost}";
        unlockedView.SetActive(pizza.Unlocked);
        lockedView.SetActive(!pizza.Unlocked);
        // With no current block this compares null with the pizza and hides the tag.
        bakingNowObject.SetActive(City.CurrentBlock?.BlockManager.pizzaManager.CurrentPizza == pizza);
        levelSlider.FillAmount = pizza.NextLevel.Cost > 0 ? Math.Clamp(pizza.Shards / (float)pizza.NextLevel.Cost, 0, 1) : 1;
    }

    /// <summary>A locked pizza does nothing.</summary>
    public void OnPressed()
    {
        if (Pizza is not { } pizza)
        {
            Log.Error("Null Pizza");
            return;
        }
        if (!pizza.Unlocked) return;
        if (onPressedCallback is null)
        {
            Log.Error("Null Callback");
            return;
        }
        // The callback redraws the tiles before SetAsSeen has run, so this tile is drawn again
        // afterwards to update its new tag. The selection is set last and stays until UnSelect.
        onPressedCallback(pizza);
        pizza.SetAsSeen();
        UpdateVisuals();
        selectedObject.SetActive(true);
        bkgImage.Color = selectedColor;
    }

    /// <summary>
    /// PizzaPanel calls this on the tiles whose pizza was not pressed; on a tile that is not
    /// selected it changes nothing visible.
    /// </summary>
    public void UnSelect()
    {
        selectedObject.SetActive(false);
        bkgImage.Color = unselectedColor;
    }
}
