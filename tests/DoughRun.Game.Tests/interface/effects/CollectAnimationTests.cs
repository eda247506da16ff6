/*
 * Checks the icons that fly from a reward to the cash counter. StartAnim makes one icon per unit,
 * sends them off a tenth of a second apart, and each lands a second after it leaves. Landings are
 * observed through the sound event, the counter's pop tween and the flight's own callback.
 */
using DoughRun.Core;
using DoughRun.Engine;
using Velk;

namespace DoughRun.Interface.Tests;

public sealed class CollectAnimationTests : IDisposable
{
    private readonly InterfaceRig ui = new();
    private readonly List<double> arrivals = [];
    private readonly RectTransform start;

    public CollectAnimationTests()
    {
        // Records the game time of each landing sound, which the timing test measures from the
        // call to StartAnim.
        EventManager.AddListener<PlaySoundEvent>(e =>
        {
            Assert.Equal(SoundIds.PremiumCollect, e.eventId);
            arrivals.Add(Time.Now);
        });
        var reward = Kit.Element("Reward", 200, 200);
        reward.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(0, -300), new Vector2(200, 200));
        ui.Canvas.With(reward);
        // Runs a frame after the reward is placed, before any test reads its rectangle as the
        // start of a flight.
        ui.Game.Frames();
        start = reward.Require<RectTransform>();
    }

    public void Dispose() => ui.Dispose();

    private CollectAnimation Cash => ui.Layers.CashCollect;

    /// <summary>
    /// Leaves out icons already being destroyed, so landed ones do not count as flying.
    /// </summary>
    private IEnumerable<SceneObject> Icons => Cash.Owner.Children.Where(c => !c.IsDestroying);

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void No_icons_fly_for_nothing(int amount)
    {
        Cash.StartAnim(start, amount);
        ui.Game.Seconds(2);
        Assert.Empty(Icons);
        Assert.Empty(arrivals);
    }

    [Fact]
    public void Ten_icons_leave_a_tenth_apart_and_each_lands_with_a_pop_and_a_sound()
    {
        var pops = 0;
        Cash.goIconTween!.CallbackPlayForward = () => pops++;
        var called = Time.Now;
        Cash.StartAnim(start, 10);
        // Puts the reward's position into the animation's own space, where the icons' anchored
        // positions are measured.
        var startPoint = Core.GeneralUtils.SwitchToRectTransform(Cash.thisRect, start);
        Assert.Equal(10, Icons.Count());
        Assert.All(Icons, icon =>
        {
            Assert.True(Vector2.Distance(startPoint, icon.Require<RectTransform>().AnchoredPosition) < 1);
            Assert.InRange(icon.Transform.LocalScale.X, 1, 2);
        });
        Assert.True(Icons.Last().Require<AlphaTween>().Graphics.All(g => g.Alpha == 0), "A waiting icon is not seen.");
        // The icons leave at 0 to 0.9 s and fly for 1 s, so they land from 1.0 to 1.9 s. The
        // ranges below allow for whole frames.
        ui.Game.Seconds(2.1f);
        Assert.Equal(10, arrivals.Count);
        Assert.Equal(10, pops);
        Assert.InRange(arrivals[0] - called, 0.98, 1.05);
        Assert.InRange(arrivals[^1] - called, 1.88, 1.95);
        Assert.Empty(Icons);
    }

    [Fact]
    public void An_icon_lands_on_the_counter_and_overlapping_bursts_add_up()
    {
        var landed = new List<Vector2>();
        Cash.StartAnim(start, 3);
        ui.Game.Seconds(0.5f);
        // After half a second none of the first three has landed, so the loop below finds all five
        // icons in flight.
        Cash.StartAnim(start, 2);
        var target = Core.GeneralUtils.SwitchToRectTransform(Cash.thisRect, Cash.goRect);
        foreach (var icon in Icons)
        {
            var flight = icon.Require<UIBezierTween>();
            var rect = icon.Require<RectTransform>();
            // Added to the callback with +=, so whatever the icon already does on landing still
            // runs.
            flight.Callback += () => landed.Add(rect.AnchoredPosition);
        }
        ui.Game.Seconds(2);
        Assert.Equal(5, landed.Count);
        Assert.All(landed, at => Assert.True(Vector2.Distance(target, at) < 0.5f, $"{at} is not the counter at {target}"));
    }
}
