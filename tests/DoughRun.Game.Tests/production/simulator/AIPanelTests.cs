/*
 * Drives the simulator's panel as a player would: it opens the panel, types into its four fields
 * and taps its buttons, then reads the result from the town's wallet and from panel.ai. The
 * constructor hangs the built panel under a canvas and gives it a gift that pays nothing, so the
 * money comes from the simulated time alone. The panel makes its simulator on the first Toggle, so
 * a test must toggle before it reads panel.ai.
 */
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Simulator;

public sealed class AIPanelTests : IDisposable
{
    private readonly TestTown town = new();
    private readonly SceneObject root;
    private readonly AIPanel panel;

    public AIPanelTests()
    {
        root = AIPanel.Build();
        town.Game.Add("Canvas").With(root).Add(new Canvas());
        panel = root.Require<AIPanel>();
        panel.giftSystem = new FixedGift(1000);
    }

    public void Dispose() => town.Dispose();

    /// <summary>Shows the panel and waits for its sheet to rise.</summary>
    private void Show()
    {
        panel.Toggle();
        town.Game.Seconds(0.5f);
    }

    /// <summary>
    /// Takes raw strings, so a test can also enter text that is no number.
    /// </summary>
    private void Type(string days, string sessions, string minutes, string percent)
    {
        panel.daysToPlayInput.Value = days;
        panel.sessionsPerDayInput.Value = sessions;
        panel.sessionLenghtInput.Value = minutes;
        panel.doubleWBPercentage.Value = percent;
    }

    [Fact]
    public void Toggle_shows_and_hides_the_panel_and_makes_the_simulator_once()
    {
        Assert.False(root.ActiveSelf);
        Show();
        var ai = panel.ai;
        Assert.True(root.ActiveSelf);
        Assert.NotNull(ai);

        town.Tap(root.Find("Close")!);
        Assert.False(root.ActiveSelf);
        panel.Toggle();
        Assert.Same(ai, panel.ai);
    }

    [Fact]
    public void The_start_button_plays_the_typed_days_with_the_period_length_in_minutes()
    {
        Show();
        Type("1", "4", "0", "50");

        town.Tap(root.Find("StartAI")!);

        // Two hours of income at half pay, cut to a whole amount. Periods of 0 minutes earn
        // nothing, and 50 percent doubles two of the four gaps: 2 + 2 + 1 + 1 = 6 gaps.
        var gap = Math.Truncate(7200 * town.Block.MoneyPerSec * 0.5);
        Assert.Equal(6 * gap, town.Wallet.Money);
        Type("2", "4", "30", "0");
        panel.StartAI();
        // The field holds minutes and the simulator seconds: 30 × 60 = 1800.
        Assert.Equal(1800, panel.ai!.sessionLenght);
    }

    /// <summary>
    /// One bad field is enough to stop the start, be it a word, a fraction or an empty text.
    /// </summary>
    [Theory]
    [InlineData("two", "4", "30", "50")]
    [InlineData("2", "4", "30.5", "50")]
    [InlineData("2", "", "30", "50")]
    public void Text_that_is_not_a_whole_number_starts_nothing(string days, string sessions, string minutes, string percent)
    {
        // Needed to create panel.ai. No wait for the sheet follows, because StartAI is called
        // directly and not tapped.
        panel.Toggle();
        Type(days, sessions, minutes, percent);

        panel.StartAI();

        Assert.Equal(0, town.Wallet.Money);
        Assert.Equal(0, panel.ai!.daysToPlay);
    }

    [Fact]
    public void The_time_button_pays_two_hours_of_the_live_income()
    {
        Show();
        var income = town.Block.MoneyPerSec;

        town.Tap(root.Find("AdvanceTime")!);

        // Unlike a gap, this button pays the full income, neither halved nor truncated.
        Assert.Equal(7200 * income, town.Wallet.Money, 6);
    }
}
