/*
 * Checks that CoroutineStarter runs routines on one shared host object that outlives scene
 * changes. The tests start the small routine Count, advance the game by a number of frames and
 * compare the ticks it left, while Hosts counts the host objects to show that no second one
 * appears. The frame counts assume 60 frames a second.
 */
using System.Collections;
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core;

public sealed class CoroutineStarterTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Ticks first and then waits, so the last tick is followed by one more wait before the routine
    /// is done.
    /// </summary>
    private static IEnumerator Count(List<int> ticks, int times, float seconds)
    {
        for (var i = 0; i < times; i++)
        {
            ticks.Add(i);
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>
    /// Looks through the roots of all scenes by name and leaves out hosts about to be destroyed,
    /// which may still be listed.
    /// </summary>
    private int Hosts => game.Run.Scenes.All.Sum(s => s.Roots.Count(o => o.Name == "CoroutineUtils" && !o.IsDestroying));

    [Fact]
    public void The_first_use_makes_one_host_in_the_persistent_scene_and_later_uses_share_it()
    {
        var ticks = new List<int>();
        var first = CoroutineStarter.RunRoutine(Count(ticks, 3, 1));
        var second = CoroutineStarter.CoroutineStart(Count(ticks, 3, 1));

        Assert.Equal(1, Hosts);
        Assert.Same(first.Host, second.Host);
        Assert.Same(game.Run.Scenes.Persistent, first.Host.Owner.Scene);
        // No frame has run yet: a routine takes its first step within the call that starts it.
        Assert.Equal([0, 0], ticks);
    }

    [Fact]
    public void Routines_keep_running_on_the_same_host_across_a_scene_switch()
    {
        game.Run.Scenes.Register("Other", _ => { });
        var ticks = new List<int>();
        var routine = CoroutineStarter.RunRoutine(Count(ticks, 3, 0.5f));
        var host = CoroutineStarter.Host;

        game.Run.Scenes.UnloadAsync("Test");
        game.Run.Scenes.LoadAsync("Other");
        // 90 frames are 1.5 s, just enough for three waits of 0.5 s, so the routine ends although
        // its starting scene is gone.
        game.Frames(90);

        Assert.Null(game.Run.Scenes.Find("Test"));
        Assert.Equal([0, 1, 2], ticks);
        Assert.True(routine.IsDone);
        Assert.Same(host, CoroutineStarter.Host);
        Assert.Equal(1, Hosts);
    }

    [Fact]
    public void A_stopped_routine_takes_no_further_step()
    {
        var ticks = new List<int>();
        var routine = CoroutineStarter.RunRoutine(Count(ticks, 5, 0.1f));
        // 7 frames are a little over 0.1 s, so one wait has passed and ticks 0 and 1 are in. The
        // 30 frames after the stop would have been enough for the other three.
        game.Frames(7);
        CoroutineStarter.Stop(routine);
        game.Frames(30);

        Assert.Equal([0, 1], ticks);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_destroyed_host_is_made_again_on_the_next_use()
    {
        var old = CoroutineStarter.Host;
        // The destroyed host must not be handed out again; the next start has to notice and make a
        // new one.
        old.Owner.Destroy();

        var ticks = new List<int>();
        var routine = CoroutineStarter.RunRoutine(Count(ticks, 2, 0.1f));
        // A third of a second, more than the two waits of 0.1 s need.
        game.Frames(20);

        Assert.NotSame(old, routine.Host);
        Assert.True(routine.IsDone);
        Assert.Equal([0, 1], ticks);
        Assert.Equal(1, Hosts);
    }
}
