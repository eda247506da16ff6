/*
 * Drives the tutorial base class with scripted stages in place of the game's own, to pin down the
 * order in which it enters, ticks and exits them. Start puts a Runner in the fixture's scene and
 * calls Play; the Probe stages then append each call they receive to one shared list, which the
 * tests compare with the expected sequence. The fixture's frames move the run forward after Play
 * has returned.
 */
using System.Collections;
using Velk;

namespace DoughRun.Game.Tests.Tutorial;

public sealed class TutorialRunnerTests : IDisposable
{
    private readonly GameFixture game = new();
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the list starts empty every
    /// time.
    /// </summary>
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    private sealed class Settings : ITutorialSettings;

    /// <summary>A stage that writes down what the runner asks of it and finishes at its first tick.</summary>
    private sealed class Probe(int index, List<string> calls, bool finishOnEnter = false) : TutorialStage(true)
    {
        public override IEnumerator Enter()
        {
            calls.Add("enter " + index);
            // Set before the first yield, so the stage is already finished when its entry is first
            // waited on.
            if (finishOnEnter) finished = true;
            yield return null;
        }

        public override IEnumerator Exit()
        {
            calls.Add("exit " + index);
            yield return null;
        }

        public override void AlreadyPassed() => calls.Add("passed " + index);

        public override void Tick()
        {
            calls.Add("tick " + index);
            finished = true;
        }
    }

    private sealed class Runner(Func<int, TutorialStage> make, int count) : Tutorial<Settings>
    {
        protected override void PopulateTutorialObjects() { }

        /// <summary>
        /// Builds the whole list from index 0 whatever the starting stage, because the stages
        /// before it must exist to be told they were passed.
        /// </summary>
        protected override void CreateStages(int startingStage) => stages = [.. Enumerable.Range(0, count).Select(make)];
    }

    private Runner Start(int lastStage, int startingStage, out bool started, Func<int, TutorialStage>? make = null, int count = 40)
    {
        var runner = game.Add("Tutorial").Add(new Runner(make ?? (i => new Probe(i, calls)), count));
        started = runner.Play(new TutorialData { lastStage = lastStage }, null, startingStage);
        return runner;
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 0, 30)]
    [InlineData(0, 10, 10)]
    public void Play_marks_the_stages_before_the_start_as_passed_in_order_and_enters_the_start(int lastStage, int startingStage, int entered)
    {
        Start(lastStage, startingStage, out var started);
        Assert.True(started);
        Assert.Equal([.. Enumerable.Range(0, entered).Select(i => "passed " + i), "enter " + entered], calls);
    }

    [Fact]
    public void A_saved_index_past_the_last_stage_plays_nothing()
    {
        // The 40 stages have indexes 0 to 39, so 40 is the first index with nothing to play.
        var runner = Start(40, 0, out var started);
        Assert.False(started);
        Assert.Empty(calls);
        Assert.False(runner.playing);
    }

    [Fact]
    public void Each_stage_is_ticked_until_finished_then_exited_and_the_record_follows_the_stage()
    {
        var runner = Start(0, 10, out _);
        game.Frames(6);
        // Skips the ten "passed" entries for stages 0 to 9 and the "enter 10" that follows them,
        // 11 in all.
        Assert.Equal(["tick 10", "exit 10", "enter 11"], calls.Skip(11).Take(3));
        Assert.Equal(11, runner.data.lastStage);
    }

    [Fact]
    public void A_stage_that_finishes_on_entry_is_never_ticked_and_the_last_exit_completes_the_record()
    {
        var runner = Start(0, 0, out _, i => new Probe(i, calls, finishOnEnter: true), count: 3);
        game.Frames(20);
        Assert.DoesNotContain(calls, c => c.StartsWith("tick", StringComparison.Ordinal));
        Assert.Equal(["enter 0", "exit 0", "enter 1", "exit 1", "enter 2", "exit 2"], calls);
        // The record ends one past the last index: three stages, 0 to 2, leave 3.
        Assert.Equal(3, runner.data.lastStage);
        Assert.True(runner.data.completed);
        Assert.False(runner.playing);
    }
}
