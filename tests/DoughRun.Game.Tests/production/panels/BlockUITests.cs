/*
 * Checks the text and motion of the neighbourhood display and of the order queue label. Income
 * formatting is called directly, while the bar and the queue label are set up in a PanelTown and
 * read after one frame has let them update.
 */
using DoughRun.Core;
using DoughRun.Engine;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Panels;

/// <summary>The neighbourhood display and the small labels over the test neighbourhood.</summary>
public sealed class BlockUITests
{
    /// <summary>
    /// From the first limit on there are no decimals, from the second one, and below that two. Ties
    /// go to the even digit: 10.5 gives 10 and 2.25 gives 2.2.
    /// </summary>
    [Theory]
    [InlineData(10, false, "10/s")]
    [InlineData(10.5, false, "10/s")]
    [InlineData(10.51, false, "11/s")]
    [InlineData(2.25, false, "2.2/s")]
    [InlineData(1.234, false, "1.23/s")]
    [InlineData(20, true, "20/min")]
    [InlineData(20.5, true, "20/min")]
    [InlineData(10.25, true, "10.2/min")]
    [InlineData(9.875, true, "9.88/min")]
    public void The_income_takes_fewer_decimals_as_it_grows(double income, bool perMinute, string text)
    {
        // The town is needed although the test never reads it, because it loads the English texts
        // that the unit keys refer to.
        using var town = new PanelTown();
        Assert.Equal(text, perMinute ? BlockUI.IncomeText(income, 20, 10, "blockUI_perMin") : BlockUI.IncomeText(income, 10, 2, "blockUI_perSec"));
    }

    /// <summary>
    /// A speed equal to the threshold already spins. Thresholds 1, 0.05 and 0.001 expect turns of
    /// 60, 6 and 60, so the duration does not fall steadily with the threshold.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false, 0)]
    [InlineData(1, 1, true, 60)]
    [InlineData(1, 0.05f, true, 6)]
    [InlineData(1, 0.001f, true, 60)]
    public void The_bar_spins_from_the_threshold_on_faster_as_the_ovens_speed_up(double pizzasPerSecond, float threshold, bool spins, float turn)
    {
        using var town = new PanelTown();
        // The rows only hold for an oven speed of 1, so that is checked before the display is
        // built.
        Assert.Equal(pizzasPerSecond, town.Town.Block.BakeSpeedWithMultiplier);
        var spinner = Display(town, threshold);
        town.Town.Game.Frames();
        Assert.Equal(spins, spinner.Owner.ActiveSelf);
        if (spins) Assert.Equal(turn, spinner.Duration, 3);
    }

    [Fact]
    public void The_queue_label_says_when_the_desk_is_full()
    {
        using var town = new PanelTown();
        var label = town.Town.Game.Add("Queue");
        var text = label.Add(new Label());
        label.Add(new OrdersQueueLabel());
        town.Town.Loop.SetOrders(100);
        town.Town.Game.Frames();
        Assert.Equal("100\nmax", text.Text);
        // Fractions are cut off, not rounded: 42.7 shows as 42.
        town.Town.Loop.SetOrders(42.7);
        town.Town.Game.Frames();
        Assert.Equal("42", text.Text);
    }

    /// <summary>
    /// Builds a minimal display with the given threshold and hands its spinner to the block. The
    /// caller has to play a frame afterwards before the spinner's state means anything.
    /// </summary>
    private static RotationTween Display(PanelTown town, float threshold)
    {
        var root = town.Town.Game.Add("Display");
        Label Text(string name) => root.AddChild(name).Add(new Label());
        var spinner = root.AddChild("Spinner").Add(new RotationTween { To = new Vector3(0, 0, -360), Style = TweenStyle.Loop });
        var name = Text("Name");
        root.Add(new BlockUI
        {
            blockNameLabel = name.Owner.Add(new LocalisedRichText()),
            blockMoneyPerSec = Text("Income"),
            blockMoneyPerSecPanels = Text("IncomePanels"),
            continuousShaderThreshold = threshold,
        });
        town.Town.Block.bakingContinuousBarTween = spinner;
        return spinner;
    }
}
