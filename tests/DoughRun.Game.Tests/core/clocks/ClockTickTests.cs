/*
 * Steps the engine component through simulated frames and checks when, and how far, clocks and
 * timers move on during play. Counting needs two things, in either order: the saved clocks loaded
 * and an engine added. The last tests follow the engine through a scene unload, being hidden and
 * its own Destroy.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core.Clocks;

public sealed class ClockTickTests : IDisposable
{
    private readonly ClockFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Nothing_counts_until_the_saved_clocks_are_read()
    {
        game.AddEngine();
        ClocksEngine.RegiterClock("Early", 10);
        ClocksEngine.RegisterTimer("Timer", saved: false, idle: false, deleteDuplicate: false);
        game.Game.Seconds(3);
        // Both are registered and the engine is there, yet three seconds leave them at 0 because
        // nothing has been loaded.
        Assert.Equal((0, 0), (ClocksEngine.GetClockPassedTime("Early"), ClocksEngine.GetTimerPass("Timer")));

        game.Load();
        game.Game.Seconds(3);

        Assert.True(ClocksEngine.loaded);
        Assert.Equal((3, 3), (ClocksEngine.GetClockPassedTime("Early"), ClocksEngine.GetTimerPass("Timer")));
    }

    [Fact]
    public void Every_clock_and_timer_counts_a_second_each_second_and_a_clock_keeps_counting_past_its_end()
    {
        game.Load();
        var engine = game.AddEngine();
        ClocksEngine.RegiterClock("Short", 2);
        ClocksEngine.RegisterTimer("Saved", saved: true, idle: true, deleteDuplicate: false);

        game.Game.Seconds(5);

        Assert.Same(engine, ClocksEngine.instance);
        Assert.True(ClocksEngine.CheckClockFinished("Short"));
        // Nothing stops or removes a clock at its end: after 5 of 2 seconds it has -3 left.
        Assert.Equal((5, -3), (ClocksEngine.GetClockPassedTime("Short"), ClocksEngine.GetClockRemainingTime("Short")));
        Assert.Equal(5, ClocksEngine.GetTimerPass("Saved"));
    }

    /// <summary>
    /// None of these frame lengths is exact in binary, so their sum may land slightly beside the
    /// whole second, and the last second must still be counted: 10 x 0.3 gives 3, not 2.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 10, 3)]
    [InlineData(1f / 60, 600, 10)]
    [InlineData(1f / 3, 30, 10)]
    public void Frames_of_any_length_add_up_to_the_whole_seconds_played(float frame, int frames, int seconds)
    {
        game.Load();
        game.AddEngine();
        ClocksEngine.RegiterClock("Clock", 100);

        game.Game.Frames(frames, frame);

        Assert.Equal(seconds, ClocksEngine.GetClockPassedTime("Clock"));
    }

    [Fact]
    public void The_engine_ticks_on_across_scene_loads_and_after_being_hidden()
    {
        game.Load();
        var engine = game.AddEngine();
        ClocksEngine.RegiterClock("Clock", 100);
        // Unloading the scene must not take the engine with it, or the clock would stay at 0.
        game.Game.Run.Scenes.UnloadAsync("Test");
        game.Game.Seconds(2);
        Assert.Equal(2, ClocksEngine.GetClockPassedTime("Clock"));

        engine.Owner.SetActive(false);
        game.Game.Seconds(2);
        engine.Owner.SetActive(true);
        game.Game.Seconds(2);

        Assert.False(engine.Owner.IsDestroyed);
        // Two seconds before hiding and two after make 4; the two while hidden are not made up
        // later.
        Assert.Equal(4, ClocksEngine.GetClockPassedTime("Clock"));
    }

    [Fact]
    public void Destroy_stops_the_ticking_and_forgets_the_clocks_and_timers()
    {
        game.Load();
        game.AddEngine();
        ClocksEngine.RegiterClock("Clock", 100);
        ClocksEngine.Destroy();
        // Destroy has forgotten the first clock, so whether ticking stopped can only be seen on a
        // clock and a timer registered afterwards.
        ClocksEngine.RegiterClock("Later", 100);
        ClocksEngine.RegisterTimer("Timer", saved: false, idle: false, deleteDuplicate: false);

        game.Game.Seconds(2);

        Assert.False(ClocksEngine.CheckClockId("Clock"));
        Assert.Equal((0, 0), (ClocksEngine.GetClockPassedTime("Later"), ClocksEngine.GetTimerPass("Timer")));
    }
}
