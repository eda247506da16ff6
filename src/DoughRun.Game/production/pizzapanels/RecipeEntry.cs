/*
 * Shows one recipe of the list and reports presses on it. Build makes the card with the component
 * on it; the caller then gives it a recipe and two callbacks through Inject, and each press passes
 * that recipe to the matching callback. The recipes panel and the creation popup also use
 * IncomeText, so prices read alike in all three.
 */
using System.Globalization;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>A recipe in the list: its name and price, pressed to look at it, with a button to edit it.</summary>
public sealed class RecipeEntry : Component
{
    public required Label nameText { get; init; }
    public required Label incomeText { get; init; }
    public required Button pressButton { get; init; }
    public required Button editButton { get; init; }

    /// <summary>
    /// Null until Inject runs, and a press before then does nothing.
    /// </summary>
    private PizzaRecipe? recipe;
    private Action<PizzaRecipe>? recipePressedCallback;
    private Action<PizzaRecipe>? editPressedCallback;

    protected override void OnCreated()
    {
        pressButton.Clicked += OnPressed;
        editButton.Clicked += OnEditPressed;
    }

    public void Inject(PizzaRecipe recipe, Action<PizzaRecipe> recipePressedCallback, Action<PizzaRecipe> editPressedCallback)
    {
        this.recipe = recipe;
        this.recipePressedCallback = recipePressedCallback;
        this.editPressedCallback = editPressedCallback;
        // The texts are set only here, so a later change to the recipe needs another Inject; the
        // panel makes new entries instead.
        nameText.Text = recipe.Name;
        // Halves round to the even digit and trailing zeros are dropped: 2.125 reads 2.12 and 2.50
        // reads 2.5.
        incomeText.Text = IncomeText(recipe.CurrentIncome);
    }

    public void OnPressed()
    {
        if (recipe is not null) recipePressedCallback?.Invoke(recipe);
    }

    public void OnEditPressed()
    {
        if (recipe is not null) editPressedCallback?.Invoke(recipe);
    }

    /// <summary>The cash icon and the price rounded to cents.</summary>
    public static string IncomeText(double income) =>
        CurrencyHelper.Tag(CurrencySprites.Cash) + Math.Round(income, 2).ToString(CultureInfo.InvariantCulture);

    public static SceneObject Build()
    {
        var name = Kit.Text("Name", "", Theme.TextBody, Theme.White, weight: FontWeight.ExtraBold).Flexible();
        var income = Kit.Text("Income", "", Theme.TextBody, Theme.Gain, HorizontalAlign.Right, 200, weight: FontWeight.ExtraBold);
        var edit = Kit.LinkButton("Edit", "");
        edit.Find("Text")!.Keyed("recipes_edit");
        edit.Get<LayoutElement>()!.PreferredWidth = 200;
        var card = Kit.Card("Recipe", Kit.Row("Line", 96, name, income, edit));
        // The card itself is the button for looking at the recipe, while the edit button inside it
        // keeps its own click.
        var button = card.Add(new Button());
        card.Add(new RecipeEntry
        {
            nameText = name.Require<Label>(),
            incomeText = income.Require<Label>(),
            pressButton = button,
            editButton = edit.Require<Button>(),
        });
        return card;
    }
}
