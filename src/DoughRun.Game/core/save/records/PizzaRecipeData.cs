/*
 * Keeps one recipe's texts and ingredient ids; a new record has null texts but an empty list,
 * ready for ids to be added.
 */
namespace DoughRun.Core;

/// <summary>One saved recipe.</summary>
public sealed class PizzaRecipeData : ISaveRecord
{
    public string? id;
    public string? name;

    /// <summary>Ingredient ids.</summary>
    public List<string> ingredients = [];

    public void Visit(SaveFields fields)
    {
        fields.String(nameof(id), ref id);
        fields.String(nameof(name), ref name);
        fields.List(nameof(ingredients), ref ingredients, Codec.String);
    }
}
