/*
 * Checks how a UIShiftBehavior moves and shrinks a 1080 by 1920 container, first for the screen's
 * shape and then for an ad banner. The constructor builds one shared container with its pivot a
 * quarter of the way up, so top and bottom shifts move it by different amounts. Screen tests
 * resize and call SetShifts; the banner test goes through the static RaiseChangeShiftState.
 */
using DoughRun.Engine;
using DoughRun.Game.Tests;

namespace DoughRun.Interface.Tests;

public sealed class UIShiftBehaviorTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly UIShiftBehavior shift;
    private readonly RectTransform container;
    private readonly SceneObject bars;

    public UIShiftBehaviorTests()
    {
        var o = game.Add("Main");
        container = o.Add(new RectTransform { Pivot = new(0.5f, 0.25f), SizeDelta = new(1080, 1920), AnchoredPosition = Vector2.Zero });
        bars = game.Add("Bars");
        shift = o.Add(new UIShiftBehavior { _topShift = 80, _bottomShift = 40, _mainContainer = container, _bars = bars, BannerSize = 150 });
        game.Frames();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_screen_of_exactly_sixteen_to_nine_hides_the_bars_and_shifts_nothing()
    {
        game.Run.Screen.Resize(1080, 1920);
        shift.SetShifts();
        Assert.False(bars.ActiveSelf);
        Assert.Equal(Vector2.Zero, container.AnchoredPosition);
        Assert.Equal(new Vector2(1080, 1920), container.SizeDelta);
    }

    [Fact]
    public void A_taller_screen_takes_both_shifts_about_the_pivot_and_shows_the_bars()
    {
        game.Run.Screen.Resize(1080, 2340);
        shift.SetShifts();
        Assert.True(bars.ActiveSelf);
        // With the pivot at 0.25 the move is -(20 - 30) = 10 upwards, and the height loses 80 +
        // 40, giving 1800.
        Assert.Equal(new Vector2(0, -(0.25f * 80 - 0.75f * 40)), container.AnchoredPosition);
        Assert.Equal(new Vector2(1080, 1800), container.SizeDelta);
    }

    /// <summary>
    /// The banner moves the container by half its height, 150 / 2 = 75, whatever the pivot, and
    /// leaves 1920 - 150 = 1770.
    /// </summary>
    [Theory]
    [InlineData(BannerPosition.Bottom, 75f)]
    [InlineData(BannerPosition.Top, -75f)]
    public void A_banner_takes_its_height_off_its_side_and_gives_it_back(BannerPosition side, float moved)
    {
        shift.CurrentBannerPosition = side;
        UIShiftBehavior.RaiseChangeShiftState(true);
        Assert.Equal(new Vector2(0, moved), container.AnchoredPosition);
        Assert.Equal(new Vector2(1080, 1770), container.SizeDelta);
        UIShiftBehavior.RaiseChangeShiftState(false);
        Assert.Equal(Vector2.Zero, container.AnchoredPosition);
        Assert.Equal(new Vector2(1080, 1920), container.SizeDelta);
        // Once disabled, the behavior must ignore the static notice.
        shift.Enabled = false;
        UIShiftBehavior.RaiseChangeShiftState(true);
        Assert.Equal(Vector2.Zero, container.AnchoredPosition);
    }
}
