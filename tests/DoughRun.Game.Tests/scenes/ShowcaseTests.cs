/*
 * Plays the showcase scene through taps, a drag and stepped frames, then checks the sheet, its
 * labels and the debug log. xUnit makes a new instance of the class for each test, so each one
 * opens the scene afresh and Dispose ends that run. Each test lets 60 frames pass before it
 * touches or reads the sheet.
 */
using DoughRun.Core;
using DoughRun.Scenes;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Scenes;

public sealed class ShowcaseTests : IDisposable
{
    private readonly Player game = Player.Scene(ShowcaseScene.Name);

    public void Dispose() => game.Dispose();

    private ShowcaseSheet Sheet => game.Get<ShowcaseSheet>("BakerySheet");

    [Fact]
    public void The_sheet_buys_a_level_per_tap_while_the_cash_lasts()
    {
        game.Frames(60);
        var before = Sheet.Money;
        game.Tap("BuySpeed", under: "BakerySheet");
        Assert.Equal(16, Sheet.BakeryLevel);
        Assert.True(Sheet.Money < before - 180);
        game.Frames();
        Assert.Equal(Sheet.Money.T(), game.Get<Label>("Amount", under: "Cash").Text);
        var button = game.Get<Button>("BuySpeed");
        // Twenty taps are the limit, so a button that stays interactable fails the next assertion
        // instead of looping without end.
        for (var i = 0; i < 20 && button.Interactable; i++) game.Tap("BuySpeed");
        Assert.False(button.Interactable);
        Assert.InRange(Sheet.Money, 0, 400);
        Assert.Throws<Xunit.Sdk.XunitException>(() => game.Tap("BuySpeed"));
    }

    [Fact]
    public void Every_figure_of_the_summary_says_what_it_counts()
    {
        game.Frames(60);
        Assert.Equal("Waiting orders", game.Get<Label>("Caption", under: "Waiting").Text);
        Assert.Contains("pizzas/min", game.Get<Label>("Text", under: "Rate").Text);
    }

    [Fact]
    public void A_closed_sheet_leaves_the_bottom_bar_to_the_pointer()
    {
        game.Frames(60);
        // While the sheet is open this tap must throw; the same tap has to pass once the sheet is
        // closed.
        Assert.Throws<Xunit.Sdk.XunitException>(() => game.Tap("ShopButton"));
        game.Tap("Close", under: "BakerySheet").Frames(60);
        game.Tap("ShopButton");
        Assert.Contains(game.Log(LogLevel.Debug), l => l.Contains("Pressed") && l.EndsWith("ShopButton"));
    }

    [Fact]
    public void The_list_scrolls_by_drag_and_a_drag_presses_nothing()
    {
        game.Frames(60);
        var list = game.Get<ScrollView>("Upgrades");
        // The drag begins on the Buy button itself, so a press wrongly counted there would leave a
        // log line with both words.
        game.Drag("Buy", new Vector2(0, 300), under: "TapBoost").Frames(30);
        Assert.True(list.Offset > 100);
        Assert.DoesNotContain(game.Log(LogLevel.Debug), l => l.Contains("TapBoost") && l.Contains("Pressed"));
    }
}
