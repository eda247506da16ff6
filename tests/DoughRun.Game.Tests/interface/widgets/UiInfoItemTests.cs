/*
 * Checks when a UiInfoItem tooltip closes by itself and how its scale tween follows. The tooltip
 * and its 0.1 s tween share one object, so the tween's progress is read from that object's scale.
 */
using DoughRun.Engine;
using DoughRun.Game.Tests;

namespace DoughRun.Interface.Tests;

public sealed class UiInfoItemTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly UiInfoItem tip;
    private readonly ScaleTween tween;

    public UiInfoItemTests()
    {
        var o = game.Add("Tip");
        tween = o.Add(new ScaleTween { From = new(0, 0, 1), To = Vector3.One, Duration = 0.1f });
        tip = o.Add(new UiInfoItem { showTween = tween });
        game.Frames();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A time of zero or below means no automatic closing, so the tooltip is still at full scale
    /// after 30 s.
    /// </summary>
    [Theory]
    [InlineData(-1f)]
    [InlineData(0f)]
    public void A_tooltip_without_a_time_stays(float autoClose)
    {
        tip.autoCloseAfter = autoClose;
        tip.Show();
        game.Seconds(30);
        Assert.True(tip.shown);
        Assert.Equal(Vector3.One, tip.Transform.LocalScale);
    }

    [Fact]
    public void Shown_again_while_open_its_time_starts_over()
    {
        tip.autoCloseAfter = 1;
        tip.Show();
        game.Seconds(0.7f);
        tip.Show();
        game.Seconds(0.7f);
        Assert.True(tip.shown);
        // By now 1.75 s have passed since the first Show but only 1.05 s since the second, just
        // past the 1 s limit, so the tween is caught still reversing.
        game.Seconds(0.35f);
        Assert.False(tip.shown);
        Assert.Equal(TweenState.Reverse, tween.State);
        game.Seconds(0.2f);
        Assert.Equal(new Vector3(0, 0, 1), tip.Transform.LocalScale);
    }

    [Fact]
    public void A_toggle_shows_then_hides()
    {
        tip.Toggle();
        Assert.True(tip.shown);
        tip.Toggle();
        Assert.False(tip.shown);
    }
}
