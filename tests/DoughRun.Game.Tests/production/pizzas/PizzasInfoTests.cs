/*
 * Checks the static lookup PizzasInfo.GetPizzaInfo, which answers from a PizzasInfo component
 * placed in the game and returns null with a logged error when it finds no entry.
 */
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Pizzas;

public sealed class PizzasInfoTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pizza_is_shown_by_the_first_entry_of_its_name_and_a_missing_entry_is_logged()
    {
        // No PizzasInfo is in the game yet, so this lookup fails too and logs the first of the two
        // errors expected at the end.
        Assert.Null(PizzasInfo.GetPizzaInfo("Margherita"));
        game.Add("Pizzas").Add(new PizzasInfo
        {
            pizzas = [new() { name = "Margherita", localisation = "pizza_margherita", sprite = "PizzaMargherita" },
                new() { name = "Margherita", localisation = "second" }],
        });

        Assert.Equal("pizza_margherita", PizzasInfo.GetPizzaInfo("Margherita")!.localisation);
        Assert.Null(PizzasInfo.GetPizzaInfo("Tonno"));
        Assert.Equal(["No pizza with name : Margherita found!", "No pizza with name : Tonno found!"], game.TakeErrors());
    }
}
