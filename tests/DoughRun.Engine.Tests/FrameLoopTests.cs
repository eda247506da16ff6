/*
 * Checks how the frame loop turns clock gaps into frame time, and when it reports leaving,
 * returning and quitting. Unlike tests that step frames of a given length, these advance the fake
 * clock and call the loop's Tick, which has to work out the gap itself. A Listener component in
 * the scene records what reaches it.
 */
namespace DoughRun.Engine.Tests;

public sealed class FrameLoopTests : IDisposable
{
    private readonly EngineFixture game = new();

    public void Dispose() => game.Dispose();

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
        public float LastDelta { get; private set; }

        protected override void OnFrame() => LastDelta = Time.Delta;

        protected override void OnAppPause(bool paused) =>
            Heard.Add($"{(paused ? "leave" : "return")} {Run.Current.Clock.UtcNow:HH:mm:ss}");

        protected override void OnAppFocus(bool focused) { }

        protected override void OnAppQuit() => Heard.Add("quit");
    }

    private Listener Listen()
    {
        var listener = game.Scene.Add("Listener").Add(new Listener());
        // This first tick sets the moment from which the next gap is measured.
        game.Run.Loop.Tick();
        return listener;
    }

    private void Tick(double seconds)
    {
        game.Platform.FakeClock.Advance(TimeSpan.FromSeconds(seconds));
        game.Run.Loop.Tick();
    }

    /// <summary>
    /// Exactly five seconds is still a long frame, cut to 1/3 s; a leave needs more than that.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0.1f)]
    [InlineData(0.3, 0.3f)]
    [InlineData(2, 1f / 3)]
    [InlineData(5, 1f / 3)]
    public void A_gap_counts_as_frame_time_of_at_most_a_third_of_a_second(double gap, float delta)
    {
        var listener = Listen();
        Tick(gap);
        Assert.Equal(delta, listener.LastDelta, 4);
        Assert.Empty(listener.Heard);
    }

    [Fact]
    public void A_gap_over_five_seconds_is_a_leave_dated_at_the_last_frame_and_a_return_now()
    {
        var listener = Listen();
        var start = game.Platform.FakeClock.UtcNow;
        Tick(1);
        Tick(3600);
        // The leave carries the time of the last frame, start + 1 s, not the time the gap was
        // noticed, and the return carries start + 3601 s.
        Assert.Equal([$"leave {start.AddSeconds(1):HH:mm:ss}", $"return {start.AddSeconds(3601):HH:mm:ss}"], listener.Heard);
        Assert.Equal(0, listener.LastDelta);
        Assert.Equal(game.Platform.FakeClock.UtcNow, game.Run.Clock.UtcNow);
        Assert.False(game.Run.Loop.IsAway);
        Tick(0.1);
        Assert.Equal(0.1f, listener.LastDelta, 4);
    }

    [Fact]
    public void Quitting_leaves_and_then_quits_once_and_no_frame_runs_after()
    {
        var listener = Listen();
        var quits = 0;
        game.Run.Loop.AppQuitting += () => quits++;
        game.Run.Loop.Leave();
        // A second Leave while away is ignored, as is a second Quit. Quit from the returned state
        // adds its own leave first, hence four entries.
        game.Run.Loop.Leave();
        game.Run.Loop.Return();
        game.Run.Loop.Quit();
        game.Run.Loop.Quit();
        Assert.Equal(["leave", "return", "leave", "quit"], listener.Heard.Select(h => h.Split(' ')[0]));
        Assert.Equal(1, quits);
        Tick(0.1);
        Assert.True(game.Run.Loop.HasQuit);
        Assert.Equal(["leave", "return", "leave", "quit"], listener.Heard.Select(h => h.Split(' ')[0]));
    }
}
