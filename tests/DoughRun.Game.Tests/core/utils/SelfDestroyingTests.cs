/*
 * Checks two components that remove their own object: one after a delay counted in frame time, the
 * other on waking, which an inactive parent holds back.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core;

public sealed class SelfDestroyingTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_object_goes_once_it_has_been_shown_for_its_delay()
    {
        var o = game.Scene.Add("Burst");
        o.Add(new DestroyAfter { Delay = 0.5f });

        // 29 frames are 0.483 seconds and 31 are 0.517; exactly 30 is not tested, as summed float
        // steps may land on either side of 0.5.
        game.Frames(29, 1f / 60);
        Assert.False(o.IsDestroyed);
        game.Frames(2, 1f / 60);
        Assert.True(o.IsDestroyed);
    }

    [Fact]
    public void An_object_that_destroys_itself_on_creation_waits_until_it_is_first_active()
    {
        var parent = game.Scene.Add("Parent");
        parent.SetActive(false);
        var o = parent.AddChild("Placeholder");
        o.Add(new DestroyOnAwake());
        game.Frames();
        Assert.False(o.IsDestroying);

        parent.SetActive(true);
        game.Frames();
        Assert.True(o.IsDestroyed);
    }
}
