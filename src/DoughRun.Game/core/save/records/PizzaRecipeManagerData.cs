namespace DoughRun.Core;

/// <summary>The saved recipes of a neighbourhood.</summary>
public sealed class PizzaRecipeManagerData : ISaveRecord
{
    /// <summary>Id of the selected recipe; none in a new record.</summary>
    public string? currentPizzaRecipeSelected;

    public List<PizzaRecipeData> recipesData = [];

    public void Visit(SaveFields fields)
    {
        fields.String(nameof(currentPizzaRecipeSelected), ref currentPizzaRecipeSelected);
        fields.List(nameof(recipesData), ref recipesData, Codec.Record<PizzaRecipeData>());
    }
}
