/*
 * Checks the kinds of tutorial stage one at a time, outside the real lesson. Enter runs a stage's
 * entry routine and lets two frames pass, Tick is then called by hand where a stage needs it, and
 * Finished tells whether the lesson could go on. AlreadyPassed stands for resuming a lesson beyond
 * the stage, which must leave the game as if the stage had been played.
 */
using DoughRun.Core;
using Velk;

namespace DoughRun.Game.Tests.Tutorial;

public sealed class StageKindTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    private void Enter(TutorialStage stage)
    {
        // The entry is a coroutine, so its effects are checked only after frames have run.
        CoroutineStarter.RunRoutine(stage.Enter());
        game.Frames(2);
    }

    [Fact]
    public void Showing_or_hiding_objects_finishes_on_entry_and_a_resume_leaves_them_the_same_way()
    {
        var o = game.Add("Box");
        var hide = new TutorialStageManageObjects(false, o.Add(new TutorialObject()));
        Enter(hide);
        Assert.True(hide.Finished && !o.ActiveSelf);
        // Undoes the effect of the entry, so that the next check can only pass if AlreadyPassed
        // hides the box itself.
        o.SetActive(true);
        hide.AlreadyPassed();
        Assert.False(o.ActiveSelf);
        Assert.True(hide.Check());
    }

    [Fact]
    public void A_condition_stage_finishes_at_the_first_tick_on_which_it_holds()
    {
        var holds = false;
        var stage = new TutorialStageWaitForBool(() => holds);
        // The condition is read on each tick, so changing the local variable is enough to finish
        // the stage on the next one.
        stage.Tick();
        Assert.False(stage.Finished);
        holds = true;
        stage.Tick();
        Assert.True(stage.Finished);
    }

    [Fact]
    public void A_call_stage_calls_on_entry_and_again_on_a_resume()
    {
        var calls = 0;
        var stage = new TutorialStageCallMethod(() => calls++);
        Enter(stage);
        // The second call comes from the resume, so a method given to this stage must bear being
        // called more than once.
        stage.AlreadyPassed();
        Assert.Equal(2, calls);
        Assert.True(stage.Finished);
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_turn_and_an_empty_one_never_finishes()
    {
        var first = new TutorialStageWaitForBool(() => true);
        var second = new TutorialStageTimed(0.5f);
        var sequence = new TutorialStageSequence(first, second);
        Enter(sequence);
        // The first step is done at once and the second needs half a second, which the 60 frames
        // must cover. The sequence is ticked by hand before each frame.
        for (var i = 0; i < 60; i++)
        {
            sequence.Tick();
            game.Frames();
        }
        Assert.True(first.Finished && second.Finished && sequence.Finished);

        var empty = new TutorialStageSequence();
        Enter(empty);
        // With no step to complete, entry and a tick do not finish the sequence, so a lesson would
        // wait on it.
        empty.Tick();
        Assert.False(empty.Finished);
    }
}
