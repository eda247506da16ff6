/*
 * Checks the frame rate label and the counter behind it by running the game at chosen frame
 * lengths.
 */
using DoughRun.Game.Tests;

namespace DoughRun.Interface.Tests;

public sealed class FrameRateTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(60, "60")]
    [InlineData(50, "50")]
    [InlineData(45, "45")]
    [InlineData(30, "30")]
    [InlineData(20, "20")]
    public void The_label_shows_the_frames_of_the_last_whole_second_in_the_colour_of_their_count(int rate, string text)
    {
        var label = DevTools.FrameRateLabel();
        game.Add("Canvas").With(label).Add(new Canvas());
        // Two whole seconds pass and a third is half done, so the label must show a finished count
        // and not the running one.
        game.Seconds(2.5f, 1f / rate);
        var shown = label.Find("Text")!.Require<Label>();
        Assert.Equal(text, shown.Text);
        // 50 and 30 are the lowest counts of their colours, so those two cases test the edges.
        Assert.Equal(rate >= 50 ? Theme.Gain : rate >= 30 ? Theme.GainYellow : FPSDisplay.Poor, shown.Color);
    }

    [Fact]
    public void The_counter_makes_itself_once_and_again_after_its_object_is_gone()
    {
        Assert.Equal(0, FPSCounter.FPS);
        // The first read has already made the counter; this one must find it and not add a second.
        _ = FPSCounter.FPS;
        var counters = game.Run.Scenes.AllComponents<FPSCounter>().ToList();
        Assert.Single(counters);
        game.Seconds(1.5f);
        Assert.Equal(60, FPSCounter.FPS, tolerance: 1);

        counters[0].Owner.Destroy();
        // The frame lets the destruction take effect before the next read, which makes a new
        // counter starting again from 0.
        game.Frames();
        Assert.Equal(0, FPSCounter.FPS);
        Assert.NotSame(counters[0], Assert.Single(game.Run.Scenes.AllComponents<FPSCounter>()));
    }
}
