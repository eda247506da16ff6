/*
 * Checks the order in which components hear their life callbacks, how a fault in one is contained,
 * and how routines, delayed calls and per-run statics behave. The tests build objects in the
 * fixture's scene, move the engine on with game.Frames and compare what small nested components
 * wrote down. Frames takes a count and, where time matters, a frame length in seconds, so the
 * timed checks rest on the product of the two. xUnit makes a new instance of the class for each
 * test, so no engine or scene is shared between them.
 */
using System.Collections;

namespace DoughRun.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly EngineFixture game = new();

    public void Dispose() => game.Dispose();

    private sealed class Recorder : Component
    {
        public List<string> Heard { get; } = [];
        protected override void OnCreated() => Heard.Add("created");
        protected override void OnShown() => Heard.Add("shown");
        protected override void OnFirstFrame() => Heard.Add("first");
        protected override void OnFrame() => Heard.Add("frame");
        protected override void OnLateFrame() => Heard.Add("late");
        protected override void OnHidden() => Heard.Add("hidden");
        protected override void OnDestroyed() => Heard.Add("destroyed");
    }

    /// <summary>
    /// Created and shown are heard inside Add, before a frame has run. Hiding and showing again
    /// repeats hidden and shown, but not created or first. Destroy only asks: the object still gets
    /// one more frame and late, then hidden and destroyed.
    /// </summary>
    [Fact]
    public void A_component_hears_its_life_in_order()
    {
        var o = game.Scene.Add("Thing");
        var r = o.Add(new Recorder());
        Assert.Equal(["created", "shown"], r.Heard);
        game.Frames();
        o.SetActive(false);
        o.SetActive(true);
        o.Destroy();
        Assert.False(o.IsDestroyed);
        game.Frames();
        Assert.True(o.IsDestroyed);
        Assert.Equal(["created", "shown", "first", "frame", "late", "hidden", "shown", "frame", "late", "hidden", "destroyed"], r.Heard);
    }

    [Fact]
    public void Nothing_is_created_until_its_scene_is_loaded_and_its_parents_are_active()
    {
        Scene? built = null;
        Recorder? inner = null;
        game.Run.Scenes.Register("Built", s =>
        {
            built = s;
            var root = s.Add("Root");
            var child = root.AddChild("Child");
            inner = child.Add(new Recorder());
            // Add raises nothing here because the scene is still being built, unlike Add on a
            // scene already loaded.
            Assert.Empty(inner.Heard);
            root.SetActive(false);
        });
        var op = game.Run.Scenes.LoadAsync("Built");
        Assert.False(op.IsDone);
        game.Frames();
        Assert.True(op.IsDone);
        Assert.Empty(inner!.Heard);
        built!.Find("Root")!.SetActive(true);
        // The calls held back by the hidden root arrive within SetActive itself, with no frame in
        // between.
        Assert.Equal(["created", "shown"], inner.Heard);
        // The name differs in case from the registered one and must still find the scene.
        game.Run.Scenes.UnloadAsync("built");
        game.Frames();
        Assert.Equal("destroyed", inner.Heard[^1]);
    }

    [Fact]
    public void A_fault_in_one_component_is_logged_and_the_frame_goes_on()
    {
        var bad = game.Scene.Add("Bad");
        bad.Add(new Throwing());
        var good = game.Scene.Add("Good").Add(new Recorder());
        game.Frames(2);
        Assert.Equal(2, good.Heard.Count(h => h == "frame"));
        Assert.Contains(game.Platform.Logs.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("boom"));
    }

    private sealed class Throwing : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }

    private sealed class Waiter : Component
    {
        public List<string> Steps { get; } = [];

        public IEnumerator Run()
        {
            Steps.Add("start");
            yield return Wait.Seconds(0.5f);
            Steps.Add("half");
            // Yielding an enumerator runs it to its end before this routine goes on.
            yield return Inner();
            Steps.Add("end");
        }

        private IEnumerator Inner()
        {
            yield return null;
            Steps.Add("inner");
        }
    }

    /// <summary>
    /// Two frames of 0.2 s make 0.4 s, short of the 0.5 s wait; the third makes 0.6 s and adds
    /// "half". Inner then starts and waits one frame, so the fourth frame adds both "inner" and
    /// "end".
    /// </summary>
    [Fact]
    public void A_routine_runs_its_first_step_at_once_and_waits_in_game_time()
    {
        var w = game.Scene.Add("W").Add(new Waiter());
        w.StartRoutine(w.Run());
        Assert.Equal(["start"], w.Steps);
        game.Frames(2, 0.2f);
        Assert.Equal(["start"], w.Steps);
        game.Frames(1, 0.2f);
        Assert.Equal(["start", "half"], w.Steps);
        game.Frames(1, 0.2f);
        Assert.Equal(["start", "half", "inner", "end"], w.Steps);
    }

    [Fact]
    public void A_routine_ends_when_its_host_is_hidden()
    {
        var w = game.Scene.Add("W").Add(new Waiter());
        var routine = w.StartRoutine(w.Run());
        w.Owner.SetActive(false);
        Assert.True(routine.IsDone);
        // Showing the host again does not revive the routine, so "half" never follows.
        w.Owner.SetActive(true);
        game.Frames(60);
        Assert.Equal(["start"], w.Steps);
    }

    [Fact]
    public void A_routine_may_stop_itself_in_the_middle_of_a_step()
    {
        var host = game.Scene.Add("H").Add(new Waiter());
        Routine? self = null;
        var after = 0;
        IEnumerator StopsItself()
        {
            // The first step runs inside StartRoutine, while self is still null; this yield puts
            // off the stop until self is assigned.
            yield return null;
            host.StopRoutine(self);
            // Stopping does not cut the running step short, so this line is still reached, once.
            after++;
        }
        self = host.StartRoutine(StopsItself());
        game.Frames(3);
        Assert.True(self.IsDone);
        Assert.Equal(1, after);
    }

    [Fact]
    public void Delayed_calls_run_by_name_and_can_be_cancelled()
    {
        var r = game.Scene.Add("R").Add(new Recorder());
        var calls = 0;
        r.InvokeRepeating("tick", 0.1f, 0.1f, () => calls++);
        r.Invoke("never", 0.1f, () => calls += 100);
        r.CancelInvoke("never");
        game.Frames(10, 0.05f);
        // Ten frames of 0.05 s make 0.5 s, so calls fall due at 0.1 to 0.5 s; the last may be
        // missed through float rounding. Had "never" run, it would have added 100.
        Assert.InRange(calls, 4, 5);
        Assert.True(r.IsInvoking("tick"));
    }

    [Fact]
    public void Statics_belong_to_their_run()
    {
        var value = new PerRun<List<int>>(() => []);
        value.Value.Add(1);
        var other = new EngineFixture();
        try
        {
            // Starting a second engine makes its run the current one, so the same PerRun makes a
            // fresh list there.
            Assert.Empty(value.Value);
        }
        finally
        {
            other.Dispose();
        }
    }
}
